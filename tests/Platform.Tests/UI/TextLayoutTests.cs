/*
 * Checks how text is broken into lines and how a font size is chosen for a box. Glyph widths come
 * from fixed metrics, so the expected breaks can be worked out by hand and depend on no font.
 */
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class TextLayoutTests
{
    // Fixed metrics: every character is half the size wide, lines 1.2 sizes tall. At size 10, 5 units a character.
    private static List<string> Lines(string text, float width, float size = 10f)
    {
        var lines = new List<TextLine>();
        TextLayout.Build(text, size, width, FixedGlyphMetrics.Instance, lines);
        // Lines come back as ranges into the source text, and cutting them out shows that the
        // break's space or line feed belongs to neither line.
        return lines.ConvertAll(l => text.Substring(l.start, l.length));
    }

    /// <summary>
    /// At 5 units a character, width 20 holds four and width 40 eight. A word too long for a line
    /// is split, and empty text still yields one empty line.
    /// </summary>
    [Theory]
    [InlineData("abc def", 100f, new[] { "abc def" })]
    [InlineData("abc def", 20f, new[] { "abc", "def" })]
    [InlineData("abc def ghi", 40f, new[] { "abc def", "ghi" })]
    [InlineData("abcdefgh", 20f, new[] { "abcd", "efgh" })]
    [InlineData("ab\ncd", 100f, new[] { "ab", "cd" })]
    [InlineData("Уровень 5", 40f, new[] { "Уровень", "5" })]
    [InlineData("", 100f, new[] { "" })]
    public void WrapsAtSpacesAndLineFeeds(string text, float width, string[] expected)
        => Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void BestFitShrinksUntilTheTextFits()
    {
        var lines = new List<TextLine>();
        // 20 characters on one line in a 100 x 14 box: size 10 gives 100 wide and 12 tall.
        var size = TextLayout.BestFit("aaaaaaaaaaaaaaaaaaaa", 4, 40, new Rect(0f, 0f, 100f, 14f), false, FixedGlyphMetrics.Instance, lines);

        // Size 11 would need 110 units of width, so 10 is the largest whole size that fits.
        Assert.Equal(10f, size);
        Assert.Single(lines);
    }

    [Fact]
    public void BestFitStopsAtTheSmallestSize()
    {
        var lines = new List<TextLine>();
        var size = TextLayout.BestFit("a very long text that cannot fit", 8, 20, new Rect(0f, 0f, 10f, 5f), true, FixedGlyphMetrics.Instance, lines);

        // Even at size 8 a line is 9.6 tall in a box of 5, so nothing fits and the lower bound is
        // returned.
        Assert.Equal(8f, size);
    }
}
