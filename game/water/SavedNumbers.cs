using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Water;

/// <summary>Saved numbers read with a range: anything a damaged or edited store holds outside it reads as the default.</summary>
public static class SavedNumbers
{
    public static float ReadFloat(string key, float defaultValue, float min, float max)
    {
        var value = Prefs.GetFloat(key, defaultValue);
        // NaN fails both comparisons, so it lands on the default too.
        return value >= min && value <= max ? value : defaultValue;
    }

    public static int ReadInt(string key, int defaultValue, int min, int max)
    {
        var value = Prefs.GetInt(key, defaultValue);
        return value >= min && value <= max ? value : defaultValue;
    }
}
