namespace Aquagenesis.Platform.Preferences;

/// <summary>
/// Where the store lives: an explicit folder, else the application's environment override, else the
/// application's folder under the XDG data home.
/// </summary>
internal static class PrefsFolder
{
    private const string DataHomeVariable = "XDG_DATA_HOME";

    public static string Resolve(DataFolder app, string? overrideDir, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrEmpty(overrideDir)) return overrideDir;
        var fromEnvironment = environment(app.OverrideVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;
        // The XDG rules say a relative data home is invalid and must be ignored.
        var dataHome = environment(DataHomeVariable);
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
            dataHome = Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, app.Name);
    }
}
