using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Graphics;

/// <summary>A water toggle on its object paired with an energy-saving toggle: saving energy also takes the water away.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The saving flag and its handler are both named by the game.")]
public sealed class NewBehaviourScript3 : Component
{
    public Toggle? EkoT;
    public Toggle? water;
    public GameObject? waterObj;
    public bool eko;
    public int water1;

    public override void Start()
    {
        Debug.Log("dg");
        eko = false;
        if (EkoT.Exists()) EkoT.SetIsOnWithoutNotify(false);
        waterObj = GameObject.Find(MenuNames.WaterProDaytime);
        water ??= GetComponent<Toggle>();
        if (water.Exists()) water.SetIsOnWithoutNotify(true);
        Show(true);
    }

    /// <summary>The water toggle changed: the water follows it and the choice is saved.</summary>
    public void Water0()
    {
        var on = water.Exists() && water.isOn;
        Show(on);
        Prefs.SetInt(MenuKeys.Water, water1);
    }

    /// <summary>The energy toggle changed: on drops the water and holds 30 frames per second.</summary>
    public void Eko()
    {
        if (!EkoT.Exists() || !EkoT.isOn)
        {
            Application.targetFrameRate = Settings.DefaultFps;
            return;
        }
        if (water.Exists()) water.SetIsOnWithoutNotify(false);
        Water0();
        Application.targetFrameRate = Settings.EconomyFps;
    }

    private void Show(bool on)
    {
        water1 = on ? 1 : 0;
        var settings = GameObject.Find(MenuNames.Canvas)?.GetComponent<Settings>();
        if (settings.Exists()) SceneQuality.Water(on, on ? settings.one : settings.two, waterObj);
        else if (waterObj.Exists()) waterObj.SetActive(on);
    }
}
