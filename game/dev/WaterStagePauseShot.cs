using Aquagenesis.Platform.Core;
using Aquagenesis.Scenes;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Water.Controls;
using Aquagenesis.Water.Pause;

namespace Aquagenesis.Dev;

/// <summary>
/// The water stage opened straight into its pause screen, for screenshots of the menu: it answers the
/// first-visit steering question, and once the opening fade has cleared it presses the pause button, as a
/// player would.
/// </summary>
public sealed class WaterStagePauseShot : Component
{
    public const int Index = 98;
    public const string Name = "WaterStagePaused";

    public int framesBefore = 100;

    public static void Build()
    {
        WaterStageScene.Build();
        new GameObject(Name).AddComponent<WaterStagePauseShot>();
    }

    public override void Update()
    {
        GameObject.Find(ControlChooserTemplate.PanelName)?.GetComponent<ChangeControl>()?.Joy();
        if (--framesBefore > 0) return;
        GameObject.Find("Pause")?.GetComponent<Pause>()?.Pau();
        enabled = false;
    }
}
