using Aquagenesis.Platform.Core;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// The 2D world over the physics engine. Each physics step: push transform changes into bodies and fixtures,
/// integrate forces and drag, step the engine, write poses back, then deliver the contact callbacks (the
/// engine cannot be changed while it steps, so nothing of the game runs inside it).
/// </summary>
internal sealed class PhysicsWorld2D
{
    private readonly List<Collider2D> _colliders = new();
    private readonly List<BodyLink2D> _bodies = new();

    internal World Aether { get; private set; } = NewWorld();
    internal CollisionMatrix2D Matrix { get; } = new();
    internal ContactTracker2D Tracker { get; } = new();
    internal OverlapQuery2D Query { get; } = new();
    internal Vector2 gravity;

    /// <summary>Set when bodies come or go, so every collider looks for its owner again.</summary>
    internal bool ownersChanged;

    // What the last sync saw: the scene-wide transform change count and whether anything else changed since.
    private int _syncedTransforms = -1;
    private bool _changed;

    /// <summary>Notes a change a query must see that is not a transform move (a collider's size, trigger flag).</summary>
    internal void MarkChanged() => _changed = true;

    internal void AddCollider(Collider2D c)
    {
        if (c.live) return;
        c.live = true;
        _colliders.Add(c);
        _changed = true;
    }

    internal void RemoveCollider(Collider2D c)
    {
        if (!c.live) return;
        c.live = false;
        _colliders.Remove(c);
        _changed = true;
        c.link.Detach(this);
        Tracker.Drop(c);
    }

    internal void AddBody(Rigidbody2D b)
    {
        if (!_bodies.Contains(b.link)) _bodies.Add(b.link);
        ownersChanged = true;
        _changed = true;
        b.link.Ensure(this);
    }

    internal void RemoveBody(Rigidbody2D b)
    {
        _bodies.Remove(b.link);
        Tracker.DropBody(b);
    }

    internal void DestroyBody(Rigidbody2D b)
    {
        RemoveBody(b);
        b.link.RemoveFrom(this);
        ownersChanged = true;
        _changed = true;
    }

    /// <summary>Before a query: a sync unless nothing moved or changed since the last one.</summary>
    internal void SyncForQuery()
    {
        if (!_changed && _syncedTransforms == Transform.changeCount) return;
        Sync();
    }

    /// <summary>Brings the engine in line with the scene: before each step and each query.</summary>
    internal void Sync()
    {
        _changed = false;
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].SyncFromTransform();
        for (var i = 0; i < _colliders.Count; i++) _colliders[i].link.Sync(this);
        ownersChanged = false;
        for (var i = 0; i < _bodies.Count; i++)
            if (_bodies[i].massDirty) _bodies[i].ApplyMass();
        _syncedTransforms = Transform.changeCount;
    }

    internal void Step(float h)
    {
        Sync();
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].BeforeStep(h, gravity);
        // Pair up proxies touched since the last step (bodies switched on, filters changed) so their
        // contacts are evaluated in this step; the engine would otherwise wait a step.
        var contacts = Aether.ContactManager;
        contacts.BroadPhase.UpdatePairs(contacts.OnBroadphaseCollision);
        Aether.Step(h);
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].AfterStep();
        Tracker.Collect(Aether);
        Tracker.Dispatch();
    }

    internal void Reset()
    {
        Tracker.Forget();
        _colliders.Clear();
        _bodies.Clear();
        Aether = NewWorld();
        Matrix.Reset();
        gravity = Vector2.Zero;
        ownersChanged = false;
        _changed = true;
    }

    private static World NewWorld()
    {
        // Gravity is applied per body with its own scale, so the engine's stays at zero.
        var world = new World(nkast.Aether.Physics2D.Common.Vector2.Zero);
        // One thread: the same input steps to the same result, and no per-step task allocations.
        var contacts = world.ContactManager;
        contacts.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        contacts.PositionConstraintsMultithreadThreshold = int.MaxValue;
        contacts.CollideMultithreadThreshold = int.MaxValue;
        var pairs = new PairFilter2D(contacts);
        contacts.OnBroadphaseCollision = pairs.Offer;
        // Discrete collision: the game's speeds stay far below a collider's size per step, and the
        // time-of-impact pass allocates on every test.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        return world;
    }
}
