using System.Text;

namespace Aquagenesis.Platform;

/// <summary>Draws laid-out lines glyph by glyph from the font atlases.</summary>
internal static class TextPainter
{
    /// <summary>Draws one line with its left end at <paramref name="x"/> and its top at <paramref name="top"/>, in the item's local units.</summary>
    internal static void Line(in UiDrawItem item, string text, TextLine line, float x, float top, float size)
    {
        var fonts = UiFonts.Instance;
        var scale = size / UiFonts.BaseSize;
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
                var w = g.source.width * scale;
                var h = g.source.height * scale;
                var local = new Rect(x + g.offsetX * scale, top - g.offsetY * scale - h, w, h);
                var uv = new Rect(g.source.x / atlas.Width, 1f - (g.source.y + g.source.height) / atlas.Height, g.source.width / atlas.Width, g.source.height / atlas.Height);
                UiPainter.Quad(item, local, uv, atlas.Id);
            }
            x += g.advance * scale;
        }
    }
}
