using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Scenes;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Water.Pause;

namespace Aquagenesis.Dev;

/// <summary>
/// The water stage opened into its settings panel, for screenshots: once the opening fade has cleared it
/// pauses and opens the settings from the pause menu, as a player would.
/// </summary>
public sealed class WaterStageSettingsShot : Component
{
    public const int Index = 86;
    public const string Name = "WaterStageSettings";

    public int framesBefore = 100;

    public static void Build()
    {
        WaterStageScene.Build();
        new GameObject(Name).AddComponent<WaterStageSettingsShot>();
    }

    public override void Update()
    {
        if (--framesBefore > 0) return;
        GameObject.Find("Pause")?.GetComponent<Pause>()?.Pau();
        // The panel starts hidden, so it is reached through the canvas rather than by name.
        var windows = GameObject.Find(MenuNames.Canvas)?.GetComponentsInChildren<CloseWindow>(true) ?? [];
        foreach (var window in windows)
            if (window.gameObject.name == SettingsPanelTemplate.PanelName) window.SettingsOn();
        enabled = false;
    }
}
