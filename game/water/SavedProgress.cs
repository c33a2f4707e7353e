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

    // No play reaches these; a larger saved number is damage and would break the level curve.
    public const int MaxLevel = 1000;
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
        return SavedNumbers.ReadInt(key, StartLevel, StartLevel, MaxLevel);
    }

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
