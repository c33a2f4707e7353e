/*
 * Checks how bumps shape a tile's height grid and how they spill into the tiles around it. Deform
 * stamps one bump into one slot's tile, Vidavl spreads a bump over each tile it reaches and makes
 * the missing ones, and Gen places a tile's random bumps from a seed. The tests read the high
 * array directly, so no terrain has to be shown.
 */
using Aquagenesis.Land;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Land;

public sealed class TerrainBumpTests
{
    /// <summary>
    /// gorka gives 4 and losh gives 1 whatever h is; only a bump with neither flag depends on h,
    /// and it can dig as well as raise.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, false, -2f)]
    [InlineData(2f, false, false, 2f)]
    [InlineData(0.5f, true, false, 4f)]
    [InlineData(2f, true, false, 4f)]
    [InlineData(2f, false, true, 1f)]
    [InlineData(0.5f, false, true, 1f)]
    public void TheBumpKindDecidesItsHeightFactor(float h, bool gorka, bool losh, float expected)
        => Assert.Equal(expected, GenTerrain.BumpHeight(h, gorka, losh), 5);

    [Fact]
    public void ABumpRaisesItsCentreBySquareRootOfATenthOfItsRadiusAndNothingFromItsRadiusOut()
    {
        using var h = new Harness();
        var tile = LandFixture.Tile(width: 65);
        tile.Deform(GenTerrain.CentreSlot, 0, 0, 30, 20, 5f, 0.2f);

        var last = tile.width - 1;
        // Rows count from the far end, so y = 20 lands in row 64 - 20 = 44. The peak is √(5 / 10)
        // × 0.2, about 0.141 above flat.
        Assert.Equal(GenTerrain.FlatHeight + MathF.Sqrt(0.5f) * 0.2f, tile.high[last - 20, 30], 5);
        Assert.Equal(GenTerrain.FlatHeight, tile.high[last - 20, 35]);
        Assert.Equal(GenTerrain.FlatHeight, tile.high[last - 25, 30]);
        Assert.True(tile.high[last - 20, 34] > GenTerrain.FlatHeight);
    }

    [Fact]
    public void ABumpOnTheWestEdgeLandsOnTheSharedBorderOfTheWestNeighbour()
    {
        using var h = new Harness();
        var tile = LandFixture.Tile(width: 513);
        tile.Deform(3, GenTerrain.n[3], GenTerrain.m[3], 0, 100, 4f, 0.1f);

        var west = tile.gens[3]!;
        Assert.Equal(-500f, west.transform.position.X - tile.transform.position.X);
        // Column 0 here and column 512 of the west tile are the same border. Column 500 lies 12
        // cells away, beyond the radius of 4, and stays flat.
        Assert.True(west.high[512 - 100, 512] > GenTerrain.FlatHeight);
        Assert.Equal(GenTerrain.FlatHeight, west.high[512 - 100, 500]);
    }

    [Fact]
    public void AWideBumpMakesEveryMissingNeighbourAroundItsTile()
    {
        using var h = new Harness();
        var tile = LandFixture.Tile();
        // A radius of 20 around the middle cell 16 passes the edges of a 33-cell tile.
        tile.Vidavl(16, 16, 20f, 2f, true, false);

        for (var s = 0; s < 9; s++)
        {
            var neighbour = tile.gens[s]!;
            Assert.Equal(LandNames.Terr, neighbour.name);
            var offset = neighbour.transform.position - tile.transform.position;
            // A positive n points west and a positive m points north along Z, hence the opposite
            // signs.
            Assert.Equal((-500f * GenTerrain.n[s], 500f * GenTerrain.m[s]), (offset.X, offset.Z));
        }
    }

    [Fact]
    public void TheSameSeedAndFlagsGiveTheSameReliefAndAnotherSeedAnother()
    {
        float[,] Relief(int seed)
        {
            // Each run gets a new harness, so tiles made for one seed are gone before the next is
            // tried.
            using var h = new Harness();
            var tile = LandFixture.Tile(bumps: 40);
            tile.Gen(seed);
            return tile.high;
        }

        var first = Relief(77);
        Assert.Equal(first.Cast<float>(), Relief(77).Cast<float>());
        Assert.NotEqual(first.Cast<float>(), Relief(78).Cast<float>());
        // Without this, a Gen that left the tile flat would pass the equal-seed check.
        Assert.Contains(first.Cast<float>(), v => v != GenTerrain.FlatHeight);
    }

    [Fact]
    public void ATileGeneratesItsOwnBumpsOnlyOnce()
    {
        using var h = new Harness();
        var tile = LandFixture.Tile(bumps: 10);
        tile.Gen();
        // The heights are copied because a second Gen could change the same array, which would
        // then be compared with itself.
        var once = (float[,])tile.high.Clone();
        var seed = tile.seed;
        tile.Gen();

        Assert.Equal(seed, tile.seed);
        Assert.InRange(seed, 0, GenTerrain.SeedRange);
        Assert.Equal(once.Cast<float>(), tile.high.Cast<float>());
    }
}
