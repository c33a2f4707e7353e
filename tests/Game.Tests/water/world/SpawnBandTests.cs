/*
 * Checks SpawnBand.Point by drawing 400 points around a fixed player, each with a new heading, and
 * splitting each offset into a part along the heading and a part across it.
 */
using System.Numerics;
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Tests.Water.World;

public sealed class SpawnBandTests
{
    [Theory]
    [InlineData(19, 25, 14, 20)]
    [InlineData(20, 30, 15, 30)]
    [InlineData(18, 25, 12, 20)]
    [InlineData(15, 30, 10, 30)]
    public void PointsLieAheadOrBesideNeverBehindAndWithinTheBand(int x1, int x2, int y1, int y2)
    {
        // Seeding from the case's own numbers makes its draws repeatable, so a failure can be
        // replayed.
        Random.InitState(x1 * 100 + y1);
        var player = new Vector3(10f, -5f, 3f);
        for (var i = 0; i < 400; i++)
        {
            var angle = i * 0.37f;
            var heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var p = SpawnBand.Point(player, heading, 10f, x1, x2, y1, y2);
            var offset = new Vector2(p.X - player.X, p.Y - player.Y);
            // Halving turns world distance back into the units of x1 to y2: 40 ahead in the world
            // reads as 20.
            var ahead = Vector2.Dot(offset, heading) / 2f;
            var lateral = MathF.Abs(Vector2.Dot(offset, new Vector2(heading.Y, -heading.X))) / 2f;

            Assert.Equal(player.Z, p.Z);
            Assert.InRange(ahead, -1e-3f, y2);
            Assert.InRange(lateral, 0f, x2 + 1e-3f);
            // A point close ahead is only ever one of the side band, at least x1 units sideways.
            if (ahead < y1 - 1e-3f) Assert.True(lateral >= x1 - 1e-3f);
        }
    }
}
