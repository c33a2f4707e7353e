/*
 * Checks the size a texture is reduced to for a given limit, and the averaging that produces the
 * smaller pixels.
 */
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering.Drawing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class TextureReductionTests
{
    [Theory]
    [InlineData(256, 128, 0, 256, 128)]
    [InlineData(256, 128, 2, 64, 32)]
    [InlineData(32, 16, 3, 16, 8)]
    [InlineData(8, 8, 2, 8, 8)]
    public void HalvesPerStepButKeepsSmallTexturesWhole(int width, int height, int limit, int w, int h)
        => Assert.Equal((w, h), TextureReduction.Size(width, height, limit));

    [Fact]
    public void EachPixelIsTheMeanOfItsBlock()
    {
        var pixels = new Color[4 * 2];
        // The column is i % 4, so the left half has red 0 and the right half red 1. Each 2 by 2
        // block is uniform, and a block reaching across the middle would give a mixed red.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = new Color(i % 4 < 2 ? 0f : 1f, 0.5f, 0f, 1f);

        var reduced = TextureReduction.Reduce(pixels, 4, 2, 2, 1);

        Assert.Equal([new Color(0f, 0.5f, 0f, 1f), new Color(1f, 0.5f, 0f, 1f)], reduced);
    }
}
