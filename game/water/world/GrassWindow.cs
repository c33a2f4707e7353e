using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Water.World;

/// <summary>Which grass may grow around a player of a given level, and how large it is.</summary>
public static class GrassWindow
{
    public const int ShiftFromLevel = 11;
    public const int ShiftStep = 10;
    public const int MaxAbove = 10;
    public const int MaxBelow = 5;
    public const float GrowPerLevel = 1.25f;
    public const float ShrinkPerLevel = 0.8f;
    public const float BaseSize = 0.4f;

    /// <summary>From level 11 on grass templates are lifted by whole tens, so the window keeps moving with the player.</summary>
    public static int Shift(int level) => level >= ShiftFromLevel ? ShiftStep * (int)MathF.Floor(level * 0.1f) : 0;

    /// <summary>Whether a grass level lies in the window at all: at most 10 above, less than 5 below.</summary>
    public static bool InWindow(int grass, int level) => grass <= level + MaxAbove && level < grass + MaxBelow;

    /// <summary>The level test with its draw: grass above the player grows only with odds 1 / (f - L + 1).</summary>
    public static bool Accept(int grass, int level)
    {
        if (!InWindow(grass, level)) return false;
        return grass <= level || Random.Range(0, grass - level + 1) == 0;
    }

    public static float Size(int grass, int level, float monstrRost)
    {
        var d = grass - level;
        var a = d >= 1 ? MathF.Pow(GrowPerLevel, d) : MathF.Pow(ShrinkPerLevel, -d);
        return a * BaseSize * monstrRost;
    }
}
