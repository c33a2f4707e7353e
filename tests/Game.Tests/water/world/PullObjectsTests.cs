/*
 * Checks a pool that lends out objects and copies its template when none is idle. Put stores an
 * object and reports whether it was accepted; Get takes the most recently stored one that still
 * exists.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class PullObjectsTests
{
    [Fact]
    public void GivesBackTheLastReturnedFirstThenNewCopies()
    {
        using var h = new Harness();
        var pool = new PullObjects(GameObject.CreateTemplate("Spot"));
        var a = new GameObject("a");
        var b = new GameObject("b");
        pool.Put(a);
        pool.Put(b);

        Assert.Same(b, pool.Get());
        Assert.Same(a, pool.Get());
        // Both stored objects are out, so this one is copied from the template, as the (Clone)
        // suffix shows.
        var fresh = pool.Get();
        Assert.Equal("Spot(Clone)", fresh.name);
        Assert.NotSame(fresh, pool.Get());
    }

    [Fact]
    public void NeverHoldsOneObjectTwice()
    {
        using var h = new Harness();
        var pool = new PullObjects(GameObject.CreateTemplate("Spot"));
        var a = new GameObject("a");

        Assert.True(pool.Put(a));
        Assert.False(pool.Put(a));
        Assert.Single(pool.freeObjects);
        // Once taken out, the object may be stored again; a second Put is refused only while it is
        // idle.
        Assert.Same(a, pool.Get());
        Assert.True(pool.Put(a));
    }

    [Fact]
    public void SkipsAnIdleObjectDestroyedElsewhere()
    {
        using var h = new Harness();
        var pool = new PullObjects(GameObject.CreateTemplate("Spot"));
        var a = new GameObject("a");
        var b = new GameObject("b");
        pool.Put(a);
        pool.Put(b);
        // b was stored last and would come first; the step completes its destruction, so Get has
        // to pass over it.
        EngineObject.Destroy(b);
        h.Step();

        Assert.Same(a, pool.Get());
    }
}
