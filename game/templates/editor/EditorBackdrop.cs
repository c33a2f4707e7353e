using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Editor;

/// <summary>
/// The editor's stage behind the creature: a softly lit water glow that darkens toward the rim and the floor,
/// hung on the camera beyond the screen's panels so it follows the camera's moves. The light is gentle, so a
/// bright body keeps its colour instead of burning to white.
/// </summary>
public static class EditorBackdrop
{
    public static readonly Color Glow = new(0.17f, 0.4f, 0.55f);
    public static readonly Color Edge = new(0.02f, 0.07f, 0.14f);

    private const float Depth = 40f;

    // Wide enough for any screen shape and the camera's widest view.
    private const float Width = 26f;
    private const float Height = 14f;

    public static void Build(Camera camera)
    {
        var go = new GameObject("Backdrop", camera.transform);
        go.transform.localPosition = new Vector3(0f, 0f, Depth);
        go.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(Width, Height) });
        var material = new Material(Material.UnlitShader) { name = "EditorBackdrop", mainTexture = ProceduralTextures.Glow(128, 72, Glow, Edge) };
        go.AddComponent(new MeshRenderer { sharedMaterial = material });
        camera.backgroundColor = Edge;
        Lighting.color = new Color(0.7f, 0.68f, 0.65f);
        Lighting.ambient = new Color(0.25f, 0.29f, 0.34f);
        Lighting.rimStrength = 0.3f;
    }
}
