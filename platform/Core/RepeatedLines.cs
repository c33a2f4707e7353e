namespace Aquagenesis.Platform.Core;

/// <summary>
/// Tells a log line seen before from a new one, so a fault that repeats every frame is written in full once and
/// then only counted.
/// </summary>
internal sealed class RepeatedLines
{
    // Bounded so a stream of distinct faults cannot grow the table without end; forgetting only means a repeat
    // is written in full once more.
    private const int MaxRemembered = 256;
    private const int CountReportBase = 10;

    private readonly Dictionary<string, int> _seen = new(StringComparer.Ordinal);
    private readonly Lock _gate = new();

    /// <summary>How often <paramref name="line"/> has now been seen, this time included. Any thread.</summary>
    public int Count(string line)
    {
        lock (_gate)
        {
            if (_seen.Count >= MaxRemembered && !_seen.ContainsKey(line)) _seen.Clear();
            var count = _seen.GetValueOrDefault(line) + 1;
            _seen[line] = count;
            return count;
        }
    }

    /// <summary>Counts worth a short note: 10, 100, 1000 and so on.</summary>
    public static bool IsReported(int count)
    {
        while (count >= CountReportBase && count % CountReportBase == 0) count /= CountReportBase;
        return count == 1;
    }

    public void Clear()
    {
        lock (_gate) _seen.Clear();
    }
}
