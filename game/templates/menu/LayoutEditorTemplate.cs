using System.Numerics;
using Aquagenesis.Menu.Layout;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.Pause;
using static Aquagenesis.Templates.Water.Hud.StageWidgets;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The layout mode of a play scene: a handle over each movable control, a hint, and a bar rising from the
/// bottom edge with its two ways out.
/// </summary>
public static class LayoutEditorTemplate
{
    public const string HandleName = "MoveHandle";
    public const string BarName = "LayoutBar";
    public const string Hint = "Перетащите кнопку, чтобы передвинуть её. Нажмите на неё, чтобы изменить размер.";
    private const float HiddenBelow = -260f;
    private static readonly Color HandleColor = new(1f, 0.84f, 0.38f, 0.28f);
    private static readonly Vector2 ButtonSize = new(240f, 60f);

    /// <param name="movable">The controls the player may move and resize.</param>
    /// <param name="shownWith">Shown only in layout mode besides the controls (they are hidden while paused).</param>
    /// <param name="hiddenWith">Hidden in layout mode and back afterwards (the settings panel it was opened from).</param>
    public static SetupUI Build(Transform canvas, Pause pause, RectTransform[] movable, RectTransform[] shownWith, RectTransform[] hiddenWith)
    {
        var setup = canvas.gameObject.AddComponent(new SetupUI { pause = pause });
        foreach (var control in movable) setup.tempButtons.Add(Handle(control));
        setup.UIElements.AddRange(shownWith);

        var lift = Rect(canvas, "LayoutLift", new Vector2(0.5f, 0f), new Vector2(0f, HiddenBelow), new Vector2(900f, 240f));
        var bar = Rect(lift.transform, BarName, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(900f, 240f));
        var panel = Panel(bar.transform, "Deustv", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(860f, 170f), PanelColor);
        var hint = Label(panel.transform, "Hint", T(Hint), new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(820f, 70f), 22);
        Button(panel.transform, "Save", T("Сохранить"), Vector2.Zero, new Vector2(40f, 18f), ButtonSize, WarmColor, setup, nameof(SetupUI.Save));
        Button(panel.transform, "DontSave", T("Отмена"), new Vector2(1f, 0f), new Vector2(-40f, 18f), ButtonSize, ButtonColor, setup, nameof(SetupUI.DontSave));
        setup.Deustv = panel.rectTransform;
        setup.UIElements.Add(hint.rectTransform);
        setup.UIElementsOff.AddRange(hiddenWith);
        panel.gameObject.SetActive(false);
        lift.SetActive(false);
        return setup;
    }

    /// <summary>A translucent handle over the whole control, taking its presses in layout mode.</summary>
    private static RectTransform Handle(RectTransform control)
    {
        var handle = Fill(control.transform, HandleName);
        var image = handle.AddComponent(new Image { color = HandleColor, sprite = Aquagenesis.Templates.Water.Hud.StageSprites.Rounded(control.sizeDelta) });
        var mover = handle.AddComponent(new UIButtonControll { scale0 = control.localScale });
        var trigger = handle.AddComponent<EventTrigger>();
        trigger.onPointerDown.Bind(mover, nameof(UIButtonControll.Down));
        trigger.onPointerUp.Bind(mover, nameof(UIButtonControll.Up));
        handle.SetActive(false);
        return image.rectTransform;
    }
}
