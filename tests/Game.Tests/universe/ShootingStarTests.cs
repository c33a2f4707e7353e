/*
 * Checks when a FollowStar relaunches and where it then starts. The tests place the star by hand,
 * step the harness and read back its position, its heading angle and its velocity in smesh.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Universe;

namespace Aquagenesis.Tests.Universe;

public sealed class ShootingStarTests
{
    [Fact]
    public void AStarOutOfTheSkyStartsAgainOppositeItsNewHeading()
    {
        using var h = new Harness();
        var director = new GameObject("Director").AddComponent(new ToPlanet());
        var star = new GameObject("ShootingStar");
        star.transform.localPosition = new Vector3(300f, 0f, 10f);
        var follow = star.AddComponent(new FollowStar { pl = director });

        // Each launch gives one heading, so twenty of them try the sign rules below on a spread of
        // angles.
        for (var launch = 0; launch < 20; launch++)
        {
            star.transform.localPosition = new Vector3(500f, 400f, 10f);
            h.Step();
            var a = star.transform.localEulerAngles.Z;
            var p = star.transform.localPosition;
            Assert.Equal(80f, follow.smesh.Length(), 3);
            Assert.InRange(MathF.Abs(p.X), 15f, 21f);
            Assert.InRange(MathF.Abs(p.Y), 10f, 14f);
            // The star starts on the side it flies away from. At 180 degrees the velocity is +80
            // in X, so it must start at a negative X.
            Assert.Equal(a > 90f && a < 270f, p.X < 0f);
            Assert.Equal(a > 180f, p.Y < 0f);
            // The angle is converted with 3.14, not MathF.PI. Near 270 degrees the two differ by
            // about 0.19 in X, far more than three decimals allow.
            Assert.Equal(-MathF.Cos(a * 3.14f / 180f) * 80f, follow.smesh.X, 3);
        }
    }

    [Fact]
    public void DuringAFlightTheStarFliesOnOutOfSight()
    {
        using var h = new Harness();
        var director = new GameObject("Director").AddComponent(new ToPlanet { faza3 = true });
        var star = new GameObject("ShootingStar");
        star.transform.localPosition = new Vector3(230f, 0f, 10f);
        star.AddComponent(new FollowStar { pl = director, smesh = new Vector3(80f, 0f, 0f) });

        h.Step(30);
        Assert.True(star.transform.localPosition.X > 230f);

        // The flag alone held the relaunch back: once it clears, one step brings the star near the
        // centre again.
        director.faza3 = false;
        h.Step();
        Assert.True(MathF.Abs(star.transform.localPosition.X) < 25f);
    }
}
