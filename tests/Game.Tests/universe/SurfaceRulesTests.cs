/*
 * Checks the rules that turn planet relief into colour masks, and when a planet surface agrees to
 * generate. The mask, bump and gas band tests call static helpers directly on small hand-made
 * arrays, while the surface tests build a SphereTest through PlanetFixture or on a camera. Random
 * draws come from one shared generator, so tests that depend on them seed it first and run a
 * separate MyRandom with the same seed to predict the values. A refused surface is recognised by
 * its refusal text, not by an exception.
 */
using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Surface;

namespace Aquagenesis.Tests.Universe;

public sealed class SurfaceRulesTests
{
    /// <summary>
    /// The cases sit on both sides of each limit: 0.05 is still without red and 0.0501 has it, 0.15
    /// is without green and 0.1501 has it. A height of 0.00000001 counts as no relief and stays
    /// fully transparent.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.00000001f, 0f, 0f, 0f)]
    [InlineData(0.00001f, 0f, 0f, 1f)]
    [InlineData(0.05f, 0f, 0f, 1f)]
    [InlineData(0.0501f, 1f, 0f, 1f)]
    [InlineData(0.15f, 1f, 0f, 1f)]
    [InlineData(0.1501f, 1f, 1f, 1f)]
    public void AMaskTexelFollowsItsVertexHeight(float height, float red, float green, float alpha)
        => Assert.Equal(new Color(red, green, 0f, alpha), SurfaceMask.Texel(height));

    /// <summary>
    /// With 45 cells, 0.5 gives 22.5 and falls to 22. A coordinate of 1 would give 45, one past the
    /// end, so it must be held at 44.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 22)]
    [InlineData(0.9999f, 44)]
    [InlineData(1f, 44)]
    public void ATextureCoordinateOfOneFallsOnTheLastTexel(float coordinate, int cell)
        => Assert.Equal(cell, SurfaceMask.Cell(coordinate, 45));

    [Fact]
    public void ThePoleTexelsTakeTheColourOfTheirNeighbours()
    {
        var mask = new Texture2D(10, 10);
        // The last vertex, at (1, 1) with height zero, belongs to the final texel. The second loop
        // still expects the colour of 0.2 there, so the pole fill has to win over what a vertex
        // painted.
        Vector2[] uvs = [new(3.5f / 10f, 0f), new(7.5f / 10f, 9.5f / 10f), new(1f, 1f)];
        float[] heights = [0.1f, 0.2f, 0f];

        SurfaceMask.PaintHeights(mask, uvs, heights);

        var pixels = mask.GetPixels();
        for (var t = 0; t < SurfaceMask.PoleTexels; t++) Assert.Equal(SurfaceMask.Texel(0.1f), pixels[t]);
        for (var t = 100 - SurfaceMask.PoleTexels; t < 100; t++) Assert.Equal(SurfaceMask.Texel(0.2f), pixels[t]);
    }

    [Fact]
    public void ABumpStaysInsideItsBandEndsIncludedAndKeepsVerticesThatWouldLeaveIt()
    {
        using var h = new Harness();
        Vector3[] sphere = [new(0f, 0f, 1f), new(0.01f, 0f, 1f), new(0.5f, 0f, 1f)];
        var vec = (Vector3[])sphere.Clone();
        float[] high = [0.2f, 0.249f, 0f];
        RandomGenerate.SetSeed(3);
        // A twin generator with the same seed foretells the draw made inside Bump. For a draw
        // between 0 and 1, the reach lies between 0.14 and 0.2.
        var reach = (0.3f * new MyRandom(3).Sample() + 0.7f) * 0.2f;

        SurfaceRelief.Bump(sphere, vec, high, 0, 0.2f, 1.2f, 0f, SurfaceRelief.BandTop);

        var k = 0.2f * 1.2f / (float)reach;
        // Here k * sqrt(reach) equals 0.24 / sqrt(reach), which is at least about 0.53 for a reach
        // of 0.2 or less. The centre would therefore rise past 0.25, and the expected height is
        // the old 0.2.
        var centre = k * MathF.Sqrt((float)reach) + 0.2f;
        Assert.Equal(centre <= 0.25f ? centre : 0.2f, high[0]);
        Assert.Equal(0.249f, high[1]);
        Assert.Equal(sphere[1], vec[1]);
        // The third vertex is 0.5 from the centre, or 0.25 squared, beyond the greatest reach of
        // 0.2 by either measure, so its height and position stay.
        Assert.Equal((0f, sphere[2]), (high[2], vec[2]));
    }

    [Fact]
    public void ABumpOfHeightZeroChangesNothingButTakesItsDraw()
    {
        using var h = new Harness();
        Vector3[] sphere = [new(0f, 0f, 1f), new(0.01f, 0f, 1f)];
        var vec = (Vector3[])sphere.Clone();
        var high = new float[2];
        RandomGenerate.SetSeed(8);
        var expected = new MyRandom(8);
        // Skipping one sample puts the twin where the shared generator should stand after a single
        // draw. If a flat bump took none, all later draws from the same seed would shift.
        expected.Sample();

        SurfaceRelief.Bump(sphere, vec, high, 0, 0.2f, 0f, -0.25f, 0.25f);

        Assert.Equal(sphere, vec);
        Assert.All(high, x => Assert.Equal(0f, x));
        Assert.Equal((float)expected.Sample(), RandomGenerate.Value());
    }

    // A light band cut short by the last row stops the painting before that row, which keeps what it held.
    [Fact]
    public void GasBandsEndForEveryMaskSizeAndPaintEveryRowButPerhapsTheLast()
    {
        using var h = new Harness();
        for (var w = 1; w <= 64; w++)
        {
            // A different seed for each width varies the bands, yet a failing width can be
            // repeated exactly.
            RandomGenerate.SetSeed(w * 31);
            var mask = new Texture2D(w, w);

            GasBands.Paint(mask);

            for (var y = 0; y < w; y++)
            {
                var row = mask.GetPixel(0, y);
                var painted = row.a == 1f && row.g == 0f && row.r is 0f or 0.5f or 1f;
                // A row passes if it holds one of the three band colours, or if it is the last row
                // and still has the default colour of a new mask.
                Assert.True(painted || (y == w - 1 && row == default), $"w {w} row {y}: {row}");
                for (var x = 1; x < w; x++) Assert.Equal(row, mask.GetPixel(x, y));
            }
            // At width 1 the first row is also the last and may be left unpainted, so the starting
            // red of 0.5 is asked for only from width 2.
            Assert.True(w < 2 || mask.GetPixel(0, 0).r == 0.5f);
        }
    }

    [Theory]
    [InlineData(32, 16, null)]
    [InlineData(16, 8, "mask")]
    public void ASurfaceRefusesAMeshTooSmallForItsMask(int segments, int rings, string? problem)
    {
        using var h = new Harness();
        var lines = new List<string>();
        Debug.Sink = lines.Add;
        var s = PlanetFixture.Surface(segments, rings);

        Assert.Equal(problem is null, s.refusal is null);
        if (problem is not null) Assert.Contains(lines, l => l.Contains(problem, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("water")]
    [InlineData("hot")]
    [InlineData("normals")]
    [InlineData("radius")]
    public void ASurfaceWithMissingSceneValuesIsRefusedAndGeneratesNothing(string missing)
    {
        using var h = new Harness();
        Debug.Sink = _ => { };
        // Each case spoils one value and leaves the others as the fixture made them, so the
        // refusal can be traced to that value. An empty palette, a single ground normal and a zero
        // radius all count as missing.
        var s = PlanetFixture.Surface(adjust: x =>
        {
            if (missing == "water") x.waterColor = [];
            if (missing == "hot") x.hotColor = [];
            if (missing == "normals") x.groundNormals = [PlanetFixture.Normals[0]];
            if (missing == "radius") x.r = 0f;
        });
        var before = RandomGenerate.Value();

        s.Gen(50);

        Assert.NotNull(s.refusal);
        Assert.Empty(s.high);
        Assert.NotEqual(before, RandomGenerate.Value());
    }

    [Fact]
    public void OnTheWaterStageCameraItOnlyLendsItsPalettes()
    {
        using var h = new Harness();
        var camera = new GameObject("Camera");
        camera.transform.localEulerAngles = new Vector3(0f, 0f, 0f);
        RandomGenerate.SetSeed(12);
        // The twin's first sample must still be the next shared value after five frames, which
        // shows that adding the component and stepping it drew nothing. The unchanged angles show
        // that it did not turn the camera either.
        var expected = new MyRandom(12);

        camera.AddComponent(new SphereTest { waterColor = [Color.blue], travaColor = [Color.green] });
        h.Step(5);

        Assert.Equal(Vector3.Zero, camera.transform.localEulerAngles);
        Assert.Equal((float)expected.Sample(), RandomGenerate.Value());
    }
}
