namespace Aquagenesis.Platform.Preferences;

/// <summary>Where the store lives: an explicit folder, else the environment override, else the XDG data folder.</summary>
internal static class PrefsFolder
{
    internal const string OverrideVariable = "AQUAGENESIS_DATA_DIR";
    private const string DataHomeVariable = "XDG_DATA_HOME";
    private const string AppFolder = "aquagenesis";

    public static string Resolve(string? overrideDir, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrEmpty(overrideDir)) return overrideDir;
        var fromEnvironment = environment(OverrideVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;
        // The XDG rules say a relative data home is invalid and must be ignored.
        var dataHome = environment(DataHomeVariable);
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
            dataHome = Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, AppFolder);
    }
}
