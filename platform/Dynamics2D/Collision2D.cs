using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// A contact between two solid 2D colliders, as seen from one of them. The runtime reuses it for the pair's
/// later callbacks, so read it inside the callback.
/// </summary>
public sealed class Collision2D
{
    public Collision2D(Collider2D collider, Collider2D otherCollider)
    {
        this.collider = collider;
        this.otherCollider = otherCollider;
    }

    // Each tracked pair keeps its two views and refills them when it is reused.
    internal Collision2D()
    {
        collider = null!;
        otherCollider = null!;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D collider { get; private set; }

    /// <summary>This object's collider.</summary>
    public Collider2D otherCollider { get; private set; }

    /// <summary>The other collider's body, or null for a collider without one.</summary>
    public Rigidbody2D? rigidbody => collider.attachedRigidbody;

    /// <summary>This collider's body, or null.</summary>
    public Rigidbody2D? otherRigidbody => otherCollider.attachedRigidbody;

    /// <summary>The other collider's object.</summary>
    public GameObject gameObject => collider.gameObject;
    /// <summary>The other collider's transform.</summary>
    public Transform transform => collider.transform;

    internal void Set(Collider2D other, Collider2D own)
    {
        collider = other;
        otherCollider = own;
    }
}
