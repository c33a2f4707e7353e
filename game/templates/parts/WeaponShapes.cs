/*
 * Models the weapon parts by adding lathed profiles and tubes to PartMeshBuilder, several pieces
 * to one mesh where they share a group. The returned arrays have four slots whose order matters,
 * because the template factory takes a mesh's material from its slot, and null leaves a group
 * empty. Profiles are written at unit size and scaled by the placement matrix. That matrix moves
 * after scaling, so positions have to be multiplied by size separately.
 */
using System.Numerics;
using Aquagenesis.Platform.Rendering;
using static Aquagenesis.Templates.Parts.PartMeshBuilder;
using static Aquagenesis.Templates.Parts.ShapeKit;

namespace Aquagenesis.Templates.Parts;

/// <summary>Spikes, dart launchers, poison glands and electric organs.</summary>
internal static class WeaponShapes
{
    /// <summary>One or more thorns fanned by <paramref name="spread"/> degrees over a base plate.</summary>
    public static Mesh?[] Spikes(float size, int count, float spread)
    {
        var thorns = new PartMeshBuilder();
        for (var i = 0; i < count; i++)
        {
            // Three thorns with a spread of 30 turn by -30, 0 and 30 degrees. A single thorn is
            // handled apart because count - 1 would be zero.
            float turn = count == 1 ? 0f : -spread + 2f * spread * i / (count - 1);
            // Length falls from 1 in the middle of the fan to 0.75 at its edges; spread must not
            // be zero when there are several thorns.
            float length = count == 1 ? 1f : 0.75f + 0.25f * (1f - MathF.Abs(turn) / spread);
            // A positive turn leans +y toward -x, so the negative factor shifts the root to the
            // side the thorn leans to: 30 degrees moves it by -0.18 times size.
            thorns.Lathe(Thorn(0.17f, length), Sides, Place(new Vector3(turn * -0.006f, 0f, 0f) * size, turn, new Vector3(size)));
        }
        var plate = new PartMeshBuilder().Lathe([new(0.3f, -0.12f), new(0.32f, 0f), new(0.2f, 0.08f), new(0f, 0.1f)], Sides, Place(Vector3.Zero, 0f, new Vector3(size, size, size * 0.8f)));
        return [thorns.Build("ShipThorns"), null, null, plate.Build("ShipPlate")];
    }

    /// <summary>Barrels with a loaded dart showing at each muzzle and fletching behind it.</summary>
    public static Mesh?[] Launcher(float size, int barrels)
    {
        var tubes = new PartMeshBuilder();
        var darts = new PartMeshBuilder();
        var fletching = new PartMeshBuilder();
        float scale = barrels == 1 ? size : size * 0.62f;
        var s = new Vector3(scale);
        for (var i = 0; i < barrels; i++)
        {
            // Centres the row on the origin: three barrels stand at -0.36, 0 and 0.36 times size.
            // The turns below are 12, 0 and -12 degrees, so the outer barrels splay outward.
            float offset = barrels == 1 ? 0f : (i - (barrels - 1) * 0.5f) * 0.36f * size;
            float turn = barrels == 1 ? 0f : (i - (barrels - 1) * 0.5f) * -12f;
            var at = new Vector3(offset, 0f, 0f);
            // The last two points go inward and back down from 0.64 to 0.58, forming the muzzle's
            // inner lip. The dart is thinner than that opening and reaches 0.95, so its tip shows.
            tubes.Lathe([new(0.22f, -0.1f), new(0.23f, 0.3f), new(0.2f, 0.55f), new(0.21f, 0.62f), new(0.15f, 0.64f), new(0.12f, 0.58f)], Sides, Place(at, turn, s));
            darts.Lathe([new(0.05f, 0.4f), new(0.05f, 0.68f), new(0.08f, 0.7f), new(0f, 0.95f)], 10, Place(at, turn, s));
            // Three flattened leaves fan at -40, 0 and 40 degrees around the barrel's turn. The
            // extra translation comes after Place, so it lifts them along the part's y axis, not
            // along the turned barrel.
            for (var f = 0; f < 3; f++)
                fletching.Lathe(Leaf(0.01f, 0.06f, 0.16f), 8, Place(at, turn + (f - 1) * 40f, new Vector3(scale, scale, scale * 0.25f)) * Matrix4x4.CreateTranslation(0f, 0.42f * scale, 0f));
        }
        return [tubes.Build("StrelaBarrel"), darts.Build("StrelaDart"), fletching.Build("StrelaFletching"), null];
    }

    /// <summary>Swollen venom sacs with a nozzle; two sacs for the larger gland.</summary>
    public static Mesh?[] Gland(float size, int sacs)
    {
        var shells = new PartMeshBuilder();
        var sheen = new PartMeshBuilder();
        var nozzles = new PartMeshBuilder();
        for (var i = 0; i < sacs; i++)
        {
            // Subtracting 0.5 centres exactly two sacs, at -0.21 and 0.21 times size, leaning 12
            // degrees outward.
            float x = sacs == 1 ? 0f : (i - 0.5f) * 0.42f * size;
            float turn = sacs == 1 ? 0f : (i - 0.5f) * -24f;
            var at = new Vector3(x, 0f, 0f);
            var s = new Vector3(size * (sacs == 1 ? 1f : 0.78f));
            shells.Lathe(Sphere(0.32f, 0.3f, 12), Sides, Place(at, turn, new Vector3(s.X, s.Y * 1.1f, s.Z)));
            // Shifted toward -z, the side a placed part shows to the camera. For a single sac this
            // puts the small sphere about 0.24 from the sac's centre, far enough for its 0.12
            // radius to break through the surface.
            sheen.Lathe(Sphere(0.12f, 0.3f, 8), 12, Place(at + new Vector3(0.12f, 0.1f, -0.2f) * size, turn, s));
            // Starts at 0.6, below the sac's stretched top at about 0.68, so the joint is buried.
            nozzles.Lathe([new(0.11f, 0.6f), new(0.07f, 0.75f), new(0.05f, 0.86f), new(0.07f, 0.9f), new(0f, 0.91f)], 12, Place(at, turn, s));
        }
        return [shells.Build("YadSac"), sheen.Build("YadSheen"), nozzles.Build("YadNozzle"), null];
    }

    /// <summary>A ridged organ with coil rings and two electrode knobs; the tall kind stacks more coils.</summary>
    public static Mesh?[] Organ(float size, int coils)
    {
        var s = new Vector3(size);
        // Grows by the same 0.14 as the coil spacing, so the top coil stays 0.27 below this height
        // however many there are. Three coils give 0.67, with rings at 0.12, 0.26 and 0.40.
        float height = 0.25f + coils * 0.14f;
        var core = new PartMeshBuilder().Lathe([new(0.26f, -0.1f), new(0.28f, 0.05f), new(0.24f, height), new(0.14f, height + 0.08f), new(0f, height + 0.1f)], Sides, Place(Vector3.Zero, 0f, new Vector3(size, size, size * 0.85f)));
        var rings = new PartMeshBuilder();
        for (var c = 0; c < coils; c++)
        {
            float y = 0.12f + c * 0.14f;
            // Uses the core's depth scale so the rings follow its oval section. With three coils
            // the 0.25 edges sink just inside the core and only the ridge stands out.
            rings.Lathe([new(0.25f, y - 0.03f), new(0.3f, y), new(0.25f, y + 0.03f)], Sides, Place(Vector3.Zero, 0f, new Vector3(size, size, size * 0.85f)));
        }
        var knobs = new PartMeshBuilder();
        foreach (var side in new[] { -1f, 1f })
        {
            // The stem leans 25 degrees outward and bends 30 degrees back, so its end points about
            // 5 degrees inward.
            var stem = Arc(0.25f, side * -30f, 4);
            var place = Place(new Vector3(0.1f * side, height, 0f) * size, side * -25f, s);
            knobs.Tube(stem, Taper(stem.Length, 0.035f, 0.03f), 8, 1f, place);
            // Sends the path through the tube's own matrix to find where the stem ends. The tip is
            // then already scaled, so the knob's position must not be multiplied by size again.
            var (tip, _) = End(Moved(stem, place));
            knobs.Lathe(Sphere(0.07f, 0f, 6), 10, Place(tip, 0f, s));
        }
        return [core.Build("RazriadCore"), rings.Build("RazriadCoils"), knobs.Build("RazriadKnobs"), null];
    }
}
