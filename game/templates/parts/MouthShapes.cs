/*
 * Shapes the mouth parts by lathing profiles and drawing tubes along arcs, all written at unit
 * size and scaled when placed. Curved parts need an order of steps: the arc is drawn as a tube,
 * then the same arc is moved into its placed position, and teeth, tips or suckers are set from
 * points and directions on that moved path. Each method returns four slots in mesh group order,
 * with null for an empty group, and the part's texture list follows the same order.
 */
using System.Numerics;
using Aquagenesis.Platform.Rendering;
using static Aquagenesis.Templates.Parts.PartMeshBuilder;
using static Aquagenesis.Templates.Parts.ShapeKit;

namespace Aquagenesis.Templates.Parts;

/// <summary>Meshes of the mouth family: lips, jaws, beaks and proboscises, one mesh per mesh group.</summary>
internal static class MouthShapes
{
    /// <summary>Lips open mostly toward the camera (-z), tipped away from the body, so they read on the face and on an edge.</summary>
    private static readonly Vector3 MouthAxis = Vector3.Normalize(new Vector3(0f, 0.6f, -1f));

    public static Mesh?[] Lips(float size)
    {
        var s = new Vector3(size);
        // Shell, throat and collar share this one transform, so their profiles stay concentric and
        // their heights compare directly: the throat closes at radius 0 and height 0.26, inside
        // the lip.
        var aim = Aim(Vector3.Zero, MouthAxis, s);
        Vector2[] lip = [new(0.3f, -0.08f), new(0.36f, 0.08f), new(0.45f, 0.2f), new(0.44f, 0.3f), new(0.36f, 0.36f), new(0.26f, 0.33f), new(0.22f, 0.27f)];
        var shell = new PartMeshBuilder().Lathe(lip, FineSides, aim);
        var throat = new PartMeshBuilder().Lathe([new(0.24f, 0.22f), new(0.15f, 0.25f), new(0f, 0.26f)], FineSides, aim);
        var teeth = new PartMeshBuilder();
        for (var i = 0; i < 8; i++)
        {
            float a = MathF.Tau * i / 8f;
            // The ring point is turned with a unit-scale aim and multiplied by size once, because
            // the tooth's own transform scales only its shape. The eight teeth stand 45 degrees
            // apart; i = 2 gives (0, 0.24, 0.23) before aiming.
            var at = Vector3.Transform(new Vector3(0.23f * MathF.Cos(a), 0.24f, 0.23f * MathF.Sin(a)), Aim(Vector3.Zero, MouthAxis, Vector3.One)) * size;
            teeth.Lathe([new(0.035f, 0f), new(0.028f, 0.06f), new(0f, 0.09f)], 8, Aim(at, MouthAxis, s));
        }
        var collar = new PartMeshBuilder().Lathe([new(0.26f, -0.2f), new(0.31f, -0.02f), new(0.3f, 0.04f)], FineSides, aim);
        return [shell.Build("RotShell"), teeth.Build("RotTeeth"), throat.Build("RotThroat"), collar.Build("RotCollar")];
    }

    /// <summary>Two curved mandibles closing in front of a round base, teeth along their inner edges.</summary>
    public static Mesh?[] Mandibles(float size, float length, float bend, int teethPerSide)
    {
        var s = new Vector3(size);
        var baseBulb = new PartMeshBuilder().Lathe(Sphere(0.22f, 0.04f), Sides, Place(Vector3.Zero, 0f, new Vector3(size * 1.1f, size * 0.8f, size * 0.7f)));
        var jaws = new PartMeshBuilder();
        var teeth = new PartMeshBuilder();
        var tips = new PartMeshBuilder();
        var arc = Arc(length, bend, 10);
        var radii = Taper(arc.Length, 0.12f, 0.03f, 0.03f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The x scale takes the opposite sign of side, so one arc serves both jaws as mirror
            // images: the right jaw starts at x = 0.2 and is flipped, the left at -0.2 and is not.
            var place = Place(new Vector3(0.2f * side, 0.18f, 0f) * size, 0f, new Vector3(-side * size, size, size));
            jaws.Tube(arc, radii, Sides, 0.7f, place);
            var path = Moved(arc, place);
            for (var i = 1; i <= teethPerSide; i++)
            {
                // Integer division spreads the teeth between root and tip. k stays below Length -
                // 2, so path[k + 1] exists and the end is left to the tip thorn. On a path of 11
                // points with 3 teeth, k is 2, 4 and 6.
                var k = i * (arc.Length - 2) / (teethPerSide + 1);
                var along = Vector3.Normalize(path[k + 1] - path[k]);
                // A quarter turn of the jaw's direction toward the other jaw: for a right jaw
                // running straight up, (0, 1) gives (-1, 0).
                var inward = new Vector3(-side * along.Y, side * along.X, 0f);
                // The path is already scaled but the radii are not, hence the factor size. At 0.8
                // of the radius the tooth's root starts inside the jaw's outline.
                var at = path[k] + inward * radii[k] * size * 0.8f;
                teeth.Lathe(Thorn(0.035f, 0.14f), 8, Place(at, TurnToward(inward), s));
            }
            var (tip, direction) = End(path);
            tips.Lathe(Thorn(0.04f, 0.16f), 8, Place(tip - direction * 0.02f, TurnToward(direction), s));
        }
        return [jaws.Build("ChelustJaws"), teeth.Build("ChelustTeeth"), tips.Build("ChelustTips"), baseBulb.Build("ChelustBase")];
    }

    /// <summary>An omnivore's beak: an upper and a lower flattened horn with a row of small teeth.</summary>
    public static Mesh?[] Beak(float size)
    {
        var beak = new PartMeshBuilder();
        var teeth = new PartMeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            // Here the halves mirror through the signs of bend and tilt instead of a negative
            // scale, so the tooth direction below still depends on side.
            var arc = Arc(0.75f, side * -18f, 8);
            var place = Place(new Vector3(0.12f * side, 0.12f, 0f) * size, -side * 22f, new Vector3(size, size, size * 0.75f));
            beak.Tube(arc, Taper(arc.Length, 0.2f, 0.01f), Sides, 0.6f, place);
            var path = Moved(arc, place);
            // Every second point gets a tooth, starting at 2 and stopping before the last two,
            // which leaves the root and the thin tip bare.
            for (var k = 2; k < path.Length - 2; k += 2)
            {
                var along = Vector3.Normalize(path[k + 1] - path[k]);
                var inward = new Vector3(-side * along.Y, side * along.X, 0f);
                teeth.Lathe(Thorn(0.03f, 0.1f), 8, Place(path[k] + inward * 0.1f * size, TurnToward(inward), new Vector3(size)));
            }
        }
        var root = new PartMeshBuilder().Lathe(Sphere(0.28f, 0.08f), Sides, Place(Vector3.Zero, 0f, new Vector3(size, size * 0.8f, size * 0.8f)));
        return [beak.Build("BeakShell"), teeth.Build("BeakTeeth"), null, root.Build("BeakRoot")];
    }

    /// <summary>A long curved proboscis with ringed skin and a sucker at its tip; the active kind adds hooks.</summary>
    public static Mesh?[] Proboscis(float size, float length, bool hooks)
    {
        var s = new Vector3(size);
        var arc = Arc(length, 28f, 14);
        var tube = new PartMeshBuilder().Tube(arc, Taper(arc.Length, 0.17f, 0.07f, 0.03f), Sides, 0.9f, Place(Vector3.Zero, 0f, s));
        // The arc is scaled just as the tube was, so the tip and direction are in final
        // coordinates and the sucker and hooks need no further offset.
        var (tip, direction) = End(ShapeKit.Moved(arc, Matrix4x4.CreateScale(size)));
        var sucker = new PartMeshBuilder().Lathe([new(0.07f, -0.02f), new(0.13f, 0.06f), new(0.12f, 0.1f), new(0.05f, 0.08f), new(0f, 0.07f)], Sides, Place(tip, TurnToward(direction), s));
        var claws = new PartMeshBuilder();
        if (hooks)
        {
            foreach (var turn in new[] { -40f, 0f, 40f })
            {
                // The bend opposes the turn, so the outer hooks curl back toward the middle: turns
                // of -40, 0 and 40 give bends of 59, -1 and -61.
                var hook = Arc(0.22f, -turn * 1.5f - 1f, 5);
                claws.Tube(hook, Taper(hook.Length, 0.03f, 0.003f), 8, 1f, Place(tip, TurnToward(direction) + turn, s));
            }
        }
        var collar = new PartMeshBuilder().Lathe([new(0.22f, -0.15f), new(0.24f, 0f), new(0.18f, 0.1f)], Sides, Place(Vector3.Zero, 0f, s));
        return [tube.Build("HobotokTube"), sucker.Build("HobotokSucker"), hooks ? claws.Build("HobotokHooks") : null, collar.Build("HobotokCollar")];
    }
}
