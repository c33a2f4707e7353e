/*
 * Covers the Physics2D overlap queries: the order of results, layer masks, the buffer variant, and
 * which colliders count as present. Queries are often made right after a change with no step
 * between, because they must answer for the scene as it is at that moment. Scene2D.Circle builds
 * most colliders, with a radius of 0.5 unless told otherwise.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using static Aquagenesis.Tests.Platform.Dynamics2D.Scene2D;

namespace Aquagenesis.Tests.Platform.Dynamics2D;

public sealed class QueryTests : IDisposable
{
    private readonly Harness _h = new(0.02f);

    public void Dispose() => _h.Dispose();

    [Fact]
    public void ResultsComeInCreationOrderWithTriggersIncluded()
    {
        // With radius 3 its edge only just touches x = 0, and its centre is the furthest from the
        // query, yet it comes first: order follows creation, not distance.
        var far = Circle("far", 3f, 0f, trigger: false, body: true, radius: 3f);
        var trigger = Circle("trigger", 0f, 0f, trigger: true, body: false);
        var child = Circle("child", 0.2f, 0f, trigger: false, body: false, parent: far.transform);
        Circle("away", 9f, 0f, trigger: false, body: false);
        _h.Step();
        // Created after the step, so it must be found without another one.
        var late = Circle("late", -0.2f, 0f, trigger: true, body: true);

        Assert.Equal([far, trigger, child, late], Physics2D.OverlapCircleAll(new Vector2(0.1f, 0f), 0.3f));
        // The single query returns the first entry of the same order.
        Assert.Same(far, Physics2D.OverlapCircle(new Vector2(0.1f, 0f), 0.3f));
    }

    [Fact]
    public void LayerMaskSelectsLayersAndTheDefaultSkipsLayerTwo()
    {
        var grass = Circle("grass", 0f, 0f, trigger: true, body: false);
        var meat = Circle("meat", 0f, 0f, trigger: true, body: false);
        var hidden = Circle("hidden", 0f, 0f, trigger: true, body: false);
        grass.gameObject.layer = 12;
        meat.gameObject.layer = 18;
        hidden.gameObject.layer = 2;

        // GetMask is given the layer number, and the query then sees that layer alone.
        Assert.Equal([meat], Physics2D.OverlapCircleAll(Vector2.Zero, 1f, LayerMask.GetMask(18)));
        Assert.Equal([grass, meat], Physics2D.OverlapCircleAll(Vector2.Zero, 1f));
        Assert.Equal([grass, meat, hidden], Physics2D.OverlapCircleAll(Vector2.Zero, 1f, Physics2D.AllLayers));
    }

    [Fact]
    public void CollidersMovedOrResizedThisFrameAreSeenWhereTheyAreNow()
    {
        var body = Circle("body", 0f, 0f, trigger: false, body: true);
        _h.Step();
        body.transform.position = new Vector3(5f, 5f, 0f);
        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 0.1f));
        // At x = 5 with radius 0.5 the circle ends at 5.5, so 6.9 misses it. Radius 2 below
        // extends it to 7, and the same point hits.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(6.9f, 5f), 0f));

        body.radius = 2f;
        Assert.Same(body, Physics2D.OverlapCircle(new Vector2(6.9f, 5f), 0f));

        body.enabled = false;
        Assert.Null(Physics2D.OverlapCircle(new Vector2(5f, 5f), 0f));
    }

    [Fact]
    public void NonAllocFillsAtMostTheBuffer()
    {
        for (var i = 0; i < 4; i++) Circle("c" + i, 0f, 0f, trigger: true, body: false);
        var buffer = new Collider2D[3];
        // Four circles match but the buffer holds three, so the result is the number written and
        // the last created is left out.
        Assert.Equal(3, Physics2D.OverlapCircleNonAlloc(Vector2.Zero, 1f, buffer));
        Assert.Equal(["c0", "c1", "c2"], buffer.Select(c => c.name));
    }

    [Fact]
    public void CollidersUnderTemplatesStayOutOfTheWorld()
    {
        var template = GameObject.CreateTemplate("food");
        template.AddComponent<Rigidbody2D>();
        template.AddComponent(new CircleCollider2D { radius = 1f, isTrigger = true });
        // Stepping shows that a template does not enter the world later either. Its instance does
        // so at once, without a step.
        _h.Step();
        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 1f));

        var copy = EngineObject.Instantiate(template);
        Assert.Same(copy.GetComponent<CircleCollider2D>(), Physics2D.OverlapCircle(Vector2.Zero, 1f));
    }
}
