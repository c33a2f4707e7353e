using System.Numerics;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Parts;

/// <summary>
/// Accumulates surfaces of revolution and swept tubes into one part mesh. Parts are modelled with their base at
/// the origin, growing along +y away from the body, their outline in x-y and their depth along z. Faces are
/// clockwise seen from outside, so recalculated normals point outward.
/// </summary>
internal sealed class PartMeshBuilder
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _triangles = new();

    /// <summary>
    /// Revolves a profile of (radius, height) points about y, placed by <paramref name="place"/>. The rings keep
    /// one frame, so a profile may turn back on itself (a lip's inner wall); the surface faces the side on the
    /// right of the profile's travel when it runs upward.
    /// </summary>
    public PartMeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides, Matrix4x4 place)
    {
        var path = new Vector3[profile.Length];
        var radii = new float[profile.Length];
        for (var i = 0; i < profile.Length; i++)
        {
            path[i] = new Vector3(0f, profile[i].Y, 0f);
            radii[i] = profile[i].X;
        }
        return Sweep(path, radii, sides, 1f, place, static (_, _) => (Vector3.UnitX, Vector3.UnitZ));
    }

    /// <summary>
    /// Sweeps rings along a path; <paramref name="flatten"/> scales the rings across <paramref name="axis"/>
    /// (depth, z, unless told), which the path must never run along.
    /// </summary>
    public PartMeshBuilder Tube(Vector3[] path, float[] radii, int sides, float flatten, Matrix4x4 place, Vector3? axis = null)
    {
        var reference = axis ?? Vector3.UnitZ;
        return Sweep(path, radii, sides, flatten, place, (p, k) =>
        {
            var tangent = Tangent(p, k);
            var n = Vector3.Normalize(Vector3.Cross(tangent, reference));
            return (n, Vector3.Cross(n, tangent));
        });
    }

    private PartMeshBuilder Sweep(Vector3[] path, float[] radii, int sides, float flatten, Matrix4x4 place, Func<Vector3[], int, (Vector3 N, Vector3 B)> frame)
    {
        var start = _vertices.Count;
        var along = Lengths(path);
        for (var k = 0; k < path.Length; k++)
        {
            var (n, b) = frame(path, k);
            for (var j = 0; j <= sides; j++)
            {
                float angle = MathF.Tau * j / sides;
                var offset = n * MathF.Cos(angle) + b * (MathF.Sin(angle) * flatten);
                _vertices.Add(Vector3.Transform(path[k] + offset * radii[k], place));
                _uvs.Add(new Vector2((float)j / sides, along[k]));
            }
        }
        var mirrored = place.GetDeterminant() < 0f;
        var ring = sides + 1;
        for (var k = 0; k + 1 < path.Length; k++)
        {
            for (var j = 0; j < sides; j++)
            {
                int a = start + k * ring + j, up = a + ring;
                Triangle(a, up, a + 1, mirrored);
                Triangle(a + 1, up, up + 1, mirrored);
            }
        }
        return this;
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh
        {
            name = name,
            vertices = _vertices.ToArray(),
            uv = _uvs.ToArray(),
            triangles = _triangles.ToArray(),
        };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    /// <summary>Scale, then turn about z by degrees, then move.</summary>
    public static Matrix4x4 Place(Vector3 position, float turnDegrees = 0f, Vector3? scale = null)
        => Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateRotationZ(turnDegrees * Mathf.Deg2Rad) * Matrix4x4.CreateTranslation(position);

    /// <summary>Scale, then turn +y onto <paramref name="direction"/>, then move.</summary>
    public static Matrix4x4 Aim(Vector3 position, Vector3 direction, Vector3 scale)
    {
        var to = Vector3.Normalize(direction);
        var axis = Vector3.Cross(Vector3.UnitY, to);
        var turn = axis.LengthSquared() < 1e-8f
            ? (to.Y < 0f ? Matrix4x4.CreateRotationZ(MathF.PI) : Matrix4x4.Identity)
            : Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, to), -1f, 1f)));
        return Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position);
    }

    /// <summary>Points of a circular arc in the x-y plane that leaves the origin along +y and bends by <paramref name="bendDegrees"/>.</summary>
    public static Vector3[] Arc(float length, float bendDegrees, int steps)
    {
        var points = new Vector3[steps + 1];
        float bend = bendDegrees * Mathf.Deg2Rad;
        for (var i = 0; i <= steps; i++)
        {
            float t = (float)i / steps;
            if (MathF.Abs(bend) < 1e-4f)
            {
                points[i] = new Vector3(0f, length * t, 0f);
                continue;
            }
            float radius = length / bend;
            float a = bend * t;
            points[i] = new Vector3(radius * (1f - MathF.Cos(a)), radius * MathF.Sin(a), 0f);
        }
        return points;
    }

    /// <summary>Radii along a taper from <paramref name="root"/> to <paramref name="tip"/>, bulging by <paramref name="belly"/> at the middle.</summary>
    public static float[] Taper(int count, float root, float tip, float belly = 0f)
    {
        var radii = new float[count];
        for (var i = 0; i < count; i++)
        {
            float t = (float)i / (count - 1);
            radii[i] = root + (tip - root) * t + belly * MathF.Sin(MathF.PI * t);
        }
        return radii;
    }

    private void Triangle(int a, int b, int c, bool mirrored)
    {
        if (mirrored) _triangles.AddRange([a, c, b]);
        else _triangles.AddRange([a, b, c]);
    }

    private static Vector3 Tangent(Vector3[] path, int k)
    {
        var from = path[Math.Max(k - 1, 0)];
        var to = path[Math.Min(k + 1, path.Length - 1)];
        var d = to - from;
        return d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.UnitY;
    }

    private static float[] Lengths(Vector3[] path)
    {
        var lengths = new float[path.Length];
        for (var k = 1; k < path.Length; k++) lengths[k] = lengths[k - 1] + Vector3.Distance(path[k], path[k - 1]);
        var total = lengths[^1];
        if (total > 0f) for (var k = 0; k < lengths.Length; k++) lengths[k] /= total;
        return lengths;
    }
}
