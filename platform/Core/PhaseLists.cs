/*
 * Runs component callbacks in run order, with one sorted list for each of FixedUpdate, Update and
 * LateUpdate. A component enters through QueueStart; the next RunStarts calls its Start, and
 * Register then adds it to the lists of the phases its type overrides. The Run methods pass over
 * destroyed components but leave them in place, so Compact has to follow once no list is being
 * run, as Runtime does late in a frame and after a scene teardown.
 */
using System.Reflection;

namespace Aquagenesis.Platform.Core;

/// <summary>The started components of each per-frame phase, in run order, and the queue of pending starts.</summary>
internal sealed class PhaseLists
{
    private readonly PhaseList _fixed = new();
    private readonly PhaseList _update = new();
    private readonly PhaseList _late = new();
    /// <summary>
    /// Swapped with _startsRunning when RunStarts begins, so a Start that queues another component
    /// adds to the list that is not being enumerated.
    /// </summary>
    private List<Component> _pendingStarts = new();
    private List<Component> _startsRunning = new();
    private static readonly Dictionary<Type, (int order, bool fix, bool upd, bool late)> Traits = new();

    internal int Count => _update.Count;

    internal void QueueStart(Component c) => _pendingStarts.Add(c);

    /// <summary>Starts everything enabled before this frame; components enabled by these starts wait a frame.</summary>
    internal void RunStarts()
    {
        (_startsRunning, _pendingStarts) = (_pendingStarts, _startsRunning);
        foreach (var c in _startsRunning)
        {
            // Cleared before the check, so a component found disabled leaves the queue and needs
            // another QueueStart to be started later.
            c.startPending = false;
            if (c.started || !c.isActiveAndEnabled) continue;
            c.started = true;
            Lifecycle.Guard(c, static x => x.Start());
            Register(c);
        }
        _startsRunning.Clear();
    }

    internal void RunFixedUpdate() => _fixed.Run(static c => c.FixedUpdate());
    internal void RunUpdate() => _update.Run(static c => c.Update());
    internal void RunLateUpdate() => _late.Run(static c => c.LateUpdate());

    internal void Compact()
    {
        _fixed.Compact();
        _update.Compact();
        _late.Compact();
    }

    internal void Clear()
    {
        _fixed.Clear();
        _update.Clear();
        _late.Clear();
        _pendingStarts.Clear();
    }

    private void Register(Component c)
    {
        var t = TraitsOf(c.GetType());
        if (t.fix) _fixed.Insert(c, t.order);
        if (t.upd) _update.Insert(c, t.order);
        if (t.late) _late.Insert(c, t.order);
    }

    private static (int order, bool fix, bool upd, bool late) TraitsOf(Type type)
    {
        lock (Traits)
        {
            // Reflection runs once per type; later lookups come from the table. A type without
            // RunOrderAttribute gets order 0.
            if (Traits.TryGetValue(type, out var t)) return t;
            var order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
            t = (order, Overrides(type, nameof(Component.FixedUpdate)), Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
            Traits[type] = t;
            return t;
        }
    }

    /// <summary>
    /// GetMethod returns the most derived version, so a declaring type other than Component means
    /// that the type, or a base between the two, overrides the method.
    /// </summary>
    private static bool Overrides(Type type, string method)
        => type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    /// <summary>Components sorted by run order; destroyed ones are skipped and dropped at compaction.</summary>
    private sealed class PhaseList
    {
        private readonly List<Component> _items = new();
        private readonly List<int> _orders = new();
        private bool _dirty;

        internal int Count => _items.Count;

        internal void Insert(Component c, int order)
        {
            // After every item of the same or a lower order, so equal orders keep their start order.
            int lo = 0, hi = _orders.Count;
            // With orders 0, 0, 5 and a new 0, the search goes from lo 0, hi 3 to lo 2, then hi 2,
            // and inserts at 2, before the 5.
            while (lo < hi)
            {
                var mid = (lo + hi) >> 1;
                if (_orders[mid] <= order) lo = mid + 1;
                else hi = mid;
            }
            var i = lo;
            _items.Insert(i, c);
            _orders.Insert(i, order);
        }

        internal void Run(Action<Component> call)
        {
            var items = _items;
            var n = items.Count;
            for (var i = 0; i < n; i++)
            {
                var c = items[i];
                if (c.destroyed)
                {
                    // Removing the item here would shift those still to be run, so the list is
                    // just marked for Compact.
                    _dirty = true;
                    continue;
                }
                if (!c.enabled || !c.gameObjectField!.activeInHierarchyCache) continue;
                try
                {
                    call(c);
                }
                catch (Exception e)
                {
                    Debug.LogException(e, c);
                }
            }
        }

        internal void Compact()
        {
            if (!_dirty) return;
            _dirty = false;
            var w = 0;
            for (var r = 0; r < _items.Count; r++)
            {
                if (_items[r].destroyed) continue;
                // Survivors slide down over the gaps in both lists, keeping their order: for A, a
                // destroyed one and B, B moves to index 1 and the last slot is cut off.
                _items[w] = _items[r];
                _orders[w] = _orders[r];
                w++;
            }
            _items.RemoveRange(w, _items.Count - w);
            _orders.RemoveRange(w, _orders.Count - w);
        }

        internal void Clear()
        {
            _items.Clear();
            _orders.Clear();
        }
    }
}
