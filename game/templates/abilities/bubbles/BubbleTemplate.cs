using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Platform;
using Aquagenesis.Scenes;

namespace Aquagenesis.Templates.Abilities;

/// <summary>
/// The blown bubble: a camera-facing disc whose texture slides in from the side while it is blown, with a body
/// that is switched on at release. Its mover starts off and fades it out after release.
/// </summary>
internal static class BubbleTemplate
{
    public const string Name = "PuzyrBubble";

    /// <summary>The blown bubble's local scale; the mover's growth is given relative to it.</summary>
    public const float StartScale = 0.4063911f;

    private const int TransparentQueue = 3000;

    public static GameObject Create()
    {
        var bubble = GameObject.CreateTemplate(Name);
        bubble.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Quad(1f, 1f) });
        var texture = ProceduralTextures.Bubble(64);
        texture.wrapMode = TextureWrapMode.Clamp;
        bubble.AddComponent(new MeshRenderer
        {
            sharedMaterial = new Material(Material.UnlitShader) { name = Name, mainTexture = texture, renderQueue = TransparentQueue },
        });
        var body = bubble.AddComponent(new Rigidbody2D { gravityScale = -0.05f, drag = 0.6f, simulated = false });
        var move = bubble.AddComponent(new BubbleMove
        {
            speedCol = -0.45f,
            speedSc = 0.5f,
            sc = new Vector3(StartScale * 1.8f),
        });
        move.tr = bubble.transform;
        move.rig = body;
        move.enabled = false;
        return bubble;
    }
}
