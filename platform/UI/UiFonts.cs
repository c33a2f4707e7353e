using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Raylib_cs;

namespace Aquagenesis.Platform.UI;

/// <summary>
/// The two font atlases (Latin and Cyrillic; Hangul) of the application's <see cref="FontSet"/>, loaded with
/// only the characters its texts use. A character met later (a typed name) is added and its atlas rebuilt at
/// the end of the drawing pass. Until a window with a font set exists, text is measured with fixed metrics.
/// </summary>
internal sealed class UiFonts : IGlyphMetrics
{
    internal const int BaseSize = 48;
    private const float LineFactor = 1.2f;

    internal static readonly UiFonts Instance = new();

    private readonly Font[] _fonts = new Font[2];
    private readonly HashSet<int>[] _sets = [new(), new()];
    private readonly Dictionary<int, FontGlyph> _glyphs = new();
    private readonly HashSet<int> _missing = new();
    private readonly bool?[] _usable = new bool?[2];
    private bool _loaded;

    /// <summary>Set by the window host before the first frame.</summary>
    internal FontSet? Set { get; set; }

    /// <summary>Bumped whenever the atlases change, so cached layouts are redone.</summary>
    internal int version { get; private set; }

    internal static IGlyphMetrics Metrics => Instance._loaded ? Instance : FixedGlyphMetrics.Instance;

    internal Font Atlas(int index) => _fonts[index];

    public float Advance(int codepoint, float size)
        => _glyphs.TryGetValue(codepoint, out var g) ? g.advance * size / BaseSize : size * 0.5f;

    public float LineHeight(float size) => size * LineFactor;

    /// <summary>Loads the atlases once a window exists.</summary>
    internal void EnsureLoaded()
    {
        if (_loaded || Set is null || !Raylib.IsWindowReady()) return;
        _loaded = true;
        foreach (var c in FontCodepoints.Collect(Path.Combine(Resources.AssetsFolder, Set.TextsFolder)))
            _sets[FontCodepoints.InHangulFont(c) ? 1 : 0].Add(c);
        Build(0);
        Build(1);
    }

    /// <summary>The glyph for a character; an unknown one is queued for the next rebuild.</summary>
    internal bool TryGlyph(int codepoint, out FontGlyph glyph)
    {
        if (_glyphs.TryGetValue(codepoint, out glyph)) return true;
        if (_loaded && codepoint > ' ') _missing.Add(codepoint);
        return false;
    }

    /// <summary>Rebuilds the atlases that lack characters met since the last pass.</summary>
    internal void AddMissing()
    {
        if (_missing.Count == 0) return;
        var touched = 0;
        foreach (var c in _missing)
        {
            var atlas = FontCodepoints.InHangulFont(c) ? 1 : 0;
            if (_sets[atlas].Add(c)) touched |= 1 << atlas;
        }
        _missing.Clear();
        for (var atlas = 0; atlas < 2; atlas++)
            if ((touched & (1 << atlas)) != 0) Build(atlas);
    }

    private unsafe void Build(int atlas)
    {
        if (_fonts[atlas].Texture.Id != 0) Raylib.UnloadFont(_fonts[atlas]);
        _fonts[atlas] = default;
        var path = Path.Combine(Resources.AssetsFolder, atlas == 0 ? Set!.MainFile : Set!.HangulFile);
        _usable[atlas] ??= IsUsable(path);
        if (_usable[atlas] == false)
        {
            _fonts[atlas] = BuiltInFont.Scaled(BaseSize, out var glyphs);
            foreach (var glyph in glyphs)
                if (FontCodepoints.InHangulFont(glyph.Key) == (atlas == 1)) _glyphs[glyph.Key] = glyph.Value with { atlas = atlas };
            version++;
            return;
        }
        // Raylib loads its default set for an empty list, so an unused atlas stays empty.
        if (_sets[atlas].Count == 0) return;
        var codepoints = new int[_sets[atlas].Count];
        _sets[atlas].CopyTo(codepoints);
        var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
        // Mipmaps keep small labels from shimmering when the big atlas is drawn shrunk.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        _fonts[atlas] = font;

        foreach (var c in codepoints)
            if (FontCodepoints.InHangulFont(c) == (atlas == 1)) _glyphs.Remove(c);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            if (FontCodepoints.InHangulFont(info.Value) != (atlas == 1)) continue;
            var advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            _glyphs[info.Value] = new FontGlyph(atlas, new Rect(rec.X, rec.Y, rec.Width, rec.Height), info.OffsetX, info.OffsetY, advance);
        }
        version++;
    }

    // Checked once per file; a broken one is reported once and replaced by the built-in font for the session.
    private static bool IsUsable(string path)
    {
        string? problem;
        try
        {
            problem = File.Exists(path) ? FontFileCheck.Problem(File.ReadAllBytes(path)) : "the file is missing";
        }
        catch (IOException e)
        {
            problem = e.Message;
        }
        if (problem is null) return true;
        Debug.LogWarning($"Font \"{path}\" cannot be used ({problem}); drawing its texts with the built-in font.");
        return false;
    }
}
