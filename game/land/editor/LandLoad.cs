namespace Aquagenesis.Land.Editor;

/// <summary>
/// Which saved entries each loader builds. The editor restores a mirrored pair as its master alone (it grows a
/// new twin at its next drag); the walking game builds both. An entry naming no template is skipped.
/// </summary>
public static class LandLoad
{
    public static List<LandEntry> ForEditor(IReadOnlyList<LandEntry> saved, int templateCount)
        => Select(saved, templateCount, skipTwins: true);

    public static List<LandEntry> ForWalking(IReadOnlyList<LandEntry> saved, int templateCount)
        => Select(saved, templateCount, skipTwins: false);

    private static List<LandEntry> Select(IReadOnlyList<LandEntry> saved, int templateCount, bool skipTwins)
    {
        ArgumentNullException.ThrowIfNull(saved);
        var kept = new List<LandEntry>(saved.Count);
        foreach (var entry in saved)
        {
            if (entry.Id < 0 || entry.Id >= templateCount) continue;
            if (skipTwins && entry.Zerkalo && !entry.Boss) continue;
            kept.Add(entry);
        }
        return kept;
    }
}
