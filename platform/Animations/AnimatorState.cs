namespace Aquagenesis.Platform.Animations;

/// <summary>A state of an <see cref="AnimatorController"/>: a clip (or none) with its speed and whether it loops.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip, float speed, bool loop)
    {
        this.name = name;
        this.clip = clip;
        this.speed = speed;
        this.loop = loop;
    }

    public string name { get; }
    public AnimationClip? clip { get; }

    /// <summary>Rate of this state, multiplied with the animator's own speed.</summary>
    public float speed { get; }

    /// <summary>Loops; otherwise holds the last pose while its time goes on.</summary>
    public bool loop { get; }

    internal List<AnimatorTransition> Transitions { get; } = new();
}
