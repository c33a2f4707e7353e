using System.Numerics;

namespace Aquagenesis.Templates.Parts;

/// <summary>Profiles and placements shared by the part shapes.</summary>
internal static class ShapeKit
{
    public const int Sides = 18;
    public const int FineSides = 24;

    /// <summary>A sphere of <paramref name="radius"/> centred on the y axis at <paramref name="centre"/>, pole to pole.</summary>
    public static Vector2[] Sphere(float radius, float centre, int rings = 10)
    {
        var profile = new Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            float a = MathF.PI * i / rings;
            profile[i] = new Vector2(radius * MathF.Sin(a), centre - radius * MathF.Cos(a));
        }
        return profile;
    }

    /// <summary>A leaf outline from a narrow root through its widest point to a pointed tip, for fins and lobes.</summary>
    public static Vector2[] Leaf(float root, float width, float length, float widestAt = 0.45f, int steps = 9)
    {
        var profile = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            float shape = t < widestAt
                ? root + (width - root) * MathF.Sin(MathF.PI * 0.5f * t / widestAt)
                : width * MathF.Cos(MathF.PI * 0.5f * (t - widestAt) / (1f - widestAt));
            profile[i] = new Vector2(MathF.Max(shape, 0f), length * t);
        }
        return profile;
    }

    /// <summary>A cone from a base radius to a point, slightly concave like a thorn.</summary>
    public static Vector2[] Thorn(float radius, float length, int steps = 6)
    {
        var profile = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            profile[i] = new Vector2(radius * (1f - t) * (1f - 0.35f * t), length * t);
        }
        return profile;
    }

    /// <summary>Turn about z, in degrees, that points the shape's +y along <paramref name="direction"/>.</summary>
    public static float TurnToward(Vector3 direction) => MathF.Atan2(-direction.X, direction.Y) * 180f / MathF.PI;

    /// <summary>The end point of a path and its direction there.</summary>
    public static (Vector3 Point, Vector3 Direction) End(Vector3[] path)
        => (path[^1], Vector3.Normalize(path[^1] - path[^2]));

    /// <summary>A path moved and turned as a part piece is placed.</summary>
    public static Vector3[] Moved(Vector3[] path, Matrix4x4 place)
    {
        var moved = new Vector3[path.Length];
        for (var i = 0; i < path.Length; i++) moved[i] = Vector3.Transform(path[i], place);
        return moved;
    }
}
