using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Universe;

/// <summary>
/// One planet of a system, in draw order: size, four unused spin vectors, orbit, temperature class, surface and
/// place on the orbit. It draws from the stream as the previous planet's surface left it.
/// </summary>
public static class SystemLayout
{
    public const float HotBelow = 160f;
    public const float FrostAbove = 240f;
    public const float GasChance = 0.85f;
    public const float ColliderWorldRadius = 1.5f * 40f;
    public const float OrbitSpread = 0.3f;

    public static void Place(GameObject planet, int k, int[] ids, GenerationPlanet gen)
    {
        var w = planet.GetComponent<World>();
        var s = planet.GetComponentInChildren<SphereTest>(true);
        if (w is null || s is null) return;
        var n = ids.Length;
        w.num = k + 1;
        w.id = ids[k];
        w.speed = gen.r(0.005f, 0.02f) * 0f;
        w.l = gen.r(35f, 45f);
        var collider = planet.GetComponent<SphereCollider>();
        if (collider is not null) collider.radius = ColliderWorldRadius / w.l;
        planet.transform.localScale = new Vector3(w.l, w.l, w.l);
        w.vrSpeed = Spin(gen);
        w.vrSpeedOb = Spin(gen);
        w.vrSpeed0 = Spin(gen);
        w.vrSpeedOb0 = Spin(gen);
        w.r = gen.r(120f, 280f);
        Classify(s, w.r, PlanetProgress.Has(w.id));
        s.Gen(w.id);
        var f = gen.r(1f - OrbitSpread / n, 1f + OrbitSpread / n);
        w.Update0((float)k / n * f);
    }

    /// <summary>A played planet stays temperate whatever its orbit, and takes no class draw.</summary>
    public static void Classify(SphereTest s, float orbit, bool progress)
    {
        s.hot = s.frost = s.gaz = false;
        if (progress) return;
        s.hot = orbit < HotBelow;
        s.frost = orbit > FrostAbove;
        s.gaz = RandomGenerate.Value() > GasChance;
    }

    private static Vector3 Spin(GenerationPlanet gen)
    {
        var x = gen.r(-1f, 1f);
        var y = gen.r(-1f, 1f);
        var z = gen.r(-1f, 1f);
        return new Vector3(x, y, z);
    }
}
