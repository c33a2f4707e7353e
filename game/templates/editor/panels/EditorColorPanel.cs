using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Platform;
using static Aquagenesis.Templates.Editor.Panels.EditorWidgets;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>The colour panel: body or part mode, the colour slots, the hue strip and shade square, and the body material swatches.</summary>
public static class EditorColorPanel
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color Slot1 = new(0.9f, 0.95f, 1f, 1f);
    private static readonly Color Slot2 = new(0.6f, 0.8f, 0.95f, 1f);

    public static void Build(Transform root, ChastiTela chasti)
    {
        var panel = Panel(root, "ColorsM", TopRight, new Vector2(-16f, -356f), new Vector2(300f, 270f), PanelColor).transform;
        Label(panel, "Caption", T("Цвет"), TopLeft, new Vector2(16f, -6f), new Vector2(100f, 26f), 19).color = AccentColor;
        var mode = panel.gameObject.AddComponent(new ColorMode());
        EditorWidgets.Button(panel, "Telo", T("Тело"), TopLeft, new Vector2(110f, -6f), new Vector2(84f, 26f), ButtonColor).onClick.Bind(mode, nameof(ColorMode.Body));
        EditorWidgets.Button(panel, "ColorsC", T("Детали"), TopLeft, new Vector2(202f, -6f), new Vector2(84f, 26f), ButtonColor).onClick.Bind(mode, nameof(ColorMode.Part));

        var square = Rect(panel, "Square", TopLeft, new Vector2(16f, -40f), new Vector2(150f, 150f)).AddComponent(new Image());
        var marker = Panel(square.transform, "Indicator", Centre, Vector2.Zero, new Vector2(10f, 10f), Color.white);
        marker.GetComponent<Image>()!.raycastTarget = false;
        var strip = Rect(panel, "Strip", TopLeft, new Vector2(16f, -200f), new Vector2(150f, 16f)).AddComponent(new Image());
        var hue = Slider(panel, "SliderColor", "", TopLeft, new Vector2(16f, -224f), 0f, 1f, 0f);
        hue.GetComponent<RectTransform>()!.sizeDelta = new Vector2(150f, 14f);
        var picker = panel.gameObject.AddComponent(new ColorGenerator
        {
            image = square,
            image2 = strip,
            sl = hue,
            indicator = marker.GetComponent<RectTransform>(),
            waterRedactorTelo = true,
        });
        hue.onValueChanged.Bind(picker, nameof(ColorGenerator.ChangeText));

        var bodySlots = Rect(panel, "SlotsTelo", TopLeft, new Vector2(180f, -40f), new Vector2(106f, 70f));
        SlotPair(bodySlots.transform, T("Тело") + " 1", T("Тело") + " 2", nameof(NumColorInRedactor.SetNumColorTeloWater));
        var partSlots = Rect(panel, "SlotsChasti", TopLeft, new Vector2(180f, -40f), new Vector2(106f, 70f));
        SlotPair(partSlots.transform, T("Цвет") + " 1", T("Цвет") + " 2", nameof(NumColorInRedactor.SetNumColorChastWater));
        mode.picker = picker;
        mode.bodySlots = bodySlots;
        mode.partSlots = partSlots;

        Label(panel, "Materials", T("Материал"), TopLeft, new Vector2(180f, -120f), new Vector2(110f, 22f), 15);
        for (var i = 0; i < chasti.materialTelo.Length; i++)
        {
            var at = new Vector2(180f + 28f * (i % 4), -146f - 28f * (i / 4));
            var swatch = Panel(panel, "name" + i, TopLeft, at, new Vector2(24f, 24f), Swatch(i, chasti.materialTelo.Length));
            var button = swatch.AddComponent(new Button());
            var obj = swatch.AddComponent(new ButtonObj { num = i });
            button.onClick.Bind(obj, nameof(ButtonObj.MonstrButt));
        }
    }

    private static void SlotPair(Transform parent, string first, string second, string method)
    {
        var a = EditorWidgets.Button(parent, "Slot0", first, TopLeft, Vector2.Zero, new Vector2(106f, 30f), Slot1);
        var b = EditorWidgets.Button(parent, "Slot1", second, TopLeft, new Vector2(0f, -36f), new Vector2(106f, 30f), Slot2);
        foreach (var label in parent.gameObject.GetComponentsInChildren<Text>()) label.color = new Color(0.05f, 0.12f, 0.18f, 1f);
        var slotA = a.gameObject.AddComponent(new NumColorInRedactor { numColor = 0, butt = b.GetComponent<Image>() });
        var slotB = b.gameObject.AddComponent(new NumColorInRedactor { numColor = 1, butt = a.GetComponent<Image>() });
        a.onClick.Bind(slotA, method);
        b.onClick.Bind(slotB, method);
    }

    /// <summary>A swatch's face: the body patterns told apart by hue.</summary>
    private static Color Swatch(int i, int count) => Color.HSVToRGB(i / (float)Math.Max(count, 1), 0.55f, 0.85f);
}
