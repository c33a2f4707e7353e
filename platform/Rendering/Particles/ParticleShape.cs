using System.Numerics;
using Aquagenesis.Platform.Mathematics;

using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Platform.Rendering.Particles;

public enum ParticleShapeType
{
    /// <summary>From a disc of <see cref="ParticleShape.radius"/> facing local +z, spreading by <see cref="ParticleShape.angle"/>.</summary>
    Cone,

    /// <summary>From the centre outwards in the local xy plane.</summary>
    Circle,

    /// <summary>From the centre in every direction.</summary>
    Sphere,
}

/// <summary>Where particles are born and which way they fly.</summary>
[Serializable]
public sealed class ParticleShape
{
    public bool enabled = true;
    public ParticleShapeType shapeType = ParticleShapeType.Cone;

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float angle = 25f;
    public float radius = 1f;

    /// <summary>Local start position and unit direction of a new particle.</summary>
    internal (Vector3 position, Vector3 direction) Sample()
    {
        if (!enabled) return (Vector3.Zero, Vector3.UnitZ);
        switch (shapeType)
        {
            case ParticleShapeType.Circle:
                var a = Random.Range(0f, MathF.Tau);
                var d = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
                return (d * (radius * MathF.Sqrt(Random.value)), d);
            case ParticleShapeType.Sphere:
                var dir = RandomDirection();
                return (dir * (radius * MathF.Cbrt(Random.value)), dir);
            default:
                var phi = Random.Range(0f, MathF.Tau);
                var rr = radius * MathF.Sqrt(Random.value);
                var spot = new Vector3(MathF.Cos(phi) * rr, MathF.Sin(phi) * rr, 0f);
                var spread = MathF.Tan(Math.Clamp(angle, 0f, 89f) * Mathf.Deg2Rad);
                var outward = radius > 0f ? spot / radius : Vector3.Zero;
                return (spot, Vector3.Normalize(Vector3.UnitZ + outward * spread));
        }
    }

    private static Vector3 RandomDirection()
    {
        var z = Random.Range(-1f, 1f);
        var a = Random.Range(0f, MathF.Tau);
        var r = MathF.Sqrt(1f - z * z);
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }
}
