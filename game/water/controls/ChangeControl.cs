using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Water.Controls;

/// <summary>
/// The first-visit panel that asks which steering to use. While it waits the stage stands still; a choice
/// switches the settings toggle (on = tap-to-target), is remembered, and the panel goes.
/// </summary>
public sealed class ChangeControl : Component
{

    public Settings? settings;

    public override void Start()
    {
        if (Prefs.GetInt(ProgressKeys.ControlChosen, 0) == 0)
        {
            Time.timeScale = 0f;
            return;
        }
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    // The spawner lets time run when it starts, after the creature is built; the question keeps the stage still.
    public override void Update() => Time.timeScale = 0f;

    /// <summary>The stick button.</summary>
    public void Joy() => Choose(tapToTarget: false);

    /// <summary>The tap-to-target button.</summary>
    public void Alternative() => Choose(tapToTarget: true);

    private void Choose(bool tapToTarget)
    {
        if (settings.Exists() && settings.controll.Exists()) settings.controll.isOn = tapToTarget;
        gameObject.SetActive(false);
        Prefs.SetInt(ProgressKeys.ControlChosen, 1);
        Time.timeScale = 1f;
        Destroy(gameObject);
    }
}
