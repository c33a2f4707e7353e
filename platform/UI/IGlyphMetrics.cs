namespace Aquagenesis.Platform.UI;

/// <summary>Widths and line heights of text at a size in pixels of canvas units.</summary>
internal interface IGlyphMetrics
{
    float Advance(int codepoint, float size);
    float LineHeight(float size);
}

/// <summary>Fixed metrics for headless runs, before any font is loaded.</summary>
internal sealed class FixedGlyphMetrics : IGlyphMetrics
{
    internal static readonly FixedGlyphMetrics Instance = new();

    public float Advance(int codepoint, float size) => size * 0.5f;
    public float LineHeight(float size) => size * 1.2f;
}
