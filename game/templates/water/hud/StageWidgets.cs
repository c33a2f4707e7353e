/*
 * Builds the stage's interface pieces in code, with one palette shared by all of them. Panel and
 * Label each put a graphic on an anchored Rect, while Button and Bar are composed from them, so a
 * change to Panel's look also reaches buttons and bars. Nothing is remembered between calls: the
 * caller gets the new component back and adjusts or keeps it.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Templates.Water.Hud;

/// <summary>The water stage's widget kit: glassy panels, labels, rounded buttons and bars in one sea-green look.</summary>
public static class StageWidgets
{
    public static readonly Color PanelColor = new(0.03f, 0.14f, 0.22f, 0.86f);
    public static readonly Color ButtonColor = new(0.1f, 0.48f, 0.56f, 1f);
    public static readonly Color WarmColor = new(0.93f, 0.55f, 0.2f, 1f);
    public static readonly Color TextColor = new(0.94f, 0.98f, 1f, 1f);
    public static readonly Color GoldColor = new(1f, 0.84f, 0.38f, 1f);
    public static readonly Color TrackColor = new(0.01f, 0.06f, 0.1f, 0.78f);

    public static string T(string key) => WidgetKit.T(key);

    public static GameObject Rect(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
        => WidgetKit.Rect(parent, name, anchor, offset, size);

    /// <summary>A rectangle stretched over its whole parent.</summary>
    public static GameObject Fill(Transform parent, string name)
    {
        var go = new GameObject(name, parent);
        // Anchors at 0 and 1 pin the corners to the parent's corners, and sizeDelta is added on
        // top of that, so zero means exactly the parent's size, also after the parent is resized.
        go.AddComponent(new RectTransform { anchorMin = Vector2.Zero, anchorMax = Vector2.One, sizeDelta = Vector2.Zero });
        return go;
    }

    /// <summary>
    /// The rounded sprite is chosen from the size given here; resizing the rectangle later does not
    /// choose it again.
    /// </summary>
    public static Image Panel(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
        => Rect(parent, name, anchor, offset, size).AddComponent(new Image { color = color, sprite = StageSprites.Rounded(size) });

    /// <summary>
    /// Text ignores raycasts so that a caption does not take the click from the button beneath it.
    /// The colour starts as TextColor; a caller that wants another sets it on the returned Text.
    /// </summary>
    public static Text Label(Transform parent, string name, string text, Vector2 anchor, Vector2 offset, Vector2 size, int fontSize, TextAnchor align = TextAnchor.MiddleCenter)
        => Rect(parent, name, anchor, offset, size).AddComponent(new Text { text = text, fontSize = fontSize, alignment = align, color = TextColor, raycastTarget = false });

    /// <summary>A rounded button with a centred caption, bound to a public method of <paramref name="target"/>.</summary>
    public static Button Button(Transform parent, string name, string caption, Vector2 anchor, Vector2 offset, Vector2 size, Color color, Component target, string method, int fontSize = 24)
    {
        var image = Panel(parent, name, anchor, offset, size, color);
        var button = image.gameObject.AddComponent(new Button());
        // The handler is found by name, so pass it with nameof to let a rename follow. More
        // handlers can be bound to the returned button.
        button.onClick.Bind(target, method);
        Label(image.transform, "Text", caption, new Vector2(0.5f, 0.5f), Vector2.Zero, size, fontSize);
        return button;
    }

    /// <summary>A track with a horizontal fill; returns the fill image.</summary>
    public static Image Bar(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color fill)
    {
        var track = Panel(parent, name + "Track", anchor, offset, size, TrackColor);
        // Taking 6 off each dimension and centring the rest leaves a 3-unit rim of track: a 246 by
        // 26 bar gets a 240 by 20 fill. The size must therefore exceed 6 both ways.
        var inner = Rect(track.transform, name, new Vector2(0.5f, 0.5f), Vector2.Zero, size - new Vector2(6f, 6f));
        return inner.AddComponent(new Image { color = fill, sprite = StageSprites.Rounded(size - new Vector2(6f, 6f)), type = ImageType.Filled, fillMethod = FillMethod.Horizontal, fillAmount = 1f });
    }
}
