namespace Aquagenesis.Abilities.Mouths;

/// <summary>The same clip switch under a second name, so a part can tell its two switches apart.</summary>
public sealed class AnimationControll2 : AnimationControll
{
}
