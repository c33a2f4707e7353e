/*
 * Assembles two nearly identical colour pickers and gives each a pair of slot buttons. Picker lays
 * out the panel and puts a ColorGenerator on it, wired to the square, the strip, the slider and
 * the indicator; SlotPair then adds two NumColorInRedactor buttons to the same panel. The pickers
 * differ in the telo flag and in the slot method they call. Handlers are bound by method name
 * through nameof, so renaming one stays checked at compile time.
 */
using System.Numerics;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;
using static Aquagenesis.Templates.Editor.Panels.EditorWidgets;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>
/// The two colour pickers, body (picker 0, "ColorsM") and part (picker 1, "ColorsC"): a shade square, a hue
/// strip, the colour slots and a close button. They wait right of the screen until a colour tab slides one in.
/// </summary>
public static class EditorColorPanel
{
    public static readonly Vector2 Size = new(300f, 266f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Slot1 = new(0.9f, 0.95f, 1f, 1f);
    private static readonly Color Slot2 = new(0.6f, 0.8f, 0.95f, 1f);

    /// <summary>Both pickers at <paramref name="at"/> (top-right anchored); returns picker 0 and picker 1.</summary>
    public static RectTransform[] Build(Transform root, Vector2 at)
    {
        // Both panels get the same position and size, so they would cover each other if shown
        // together; the returned array lets the caller move them separately.
        var body = Picker(root, "ColorsM", T("Цвет") + ": " + T("Тело"), at, telo: true);
        SlotPair(body, "SlotsTelo", T("Тело") + " 1", T("Тело") + " 2", nameof(NumColorInRedactor.SetNumColorTeloWater));
        var part = Picker(root, "ColorsC", T("Цвет") + ": " + T("Детали"), at, telo: false);
        SlotPair(part, "SlotsChasti", T("Цвет") + " 1", T("Цвет") + " 2", nameof(NumColorInRedactor.SetNumColorChastWater));
        return [body.gameObject.GetComponent<RectTransform>()!, part.gameObject.GetComponent<RectTransform>()!];
    }

    private static Transform Picker(Transform root, string name, string caption, Vector2 at, bool telo)
    {
        var panel = Panel(root, name, TopRight, at, Size, PanelColor).transform;
        Label(panel, "Caption", caption, TopLeft, new Vector2(16f, -6f), new Vector2(230f, 26f), 18).color = AccentColor;
        var square = Rect(panel, "Square", TopLeft, new Vector2(16f, -40f), new Vector2(150f, 150f)).AddComponent(new Image());
        var marker = Panel(square.transform, "Indicator", Centre, Vector2.Zero, new Vector2(10f, 10f), Color.white);
        // The indicator lies over the square, so it must not take the pointer, or a press on it
        // would miss the square beneath.
        marker.GetComponent<Image>()!.raycastTarget = false;
        var strip = Rect(panel, "Strip", TopLeft, new Vector2(16f, -200f), new Vector2(150f, 16f)).AddComponent(new Image());
        var hue = Slider(panel, "SliderColor", "", TopLeft, new Vector2(16f, -224f), 0f, 1f, 0f);
        // Replaces the size the slider was built with, so that it lines up with the 150-wide
        // square and strip above it.
        hue.GetComponent<RectTransform>()!.sizeDelta = new Vector2(150f, 14f);
        // The two flags are opposites, so a picker is tied to either the body or the parts and
        // cannot be tied to both.
        var picker = panel.gameObject.AddComponent(new ColorGenerator
        {
            image = square,
            image2 = strip,
            sl = hue,
            indicator = marker.GetComponent<RectTransform>(),
            waterRedactorTelo = telo,
            waterRedactorChast = !telo,
        });
        hue.onValueChanged.Bind(picker, nameof(ColorGenerator.ChangeText));
        var close = EditorWidgets.Button(panel, "Close", "×", TopRight, new Vector2(-8f, -6f), new Vector2(30f, 28f), ButtonColor);
        close.onClick.Bind(picker, nameof(ColorGenerator.Close));
        return panel;
    }

    private static void SlotPair(Transform panel, string name, string first, string second, string method)
    {
        // The column starts at x 180, 14 past the square's right edge (16 + 150 = 166), and ends
        // at 286, leaving 14 of the 300-wide panel.
        var parent = Rect(panel, name, TopLeft, new Vector2(180f, -40f), new Vector2(106f, 70f)).transform;
        var a = EditorWidgets.Button(parent, "Slot0", first, TopLeft, Vector2.Zero, new Vector2(106f, 30f), Slot1);
        var b = EditorWidgets.Button(parent, "Slot1", second, TopLeft, new Vector2(0f, -36f), new Vector2(106f, 30f), Slot2);
        // Dark text for the light slot fills. The search starts at the pair's own parent, so the
        // panel's caption keeps its accent colour.
        foreach (var label in parent.gameObject.GetComponentsInChildren<Text>()) label.color = new Color(0.05f, 0.12f, 0.18f, 1f);
        // Each slot holds the other button's image, not its own, so both buttons must exist before
        // either component is added.
        var slotA = a.gameObject.AddComponent(new NumColorInRedactor { numColor = 0, butt = b.GetComponent<Image>() });
        var slotB = b.gameObject.AddComponent(new NumColorInRedactor { numColor = 1, butt = a.GetComponent<Image>() });
        a.onClick.Bind(slotA, method);
        b.onClick.Bind(slotB, method);
    }
}
