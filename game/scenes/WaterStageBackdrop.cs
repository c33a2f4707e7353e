using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Templates;
using Aquagenesis.Templates.Water.Scenery;
using Aquagenesis.Water;
using Aquagenesis.Water.Background;

namespace Aquagenesis.Scenes;

/// <summary>
/// The far water of the stage: the background plane behind everything (deep-background texture, two drifting
/// layers of light, the level tint), the two scenery layers, plankton around the camera and the light.
/// </summary>
public static class WaterStageBackdrop
{
    public const string Plane = "Plane";
    public static readonly Color Deep = new(0.01f, 0.12f, 0.2f);
    public static readonly Color Shallow = new(0.1f, 0.45f, 0.55f);

    private const float PlaneDepth = 60f;
    private const float ShaftDepth = 40f;

    // Between the far scenery (world z 7) and the near scenery and creatures (z 1 and 0), with the camera at z -10.
    private const float HazeDepth = 14f;

    // Just in front of the play layer.
    private const float MoteDepth = 8f;
    private const float DecalParallax = 0.004f;
    private const float SecondDecalParallax = 0.0025f;

    /// <summary>The plane rides under the camera so the stage never runs out of water.</summary>
    public static Transform BuildPlane(Transform camera)
    {
        var plane = new GameObject(Plane, camera);
        plane.transform.localPosition = new Vector3(0f, 0f, PlaneDepth);
        plane.transform.localScale = new Vector3(Specifications.StartScale);
        plane.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(58f, 34f) });
        var material = new Material(Material.BackgroundShader) { name = "WaterBackground" };
        material.mainTexture = ProceduralTextures.WaterBackdrop(64, 128, Deep, Shallow);
        material.SetTexture(CreatureNames.DecalTexture, ProceduralTextures.Glints(128, 5, new Color(0.6f, 0.9f, 1f, 0.3f)));
        material.SetColor("_Color2", new Color(1f, 1f, 1f, 0.55f));
        material.SetTexture(BackgroundPlane.DecalTex0, ProceduralTextures.Glints(128, 4, new Color(0.55f, 0.85f, 0.95f, 0.22f)));
        material.SetTexture(BackgroundPlane.DecalTex2, ProceduralTextures.Glints(128, 7, new Color(0.75f, 0.95f, 1f, 0.18f)));
        plane.AddComponent(new MeshRenderer { sharedMaterial = material });
        return plane.transform;
    }

    /// <summary>The decals follow the player at two depths of parallax.</summary>
    public static FonMove BuildDecals(Transform plane, Transform player)
        => new GameObject(WaterNames.PlaneMove).AddComponent(new FonMove { fon = plane.gameObject, mob = player, koef = DecalParallax, koef2 = SecondDecalParallax, speedFon = 0.02f });

    /// <summary>The far and near scenery layers that the spawner fills and the deep background shifts.</summary>
    public static (Transform Far, Transform Near) BuildLayers()
    {
        var far = new GameObject("FonGr").transform;
        far.localPosition = new Vector3(0f, 0f, 7f);
        var near = new GameObject("FonGrPered").transform;
        near.localPosition = new Vector3(0f, 0f, 1f);
        return (far, near);
    }

    /// <summary>Slanted shafts of light falling through the water, fixed to the view like the surface above; one material, tinted by the water.</summary>
    public static Material BuildShafts(Transform camera)
    {
        var texture = new Texture2D(32, 128) { name = "Shaft", wrapMode = TextureWrapMode.Clamp };
        var pixels = new Color[32 * 128];
        for (var y = 0; y < 128; y++)
            for (var x = 0; x < 32; x++)
            {
                var across = 1f - MathF.Abs(x / 15.5f - 1f);
                var along = y / 127f;
                pixels[y * 32 + x] = new Color(1f, 1f, 1f, across * across * along * 0.5f);
            }
        texture.SetPixels(pixels);
        var material = new Material(Material.SpriteShader) { name = "LightShaft", mainTexture = texture, renderQueue = 3000, color = new Color(0.8f, 0.95f, 1f, 0.8f) };
        ReadOnlySpan<(float X, float Width, float Angle)> shafts = [(-9f, 4f, -18f), (-2f, 2.5f, -22f), (6f, 5f, -15f), (12f, 2f, -20f)];
        foreach (var (x, width, angle) in shafts)
        {
            var go = new GameObject("LightShaft", camera);
            go.transform.localPosition = new Vector3(x, 4f, ShaftDepth);
            go.transform.localEulerAngles = new Vector3(0f, 0f, angle);
            go.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(width, 26f) });
            go.AddComponent(new MeshRenderer { sharedMaterial = material });
        }
        return material;
    }

    /// <summary>
    /// The haze: a veil the size of the view between the far scenery and the play layer, light toward the
    /// surface and dark toward the floor, so the far world sinks into the water and the play layer stands out.
    /// </summary>
    public static Transform BuildHaze(Transform camera)
    {
        var go = new GameObject("WaterHaze", camera);
        go.transform.localPosition = new Vector3(0f, 0f, HazeDepth);
        go.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(1f, 1f) });
        go.AddComponent(new MeshRenderer { sharedMaterial = new Material(Material.SpriteShader) { name = "WaterHaze", renderQueue = 3000 } });
        return go.transform;
    }

    /// <summary>Soft light from above; fine silt behind the haze and a few larger motes drifting in front of the play layer.</summary>
    public static ParticleSystem[] BuildWater(Transform camera)
    {
        Lighting.direction = Vector3.Normalize(new Vector3(-0.3f, -0.6f, 1f));
        Lighting.color = new Color(0.95f, 0.98f, 1f);
        Lighting.ambient = new Color(0.38f, 0.48f, 0.55f);
        Lighting.fogStart = Lighting.fogEnd = 0f;
        return
        [
            PlanktonTemplate.Create(camera, new Vector3(0f, 0f, 20f), new PlanktonTemplate.Look(18f, 0.1f, 0.5f, 9f, 0.15f, 24f, 160)),
            PlanktonTemplate.Create(camera, new Vector3(0f, 0f, MoteDepth), new PlanktonTemplate.Look(14f, 0.16f, 0.3f, 10f, 0.1f, 5f, 45)),
        ];
    }
}
