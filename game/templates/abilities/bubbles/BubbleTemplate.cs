using System.Numerics;
using Aquagenesis.Abilities.Bubbles;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Abilities.Bubbles;

/// <summary>
/// The blown bubble: a small sphere, so it reads the same at any turn of the part, whose clamped texture slides in
/// from the side while it is blown; its body is switched on at release, and its mover, off until then, fades it out.
/// </summary>
internal static class BubbleTemplate
{
    public const string Name = "PuzyrBubble";

    /// <summary>The scale the mover's growth numbers are given for; it rescales them to the bubble's own.</summary>
    public const float ReferenceScale = 0.4063911f;

    private const float Growth = 1.8f;

    private const int TransparentQueue = 3000;

    public static GameObject Create()
    {
        var bubble = GameObject.CreateTemplate(Name);
        bubble.AddComponent(new MeshFilter { sharedMesh = ProceduralMeshes.Lathe(9, 14, 1f, static t => 0.5f * MathF.Sin(MathF.PI * t)) });
        var texture = ProceduralTextures.Bubble(64);
        bubble.AddComponent(new MeshRenderer
        {
            sharedMaterial = new Material(Material.UnlitShader) { name = Name, mainTexture = texture, renderQueue = TransparentQueue },
        });
        var body = bubble.AddComponent(new Rigidbody2D { gravityScale = -0.05f, drag = 0.6f, simulated = false });
        var move = bubble.AddComponent(new BubbleMove
        {
            speedCol = -0.45f,
            speedSc = ReferenceScale,
            sc = new Vector3(ReferenceScale * Growth),
        });
        move.tr = bubble.transform;
        move.rig = body;
        move.enabled = false;
        return bubble;
    }
}
