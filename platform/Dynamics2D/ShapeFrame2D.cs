using System.Numerics;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>Where a collider's shape sits on its body: centre and turn in the body's frame, and the |scale| it is drawn at.</summary>
internal readonly record struct ShapeFrame2D(Vector2 Center, float Angle, Vector2 Scale)
{
    private const float SameEpsilon = 1e-5f;

    internal bool SameAs(ShapeFrame2D other)
        => Vector2.DistanceSquared(Center, other.Center) < SameEpsilon * SameEpsilon
           && MathF.Abs(Pose2D.Wrap(Angle - other.Angle)) < SameEpsilon
           && Vector2.DistanceSquared(Scale, other.Scale) < SameEpsilon * SameEpsilon;

    /// <summary>A unit vector along the shape's local x axis, in the body's frame.</summary>
    internal Vector2 AxisX => new(MathF.Cos(Angle), MathF.Sin(Angle));

    /// <summary>A unit vector along the shape's local y axis, in the body's frame.</summary>
    internal Vector2 AxisY => new(-MathF.Sin(Angle), MathF.Cos(Angle));
}
