using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// Trigger contacts between pairs in which at least one collider is a trigger. Each physics step it finds the
/// overlapping pairs and calls, on every component of both objects: OnTriggerEnter when a contact begins,
/// OnTriggerStay on every step it lasts (the first included), OnTriggerExit when it ends. A contact also ends
/// when a side leaves the world (disabled, deactivated, destroyed); that exit comes with the next step.
/// Colliders of one rigid body, or of one object, never touch each other. Callbacks run in the guard, and
/// reach disabled components too, but not objects that are inactive or destroyed.
/// </summary>
internal sealed class TriggerTracker
{
    private static readonly Action<Component, Collider> Enter = static (c, other) => c.OnTriggerEnter(other);
    private static readonly Action<Component, Collider> Stay = static (c, other) => c.OnTriggerStay(other);
    private static readonly Action<Component, Collider> Exit = static (c, other) => c.OnTriggerExit(other);

    private readonly List<Contact> _contacts = new();
    private readonly Dictionary<(Collider, Collider), Contact> _byPair = new();
    private readonly List<(Collider a, Collider b, Action<Component, Collider> call)> _calls = new();
    private readonly List<(Collider a, Collider b, Action<Component, Collider> call)> _sending = new();
    private int _stamp;

    private sealed class Contact(Collider a, Collider b)
    {
        public readonly Collider A = a;
        public readonly Collider B = b;
        public int Stamp;
    }

    internal void Step(List<Collider> colliders)
    {
        _stamp++;
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (!a.isTrigger && !b.isTrigger) continue;
                if (!a.bounds.Intersects(b.bounds) || SameBody(a, b) || !a.Touches(b)) continue;
                Track(a, b);
            }
        }
        for (var i = _contacts.Count - 1; i >= 0; i--)
        {
            var contact = _contacts[i];
            if (contact.Stamp == _stamp) continue;
            End(i);
        }
        Deliver();
    }

    /// <summary>Ends every contact of a collider leaving the world; the exits wait for the next step.</summary>
    internal void Forget(Collider collider)
    {
        for (var i = _contacts.Count - 1; i >= 0; i--)
            if (_contacts[i].A == collider || _contacts[i].B == collider) End(i);
    }

    internal void Clear()
    {
        _contacts.Clear();
        _byPair.Clear();
        _calls.Clear();
    }

    private void Track(Collider a, Collider b)
    {
        if (!_byPair.TryGetValue((a, b), out var contact) && !_byPair.TryGetValue((b, a), out contact))
        {
            contact = new Contact(a, b);
            _contacts.Add(contact);
            _byPair.Add((a, b), contact);
            _calls.Add((a, b, Enter));
        }
        contact.Stamp = _stamp;
        _calls.Add((contact.A, contact.B, Stay));
    }

    private void End(int index)
    {
        var contact = _contacts[index];
        _contacts.RemoveAt(index);
        _byPair.Remove((contact.A, contact.B));
        _calls.Add((contact.A, contact.B, Exit));
    }

    private void Deliver()
    {
        // Callbacks may end contacts (a disable) and so queue calls; those wait for the next step.
        _sending.AddRange(_calls);
        _calls.Clear();
        foreach (var (a, b, call) in _sending)
        {
            Send(a.gameObject, b, call);
            Send(b.gameObject, a, call);
        }
        _sending.Clear();
    }

    private static void Send(GameObject target, Collider other, Action<Component, Collider> call)
    {
        if (target.destroyed || !target.activeInHierarchy) return;
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
            if (!components[i].destroyed) Lifecycle.Guard(components[i], call, other);
    }

    private static bool SameBody(Collider a, Collider b)
    {
        if (a.gameObject == b.gameObject) return true;
        var body = a.attachedRigidbody;
        return body is not null && body == b.attachedRigidbody;
    }
}
