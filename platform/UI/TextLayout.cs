/*
 * Measures text character by character and records lines as ranges of the string, without copying
 * any of it. Build makes one pass, remembering the latest space as a place to break; BestFit
 * repeats Build at falling sizes until Fits accepts the result. The caller owns the list, and each
 * Build clears it first.
 */
using System.Text;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>Breaks text into lines at line feeds and, when wrapping, at spaces (or inside words too long for a line).</summary>
internal static class TextLayout
{
    internal static void Build(string text, float size, float maxWidth, IGlyphMetrics metrics, List<TextLine> lines)
    {
        lines.Clear();
        var lineStart = 0;
        var width = 0f;
        var breakAt = -1;
        var widthAtBreak = 0f;
        var i = 0;
        while (i < text.Length)
        {
            // A character outside the basic plane takes two UTF-16 units, so i advances by units
            // and no pair is split.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var units);
            var c = rune.Value;
            if (c == '\n')
            {
                lines.Add(new TextLine(lineStart, i - lineStart, width));
                i += units;
                lineStart = i;
                width = 0f;
                breakAt = -1;
                continue;
            }
            var advance = metrics.Advance(c, size);
            // A space may hang past the edge instead of starting a new line, and a line's first
            // character stays even if it is too wide, so no line comes out empty here.
            if (width + advance > maxWidth && i > lineStart && c != ' ')
            {
                if (breakAt > lineStart)
                {
                    lines.Add(new TextLine(lineStart, breakAt - lineStart, widthAtBreak));
                    var spaceAdvance = metrics.Advance(' ', size);
                    // What follows the space is carried over. With advances of 10 and a limit of
                    // 40, "ab cd" overflows at d: "ab" is stored with width 20, and 40 - (20 + 10)
                    // leaves 10 for the c.
                    width -= widthAtBreak + spaceAdvance;
                    lineStart = breakAt + 1;
                }
                else
                {
                    lines.Add(new TextLine(lineStart, i - lineStart, width));
                    lineStart = i;
                    width = 0f;
                }
                breakAt = -1;
            }
            if (c == ' ')
            {
                breakAt = i;
                widthAtBreak = width;
            }
            width += advance;
            i += units;
        }
        // Runs even when nothing is left, so empty text gives one empty line and a final line feed
        // adds one.
        lines.Add(new TextLine(lineStart, text.Length - lineStart, width));
    }

    /// <summary>The largest whole size from <paramref name="maxSize"/> down to <paramref name="minSize"/> whose lines fit the box; the lines are left laid out at it.</summary>
    internal static float BestFit(string text, int minSize, int maxSize, Rect box, bool wrap, IGlyphMetrics metrics, List<TextLine> lines)
    {
        for (var size = maxSize; size > minSize; size--)
        {
            Build(text, size, wrap ? box.width : float.MaxValue, metrics, lines);
            if (Fits(lines, size, box, metrics)) return size;
        }
        // The smallest size is used without a fit test, so the text may still overflow the box.
        Build(text, minSize, wrap ? box.width : float.MaxValue, metrics, lines);
        return minSize;
    }

    private static bool Fits(List<TextLine> lines, float size, Rect box, IGlyphMetrics metrics)
    {
        if (lines.Count * metrics.LineHeight(size) > box.height) return false;
        foreach (var line in lines)
            if (line.width > box.width) return false;
        return true;
    }
}
