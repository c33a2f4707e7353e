namespace Aquagenesis.Creature.Vitals;

/// <summary>The damage factors of the planet's difficulty and of the level gap between two creatures.</summary>
public static class DamageFactors
{
    public const float DifficultyBase = 1.33f;
    public const float LevelBase = 1.33f;

    /// <summary>
    /// Difficulty 1 to 5 scales the player's hits on bots from K² down to 1/K², and the bots' hits on the
    /// player the other way; any other value gives no factors.
    /// </summary>
    public static bool TryForDifficulty(int difficulty, float k, out float toBots, out float toMonstr)
    {
        var steps = 3 - difficulty;
        if (steps is < -2 or > 2)
        {
            toBots = toMonstr = 0f;
            return false;
        }
        toBots = Power(k, steps);
        toMonstr = Power(k, -steps);
        return true;
    }

    /// <summary>
    /// A victim above its attacker takes 1/k per level of the gap; a victim below takes k per level, but
    /// only from an attacker still below the player (no player: no boost).
    /// </summary>
    public static float ForLevels(int victimLevel, int attackerLevel, int? playerLevel, float k)
    {
        var gap = victimLevel - attackerLevel;
        if (gap >= 1) return Power(k, -gap);
        if (gap <= -1 && attackerLevel < playerLevel) return Power(k, -gap);
        return 1f;
    }

    /// <summary>k to a whole power, by repeated products as the level loop does.</summary>
    private static float Power(float k, int exponent)
    {
        var result = 1f;
        for (var i = 0; i < Math.Abs(exponent); i++) result *= k;
        return exponent < 0 ? 1f / result : result;
    }
}
