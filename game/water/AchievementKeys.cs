namespace Aquagenesis.Water;

/// <summary>The saved count and level keys of one achievement on one planet slot, built once per stage start.</summary>
public sealed class AchievementKeys
{
    public string Count { get; }
    public string Level { get; }

    /// <summary>The text key of the achievement's name in the banner.</summary>
    public string Text { get; }

    public AchievementKeys(string prefix, string text, int slot)
    {
        Count = ProgressKeys.AchievementCount(prefix, slot);
        Level = ProgressKeys.AchievementLevel(prefix, slot);
        Text = text;
    }
}
