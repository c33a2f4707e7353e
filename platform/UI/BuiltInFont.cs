using Aquagenesis.Platform.Rendering;
using Raylib_cs;

namespace Aquagenesis.Platform.UI;

/// <summary>The drawing library's own small font, scaled up to the atlases' base size: the stand-in for a font file that cannot be used.</summary>
internal static class BuiltInFont
{
    /// <summary>A font owning a scaled copy of the built-in atlas (no glyph data of its own), and its glyphs at <paramref name="baseSize"/>.</summary>
    public static unsafe Font Scaled(int baseSize, out Dictionary<int, FontGlyph> glyphs)
    {
        var source = Raylib.GetFontDefault();
        var k = (float)baseSize / source.BaseSize;
        var image = Raylib.LoadImageFromTexture(source.Texture);
        Raylib.ImageResizeNN(ref image, (int)(image.Width * k), (int)(image.Height * k));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        glyphs = new Dictionary<int, FontGlyph>(source.GlyphCount);
        for (var i = 0; i < source.GlyphCount; i++)
        {
            var info = source.Glyphs[i];
            var rec = source.Recs[i];
            var advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            glyphs[info.Value] = new FontGlyph(0, new Rect(rec.X * k, rec.Y * k, rec.Width * k, rec.Height * k), info.OffsetX * k, info.OffsetY * k, advance * k);
        }
        return new Font { BaseSize = baseSize, Texture = texture };
    }
}
