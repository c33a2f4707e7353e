namespace Aquagenesis.Npc;

/// <summary>The numbers a bot's build starts from: its DNK budget, its seed and its body reach.</summary>
public static class GenerationRules
{
    public const int PoolSlots = 32;
    public const int DroppedSlots = 6;
    public const int FirstBotSlot = 2;

    private const int SeedPerOrdinal = 33;
    private const int SeedPerLevel = 271;
    private static readonly int[] FirstBudgets = [15, 40, 70];

    /// <summary>15, 40 and 70 at levels 1 to 3, then ((5L − 5 + 12.5)·L + 20)·1.9 in single precision, truncated.</summary>
    public static int Budget(int level)
    {
        if (level >= 1 && level <= FirstBudgets.Length) return FirstBudgets[level - 1];
        float t = 5 * level - 5;
        return (int)(((t + 12.5f) * level + 20f) * 1.9f);
    }

    /// <summary>Depends only on the seed base, the ordinal, the level and the save slot, so a bot is the same in any run.</summary>
    public static int Seed(int id, int numOnLevel, int level, int planet)
        => unchecked(id + SeedPerOrdinal * numOnLevel + SeedPerLevel * level + planet);

    /// <summary>Turns a relative place along the body (−1 … 1) into the body's local height.</summary>
    public static float Reach(float dl0) => 1.003841f * dl0 + 0.7245698f;

    /// <summary>1 mouth, 2 eye, 3 tail, 4 defence; halves go to the even kind.</summary>
    public static int ExtraKind(float v) => (int)MathF.Round(3f * v + 1f);
}
