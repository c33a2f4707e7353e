using System.Numerics;
using Aquagenesis.Platform.Rendering;
using static Aquagenesis.Templates.Parts.PartMeshBuilder;
using static Aquagenesis.Templates.Parts.ShapeKit;

namespace Aquagenesis.Templates.Parts;

/// <summary>Tails, fins and jet accelerators.</summary>
internal static class MotionShapes
{
    private const float FinDepth = 0.14f;

    // Tail lobes widen toward their ends like a fan.
    private const float FanWidest = 0.7f;

    /// <summary>A fleshy root carrying one or more fin lobes fanned by <paramref name="spread"/> degrees; the veins are in the texture.</summary>
    public static Mesh?[] Fin(float size, float length, float width, int lobes, float spread)
    {
        var fins = new PartMeshBuilder();
        for (var i = 0; i < lobes; i++)
        {
            float turn = lobes == 1 ? 0f : -spread + 2f * spread * i / (lobes - 1);
            fins.Lathe(Leaf(0.08f, width, length, FanWidest), FineSides, Place(new Vector3(0f, 0.15f, 0f) * size, turn, new Vector3(size, size, size * FinDepth)));
        }
        var root = new PartMeshBuilder().Lathe([new(0.16f, -0.12f), new(0.19f, 0.05f), new(0.13f, 0.2f), new(0.07f, 0.28f)], Sides, Place(Vector3.Zero, 0f, new Vector3(size, size, size * 0.8f)));
        return [fins.Build("HvostFin"), null, null, root.Build("HvostRoot")];
    }

    /// <summary>A long tapering whip that ends in a small diamond fin.</summary>
    public static Mesh?[] Whip(float size)
    {
        var s = new Vector3(size);
        var arc = Arc(1.5f, 35f, 16);
        var whip = new PartMeshBuilder().Tube(arc, Taper(arc.Length, 0.12f, 0.025f), Sides, 0.8f, Place(Vector3.Zero, 0f, s));
        var (tip, direction) = End(Moved(arc, Matrix4x4.CreateScale(size)));
        var fin = new PartMeshBuilder().Lathe(Leaf(0.02f, 0.22f, 0.45f, 0.4f), Sides, Place(tip - direction * 0.05f * size, TurnToward(direction), new Vector3(size, size, size * FinDepth)));
        return [whip.Build("HvostWhip"), fin.Build("HvostWhipFin"), null, null];
    }

    /// <summary>Bell-shaped jet nozzles with a glowing throat and a rim.</summary>
    public static Mesh?[] Jet(float size, int nozzles)
    {
        var shells = new PartMeshBuilder();
        var glow = new PartMeshBuilder();
        var rims = new PartMeshBuilder();
        float scale = nozzles == 1 ? size : size * 0.7f;
        var s = new Vector3(scale);
        for (var i = 0; i < nozzles; i++)
        {
            float x = nozzles == 1 ? 0f : (i - (nozzles - 1) * 0.5f) * 0.5f * size;
            float turn = nozzles == 1 ? 0f : (i - (nozzles - 1) * 0.5f) * -16f;
            var at = new Vector3(x, 0f, 0f);
            shells.Lathe([new(0.17f, -0.1f), new(0.19f, 0.15f), new(0.24f, 0.38f), new(0.33f, 0.56f), new(0.38f, 0.64f)], Sides, Place(at, turn, s));
            glow.Lathe([new(0.3f, 0.5f), new(0.16f, 0.47f), new(0f, 0.45f)], Sides, Place(at, turn, s));
            rims.Tube(Ring(0.37f, 0.64f), RingRadii(), 8, 1f, Place(at, turn, s), Vector3.UnitY);
        }
        return [shells.Build("UskShell"), glow.Build("UskGlow"), rims.Build("UskRim"), null];
    }

    /// <summary>A closed loop path around the y axis, for rims; drawn as a tube it is a torus.</summary>
    private static Vector3[] Ring(float radius, float height)
    {
        var points = new Vector3[25];
        for (var i = 0; i < points.Length; i++)
        {
            float a = MathF.Tau * i / (points.Length - 1);
            points[i] = new Vector3(radius * MathF.Cos(a), height, radius * MathF.Sin(a));
        }
        return points;
    }

    private static float[] RingRadii()
    {
        var radii = new float[25];
        Array.Fill(radii, 0.035f);
        return radii;
    }
}
