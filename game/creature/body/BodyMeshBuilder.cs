using System.Numerics;
using Aquagenesis.Platform.Rendering;
using ModelLineParam = Aquagenesis.Creature.Body.BodyModelParamaters.ModelLineParam;

namespace Aquagenesis.Creature.Body;

/// <summary>
/// Builds the creature body mesh and its vertex lines from one description (<see cref="BodyProfile"/>), so the
/// two always agree. The body runs along z from 0 (top end) to -<see cref="Length"/> (bottom end), x across it,
/// y its depth (+y toward the camera); rings are evenly spaced along z because the thickness step places line j
/// at j / (n - 1). The top end is closed by a dome, the bottom end by a tapering tail stalk; each cap's first line
/// is the end ring itself, so the ring takes the cap's factor and the cap scales about the body's end.
/// </summary>
public static class BodyMeshBuilder
{
    public const int Sides = 24;
    public const int BodyRings = 25;
    public const int HeadRings = 4;
    public const int TailRings = 6;

    /// <summary>Length of the body lines: at scale 100 a body of length factor dl spans -dl to dl.</summary>
    public const float Length = 0.02f;

    // How much slower than the width the caps give up their depth, so they stay round seen from the front.
    private const float HeadDepthKeep = 0.6f;
    private const float TailDepthKeep = 0.3f;
    // The stalk's outline: rounded where it leaves the body, pointed at the tip.
    private const float TailRoundness = 1.6f;
    private const float TailPoint = 0.7f;
    private const int RingVertices = Sides + 1;

    // How narrow the ridge down the face is: the power of the front's closeness to the middle line.
    private const float KeelSharpness = 3f;

    /// <summary>The body mesh and the line data of its body, top cap and bottom cap.</summary>
    public static (Mesh Mesh, ModelLineParam[] Body, ModelLineParam[] Top, ModelLineParam[] Bottom) Build()
    {
        var vertices = new List<Vector3>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();

        var bodyStarts = new int[BodyRings];
        var sections = new Section[BodyRings];
        for (var j = 0; j < BodyRings; j++)
        {
            float t = (float)j / (BodyRings - 1);
            var (back, front, keel) = BodyProfile.Depth(t);
            sections[j] = new Section(BodyProfile.Width(t), back, front, keel);
            bodyStarts[j] = AddRing(vertices, uvs, sections[j], -Length * t, t);
        }
        for (var j = 0; j + 1 < BodyRings; j++) Strip(triangles, bodyStarts[j], bodyStarts[j + 1]);

        var top = Head(vertices, uvs, triangles, bodyStarts[0], sections[0]);
        var bottom = Tail(vertices, uvs, triangles, bodyStarts[^1], sections[^1]);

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

    private static int AddRing(List<Vector3> vertices, List<Vector2> uvs, Section section, float z, float v)
    {
        var start = vertices.Count;
        float middle = (section.Back + section.Front) * 0.5f;
        float half = (section.Back - section.Front) * 0.5f;
        for (var i = 0; i <= Sides; i++)
        {
            // Vertex 0 and the seam, where the normals part, sit on the back middle line out of sight.
            float u = (float)i / Sides;
            float angle = -MathF.PI * 0.5f + u * MathF.Tau;
            float sin = MathF.Sin(angle);
            float depth = middle - half * sin;
            if (sin > 0f) depth += (section.Keel - section.Front) * MathF.Pow(sin, KeelSharpness);
            // Scene depth is negative toward the camera, mesh y positive.
            vertices.Add(new Vector3(section.Width * MathF.Cos(angle) / BodyProfile.Scale, -depth / BodyProfile.Scale, z));
            uvs.Add(new Vector2(u, v));
        }
        return start;
    }

    /// <summary>The dome over the head: rings narrowing on a quarter circle to a pole; returns the ring starts and the pole.</summary>
    private static List<int> Head(List<Vector3> vertices, List<Vector2> uvs, List<int> triangles, int endRing, Section end)
    {
        var starts = new List<int>(HeadRings + 1);
        var height = BodyProfile.HeadHeight / BodyProfile.Scale;
        var middle = end.Middle;
        var previous = endRing;
        for (var k = 1; k <= HeadRings; k++)
        {
            float phi = k * MathF.PI * 0.5f / (HeadRings + 1);
            float c = MathF.Cos(phi);
            var ring = AddRing(vertices, uvs, end.Shrunk(c, MathF.Pow(c, HeadDepthKeep), middle), 0f, -0.03f * k);
            Lift(vertices, ring, height * MathF.Sin(phi));
            Strip(triangles, ring, previous);
            starts.Add(ring);
            previous = ring;
        }
        starts.Add(Pole(vertices, uvs, triangles, previous, new Vector3(0f, -middle / BodyProfile.Scale, height), -0.15f, true));
        return starts;
    }

    /// <summary>The stalk below the bottom end: rings narrowing to a tip at the tail's depth.</summary>
    private static List<int> Tail(List<Vector3> vertices, List<Vector2> uvs, List<int> triangles, int endRing, Section end)
    {
        var starts = new List<int>(TailRings + 1);
        var height = BodyProfile.TailHeight / BodyProfile.Scale;
        var previous = endRing;
        for (var k = 1; k <= TailRings; k++)
        {
            float u = (float)k / (TailRings + 1);
            float centre = end.Middle + (BodyProfile.TailTipDepth - end.Middle) * u;
            var section = end.Shrunk(MathF.Pow(1f - MathF.Pow(u, TailRoundness), TailPoint), MathF.Pow(1f - u, TailDepthKeep), centre);
            var ring = AddRing(vertices, uvs, section, 0f, 1f + 0.05f * k);
            Lift(vertices, ring, -Length - height * u);
            Strip(triangles, previous, ring);
            starts.Add(ring);
            previous = ring;
        }
        starts.Add(Pole(vertices, uvs, triangles, previous, new Vector3(0f, -BodyProfile.TailTipDepth / BodyProfile.Scale, -Length - height), 1.4f, false));
        return starts;
    }

    private static void Lift(List<Vector3> vertices, int ring, float z)
    {
        for (var i = 0; i < RingVertices; i++) vertices[ring + i] = vertices[ring + i] with { Z = z };
    }

    private static int Pole(List<Vector3> vertices, List<Vector2> uvs, List<int> triangles, int lastRing, Vector3 at, float v, bool top)
    {
        var pole = vertices.Count;
        vertices.Add(at);
        uvs.Add(new Vector2(0.5f, v));
        for (var i = 0; i < Sides; i++)
        {
            if (top) triangles.AddRange([pole, lastRing + i, lastRing + i + 1]);
            else triangles.AddRange([pole, lastRing + i + 1, lastRing + i]);
        }
        return pole;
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

    /// <summary>One cross-section in scene units: half-width, back and front depth, and the ridge's depth.</summary>
    private readonly record struct Section(float Width, float Back, float Front, float Keel)
    {
        public float Middle => (Back + Front) * 0.5f;

        /// <summary>Narrowed to <paramref name="width"/> of its width and <paramref name="depth"/> of its depth about <paramref name="centre"/>.</summary>
        public Section Shrunk(float width, float depth, float centre)
            => new(Width * width, centre + (Back - centre) * depth, centre + (Front - centre) * depth, centre + (Keel - centre) * depth);
    }
}
