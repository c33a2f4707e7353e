using Aquagenesis.Platform.Core;

namespace Aquagenesis.Ads;

/// <summary>
/// Completion actions handed over by advert notifications, which may arrive on any thread, and run on the
/// main thread once a frame in order of arrival. One lock guards the list and the stored slots.
/// </summary>
public sealed class ActionQueue
{
    private readonly object _gate = new();
    private List<Action?> _pending = new();
    private List<Action?> _running = new();

    /// <summary>Actions waiting for the next drain.</summary>
    public int Count
    {
        get
        {
            lock (_gate) return _pending.Count;
        }
    }

    public void Enqueue(Action? action)
    {
        lock (_gate) _pending.Add(action);
    }

    /// <summary>Stores <paramref name="action"/> in a slot a notification will later hand over.</summary>
    public void Store(ref Action? slot, Action? action)
    {
        lock (_gate) slot = action;
    }

    /// <summary>Takes the slot's action, clears the slot and queues the action, in one locked step.</summary>
    public void Hand(ref Action? slot)
    {
        lock (_gate)
        {
            var action = slot;
            slot = null;
            if (action is not null) _pending.Add(action);
        }
    }

    /// <summary>Runs every queued action outside the lock; a failing one is logged and the rest still run.</summary>
    public void Drain()
    {
        lock (_gate)
        {
            if (_pending.Count == 0) return;
            (_pending, _running) = (_running, _pending);
        }
        foreach (var action in _running)
        {
            if (action is null) continue;
            try
            {
                action();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        _running.Clear();
    }

    public void Clear()
    {
        lock (_gate) _pending.Clear();
        _running.Clear();
    }
}
