/*
 * Builds the sun of a star system from three layers under one object: an unlit sphere, a
 * camera-facing glow sprite and a particle corona. Their sizes derive from Radius, so changing it
 * scales the layers together, though particle speed and lifetime stay fixed. The result is
 * parented to the given system at its centre.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Universe;

namespace Aquagenesis.Templates.Universe;

/// <summary>The star at a system's centre: a bright disc under a wide glow, with a restless corona.</summary>
public static class StarSunTemplate
{
    public const float Radius = 34f;
    private static readonly Color Warm = new(1f, 0.9f, 0.7f);

    public static GameObject Create(Transform system)
    {
        var sun = new GameObject(UniverseNames.StarSun, system);
        var disc = new GameObject("Disc", sun.transform);
        disc.transform.localScale = Vector3.One * Radius;
        // A unit sphere, so the scale above is the radius in units. Its 48 by 24 grid has 2208
        // triangles against 16128 at the default detail, and the seam list is dropped because
        // nothing here reshapes the mesh.
        disc.AddComponent(new MeshFilter { sharedMesh = PlanetMeshes.Sphere(1f, out _, 48, 24) });
        var hot = new Material(Material.UnlitShader) { name = "SunDisc" };
        hot.SetColor("_Color", new Color(1f, 0.96f, 0.86f));
        disc.AddComponent(new MeshRenderer { sharedMaterial = hot });
        var glowTexture = UniverseTextures.StarGlow(128);
        // Makes the glow nine radii wide, 306 units, or 4.5 times the disc's diameter.
        var glow = Sprite.Create(glowTexture, new Rect(0f, 0f, 128f, 128f), new Vector2(0.5f, 0.5f), 128f / (Radius * 9f));
        var halo = new GameObject("Glow", sun.transform);
        halo.AddComponent(new SpriteRenderer { sprite = glow, color = Warm, sortingOrder = -1 });
        halo.AddComponent(new Billboard());
        var corona = new GameObject(UniverseNames.Star, sun.transform);
        var particles = corona.AddComponent(new ParticleSystem { sharedMaterial = new Material(Material.SpriteShader) { mainTexture = UniverseTextures.Puff(64) } });
        particles.main.startColor = new Color(1f, 0.8f, 0.5f, 0.7f);
        particles.main.startSize = Radius * 1.6f;
        particles.main.startSpeed = 6f;
        particles.main.startLifetime = 2.5f;
        particles.main.endSizeFactor = 1.8f;
        particles.main.endAlphaFactor = 0f;
        particles.shape.shapeType = ParticleShapeType.Sphere;
        // Puffs start within 20.4 units of the centre and drift at most 15 more, so the corona
        // shows past the disc mainly through their size, 54.4 at birth and growing.
        particles.shape.radius = Radius * 0.6f;
        particles.emission.rateOverTime = 14f;
        return sun;
    }
}
