/*
 * Builds the star map scene: a galaxy disc, an inactive star template, and a sky made of two
 * camera setups placed far from the map. One camera pictures the decor into a render texture, and
 * the other shows that texture on a quad behind the main view. Layers keep the parts separate, so
 * the photo camera sees just the decor and the sky camera just the quad. The decor objects go to
 * the given GenerationPlanet, and the star template to the returned ListPlanets.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Map;

namespace Aquagenesis.Templates.Universe;

/// <summary>
/// The star map: the catalogue's stars in a slowly turning disc, and the far decor of small stars and nebulae that
/// a photo camera bakes once into the sky behind everything.
/// </summary>
public static class StarMapTemplate
{
    public const string MapName = "Univers";
    /// <summary>
    /// Decor and sky sit 20000 units to either side of the origin, far beyond the 200 and 100 unit
    /// far planes of the cameras that view them.
    /// </summary>
    public static readonly Vector3 DecorPlace = new(-20000f, 0f, 0f);
    public static readonly Vector3 SkyPlace = new(20000f, 0f, 0f);
    public const float IdleTurn = 0.6f;
    public const float StarSize = 46f;
    public const float DiscSize = 900f;
    public const float DiscDepth = 60f;
    public const int PhotoWidth = 1280;
    public const int PhotoHeight = 720;

    private static readonly Color Space = new(0.01f, 0.015f, 0.04f);

    public static ListPlanets Create(GenerationPlanet gen)
    {
        var map = new GameObject(MapName);
        var centre = new GameObject("UniversCentre");
        centre.transform.position = UniverseRigTemplate.MapCentre;
        map.AddComponent(new UniversCam { univ = centre.transform, speed = IdleTurn });
        var glow = UniverseTextures.StarGlow(64);
        Disc(map.transform);
        var template = StarTemplate(map.transform, glow);
        Decor(gen, glow);
        // Sky has to come before Photo, which puts its render texture on the material of the quad
        // made here.
        var backdrop = Sky();
        Photo(backdrop);
        var list = new ListPlanets { template = template, gen = gen };
        // Runs before the list is attached, so the component already carries the catalogue's data
        // when the map receives it.
        StarCatalogue.Apply(list);
        return map.AddComponent(list);
    }

    /// <summary>The galaxy the stars belong to, a faint spiral just behind their plane.</summary>
    private static void Disc(Transform map)
    {
        var disc = new GameObject("Galaxy", map);
        // The main camera looks along +z from in front of the map, so a positive depth puts the
        // disc behind the stars. Using the world centre as a local position works because the map
        // object stays at the origin.
        disc.transform.localPosition = UniverseRigTemplate.MapCentre + new Vector3(0f, 0f, DiscDepth);
        var texture = UniverseTextures.Galaxy(384);
        // 384 pixels at 384 / 900 pixels per unit make the sprite 900 units wide; a change of
        // texture size must be made in all three places.
        disc.AddComponent(new SpriteRenderer
        {
            sprite = Sprite.Create(texture, new Rect(0f, 0f, 384f, 384f), new Vector2(0.5f, 0.5f), 384f / DiscSize),
            sortingOrder = -10,
        });
    }

    private static GameObject StarTemplate(Transform map, Texture2D glow)
    {
        var star = new GameObject("StarTemplate", map) { layer = StarSystemTemplate.PlanetLayer };
        star.AddComponent(new Planet());
        // A radius of 23 matches the glow sprite, which 64 / 46 pixels per unit make 46 units
        // wide, so the collider covers what is seen.
        star.AddComponent(new SphereCollider { radius = StarSize * 0.5f });
        var sprite = Sprite.Create(glow, new Rect(0f, 0f, 64f, 64f), new Vector2(0.5f, 0.5f), 64f / StarSize);
        var body = new GameObject("Glow", star.transform) { layer = StarSystemTemplate.PlanetLayer };
        body.AddComponent(new SpriteRenderer { sprite = sprite });
        body.AddComponent(new Billboard());
        var twinkle = new GameObject(UniverseNames.Star, star.transform);
        var particles = twinkle.AddComponent(new ParticleSystem { sharedMaterial = new Material(Material.SpriteShader) { mainTexture = UniverseTextures.Puff(32) } });
        particles.main.startColor = new Color(0.8f, 0.88f, 1f, 0.5f);
        particles.main.startSize = StarSize * 0.9f;
        particles.main.startSpeed = 0.5f;
        particles.main.startLifetime = 1.6f;
        particles.main.endSizeFactor = 1.6f;
        particles.main.endAlphaFactor = 0f;
        particles.shape.shapeType = ParticleShapeType.Sphere;
        particles.shape.radius = 1f;
        particles.emission.rateOverTime = 4f;
        // Hidden because it is a pattern to copy; a clone has to be activated before it shows.
        star.SetActive(false);
        return star;
    }

    /// <summary>Small stars and the nebula template, in a corner of space only the photo camera sees.</summary>
    private static void Decor(GenerationPlanet gen, Texture2D glow)
    {
        var root = new GameObject("Decor") { layer = UniverseRigTemplate.DecorLayer };
        root.transform.position = DecorPlace;
        var decor = new GameObject("DecorStar", root.transform) { layer = UniverseRigTemplate.DecorLayer };
        decor.AddComponent(new SpriteRenderer { sprite = Sprite.Create(glow, new Rect(0f, 0f, 64f, 64f), new Vector2(0.5f, 0.5f), 64f / 0.9f) });
        var nebula = new GameObject("Nebula", root.transform) { layer = UniverseRigTemplate.DecorLayer };
        var puff = new Material(Material.SpriteShader) { mainTexture = UniverseTextures.Puff(64) };
        for (var i = 0; i < ListPlanets.NebulaLayers; i++)
        {
            var cloud = new GameObject("Cloud" + i, nebula.transform) { layer = UniverseRigTemplate.DecorLayer };
            // Spreads the clouds in a zigzag: layer 0 lies at (-33, -9), layer 1 at (-11, 9),
            // layer 2 at (11, -9). The 1.5 centres a row of four.
            cloud.transform.localPosition = new Vector3((i - 1.5f) * 22f, (i % 2 - 0.5f) * 18f, 0f);
            var particles = cloud.AddComponent(new ParticleSystem { sharedMaterial = puff });
            // Later layers use smaller puffs over a wider sphere: size 7 and radius 40 for layer
            // 0, 6 and 48 for layer 1. The size would reach zero at layer 7.
            particles.main.startSize = 7f - i;
            particles.main.startSpeed = 0f;
            // With no speed, a very long life and a single burst of 70 instead of a steady rate,
            // the cloud is a still picture that can be photographed at any moment.
            particles.main.startLifetime = 100000f;
            particles.main.loop = false;
            particles.main.duration = 1f;
            particles.shape.shapeType = ParticleShapeType.Sphere;
            particles.shape.radius = 40f + 8f * i;
            particles.emission.rateOverTime = 0f;
            particles.emission.bursts = [new ParticleBurst(0f, 70)];
        }
        nebula.SetActive(false);
        gen.decorStar = decor;
        gen.decorStar2 = nebula;
    }

    /// <summary>The camera that bakes the decor, once, into the sky's texture.</summary>
    private static void Photo(GameObject backdrop)
    {
        var photo = new GameObject("UniversPhoto");
        // From 34 units away a 60 degree view covers about 39 by 70 units at the decor's own
        // depth; decor outside that does not reach the picture.
        photo.transform.position = DecorPlace + new Vector3(0f, 0f, -34f);
        var target = new RenderTexture(PhotoWidth, PhotoHeight) { name = "UniversSky" };
        var camera = photo.AddComponent(new Camera
        {
            fieldOfView = 60f,
            nearClipPlane = 0.5f,
            farClipPlane = 200f,
            backgroundColor = Space,
            cullingMask = 1 << UniverseRigTemplate.DecorLayer,
            targetTexture = target,
        });
        // Disabled so that it does not draw every frame. UniversPhoto sits on the same object and
        // holds the backdrop, which starts hidden.
        camera.enabled = false;
        photo.AddComponent(new UniversPhoto { pl = backdrop });
        // Relies on Sky having given the quad a renderer and a material. The quad uses the render
        // texture itself, so the baked picture needs no copying.
        backdrop.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture = target;
    }

    /// <summary>A camera of its own draws the baked sky behind the map, so zooming the view leaves it be.</summary>
    private static GameObject Sky()
    {
        var eye = new GameObject("SkyCamera");
        eye.transform.position = SkyPlace;
        // Depth -10 draws this before the main camera at depth 0, which keeps the colours already
        // on screen.
        eye.AddComponent(new Camera
        {
            fieldOfView = 60f,
            nearClipPlane = 0.5f,
            farClipPlane = 100f,
            backgroundColor = Space,
            cullingMask = 1 << UniverseRigTemplate.SkyLayer,
            depth = -10f,
        });
        var sky = new GameObject("Sky") { layer = UniverseRigTemplate.SkyLayer };
        sky.transform.position = SkyPlace + new Vector3(0f, 0f, 10f);
        // The height a 60 degree view covers at distance 10: 2 * 10 * tan(30°), about 11.55. With
        // the photo's 16:9 shape the quad is about 20.5 wide, so it fills a view of that shape
        // exactly.
        var height = 2f * 10f * MathF.Tan(30f * Mathf.Deg2Rad);
        sky.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(height * PhotoWidth / PhotoHeight, height) });
        sky.AddComponent(new MeshRenderer { sharedMaterial = new Material(Material.UnlitShader) { name = "Sky" } });
        sky.SetActive(false);
        return sky;
    }
}
