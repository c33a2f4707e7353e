using System.Numerics;
using Aquagenesis.Platform;
using ModelLineParam = Aquagenesis.Creature.BodyModelParamaters.ModelLineParam;

namespace Aquagenesis.Creature;

/// <summary>
/// Builds the creature body mesh and its vertex lines from one description, so the two always agree. The body
/// runs along z from 0 (top end) to -0.032 (bottom end), x across it, y its depth; rings are evenly spaced along
/// z because the thickness step places line j at j / (n - 1). Each end is closed by a dome whose first line is
/// the end ring itself, so the ring takes the cap's factor and the cap scales about the body's end.
/// </summary>
public static class BodyMeshBuilder
{
    public const int Sides = 24;
    public const int BodyRings = 25;
    public const int CapRings = 4;
    public const float Length = 0.032f;
    public const float Radius = 0.0075f;

    private const float DepthRatio = 0.85f;
    private const float EndRadius = 0.55f;
    private const float DomeHeight = 0.9f;
    private const int RingVertices = Sides + 1;

    /// <summary>The body mesh and the line data of its body, top cap and bottom cap.</summary>
    public static (Mesh Mesh, ModelLineParam[] Body, ModelLineParam[] Top, ModelLineParam[] Bottom) Build()
    {
        var vertices = new List<Vector3>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();

        var bodyStarts = new int[BodyRings];
        for (var j = 0; j < BodyRings; j++)
        {
            float t = (float)j / (BodyRings - 1);
            bodyStarts[j] = AddRing(vertices, uvs, ProfileRadius(t), -Length * t, t);
        }
        for (var j = 0; j + 1 < BodyRings; j++) Strip(triangles, bodyStarts[j], bodyStarts[j + 1]);

        var top = Dome(vertices, uvs, triangles, bodyStarts[0], 0f, 1f);
        var bottom = Dome(vertices, uvs, triangles, bodyStarts[^1], -Length, -1f);

        var mesh = new Mesh { name = "CreatureBody" };
        var positions = vertices.ToArray();
        mesh.vertices = positions;
        mesh.uv = uvs.ToArray();
        mesh.uv2 = new Vector2[positions.Length];
        mesh.triangles = triangles.ToArray();
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();

        var body = new ModelLineParam[BodyRings];
        for (var j = 0; j < BodyRings; j++) body[j] = Line(positions, bodyStarts[j], RingVertices);
        return (mesh, body, Lines(positions, bodyStarts[0], top), Lines(positions, bodyStarts[^1], bottom));
    }

    /// <summary>Radius along the body: full at the middle, a little over half at the ends where the domes sit.</summary>
    private static float ProfileRadius(float t)
    {
        float s = 2f * t - 1f;
        float bulge = MathF.Sqrt(1f - s * s * (1f - EndRadius * EndRadius));
        // The head end is a touch fuller than the tail end.
        return Radius * bulge * (1.04f - 0.08f * t);
    }

    private static int AddRing(List<Vector3> vertices, List<Vector2> uvs, float radius, float z, float v)
    {
        var start = vertices.Count;
        for (var i = 0; i <= Sides; i++)
        {
            // The seam sits at the back (+y), away from the camera.
            float u = (float)i / Sides;
            float angle = MathF.PI * 0.5f + u * MathF.Tau;
            vertices.Add(new Vector3(radius * MathF.Cos(angle), radius * DepthRatio * MathF.Sin(angle), z));
            uvs.Add(new Vector2(u, v));
        }
        return start;
    }

    /// <summary>Dome rings above (direction 1) or below (-1) an end ring, closing at a pole; returns the ring starts and the pole.</summary>
    private static List<int> Dome(List<Vector3> vertices, List<Vector2> uvs, List<int> triangles, int endRing, float endZ, float direction)
    {
        var starts = new List<int>(CapRings + 1);
        var baseRadius = MathF.Abs(vertices[endRing + Sides / 4].X);
        var height = baseRadius * DomeHeight;
        var previous = endRing;
        for (var k = 1; k <= CapRings; k++)
        {
            float phi = k * MathF.PI * 0.5f / (CapRings + 1);
            float v = direction > 0f ? -0.03f * k : 1f + 0.03f * k;
            var ring = AddRing(vertices, uvs, baseRadius * MathF.Cos(phi), endZ + direction * height * MathF.Sin(phi), v);
            if (direction > 0f) Strip(triangles, ring, previous);
            else Strip(triangles, previous, ring);
            starts.Add(ring);
            previous = ring;
        }
        var pole = vertices.Count;
        vertices.Add(new Vector3(0f, 0f, endZ + direction * height));
        uvs.Add(new Vector2(0.5f, direction > 0f ? -0.15f : 1.15f));
        for (var i = 0; i < Sides; i++)
        {
            if (direction > 0f) triangles.AddRange([pole, previous + i, previous + i + 1]);
            else triangles.AddRange([pole, previous + i + 1, previous + i]);
        }
        starts.Add(pole);
        return starts;
    }

    /// <summary>Quads between ring a and the next ring b further down the body, facing outward.</summary>
    private static void Strip(List<int> triangles, int a, int b)
    {
        for (var i = 0; i < Sides; i++)
        {
            int a0 = a + i, a1 = a + i + 1, b0 = b + i, b1 = b + i + 1;
            triangles.AddRange([a0, b0, a1, a1, b0, b1]);
        }
    }

    private static ModelLineParam[] Lines(Vector3[] positions, int endRing, List<int> capStarts)
    {
        var lines = new ModelLineParam[capStarts.Count + 1];
        lines[0] = Line(positions, endRing, RingVertices);
        for (var k = 0; k < capStarts.Count; k++)
            lines[k + 1] = Line(positions, capStarts[k], k == capStarts.Count - 1 ? 1 : RingVertices);
        return lines;
    }

    private static ModelLineParam Line(Vector3[] positions, int start, int count)
    {
        var line = new ModelLineParam { vertArray = new Vector3[count], numArray = new int[count] };
        for (var i = 0; i < count; i++)
        {
            line.vertArray[i] = positions[start + i];
            line.numArray[i] = start + i;
        }
        return line;
    }
}
