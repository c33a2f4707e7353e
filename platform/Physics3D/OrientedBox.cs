using System.Numerics;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// A box in world space: a centre and three half-edge vectors. Transforms above a collider may mirror or skew
/// it, so the edges need not be orthogonal; the separating-axis tests do not assume they are.
/// </summary>
public readonly struct OrientedBox
{
    public OrientedBox(Vector3 center, Vector3 halfX, Vector3 halfY, Vector3 halfZ)
    {
        Center = center;
        HalfX = halfX;
        HalfY = halfY;
        HalfZ = halfZ;
    }

    public Vector3 Center { get; }

    /// <summary>From the centre to the middle of the +x face.</summary>
    public Vector3 HalfX { get; }

    /// <summary>From the centre to the middle of the +y face.</summary>
    public Vector3 HalfY { get; }

    /// <summary>From the centre to the middle of the +z face.</summary>
    public Vector3 HalfZ { get; }

    /// <summary>Half sizes of the axis-aligned box around it.</summary>
    public Vector3 Extents => Vector3.Abs(HalfX) + Vector3.Abs(HalfY) + Vector3.Abs(HalfZ);

    /// <summary>A local box (centre and full size) carried into another space by a row-vector matrix.</summary>
    public static OrientedBox FromLocal(Vector3 center, Vector3 size, Matrix4x4 localToWorld)
    {
        var half = size * 0.5f;
        return new OrientedBox(
            Vector3.Transform(center, localToWorld),
            new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13) * half.X,
            new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23) * half.Y,
            new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33) * half.Z);
    }

    /// <summary>The same box in another space.</summary>
    public OrientedBox Transformed(Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.TransformNormal(HalfX, m),
        Vector3.TransformNormal(HalfY, m),
        Vector3.TransformNormal(HalfZ, m));

    /// <summary>Half the box's extent along an axis, in the axis's own scale.</summary>
    public float RadiusAlong(Vector3 axis)
        => MathF.Abs(Vector3.Dot(HalfX, axis)) + MathF.Abs(Vector3.Dot(HalfY, axis)) + MathF.Abs(Vector3.Dot(HalfZ, axis));

    /// <summary>The matrix taking the cube [-1, 1]³ onto the box.</summary>
    public Matrix4x4 UnitCubeToWorld => new(
        HalfX.X, HalfX.Y, HalfX.Z, 0f,
        HalfY.X, HalfY.Y, HalfY.Z, 0f,
        HalfZ.X, HalfZ.Y, HalfZ.Z, 0f,
        Center.X, Center.Y, Center.Z, 1f);
}
