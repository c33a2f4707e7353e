using System.Numerics;
using System.Text;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>Draws laid-out lines glyph by glyph from the font atlases.</summary>
internal static class TextPainter
{
    /// <summary>Draws one line with its left end at <paramref name="x"/> and its top at <paramref name="top"/>, in the item's local units.</summary>
    internal static void Line(in UiDrawItem item, string text, TextLine line, float x, float top, float size)
    {
        var fonts = UiFonts.Instance;
        var scale = size / UiFonts.BaseSize;
        var pixel = PixelInLocal(item.quad);
        var i = line.start;
        var end = line.start + line.length;
        while (i < end)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out var units);
            i += units;
            if (!fonts.TryGlyph(rune.Value, out var g))
            {
                x += fonts.Advance(rune.Value, size);
                continue;
            }
            if (g.source.width > 0f)
            {
                var atlas = fonts.Atlas(g.atlas).Texture;
                var local = GlyphBox(g, x, top, scale, pixel);
                var uv = new Rect(g.source.x / atlas.Width, 1f - (g.source.y + g.source.height) / atlas.Height, g.source.width / atlas.Width, g.source.height / atlas.Height);
                UiPainter.Quad(item, local, uv, atlas.Id);
            }
            x += g.advance * scale;
        }
    }

    /// <summary>
    /// Where a glyph's quad lies in local units. A quad thinner than a screen pixel can fall between pixel
    /// centres and vanish (a dash on one line but not the next), so each side is kept at least a pixel long,
    /// grown about its centre.
    /// </summary>
    internal static Rect GlyphBox(in FontGlyph g, float x, float top, float scale, Vector2 pixel)
    {
        var w = g.source.width * scale;
        var h = g.source.height * scale;
        var box = new Rect(x + g.offsetX * scale, top - g.offsetY * scale - h, w, h);
        var growX = MathF.Max(0f, pixel.X - w) * 0.5f;
        var growY = MathF.Max(0f, pixel.Y - h) * 0.5f;
        return new Rect(box.x - growX, box.y - growY, w + 2f * growX, h + 2f * growY);
    }

    /// <summary>One screen pixel measured in the item's local units along each of its axes.</summary>
    internal static Vector2 PixelInLocal(in ScreenQuad quad)
    {
        var sx = quad.axisX.Length();
        var sy = quad.axisY.Length();
        return new Vector2(sx > 0f ? 1f / sx : 0f, sy > 0f ? 1f / sy : 0f);
    }
}
