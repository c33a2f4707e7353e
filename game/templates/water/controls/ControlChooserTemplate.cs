using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.Controls;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Water.Controls;

/// <summary>
/// The first-visit steering question over the stage, and the settings toggle it switches: the choice is
/// carried by the settings' steering toggle.
/// </summary>
public static class ControlChooserTemplate
{
    public const string PanelName = "ChangeControl";
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 ButtonSize = new(300f, 72f);

    // Below the middle, so the creature waiting in the middle of the still stage shows above the question.
    private static readonly Vector2 PanelOffset = new(0f, -212f);

    public static ChangeControl Build(Transform canvas, Settings settings)
    {
        // A scene without a settings screen still needs the toggle the choice switches; it stays hidden.
        if (!settings.controll.Exists())
        {
            var toggleObject = Rect(canvas, MenuNames.Controll, Centre, Vector2.Zero, Vector2.One);
            var toggle = toggleObject.AddComponent<Toggle>();
            toggle.onValueChanged.AddListener(_ => settings.Controll());
            toggleObject.SetActive(false);
            settings.controll = toggle;
        }

        var panel = Panel(canvas, PanelName, Centre, PanelOffset, new Vector2(720f, 250f), PanelColor).gameObject;
        var chooser = panel.AddComponent(new ChangeControl { settings = settings });
        Label(panel.transform, "Question", T("Выберите управление"), new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(660f, 60f), 34).color = GoldColor;
        Button(panel.transform, "Stick", T("Джойстик"), Vector2.Zero, new Vector2(30f, 40f), ButtonSize, ButtonColor, chooser, nameof(ChangeControl.Joy));
        Button(panel.transform, "TapToTarget", T("Плыть к точке касания"), new Vector2(1f, 0f), new Vector2(-30f, 40f), ButtonSize, WarmColor, chooser, nameof(ChangeControl.Alternative));
        return chooser;
    }
}
