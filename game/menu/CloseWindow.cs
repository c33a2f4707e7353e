using Aquagenesis.Ads;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu;

/// <summary>Button actions of a window: close it, open the game's pages, switch between the pause and the settings.</summary>
public sealed class CloseWindow : Component
{
    public GameObject? pause;

    /// <summary>The settings panel this window opens and closes.</summary>
    public GameObject? Settings;

    /// <summary>The canvas' settings component: opening the panel makes the highest level ask first.</summary>
    public Settings? sett;

    public void Close() => Destroy(gameObject);

    public void NoActive() => gameObject.SetActive(false);

    public void OpenSite() => Open(GameLinks.Site);

    public void OpenPolicy() => Open(GDPR.privatePolicy);

    public void SettingsOn()
    {
        if (pause.Exists()) pause.SetActive(false);
        if (Settings.Exists()) Settings.SetActive(true);
        if (sett.Exists()) sett.init = true;
    }

    public void SettingsOff()
    {
        if (pause.Exists()) pause.SetActive(true);
        if (Settings.Exists()) Settings.SetActive(false);
    }

    /// <summary>Only a fixed https address of the build is handed to the browser; a failed launch is logged.</summary>
    public static bool Open(string url)
    {
        if (!GameLinks.IsOpenable(url)) return false;
        try
        {
            Application.OpenURL(url);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException or PlatformNotSupportedException)
        {
            Debug.Log("The browser could not be opened: " + e.Message);
            return false;
        }
    }
}
