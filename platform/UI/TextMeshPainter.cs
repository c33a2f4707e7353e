/*
 * Draws floating labels as flat, upright text in screen pixels. DrawAll picks the meshes that have
 * text and a layer in the camera's mask; Draw projects each one, finds its line height in pixels,
 * lays it out without wrapping and sends the lines to TextPainter. Lines is a scratch list
 * refilled for each mesh, so its contents hold only during one Draw.
 */
using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>Draws the text meshes a camera sees, screen-aligned at their projected positions.</summary>
internal static class TextMeshPainter
{
    private const float WorldUnitsPerFontSize = 0.1f;
    private static readonly List<TextLine> Lines = new();

    internal static void DrawAll(Camera camera, float height)
    {
        var all = TextMesh.All;
        for (var i = 0; i < all.Count; i++)
        {
            var m = all[i];
            if (m.text.Length == 0 || (camera.cullingMask & (1 << m.gameObject.layer)) == 0) continue;
            Draw(m, camera, height);
        }
    }

    private static void Draw(TextMesh m, Camera camera, float height)
    {
        var t = m.transform;
        var origin = t.position;
        var screen = camera.WorldToScreenPoint(origin);
        if (!camera.orthographic && screen.Z <= camera.nearClipPlane) return;
        var worldLine = m.characterSize * m.fontSize * WorldUnitsPerFontSize * MathF.Abs(t.lossyScale.Y);
        // Projects a second point one line height along the camera's own up axis, so the distance
        // between the two is the text size in pixels, whatever the object's rotation.
        var up = camera.WorldToScreenPoint(origin + camera.transform.up * worldLine);
        var size = Vector2.Distance(new Vector2(up.X, up.Y), new Vector2(screen.X, screen.Y));
        if (size < 1f) return;

        var fonts = UiFonts.Instance;
        TextLayout.Build(m.text, size, float.MaxValue, fonts, Lines);
        var lineHeight = fonts.LineHeight(size);
        var blockWidth = 0f;
        foreach (var line in Lines) blockWidth = MathF.Max(blockWidth, line.width);
        var blockHeight = Lines.Count * lineHeight;
        var column = (int)m.anchor % 3;
        var row = (int)m.anchor / 3;
        // Offsets from the projected point: a block 100 by 40 with anchor value 4 (column 1, row
        // 1) gets left -50 and top 20.
        var left = -blockWidth * column * 0.5f;
        var top = blockHeight * row * 0.5f;

        var c = m.color;
        var color = new Color(Mathf.Clamp01(c.r), Mathf.Clamp01(c.g), Mathf.Clamp01(c.b), Mathf.Clamp01(c.a));
        if (color.a <= 0f) return;
        // Unit axes make one local unit one pixel.
        var quad = new ScreenQuad(new Vector2(screen.X, screen.Y), Vector2.UnitX, Vector2.UnitY, true);
        var item = new UiDrawItem(quad, new Rect(left, top - blockHeight, blockWidth, blockHeight), color, height);
        foreach (var line in Lines)
        {
            // The alignment's number, 0 to 2, shares out the spare width: a 60 wide line in a 100
            // wide block moves by 0, 20 or 40.
            var x = left + (blockWidth - line.width) * (int)m.alignment * 0.5f;
            TextPainter.Line(item, m.text, line, x, top, size);
            top -= lineHeight;
        }
    }
}
