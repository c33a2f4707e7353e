using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Water.World;

/// <summary>A current: a trigger zone that pushes every body inside it with a constant force.</summary>
public sealed class Tolk : Component
{
    public Vector2 f;
    public float k = 1f;

    public override void Start() => f *= k;

    public override void OnTriggerStay2D(Collider2D other) => other.attachedRigidbody?.AddForce(f);
}
