using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering.Particles;

/// <summary>One live particle: in world space, or in the system's local space for local simulation.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public Color startColor;
    public float startSize;
    public float age;
    public float lifetime;

    /// <summary>Fraction of the lifetime spent, 0 at birth and 1 at death.</summary>
    public readonly float NormalizedAge => lifetime > 0f ? age / lifetime : 1f;
}
