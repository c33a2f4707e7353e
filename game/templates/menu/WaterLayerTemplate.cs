using System.Numerics;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Scenes;

namespace Aquagenesis.Templates.Menu;

/// <summary>
/// The water layer of the highest graphics level, "WaterProDaytime": soft caustic light over the whole view,
/// on a layer of its own so the main camera can leave it out.
/// </summary>
public static class WaterLayerTemplate
{
    public const int Layer = 4;
    public const int WithWater = -1;
    public const int WithoutWater = ~(1 << Layer);
    private const float Depth = 6f;
    private static readonly Color Light = new(0.75f, 0.95f, 1f, 0.22f);

    /// <summary>Hangs the layer on <paramref name="camera"/> and gives <paramref name="settings"/> its water and masks.</summary>
    public static GameObject Build(Transform camera, Settings settings, float viewHeight)
    {
        var water = new GameObject(MenuNames.WaterProDaytime, camera) { layer = Layer };
        water.transform.localPosition = new Vector3(0f, 0f, Depth);
        var texture = ProceduralTextures.Glints(128, 6, Light);
        texture.wrapMode = TextureWrapMode.Repeat;
        var material = new Material(Material.SpriteShader) { name = "Caustics", mainTexture = texture, renderQueue = 3100 };
        material.SetTextureScale("_MainTex", new Vector2(4f, 2.5f));
        water.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(viewHeight * 2.4f, viewHeight * 1.4f) });
        water.AddComponent(new MeshRenderer { sharedMaterial = material });
        settings.waterObj = water;
        settings.one = WithWater;
        settings.two = WithoutWater;
        return water;
    }
}
