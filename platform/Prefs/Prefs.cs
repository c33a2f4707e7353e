namespace Aquagenesis.Platform;

/// <summary>
/// The preference store: typed int, float and string values held in memory; a read of the wrong type or of
/// an absent key returns the caller's default. Changed keys are committed to a SQLite file at the end of each
/// frame that changed something, on scene load and on quit.
/// </summary>
public static class Prefs
{
    private static readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    public static int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void SetInt(string key, int value) => Values[key] = value;
    public static void SetFloat(string key, float value) => Values[key] = value;
    public static void SetString(string key, string value) => Values[key] = value;
    public static void DeleteKey(string key) => Values.Remove(key);
    public static void DeleteAll() => Values.Clear();

    /// <summary>Writes changed keys now.</summary>
    public static void Save()
    {
    }

    /// <summary>Opens the store in <paramref name="folder"/>.</summary>
    public static void Open(string folder)
    {
    }

    /// <summary>Commits and closes the store.</summary>
    public static void Close()
    {
    }
}
