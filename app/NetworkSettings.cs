namespace Aquagenesis.App;

/// <summary>
/// The network settings file, "network.cfg" in the data folder: a line "server = HOST:PORT" points the arena at
/// a hosted room node.
/// </summary>
internal static class NetworkSettings
{
    private const string FileName = "network.cfg";
    private const string ServerKey = "server";

    public static string? ServerAddress(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return null;
        foreach (var line in File.ReadLines(path))
        {
            var eq = line.IndexOf('=', StringComparison.Ordinal);
            if (eq > 0 && line[..eq].Trim() == ServerKey && line[(eq + 1)..].Trim() is { Length: > 0 } value) return value;
        }
        return null;
    }
}
