/*
 * Builds the star system far from the map: shared meshes and materials first, then the planets
 * that use them, then the sun. Each planet is a tap target holding a surface sphere, with a cloud
 * shell nested inside the surface. No planet is positioned here, so they start at the system's
 * centre, and the StarSystem component receives them as an array. Both materials take the star's
 * position from the Position constant.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Universe;

namespace Aquagenesis.Templates.Universe;

/// <summary>
/// The star system, far from the map: six planets, each a generated sphere under a cloud shell, around a glowing
/// star whose light they catch.
/// </summary>
public static class StarSystemTemplate
{
    public static readonly Vector3 Position = new(9000f, 0f, 500f);
    public const int PlanetLayer = 17;
    /// <summary>
    /// The mesh is tiny and the surface object's scale makes up for it: 1 / 0.005 is 200. The
    /// surface shader gets this radius too, as _BaseRadius, so the mesh and the material must use
    /// the same value.
    /// </summary>
    public const float MeshRadius = 0.005f;

    /// <summary>Planets show as large as their size, inside the tap sphere around them.</summary>
    public const float VisibleRadius = 1f;

    public const float CloudLift = 1.07f;
    public const float SpinSpeed = 1.5f;

    private static readonly Color Ice = new(0.9f, 0.94f, 1f);
    private static readonly Color Lava = new(1f, 0.45f, 0.12f);
    private static readonly Color Air = new(0.45f, 0.68f, 1f, 0.85f);

    public static StarSystem Create(Transform? parent = null)
    {
        // Comes first because the materials below refer to these shaders by name.
        PlanetShaders.Register();
        var system = new GameObject(UniverseNames.StarSystem, parent);
        system.transform.position = Position;
        // The seam holds vertex indices of this very mesh, (0, 128), (129, 257) and so on, so it
        // must be replaced whenever the sphere's grid changes. The cloud sphere's own list is not
        // needed.
        var sphere = PlanetMeshes.Sphere(MeshRadius, out var seam);
        var clouds = PlanetMeshes.Sphere(MeshRadius * CloudLift, out _);
        // The two arrays are matched by index: each normal map has its tiling at the same place.
        var (normals, tiling) = PlanetLooks.GroundNormals();
        var look = SurfaceMaterial(PlanetLooks.Waves());
        var cloudLook = new Material(PlanetShaders.Clouds) { name = "Clouds", mainTexture = UniverseTextures.Clouds(256, 128), renderQueue = 3000 };
        // A world position packed into a colour and fixed at creation. Moving the system later
        // would leave the light behind unless both materials are updated.
        cloudLook.SetColor("_SunPosition", Sun());
        cloudLook.SetColor("_Color", new Color(1f, 1f, 1f, 0.9f));
        var planets = new GameObject[StarSystem.PlanetCount];
        // The planets are given the same meshes and materials; what k changes is the object name
        // and the speedVr value.
        for (var k = 0; k < planets.Length; k++)
            planets[k] = Planet(system.transform, k, sphere, seam, clouds, look, cloudLook, normals, tiling);
        StarSunTemplate.Create(system.transform);
        return system.AddComponent(new StarSystem { planets = planets, zs = SpinSpeed, ugl = new Vector3(90f, 0f, 0f) });
    }

    private static Material SurfaceMaterial(Texture waves)
    {
        var m = new Material(PlanetShaders.Surface) { name = "PlanetSurface" };
        m.SetTexture(UniverseNames.WaterNormal, waves);
        m.SetColor("_IceColor", Ice);
        m.SetColor("_LavaColor", Lava);
        m.SetColor("_Atmosphere", Air);
        m.SetColor("_SunPosition", Sun());
        m.SetFloat("_BaseRadius", MeshRadius);
        return m;
    }

    // The light of the system comes from its star at the centre.
    private static Color Sun() => new(Position.X, Position.Y, Position.Z, 1f);

    private static GameObject Planet(Transform system, int k, Mesh sphere, List<int> seam, Mesh clouds, Material look, Material cloudLook, Texture[] normals, float[] tiling)
    {
        var planet = new GameObject("Planet" + (k + 1), system) { layer = PlanetLayer };
        planet.AddComponent(new World());
        planet.AddComponent(new SphereCollider());
        var surface = new GameObject("Surface", planet.transform) { layer = PlanetLayer };
        // Only the surface is scaled, so the collider on the planet object is not enlarged 200
        // times.
        surface.transform.localScale = Vector3.One * (VisibleRadius / MeshRadius);
        surface.AddComponent(new MeshFilter { sharedMesh = sphere });
        surface.AddComponent(new MeshRenderer { sharedMaterial = look });
        // As a child of the surface the shell inherits the scale of 200, which puts it at 0.005 *
        // 1.07 * 200 = 1.07, just above a surface of radius 1.
        var shell = new GameObject("Clouds", surface.transform) { layer = PlanetLayer };
        shell.AddComponent(new MeshFilter { sharedMesh = clouds });
        var cloudRenderer = shell.AddComponent(new MeshRenderer { sharedMaterial = cloudLook });
        // Sits beside the surface's mesh filter and is given the seam pairs for that mesh, with
        // the cloud renderer passed separately. speedVr is 4 for the first planet, 5 for the
        // second.
        surface.AddComponent(new SphereTest
        {
            r = 0.0015f,
            maxDef = 40,
            a0 = 0.9f,
            a1 = 1.2f,
            dup = seam,
            waterColor = PlanetPalettes.Water(),
            travaColor = PlanetPalettes.Grass(),
            groundColor = PlanetLooks.Ground(),
            hotColor = PlanetLooks.Hot(),
            groundNormals = normals,
            offsetsGroundNormals = tiling,
            meshRend = cloudRenderer,
            speedVr = 4f + k,
        });
        return planet;
    }
}
