using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering;

/// <summary>A half-line from an origin along a unit direction.</summary>
public struct Ray
{
    public Vector3 origin;
    public Vector3 direction;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        this.direction = direction.Normalized();
    }

    public readonly Vector3 GetPoint(float distance) => origin + direction * distance;
}
