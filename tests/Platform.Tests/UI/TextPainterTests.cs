using System.Numerics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class TextPainterTests
{
    // A dash 8 × 2 at the atlas size, drawn at a quarter of it: 2 × 0.5 units, at one unit a pixel.
    private static readonly FontGlyph Dash = new(0, new Rect(0f, 0f, 8f, 2f), 0f, 10f, 9f);

    [Theory]
    [InlineData(0.25f, 1f, 2f, 1f)]
    [InlineData(0.25f, 0.5f, 2f, 0.5f)]
    [InlineData(2f, 1f, 16f, 4f)]
    [InlineData(0.05f, 1f, 1f, 1f)]
    public void GlyphsAreNeverThinnerThanAPixel(float scale, float pixel, float width, float height)
    {
        var box = TextPainter.GlyphBox(Dash, 0f, 0f, scale, new Vector2(pixel, pixel));

        Assert.Equal((width, height), (box.width, box.height));
        // Grown about the glyph's own centre, so it stays where the font puts it.
        var h = 2f * scale;
        Assert.Equal(-10f * scale - h / 2f, box.y + box.height / 2f, 5);
    }

    [Fact]
    public void APixelIsMeasuredAlongEachAxisOfTheItem()
    {
        var quad = new ScreenQuad(Vector2.Zero, new Vector2(4f, 0f), new Vector2(0f, 0.5f), true);

        Assert.Equal(new Vector2(0.25f, 2f), TextPainter.PixelInLocal(quad));
    }
}
