using System.Numerics;
using Aquagenesis.Abilities.Tails;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Templates.Abilities.Tails;

/// <summary>
/// A tail's swim: the meshes swing on a pivot at the tail's root in a looping clip, about the model's own depth axis
/// (the side a placed part shows the camera), and a trail of small bubbles leaves from the fin's tip. The tail sets
/// the clip's pace and the trail's rate as the creature swims.
/// </summary>
internal static class TailTemplate
{
    public const string Pivot = "Plavnik";
    public const string Trail = "Trail";
    public const string SwimClip = "HvostSwim";

    private const float Swing = 16f;
    private const float Beat = 1f;
    private static readonly Vector3 TipInModel = new(0f, 1.1f, 0f);

    public static void Equip(GameObject play)
    {
        var model = play.transform.Find(CreatureNames.Model);
        if (model is null) return;
        var pivot = new GameObject(Pivot, model);
        // The meshes move under the pivot, which is the model's last child.
        while (model.childCount > 1) model.GetChild(0).SetParent(pivot.transform, false);
        var animation = play.AddComponent(new Animation { playAutomatically = false });
        var clip = SwimClipOf();
        animation.AddClip(clip);
        animation.clip = clip;
        var trail = new GameObject(Trail, pivot.transform);
        trail.transform.localPosition = TipInModel;
        play.AddComponent(new Hvost { anim0 = animation, part = TrailOf(trail) });
    }

    private static AnimationClip SwimClipOf() => new AnimationClip(SwimClip, WrapMode.Loop)
        .Rotation(CreatureNames.Model + "/" + Pivot, KeyInterpolation.Smooth,
            (0f, new Vector3(0f, 0f, -Swing)),
            (Beat * 0.5f, new Vector3(0f, 0f, Swing)),
            (Beat, new Vector3(0f, 0f, -Swing)));

    // Off until the tail's swim speed switches it on; the colour is the stage's water, set when the tail starts.
    private static ParticleSystem TrailOf(GameObject trail)
    {
        var ps = trail.AddComponent(new ParticleSystem());
        ps.main.simulationSpace = ParticleSimulationSpace.World;
        ps.main.startLifetime = 1.6f;
        ps.main.startSpeed = 0.25f;
        ps.main.startSize = 0.08f;
        ps.main.gravityModifier = -0.02f;
        ps.main.endSizeFactor = 1.6f;
        ps.main.endAlphaFactor = 0f;
        ps.shape.radius = 0.05f;
        ps.emission.enabled = false;
        ps.emission.rateOverTime = 0f;
        ps.sharedMaterial = new Material(Material.SpriteShader) { name = "HvostTrail", mainTexture = ProceduralTextures.Bubble(32) };
        return ps;
    }
}
