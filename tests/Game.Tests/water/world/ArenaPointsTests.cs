/*
 * Checks where Respaun draws its random points, for the menu and for the multiplayer arena. Both
 * cases seed Random first so that a failure repeats, then draw many points and test each against
 * the allowed area.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Tests.Water.World;

public sealed class ArenaPointsTests
{
    [Fact]
    public void MenuPointsLieJustOutsideTheFrame()
    {
        using var h = new Harness();
        new GameObject(WaterNames.RightR).transform.position = new Vector3(-10.7f, 0f, 0f);
        new GameObject(WaterNames.UpR).transform.position = new Vector3(0f, 6.2f, 0f);
        Random.InitState(3);

        for (var i = 0; i < 300; i++)
        {
            var p = Respaun.GetPositionMenu(0, 0, 0, 0);
            // The bands fit the whole part of the frame edge plus 4 up to plus 8: 10.7 gives 14 to
            // 18 and 6.2 gives 10 to 14. No band lies below the frame.
            var beside = MathF.Abs(p.X) >= 14f && MathF.Abs(p.X) < 18f && p.Y >= -14f && p.Y < 14f;
            var above = p.X >= -18f && p.X < 18f && p.Y >= 10f && p.Y < 14f;
            Assert.True(beside || above, p.ToString());
            Assert.Equal(15f, p.Z);
        }
    }

    [Fact]
    public void ArenaPointsStayInTheSquareAndAvoidBodies()
    {
        using var h = new Harness();
        // The rock fills the left half of the square, x from -40 to 0, so accepted points must lie
        // right of it with 6 units to spare.
        new GameObject("rock").AddComponent(new BoxCollider2D { size = new Vector2(40f, 80f) }).transform.position = new Vector3(-20f, 0f, 0f);
        h.Step();
        Random.InitState(5);

        for (var i = 0; i < 50; i++)
        {
            var p = Respaun.FindPositionMulti();
            Assert.InRange(p.X, 6f, 40f);
            Assert.InRange(p.Y, -40f, 40f);
            Assert.Equal(0f, p.Z);
        }
    }
}
