namespace Aquagenesis.Creature.Vitals;

/// <summary>Experience to level, the growth a level brings, and the health a level gives.</summary>
public static class LevelRules
{
    /// <summary>Every size factor of the creature and of the world grows by this at each level.</summary>
    public const float Growth = 1.5f;

    /// <summary>Growth squared: the swimming force follows the area.</summary>
    public const float SpeedGrowth = Growth * Growth;

    private const float ExperiencePerLevel = 10f;
    private const float ExperienceBase = 5f;

    /// <summary>Experience strictly above this raises <paramref name="level"/>.</summary>
    public static float Threshold(int level) => level * ExperiencePerLevel + ExperienceBase;

    /// <summary>One level at most per call; the excess over the threshold stays in <paramref name="exp"/>.</summary>
    public static bool TryLevelUp(ref int level, ref float exp)
    {
        var threshold = Threshold(level);
        if (!(exp > threshold)) return false;
        exp -= threshold;
        level++;
        return true;
    }

    /// <summary>
    /// The template's health plus the life value of the characteristics (its first point is in the template)
    /// and its increase for each level above 1.
    /// </summary>
    public static float MaxHp(float templateHp, float lifeValue, float lifeIncrease, int level)
        => templateHp + (lifeValue - 1f) + lifeIncrease * (level - 1);
}
