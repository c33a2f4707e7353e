using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Water;

/// <summary>The player's level, experience and DNK of a planet slot, as read at the stage start and written as they change.</summary>
public static class SavedProgress
{
    public const int StartLevel = 1;
    public const float StartDnk = 15f;
    public const float DefaultSoundLevel = 0.5f;

    // Every level takes more experience than the one before (ten points more) while the stage builds its
    // creatures with a budget growing with the square of the level; past this a start costs several frames.
    public const int MaxLevel = 30;

    // No play gathers this much; a larger saved number is damage.
    public const float MaxDnk = 1_000_000_000f;

    // Gains are a few points and each one levels up at most once, so play never carries twice a level's threshold.
    private const float MaxCarryInThresholds = 2f;

    /// <summary>The saved level; an absent key is written as 1, a 0 or bad value reads as 1 and stays as saved.</summary>
    public static int ReadLevel(int slot)
    {
        var key = ProgressKeys.Level(slot);
        if (!Prefs.HasKey(key))
        {
            Prefs.SetInt(key, StartLevel);
            return StartLevel;
        }
        return Level(slot);
    }

    /// <summary>The saved level as <see cref="ReadLevel"/> reads it, writing nothing: above the highest, the highest.</summary>
    public static int Level(int slot)
        => Math.Max(SavedNumbers.ReadIntClamped(ProgressKeys.Level(slot), StartLevel, 0, MaxLevel), StartLevel);

    /// <summary>The saved experience of a creature at <paramref name="level"/>; more than play can carry reads as 0.</summary>
    public static float ReadExp(int slot, int level)
        => SavedNumbers.ReadFloat(ProgressKeys.Exp(slot), 0f, 0f, MaxCarryInThresholds * LevelRules.Threshold(level));

    /// <summary>The saved DNK (15 when absent or bad), written back at once.</summary>
    public static float ReadDnk(int slot)
    {
        var dnk = SavedNumbers.ReadFloat(ProgressKeys.Dnk(slot), StartDnk, 0f, MaxDnk);
        Prefs.SetFloat(ProgressKeys.Dnk(slot), dnk);
        return dnk;
    }

    /// <summary>DNK as it is; experience rounded half to even while the running value keeps its fraction.</summary>
    public static void Save(int slot, float dnk, float exp)
    {
        Prefs.SetFloat(ProgressKeys.Dnk(slot), dnk);
        Prefs.SetFloat(ProgressKeys.Exp(slot), Mathf.Round(exp));
    }

    public static void SaveLevel(int slot, int level) => Prefs.SetInt(ProgressKeys.Level(slot), level);

    public static float ReadSoundLevel() => SavedNumbers.ReadFloat(ProgressKeys.SoundLevel, DefaultSoundLevel, 0f, 1f);
}
