/*
 * Checks pixel access on Texture2D: wrapping, bilinear sampling, resampling, versioning and
 * reading without a device, along with size checks and the cutting of areas to a surface. Most
 * colour tests start from Checker, a 2 by 2 board whose red channel is 0 or 1, so a blended red
 * value directly gives the share of white.
 */
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class TexturePixelTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    private static Texture2D Checker()
    {
        // Row 0 is the bottom: black, white / white, black.
        var t = new Texture2D(2, 2);
        t.SetPixels([Color.black, Color.white, Color.white, Color.black]);
        return t;
    }

    [Theory]
    [InlineData(TextureWrapMode.Repeat, 2, 0, 0f)]
    [InlineData(TextureWrapMode.Repeat, -1, 0, 1f)]
    [InlineData(TextureWrapMode.Clamp, 5, 0, 1f)]
    [InlineData(TextureWrapMode.Clamp, -3, -3, 0f)]
    public void PixelsOutsideTheTextureWrapOrClamp(TextureWrapMode mode, int x, int y, float expected)
    {
        var t = Checker();
        t.wrapMode = mode;

        // Repeat turns x 2 into 0 and -1 into 1; Clamp turns 5 into 1 and (-3, -3) into (0, 0).
        Assert.Equal(expected, t.GetPixel(x, y).r);
    }

    [Fact]
    public void BilinearSamplesBlendTheFourNearestPixels()
    {
        var t = Checker();
        t.wrapMode = TextureWrapMode.Clamp;

        Assert.Equal(0.5f, t.GetPixelBilinear(0.5f, 0.5f).r, 4);
        Assert.Equal(0f, t.GetPixelBilinear(0.25f, 0.25f).r, 4);
        // Pixel centres lie at 0.25 and 0.75. A v of 0.375 is a quarter of the way from the black
        // pixel to the white one above it, hence 0.25.
        Assert.Equal(0.25f, t.GetPixelBilinear(0.25f, 0.375f).r, 4);
    }

    [Fact]
    public void ResamplingKeepsAFlatTextureFlatAndTheCornersInPlace()
    {
        var flat = new Texture2D(3, 3);
        var grey = new Color(0.25f, 0.5f, 0.75f, 1f);
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++) flat.SetPixel(x, y, grey);

        // 7 by 5 is no whole multiple of 3 by 3, so most samples fall between source pixels and
        // still must not change the colour.
        var big = flat.Resampled(7, 5);
        var bigger = Checker().Resampled(4, 4);

        Assert.Equal((7, 5), (big.width, big.height));
        Assert.All(big.GetPixels(), c => Assert.True(c == grey));
        Assert.Equal(0f, bigger.GetPixel(0, 0).r, 4);
        Assert.Equal(1f, bigger.GetPixel(3, 0).r, 4);
        // The centre of pixel 1 of 4 is 0.375, a quarter of the way between the source centres.
        // White weighs 0.75 * 0.25 twice, which makes 0.375.
        Assert.Equal(0.375f, bigger.GetPixel(1, 1).r, 4);
    }

    [Fact]
    public void ApplyBumpsTheVersionSoTheDrawnCopyFollows()
    {
        var t = Checker();
        var before = t.version;

        t.SetPixel(0, 0, Color.red);
        t.Apply();

        Assert.True(t.version > before);
    }

    [Fact]
    public void ReadingPixelsWithoutADrawingDeviceLeavesTheTextureAsItIs()
    {
        // An active target is set so that the missing device is the one reason for the read to
        // change nothing.
        RenderTexture.active = new RenderTexture(4, 4);
        var t = Checker();

        t.ReadPixels(new Rect(0f, 0f, 2f, 2f), 0, 0);

        Assert.True(t.GetPixel(0, 0) == Color.black);
        RenderTexture.active = null;
    }

    [Fact]
    public void TexturesAndRenderTexturesRefuseEmptySizes()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture2D(0, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => new RenderTexture(4, 0));
    }

    [Theory]
    [InlineData(-2f, -2f, 3f, 3f, 0, 0, 1, 1)]
    [InlineData(1.5f, 0f, 10f, 2f, 1, 0, 3, 2)]
    public void PixelAreasAreCutToTheSurface(float x, float y, float w, float h, int ex, int ey, int ew, int eh)
        => Assert.Equal(new RectInt(ex, ey, ew, eh), RectInt.Covering(new Rect(x, y, w, h), 4, 2));
}
