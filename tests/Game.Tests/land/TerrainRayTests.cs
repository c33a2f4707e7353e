/*
 * Checks that a shown tile can be hit by rays and stood on, by building a tile, calling Apply and
 * then querying Physics. Heights are stored as fractions from 0 to 1, and Apply turns them into a
 * heightfield collider scaled by the height range. The fixture tile covers -250 to 250 in X and Z,
 * so expected hit points follow from simple proportions.
 */
using System.Numerics;
using Aquagenesis.Land;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Land;

namespace Aquagenesis.Tests.Land;

public sealed class TerrainRayTests
{
    private const float Range = LandTerrainTemplate.HeightRange;

    /// <summary>A shown tile whose heights rise evenly from 0 at its west edge to 1 at its east edge.</summary>
    private static GenTerrain Ramp()
    {
        var tile = LandFixture.Tile();
        // Columns run along X, so column 16 of 0 to 32 holds 0.5 and lies at x = 0.
        for (var row = 0; row < tile.width; row++)
            for (var column = 0; column < tile.width; column++) tile.high[row, column] = column / (float)(tile.width - 1);
        // Apply comes after the heights are written, because the collider is made from them at
        // that moment.
        tile.Apply();
        return tile;
    }

    [Fact]
    public void ADownwardRayMeetsAFlatTileAtHalfTheHeightRangeFacingUp()
    {
        using var h = new Harness();
        LandFixture.Tile().Apply();

        Assert.True(Physics.Raycast(new Vector3(12f, 400f, -31f), Vector3.UnitY * -1f, out var hit));
        Assert.Equal(new Vector3(12f, 0.5f * Range, -31f), hit.point);
        Assert.Equal(Vector3.UnitY, hit.normal);
        Assert.Equal(400f - 0.5f * Range, hit.distance, 3);
        Assert.IsType<HeightfieldCollider>(hit.collider);
    }

    [Theory]
    [InlineData(-250f, 0f)]
    [InlineData(0f, 0.5f)]
    [InlineData(125f, 0.75f)]
    [InlineData(250f, 1f)]
    public void ADownwardRayOnASlopeGivesItsHeightAndTiltedNormal(float x, float fraction)
    {
        using var h = new Harness();
        Ramp();

        Assert.True(Physics.Raycast(new Vector3(x, 300f, 40f), -Vector3.UnitY, out var hit));
        Assert.Equal(fraction * Range, hit.point.Y, 3);
        // The ramp climbs one full range over 500 units, so its normal leans west by Range / 500
        // for each unit up.
        var expected = Vector3.Normalize(new Vector3(-Range / 500f, 1f, 0f));
        Assert.Equal(expected.X, hit.normal.X, 4);
        Assert.Equal(expected.Y, hit.normal.Y, 4);
        Assert.Equal(0f, hit.normal.Z, 4);
    }

    [Fact]
    public void ASlantedRayStopsWhereItCrossesTheSurface()
    {
        using var h = new Harness();
        LandFixture.Tile().Apply();
        var origin = new Vector3(-200f, 175f, 0f);
        var direction = Vector3.Normalize(new Vector3(1f, -1f, 0f));

        Assert.True(Physics.Raycast(origin, direction, out var hit));
        // The ray drops as fast as it moves sideways: going from x = -200 to -100 takes it from
        // 175 down to 75, half the range. Only one decimal is compared.
        Assert.Equal(-100f, hit.point.X, 1);
        Assert.Equal(0.5f * Range, hit.point.Y, 1);
    }

    [Fact]
    public void RaysBesideTheTileOrFromUnderItMissIt()
    {
        using var h = new Harness();
        LandFixture.Tile().Apply();

        // The three misses differ: x = 300 is past the edge at 250, the second ray starts at 10
        // below the surface at 75, and the third stops at height 300 because its length is limited
        // to 100.
        Assert.False(Physics.Raycast(new Vector3(300f, 400f, 0f), -Vector3.UnitY, out _));
        Assert.False(Physics.Raycast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, out _));
        Assert.False(Physics.Raycast(new Vector3(0f, 400f, 0f), -Vector3.UnitY, out _, 100f));
    }

    [Fact]
    public void HeightsBeyondTheRangeAreHeldToItsEnds()
    {
        using var h = new Harness();
        var tile = LandFixture.Tile();
        for (var column = 0; column < tile.width; column++)
        {
            // Row 0 lies at z = -250 and the last row at z = 250, so the tile gets one edge too
            // high and one too low.
            tile.high[0, column] = 3f;
            tile.high[tile.width - 1, column] = -2f;
        }
        tile.Apply();

        var field = tile.terrainCollider!.heightfield!;
        // The limits apply to the collider's heights: 3 becomes 1 and -2 becomes 0.
        Assert.Equal(1f, field[0, 5]);
        Assert.Equal(0f, field[tile.width - 1, 5]);
        // These rays fall exactly on the tile's borders, which count as part of it.
        Assert.True(Physics.Raycast(new Vector3(0f, 400f, -250f), -Vector3.UnitY, out var top));
        Assert.Equal(Range, top.point.Y, 3);
        Assert.True(Physics.Raycast(new Vector3(0f, 400f, 250f), -Vector3.UnitY, out var bottom));
        Assert.Equal(0f, bottom.point.Y, 3);
    }

    [Fact]
    public void ABodyPushedDownComesToRestOnTheGround()
    {
        using var h = new Harness();
        LandFixture.Tile().Apply();
        var ball = new GameObject("Ball");
        ball.transform.position = new Vector3(20f, 120f, 20f);
        ball.AddComponent(new SphereCollider { radius = 2f });
        var body = ball.AddComponent(new Rigidbody { drag = 1f });
        ball.AddComponent(new Push { body = body });

        h.StepSeconds(3f);

        // The sphere's centre rests one radius, 2, above the ground. This check is loose, but the
        // next one allows it to sink by no more than 0.01.
        Assert.Equal(0.5f * Range + 2f, ball.transform.position.Y, 0);
        Assert.True(ball.transform.position.Y >= 0.5f * Range + 2f - 0.01f);
    }

    /// <summary>
    /// Presses the body down with the same force on each physics step, so it is driven into the
    /// ground and keeps being pushed once it lands.
    /// </summary>
    private sealed class Push : Component
    {
        public Rigidbody? body;

        public override void FixedUpdate() => body!.AddForce(new Vector3(0f, -200f, 0f));
    }
}
