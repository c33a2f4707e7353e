using Aquagenesis.Platform.Core;
using nkast.Aether.Physics2D.Dynamics;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// Turns the engine's touching contacts into enter, stay and exit callbacks. After each step the set of touching
/// collider pairs is compared with the last one; the callbacks are queued and delivered once the engine is
/// unlocked. A collider leaving the world ends its pairs at once with exit callbacks. Triggers call
/// OnTrigger*2D on the components of both colliders' objects, solid pairs OnCollision*2D.
/// </summary>
internal sealed class ContactTracker2D
{
    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    private readonly record struct Pending(ContactPair2D Pair, Phase Phase);

    private static readonly Action<Component, Collider2D>[] TriggerCalls =
    [
        static (c, o) => c.OnTriggerEnter2D(o),
        static (c, o) => c.OnTriggerStay2D(o),
        static (c, o) => c.OnTriggerExit2D(o),
    ];

    private static readonly Action<Component, Collision2D>[] CollisionCalls =
    [
        static (c, o) => c.OnCollisionEnter2D(o),
        static (c, o) => c.OnCollisionStay2D(o),
        static (c, o) => c.OnCollisionExit2D(o),
    ];

    private readonly Dictionary<long, ContactPair2D> _pairs = new();
    private readonly List<Pending> _pending = new();
    private readonly Stack<ContactPair2D> _pool = new();
    private readonly Stack<List<Component>> _componentLists = new();
    private readonly Stack<List<ContactPair2D>> _pairLists = new();
    private int _step;

    /// <summary>Reads the touching contacts after a step and queues what changed.</summary>
    internal void Collect(World world)
    {
        _step++;
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || c.FixtureA.Tag is not Collider2D x || c.FixtureB.Tag is not Collider2D y) continue;
            var (first, second) = x.id < y.id ? (x, y) : (y, x);
            var trigger = x.isTrigger || y.isTrigger;
            var key = ContactPair2D.KeyOf(first, second);
            if (_pairs.TryGetValue(key, out var pair))
            {
                if (pair.stamp == _step) continue;
                pair.stamp = _step;
                if (pair.trigger == trigger)
                {
                    _pending.Add(new Pending(pair, Phase.Stay));
                    continue;
                }
                // A trigger flag switched: the old kind of contact ends, the new one begins.
                pair.live = false;
                _pending.Add(new Pending(pair, Phase.Exit));
            }
            pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair2D();
            pair.Set(first, second, trigger);
            pair.stamp = _step;
            _pairs[key] = pair;
            _pending.Add(new Pending(pair, Phase.Enter));
        }
        foreach (var (key, pair) in _pairs)
        {
            if (pair.stamp == _step) continue;
            _pairs.Remove(key);
            pair.live = false;
            _pending.Add(new Pending(pair, Phase.Exit));
        }
    }

    /// <summary>Delivers the queued callbacks; a pair ended by an earlier callback gets no more enter or stay.</summary>
    internal void Dispatch()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var e = _pending[i];
            if (e.Phase == Phase.Exit || e.Pair.live) Deliver(e.Pair, e.Phase);
        }
        foreach (var e in _pending)
            if (e.Phase == Phase.Exit) _pool.Push(e.Pair);
        _pending.Clear();
    }

    /// <summary>Ends every pair of a collider that left the world, with exit callbacks now.</summary>
    internal void Drop(Collider2D c)
    {
        var ended = _pairLists.Count > 0 ? _pairLists.Pop() : new List<ContactPair2D>();
        foreach (var pair in _pairs.Values)
            if (pair.a == c || pair.b == c) ended.Add(pair);
        foreach (var pair in ended)
        {
            _pairs.Remove(pair.Key);
            pair.live = false;
        }
        foreach (var pair in ended)
        {
            Deliver(pair, Phase.Exit);
            _pool.Push(pair);
        }
        ended.Clear();
        _pairLists.Push(ended);
    }

    internal void DropBody(Rigidbody2D body)
    {
        // Exit callbacks may take colliders off the body meanwhile.
        var colliders = body.link.colliders;
        for (var i = colliders.Count - 1; i >= 0; i--)
            if (i < colliders.Count) Drop(colliders[i]);
    }

    /// <summary>Forgets every pair without callbacks (scene teardown, reset).</summary>
    internal void Forget()
    {
        foreach (var pair in _pairs.Values) pair.live = false;
        _pairs.Clear();
        _pending.Clear();
    }

    private void Deliver(ContactPair2D pair, Phase phase)
    {
        if (pair.trigger)
        {
            Send(pair.a.gameObject, phase, TriggerCalls[(int)phase], pair.b);
            if (phase == Phase.Exit || pair.live) Send(pair.b.gameObject, phase, TriggerCalls[(int)phase], pair.a);
            return;
        }
        Send(pair.a.gameObject, phase, CollisionCalls[(int)phase], pair.forA);
        if (phase == Phase.Exit || pair.live) Send(pair.b.gameObject, phase, CollisionCalls[(int)phase], pair.forB);
    }

    private void Send<T>(GameObject go, Phase phase, Action<Component, T> call, T arg)
    {
        if (go.destroyed || (phase != Phase.Exit && !go.activeInHierarchy)) return;
        var list = _componentLists.Count > 0 ? _componentLists.Pop() : new List<Component>();
        go.GetComponents(list);
        foreach (var c in list)
            if (!c.destroyed) Lifecycle.Guard(c, call, arg);
        list.Clear();
        _componentLists.Push(list);
    }
}
