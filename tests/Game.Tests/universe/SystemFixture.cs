/*
 * Assembles in code the smallest star system that director tests can run on, without loading a
 * scene. The camera and its components are made first, then the planets under the system object,
 * and the StarSystem component last. Callers get the system as the result and the director through
 * the out parameter.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Universe;

namespace Aquagenesis.Tests.Universe;

/// <summary>A main camera with the director and the ranged draws, and a star system of six planets on small spheres.</summary>
internal static class SystemFixture
{
    public static StarSystem Build(out ToPlanet director)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent(new Camera());
        cam.AddComponent(new GenerationPlanet());
        director = cam.AddComponent(new ToPlanet());
        var system = new GameObject(UniverseNames.StarSystem);
        var planets = new GameObject[StarSystem.PlanetCount];
        for (var k = 0; k < planets.Length; k++)
        {
            var planet = new GameObject("Planet" + k, system.transform) { layer = 17 };
            planet.AddComponent(new World());
            planet.AddComponent(new SphereCollider());
            PlanetFixture.Surface().transform.SetParent(planet.transform, false);
            planets[k] = planet;
        }
        // StarSystem is added only once the array is full, so the component already has its
        // planets when it is attached.
        return system.AddComponent(new StarSystem { planets = planets });
    }
}
