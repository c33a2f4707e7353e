/*
 * Tests how a Tolk trigger zone pushes bodies: the force f, scaled by k, acts per collider, and a
 * collider with no body is left where it is. Each test opens a Harness, builds a current and its
 * objects at the origin, steps the frames and then reads velocity, force or position.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class TolkTests
{
    private static Tolk Current(Vector2 f, float k)
    {
        var zone = new GameObject("Current");
        zone.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(20f, 20f) });
        return zone.AddComponent(new Tolk { f = f, k = k });
    }

    /// <summary>
    /// Builds a weightless body from one collider plus children at 0.2 spacing, which keeps them
    /// well inside the 20 by 20 zone.
    /// </summary>
    private static Rigidbody2D Swimmer(int colliders)
    {
        var obj = new GameObject("swimmer");
        var rig = obj.AddComponent(new Rigidbody2D { gravityScale = 0f });
        obj.AddComponent(new CircleCollider2D { radius = 0.5f });
        for (var i = 1; i < colliders; i++)
        {
            var child = new GameObject("fin" + i, obj.transform);
            child.transform.localPosition = new Vector3(i * 0.2f, 0f, 0f);
            child.AddComponent(new CircleCollider2D { radius = 0.2f });
        }
        // Equal mass for both swimmers lets their velocities be compared as forces.
        rig.mass = 1f;
        return rig;
    }

    [Fact]
    public void PushesEveryColliderInsideWithTheScaledForce()
    {
        using var h = new Harness();
        Current(new Vector2(1f, 0f), 2f);
        var one = Swimmer(1);
        var three = Swimmer(3);
        h.Step(30);

        Assert.True(one.velocity.X > 0f);
        Assert.Equal(0f, one.velocity.Y, 3);
        // Three colliders take the push three times, hence three times the speed.
        Assert.Equal(3f, three.velocity.X / one.velocity.X, 1);
    }

    [Fact]
    public void ScalesItsForceOnceAtStart()
    {
        using var h = new Harness();
        var current = Current(new Vector2(0f, 3f), 0.5f);
        h.Step(5);

        // 3 * 0.5 = 1.5; scaling on each of the five frames would leave about 0.09.
        Assert.Equal(new Vector2(0f, 1.5f), current.f);
    }

    [Fact]
    public void ColliderWithoutBodyIsIgnored()
    {
        using var h = new Harness();
        var current = Current(new Vector2(1f, 0f), 1f);
        var still = new GameObject("rock").AddComponent(new CircleCollider2D { radius = 0.5f });
        h.Step(10);

        Assert.Equal(Vector3.Zero, still.transform.position);
        Assert.NotNull(current);
    }
}
