/*
 * Takes the first non-empty source in a fixed order, so an empty argument or variable falls
 * through to the next one; it only builds the path and neither creates the folder nor checks that
 * it can be used.
 */
namespace Aquagenesis.App;

/// <summary>Where the preference store lives: --data-dir, else AQUAGENESIS_DATA_DIR, else the user's data folder.</summary>
public static class DataFolder
{
    public static string Resolve(string? overrideDir)
    {
        if (!string.IsNullOrEmpty(overrideDir)) return overrideDir;
        var env = Environment.GetEnvironmentVariable("AQUAGENESIS_DATA_DIR");
        if (!string.IsNullOrEmpty(env)) return env;
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "aquagenesis");
    }
}
