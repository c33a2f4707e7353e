namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>Two colliders found touching, with the kind of contact and the views handed to collision callbacks.</summary>
internal sealed class ContactPair2D
{
    internal Collider2D a = null!;
    internal Collider2D b = null!;
    internal bool trigger;
    internal bool live;
    internal int stamp;
    internal readonly Collision2D forA = new();
    internal readonly Collision2D forB = new();

    internal long Key => KeyOf(a, b);

    /// <summary>Pair identity; <paramref name="first"/> has the lower id.</summary>
    internal static long KeyOf(Collider2D first, Collider2D second) => ((long)first.id << 32) | (uint)second.id;

    internal void Set(Collider2D first, Collider2D second, bool isTrigger)
    {
        a = first;
        b = second;
        trigger = isTrigger;
        live = true;
        forA.Set(second, first);
        forB.Set(first, second);
    }
}
