using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// A 2D pose (position and turn about z) read from or written to a transform, and the conversions to the
/// physics engine's own vector type, which never leaves the platform.
/// </summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle)
{
    private const float PureTurnEpsilon = 1e-6f;
    private const float SameEpsilon = 1e-5f;

    internal static AVector2 ToAether(Vector2 v) => new(v.X, v.Y);
    internal static Vector2 FromAether(AVector2 v) => new(v.X, v.Y);

    /// <summary>World pose of a transform: its x, y and its turn about z in radians.</summary>
    internal static Pose2D Of(Transform t)
    {
        var p = t.position;
        return new Pose2D(new Vector2(p.X, p.Y), ZAngle(t.rotation));
    }

    /// <summary>Turn about z of a rotation in radians; a rotation that also tilts uses its z Euler angle.</summary>
    internal static float ZAngle(Quaternion q)
        => IsPureTurn(q) ? 2f * MathF.Atan2(q.Z, q.W) : Quat.ToEuler(q).Z * Mathf.Deg2Rad;

    /// <summary>Writes x, y and the z turn into a transform, keeping its world z and its x and y Euler angles.</summary>
    internal void WriteTo(Transform t)
    {
        var old = t.position;
        t.position = new Vector3(Position.X, Position.Y, old.Z);
        var q = t.rotation;
        if (IsPureTurn(q))
        {
            t.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Angle);
            return;
        }
        var e = Quat.ToEuler(q);
        t.rotation = Quat.Euler(e.X, e.Y, Angle * Mathf.Rad2Deg);
    }

    /// <summary>The point <paramref name="world"/> in this pose's frame.</summary>
    internal Vector2 ToLocal(Vector2 world)
    {
        var d = world - Position;
        var (s, c) = MathF.SinCos(-Angle);
        return new Vector2(c * d.X - s * d.Y, s * d.X + c * d.Y);
    }

    internal bool SameAs(Pose2D other)
        => Vector2.DistanceSquared(Position, other.Position) < SameEpsilon * SameEpsilon
           && MathF.Abs(Wrap(Angle - other.Angle)) < SameEpsilon;

    /// <summary>An angle in radians brought into [-pi, pi).</summary>
    internal static float Wrap(float radians)
    {
        var a = (radians + MathF.PI) % MathF.Tau;
        if (a < 0f) a += MathF.Tau;
        return a - MathF.PI;
    }

    private static bool IsPureTurn(Quaternion q) => MathF.Abs(q.X) < PureTurnEpsilon && MathF.Abs(q.Y) < PureTurnEpsilon;
}
