/*
 * Checks how a coloured band is painted over the lowest rows of a texture, and how TestTex uses it
 * for pairs of body and part. Paint takes the band and the fade as shares of the height, followed
 * by the least and greatest width. Source supplies textures whose pixels reveal their own
 * position, so a test can tell painted rows from untouched ones.
 */
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.View;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Creature;

public sealed class DecalBandTests
{
    /// <summary>
    /// The alpha of 0.3 does not reach the result: the solid band is expected with alpha 1.
    /// </summary>
    private static readonly Color Dop = new(1f, 0f, 0f, 0.3f);

    /// <summary>
    /// The last two arguments of Paint limit the width to 16 to 128: 10 is raised to 16, 200 is
    /// lowered to 128, and 64 by 32 lies inside and keeps its size.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 16, 16)]
    [InlineData(200, 200, 128, 128)]
    [InlineData(64, 32, 64, 32)]
    public void SourcesOutsideTheWidthRangeAreResampled(int width, int height, int expectedWidth, int expectedHeight)
    {
        var result = DecalBand.Paint(Source(width, height), Dop, 0.25f, 0.25f, 16, 128);

        Assert.Equal((expectedWidth, expectedHeight), (result.width, result.height));
    }

    [Fact]
    public void SolidBandThenAFadeThenTheSource()
    {
        var source = Source(20, 20);

        // Of 20 rows, 0.2 gives a band of rows 0 to 3 and 0.25 a fade of the five rows from 4 to
        // 8; from row 9 on the source shows.
        var result = DecalBand.Paint(source, Dop, 0.2f, 0.25f, 16, 128);

        Assert.Equal(new Color(1f, 0f, 0f, 1f), result.GetPixel(3, 3));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), result.GetPixel(3, 4));
        // Row 6 is two rows into the fade, so t = 0.6. The band colour also carries t as its
        // alpha, so alpha mixes to 1 * 0.4 + 0.6 * 0.6 = 0.76, not 1.
        var t = 1f - 2f / 5f;
        var expected = source.GetPixel(3, 6) * (1f - t) + new Color(1f, 0f, 0f, t) * t;
        Assert.Equal(expected, result.GetPixel(3, 6));
        Assert.Equal(source.GetPixel(3, 9), result.GetPixel(3, 9));
        Assert.Equal(source.GetPixel(3, 19), result.GetPixel(3, 19));
    }

    [Fact]
    public void WithoutBandTheFadeStartsAtRowZeroAndWithoutFadeOnlyTheBandShows()
    {
        var source = Source(16, 16);

        var fadeOnly = DecalBand.Paint(source, Dop, 0f, 0.5f, 16, 128);
        var bandOnly = DecalBand.Paint(source, Dop, 0.5f, 0f, 16, 128);

        Assert.Equal(new Color(1f, 0f, 0f, 1f), fadeOnly.GetPixel(0, 0));
        // Half of 16 rows is a band of rows 0 to 7, so row 8 is the first to show the source.
        Assert.Equal(source.GetPixel(0, 8), bandOnly.GetPixel(0, 8));
        // A fade of zero rows must not lead to a division by zero that leaves NaN in the pixels.
        Assert.All(bandOnly.GetPixels(), p => Assert.True(float.IsFinite(p.a)));
    }

    [Fact]
    public void TestViewSharesUndecoratedTexturesAndBandsTheOthers()
    {
        using var harness = new Harness();
        var part = Source(32, 32);
        var parts = Enumerable.Range(0, 8).Select(_ => new Material { mainTexture = part }).ToArray();
        // Three bodies and eight parts fill a 3 by 8 table of textures. Body 0 has decal -1 and so
        // shares the part's texture as it is; bodies 1 and 2 point to the first band colour.
        new GameObject(CreatureNames.Catalogue).AddComponent(new ChastiTela
        {
            materialTelo = [new Material(), new Material(), new Material()],
            materialChasti = parts,
            decals = [-1, 0, 0],
            dopTextures = [Dop],
        });
        var view = new GameObject("View");
        view.AddComponent(new MeshRenderer());
        var test = view.AddComponent(new TestTex { k1 = 0.1f, k2 = 0.2f });

        harness.Step();

        Assert.Same(part, test.textures[0, 3]);
        Assert.NotSame(part, test.textures[2, 7]);
        // The last pair, body 2 with part 7, is the one left on the renderer and in the static
        // field.
        Assert.Same(test.textures[2, 7], view.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture);
        Assert.Same(test.textures[2, 7], TestTex.tend);
    }

    /// <summary>
    /// Green grows with the column and blue with the row, while red stays 0, so red in a result can
    /// come only from the band.
    /// </summary>
    private static Texture2D Source(int width, int height)
    {
        var texture = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, new Color(0f, x / (float)width, y / (float)height, 1f));
        return texture;
    }
}
