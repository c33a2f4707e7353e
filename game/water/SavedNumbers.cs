using System.Globalization;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Water;

/// <summary>
/// Saved numbers read with a range: anything a damaged or edited store holds outside it reads as the default,
/// with one warning per key and value.
/// </summary>
public static class SavedNumbers
{
    public static float ReadFloat(string key, float defaultValue, float min, float max)
    {
        var value = Prefs.GetFloat(key, defaultValue);
        // NaN fails both comparisons, so it lands on the default too.
        if (value >= min && value <= max) return value;
        Warn(key, value.ToString(CultureInfo.InvariantCulture), defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    public static int ReadInt(string key, int defaultValue, int min, int max)
    {
        var value = Prefs.GetInt(key, defaultValue);
        if (value >= min && value <= max) return value;
        Warn(key, value.ToString(CultureInfo.InvariantCulture), defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    /// <summary>The value within [<paramref name="min"/>, <paramref name="max"/>]: one beyond an end reads as that end, with a warning.</summary>
    public static int ReadIntClamped(string key, int defaultValue, int min, int max)
    {
        var value = Prefs.GetInt(key, defaultValue);
        var clamped = Math.Clamp(value, min, max);
        if (clamped != value) Warn(key, value.ToString(CultureInfo.InvariantCulture), clamped.ToString(CultureInfo.InvariantCulture));
        return clamped;
    }

    // Several parts of a stage read the same key at its start: one warning tells the player enough.
    private static readonly HashSet<string> Warned = new(StringComparer.Ordinal);

    public static void ResetState() => Warned.Clear();

    private static void Warn(string key, string value, string used)
    {
        if (Warned.Add(key + "=" + value)) Debug.LogWarning($"saved \"{key}\" holds {value}, outside what play reaches; using {used}");
    }
}
