/*
 * Shapes the decorative parts from lathed profiles and tubes along arcs. Each method returns four
 * slots, where the position is the mesh group and null keeps an empty group's place. Shapes are
 * written at unit size and Place scales them; offsets are multiplied by size as well, so the
 * pieces keep their spacing.
 */
using System.Numerics;
using Aquagenesis.Platform.Rendering;
using static Aquagenesis.Templates.Parts.PartMeshBuilder;
using static Aquagenesis.Templates.Parts.ShapeKit;

namespace Aquagenesis.Templates.Parts;

/// <summary>Cosmetic parts: the bubble vent, a crest, a horn and feelers.</summary>
internal static class DecorShapes
{
    public static Mesh?[] BubbleVent(float size)
    {
        var s = new Vector3(size);
        var vent = new PartMeshBuilder().Lathe([new(0.15f, -0.1f), new(0.12f, 0.25f), new(0.1f, 0.4f), new(0.16f, 0.5f), new(0.12f, 0.53f)], Sides, Place(Vector3.Zero, 0f, s));
        // At size 1 this bubble spans heights 0.55 to 0.89, between the vent's top at 0.53 and the
        // small bubble, which starts at 0.91.
        var bubble = new PartMeshBuilder().Lathe(Sphere(0.17f, 0f, 10), Sides, Place(new Vector3(0.05f, 0.72f, 0f) * size, 0f, s));
        var small = new PartMeshBuilder().Lathe(Sphere(0.07f, 0f, 6), 10, Place(new Vector3(-0.12f, 0.98f, 0f) * size, 0f, s));
        return [vent.Build("PuzyrVent"), bubble.Build("PuzyrBubble"), small.Build("PuzyrSmall"), null];
    }

    /// <summary>A fan-shaped crest of webbing with spines running out past its edge.</summary>
    public static Mesh?[] Crest(float size)
    {
        var web = new PartMeshBuilder().Lathe(Leaf(0.2f, 0.55f, 0.7f, 0.35f), FineSides, Place(Vector3.Zero, 0f, new Vector3(size, size, size * 0.12f)));
        var rays = new PartMeshBuilder();
        for (var r = -2; r <= 2; r++)
        {
            // Rays turn from -44 to 44 degrees in steps of 22. The outermost are 0.72 long, still
            // more than the web's 0.7.
            var ray = Arc(0.88f - 0.08f * MathF.Abs(r), r * 6f, 5);
            rays.Tube(ray, Taper(ray.Length, 0.035f, 0.008f), 6, 1f, Place(Vector3.Zero, r * 22f, new Vector3(size)));
        }
        return [web.Build("GrebenWeb"), rays.Build("GrebenRays"), null, null];
    }

    public static Mesh?[] Horn(float size)
    {
        var arc = Arc(0.95f, 42f, 12);
        var horn = new PartMeshBuilder().Tube(arc, Taper(arc.Length, 0.16f, 0.01f), Sides, 0.9f, Place(Vector3.Zero, 0f, new Vector3(size)));
        var root = new PartMeshBuilder().Lathe([new(0.2f, -0.1f), new(0.21f, 0.02f), new(0.15f, 0.08f)], Sides, Place(Vector3.Zero, 0f, new Vector3(size)));
        return [horn.Build("RogHorn"), null, null, root.Build("RogRoot")];
    }
}
