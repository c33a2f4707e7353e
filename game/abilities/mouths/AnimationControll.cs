using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Mouths;

/// <summary>
/// Runs or stops a part's one looping clip. Any speed but 0 means "running"; the playback itself stays at
/// double speed, and a stopped clip resumes from where it stopped.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "AnimSpeed and animSpeed are both names the game uses.")]
public class AnimationControll : Component
{
    public const float PlaybackSpeed = 2f;

    public Animation? an;
    [NonSerialized] public AnimationState? anim;
    public float animSpeed;
    public bool ziro;

    public override void OnEnable()
    {
        if (!an.Exists()) an = GetComponent<Animation>();
        if (!an.Exists() || an.clip is null) return;
        an.enabled = true;
        ziro = false;
        anim = an.PlayQueued(an.clip.name);
        if (anim is null) return;
        anim.time = 0f;
        AnimSpeed(1f);
        anim.speed = PlaybackSpeed;
    }

    public void AnimSpeed(float sp)
    {
        if (sp == animSpeed || anim is null || !an.Exists()) return;
        animSpeed = sp;
        ziro = ClipPause.Follow(sp, ziro, anim, an);
    }
}
