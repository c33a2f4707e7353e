using System.Numerics;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>A flying arrow's limits: how far from its owner and how long it may fly.</summary>
public static class ArrowRules
{
    public const float Range = 140f;
    public const float Lifetime = 15f;

    /// <summary>Force of the launch, along the arrow's negated forward axis; one step of it sets the speed.</summary>
    public const float LaunchForce = 600f;

    /// <summary>Each axis is tested on its own: the range is a square around the owner.</summary>
    public static bool OutOfRange(Vector3 arrow, Vector3 owner)
        => MathF.Abs(arrow.X - owner.X) > Range || MathF.Abs(arrow.Y - owner.Y) > Range;

    public static bool Expired(float now, float launched) => now > launched + Lifetime;

    public static Vector2 Launch(Vector3 forward) => new Vector2(-forward.X, -forward.Y) * LaunchForce;
}
