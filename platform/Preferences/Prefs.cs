using System.Runtime.InteropServices;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Preferences;

/// <summary>
/// The preference store: typed int, float and string values held in memory; a read of the wrong type or of
/// an absent key returns the caller's default. Setting a value only marks it changed: the changed keys are
/// committed to a SQLite file in one transaction at the end of each frame that changed something, on scene
/// load and on <see cref="Close"/>. Main thread only.
/// </summary>
public static class Prefs
{
    private static readonly Dictionary<string, PrefEntry> Values = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Changed = new(StringComparer.Ordinal);
    private static readonly Action CommitHook = Save;
    private static bool _deletedAll;
    private static PrefsFile? _file;

    /// <summary>
    /// The application's data folder: <paramref name="overrideDir"/> when given, else the folder its override
    /// variable names, else <c>$XDG_DATA_HOME/</c>name, else <c>~/.local/share/</c>name.
    /// </summary>
    public static string DefaultFolder(DataFolder app, string? overrideDir = null)
        => PrefsFolder.Resolve(app, overrideDir, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The int stored at <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not an int.</summary>
    public static int GetInt(string key, int defaultValue = 0)
        => Values.TryGetValue(key, out var entry) && entry.Kind == PrefKind.Int ? entry.Number : defaultValue;

    /// <summary>The float stored at <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not a float.</summary>
    public static float GetFloat(string key, float defaultValue = 0f)
        => Values.TryGetValue(key, out var entry) && entry.Kind == PrefKind.Float ? entry.FloatValue : defaultValue;

    /// <summary>The string stored at <paramref name="key"/>, or <paramref name="defaultValue"/> when absent or not a string.</summary>
    public static string GetString(string key, string defaultValue = "")
        => Values.TryGetValue(key, out var entry) && entry is { Kind: PrefKind.String, Text: { } text } ? text : defaultValue;

    /// <summary>Whether <paramref name="key"/> holds a value of any type.</summary>
    /// <summary>A store file is open, so changes are kept past this session.</summary>
    public static bool IsSaving => _file is not null;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Stores an int at <paramref name="key"/>, replacing a value of any type.</summary>
    public static void SetInt(string key, int value) => Set(key, PrefEntry.OfInt(value));

    /// <summary>Stores a float at <paramref name="key"/> (bit for bit), replacing a value of any type.</summary>
    public static void SetFloat(string key, float value) => Set(key, PrefEntry.OfFloat(value));

    /// <summary>Stores a string at <paramref name="key"/>, replacing a value of any type.</summary>
    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefEntry.OfString(value));
    }

    /// <summary>Removes <paramref name="key"/>; the removal is committed like a change.</summary>
    public static void DeleteKey(string key)
    {
        if (Values.Remove(key)) Changed.Add(key);
    }

    /// <summary>Removes every key; the removal is committed like a change.</summary>
    public static void DeleteAll()
    {
        Values.Clear();
        Changed.Clear();
        _deletedAll = true;
    }

    /// <summary>Commits the changed keys now; does nothing when nothing changed. Run by the frame loop.</summary>
    public static void Save()
    {
        if (_file is null || (Changed.Count == 0 && !_deletedAll)) return;
        if (!_file.TryCommit(Values, Changed, _deletedAll)) return;
        Changed.Clear();
        _deletedAll = false;
    }

    /// <summary>
    /// Opens the store in <paramref name="folder"/> (created if missing) and loads every key, closing an open
    /// store first. Values set while no store was open are dropped. A damaged file is renamed aside with a
    /// warning and a fresh store started.
    /// </summary>
    public static void Open(string folder)
    {
        Close();
        _file = PrefsFile.Open(folder, Values);
        Runtime.FrameEnded.Add(CommitHook);
        Runtime.SceneUnloading.Add(CommitHook);
    }

    /// <summary>Commits and closes the store; reads then give defaults until the next <see cref="Open"/>.</summary>
    public static void Close()
    {
        Runtime.FrameEnded.Remove(CommitHook);
        Runtime.SceneUnloading.Remove(CommitHook);
        Save();
        _file?.Dispose();
        _file = null;
        Values.Clear();
        Changed.Clear();
        _deletedAll = false;
    }

    private static void Set(string key, PrefEntry entry)
    {
        // Writing the value already held is not a change, so it costs no commit.
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(Values, key, out var existed);
        if (existed && slot == entry) return;
        slot = entry;
        Changed.Add(key);
    }
}
