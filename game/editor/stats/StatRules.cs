namespace Aquagenesis.Editor.Stats;

/// <summary>The statistics panel's numbers: row order, row text and fill, diet, and the value bars' maxima.</summary>
public static class StatRules
{
    public const int NameLimit = 24;

    /// <summary>Row indices by level, highest first; equal levels keep the table order.</summary>
    public static int[] Order(int[] levels)
    {
        var order = new int[levels.Length];
        for (var i = 0; i < order.Length; i++) order[i] = i;
        // Insertion sort: stable and allocation-free for six rows.
        for (var i = 1; i < order.Length; i++)
        {
            var item = order[i];
            var j = i - 1;
            while (j >= 0 && levels[order[j]] < levels[item])
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = item;
        }
        return order;
    }

    public static string Progress(float value, float maximum) => (int)MathF.Floor(value) + "/" + (int)MathF.Floor(maximum);

    public static float Fill(float value, float maximum) => maximum > 0f ? Math.Clamp(value / maximum, 0f, 1f) : 0f;

    /// <summary>The diet key for the mouths counted, or null with no mouth (the label keeps its text).</summary>
    public static string? Diet(int plot, int trav)
    {
        if (plot >= 1 && trav <= 0) return "Плотоядное";
        if (plot >= 1 && trav >= 1) return "Всеядное";
        if (plot <= 0 && trav >= 1) return "Травоядное";
        return null;
    }

    /// <summary>A bar's maximum: √level × p0 for a square-root bar, else the experience of the next level.</summary>
    public static float BarMaximum(bool vitals, int p0, int level) => vitals ? MathF.Sqrt(level) * p0 : NextLevel(level);

    public static int NextLevel(int level) => 10 * level + 5;

    /// <summary>
    /// The creature's name as other players will see it: control characters and markup brackets dropped,
    /// trimmed and cut to <see cref="NameLimit"/>.
    /// </summary>
    public static string CleanName(string name)
    {
        var sb = new System.Text.StringBuilder(Math.Min(name.Length, NameLimit));
        foreach (var ch in name)
        {
            if (char.IsControl(ch) || ch is '<' or '>') continue;
            if (sb.Length == NameLimit) break;
            sb.Append(ch);
        }
        return sb.ToString().Trim();
    }
}
