using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Templates.Water.Controls;

/// <summary>
/// Makes a part's play template a stroke part: its "Model" beats the stroke clip, the stroke's end pushes the
/// creature along the part's forward axis, and a burst of bubbles leaves behind it.
/// </summary>
public static class StrokePartTemplate
{
    public const string BubblesName = "UskBubbles";

    /// <summary>Push scale of a catalogue stroke part; its ability values set the rest.</summary>
    public const float DefaultPush = 1f;

    private const int BubblePixels = 32;
    private static readonly Color BubbleColor = new(0.85f, 0.97f, 1f, 0.8f);

    public static uskoritel Dress(GameObject part, float f0)
    {
        var stroke = StrokeClips.Add(part, CreatureNames.Model);
        return part.AddComponent(new uskoritel { f0 = f0, an = stroke, part = Bubbles(part.transform) });
    }

    // Shown from the first stroke's end on; between ends it emits nothing and its bubbles drift away.
    private static ParticleSystem Bubbles(Transform part)
    {
        var go = new GameObject(BubblesName, part);
        go.transform.localPosition = new Vector3(0f, 0f, -0.4f);
        go.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        var ps = go.AddComponent(new ParticleSystem());
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.main.startLifetime = 1.2f;
        ps.main.startSpeed = 1.4f;
        ps.main.startSize = 0.08f;
        ps.main.gravityModifier = -0.05f;
        ps.main.startColor = BubbleColor;
        ps.main.endSizeFactor = 1.6f;
        ps.main.endAlphaFactor = 0f;
        ps.shape.angle = 22f;
        ps.shape.radius = 0.08f;
        ps.emission.rateOverTime = 0f;
        ps.sharedMaterial = new Material(Material.SpriteShader) { mainTexture = ProceduralTextures.Bubble(BubblePixels) };
        go.SetActive(false);
        return ps;
    }
}
