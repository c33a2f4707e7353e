using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Water.Fade;

/// <summary>The video offer at the stage's end: the DNK gained on this visit, at least 5 when anything was gained.</summary>
public static class StageBonus
{
    public const float Least = 5f;

    public static float For(float dnkNow, float dnk0)
    {
        var bonus = dnkNow - dnk0;
        return bonus is > 0f and < Least ? Least : bonus;
    }

    /// <summary>The whole number the offer shows; below 1 there is no offer.</summary>
    public static float Shown(float bonus) => Mathf.Round(bonus);
}
