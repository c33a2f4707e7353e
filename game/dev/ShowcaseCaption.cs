/*
 * Lays a screen-space canvas over the scene and puts two centred lines of text in its top band:
 * Build makes the canvas, then calls Line for each text.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Dev;

/// <summary>The showcase's title band: the game's name in Russian and Korean over the water.</summary>
public static class ShowcaseCaption
{
    public const string Russian = "Аквагенезис: живой подводный мир";
    public const string Korean = "아쿠아제네시스: 살아있는 바다";

    public static void Build()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceOverlay });
        canvas.AddComponent(new CanvasScaler { referenceResolution = new Vector2(1280f, 720f) });
        Line(canvas.transform, "Title", Russian, 0f, 34);
        Line(canvas.transform, "Subtitle", Korean, -46f, 26);
    }

    private static void Line(Transform parent, string name, string text, float y, int size)
    {
        var go = new GameObject(name, parent);
        // The anchors span the whole top edge, so a sizeDelta width of 0 means as wide as the
        // canvas. The top pivot makes y the box's upper edge: 0 puts the title 14 units down, -46
        // the subtitle 60.
        go.AddComponent(new RectTransform
        {
            anchorMin = new Vector2(0f, 1f),
            anchorMax = Vector2.One,
            pivot = new Vector2(0.5f, 1f),
            sizeDelta = new Vector2(0f, 48f),
            anchoredPosition = new Vector2(0f, y - 14f),
        });
        go.AddComponent(new Text
        {
            text = text,
            fontSize = size,
            alignment = TextAnchor.UpperCenter,
            color = new Color(1f, 0.97f, 0.86f),
            raycastTarget = false,
        });
    }
}
