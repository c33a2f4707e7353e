/*
 * Builds the editor's controls as objects under a given parent, each placed by an anchor, an
 * offset and a size. Rect makes the bare object through WidgetKit and Panel puts an Image on it;
 * labels, buttons, sliders and bars are composed from these two, so a change in Panel reaches
 * button faces, slider tracks, handles and bar tracks alike. No state is kept between calls: the
 * caller holds the returned component and drives it from there.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Templates.Editor.Panels;

/// <summary>The editor screen's widget kit: panels, labels, buttons, sliders and bars in one look.</summary>
public static class EditorWidgets
{
    public static readonly Color PanelColor = new(0.05f, 0.16f, 0.24f, 0.82f);
    public static readonly Color ButtonColor = new(0.12f, 0.46f, 0.58f, 1f);
    public static readonly Color AccentColor = new(0.98f, 0.78f, 0.32f, 1f);
    public static readonly Color TextColor = new(0.93f, 0.97f, 1f, 1f);
    public static readonly Color TrackColor = new(0.02f, 0.08f, 0.12f, 0.9f);

    public static string T(string key) => WidgetKit.T(key);

    public static GameObject Rect(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
        => WidgetKit.Rect(parent, name, anchor, offset, size);

    public static GameObject Panel(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
    {
        var go = Rect(parent, name, anchor, offset, size);
        go.AddComponent(new Image { color = color });
        return go;
    }

    public static Text Label(Transform parent, string name, string text, Vector2 anchor, Vector2 offset, Vector2 size, int fontSize, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var go = Rect(parent, name, anchor, offset, size);
        // Labels ignore raycasts, so the text on a button does not catch a press meant for the
        // button behind it.
        return go.AddComponent(new Text { text = text, fontSize = fontSize, alignment = align, color = TextColor, raycastTarget = false });
    }

    /// <summary>
    /// The face is a Panel and the caption takes the same size, which centres it over the whole
    /// face. No click action is attached here; the caller adds one to the returned button.
    /// </summary>
    public static Button Button(Transform parent, string name, string text, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
    {
        var go = Panel(parent, name, anchor, offset, size, color);
        var button = go.AddComponent(new Button());
        Label(go.transform, "Text", text, new Vector2(0.5f, 0.5f), Vector2.Zero, size, 20, TextAnchor.MiddleCenter);
        return button;
    }

    public static Slider Slider(Transform parent, string name, string caption, Vector2 anchor, Vector2 offset, float min, float max, float value, float width = 260f)
    {
        var size = new Vector2(width, 18f);
        Label(parent, name + "Caption", caption, anchor, offset + new Vector2(0f, 24f), new Vector2(width, 24f), 17);
        var go = Panel(parent, name, anchor, offset, size, TrackColor);
        // The handle is 26 high on an 18 high track, so it stands out beyond the track's edges.
        var handle = Panel(go.transform, "Handle", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(14f, 26f), AccentColor);
        var slider = go.AddComponent(new Slider { minValue = min, maxValue = max });
        slider.handleRect = handle.GetComponent<RectTransform>();
        // The value is set last, when the slider already has its limits and its handle.
        slider.value = value;
        return slider;
    }

    /// <summary>Width of a bar's caption, which stands left of its track so no fill ever covers it.</summary>
    public const float BarCaptionWidth = 128f;

    /// <summary>A caption, a track and a fill image for a value display; returns the fill image.</summary>
    public static Image Bar(Transform parent, string name, string caption, Vector2 anchor, Vector2 offset, Color fillColor, out Text value)
    {
        var size = new Vector2(140f, 22f);
        var go = Panel(parent, name, anchor, offset + new Vector2(BarCaptionWidth, 0f), size, TrackColor);
        // The fill has the track's full size and starts empty; the caller moves fillAmount between
        // 0 and 1.
        var fill = Rect(go.transform, "Fill", new Vector2(0.5f, 0.5f), Vector2.Zero, size)
            .AddComponent(new Image { color = fillColor, type = ImageType.Filled, fillMethod = FillMethod.Horizontal, fillAmount = 0f });
        // The track was shifted right by 128 and the caption goes back by the same amount. Its
        // width of 128 - 6 = 122 leaves a gap of 6 before the track.
        Label(go.transform, "Caption", caption, new Vector2(0f, 0.5f), new Vector2(-BarCaptionWidth, 0f), new Vector2(BarCaptionWidth - 6f, 22f), 16);
        // Created after the fill, so the number is drawn over it. It stays empty until the caller
        // writes to it.
        value = Label(go.transform, "Value", "", new Vector2(1f, 0.5f), new Vector2(-6f, 0f), new Vector2(100f, 22f), 16, TextAnchor.MiddleRight);
        return fill;
    }
}
