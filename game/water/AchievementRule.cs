namespace Aquagenesis.Water;

/// <summary>How a counter passes the threshold of its level.</summary>
public static class AchievementRule
{
    /// <summary>
    /// Adds <paramref name="amount"/>; when the count is strictly above <paramref name="threshold"/> the count
    /// loses the threshold and the level rises by one. One level at most per call.
    /// </summary>
    public static bool Add(ref float count, ref int level, float amount, float threshold)
    {
        count += amount;
        if (!(count > threshold)) return false;
        count -= threshold;
        level++;
        return true;
    }

    public static bool Add(ref int count, ref int level, int amount, int threshold)
    {
        count += amount;
        if (count <= threshold) return false;
        count -= threshold;
        level++;
        return true;
    }
}
