using System.Globalization;

namespace Aquagenesis.App;

/// <summary>The command line: --scene N, --frames N, --screenshot FILE, --data-dir DIR, and the --developer switch.</summary>
public sealed record LaunchOptions(int? Scene, int? Frames, string? Screenshot, string? DataDir, bool Developer = false)
{
    public const string Usage = "usage: Aquagenesis [--scene N] [--frames N] [--screenshot FILE] [--data-dir DIR] [--developer]";
    public const string DeveloperSwitch = "--developer";

    /// <summary>The options, or an error text naming the argument at fault.</summary>
    public static (LaunchOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        int? scene = null, frames = null;
        string? screenshot = null, dataDir = null;
        var developer = false;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name == DeveloperSwitch)
            {
                developer = true;
                continue;
            }
            if (i + 1 >= args.Count) return (null, $"{name} needs a value");
            var value = args[++i];
            switch (name)
            {
                case "--scene" when TryInt(value, 0, out var n):
                    scene = n;
                    break;
                case "--frames" when TryInt(value, 1, out var n):
                    frames = n;
                    break;
                case "--screenshot":
                    screenshot = value;
                    break;
                case "--data-dir":
                    dataDir = value;
                    break;
                case "--scene" or "--frames":
                    return (null, $"{name} takes a whole number, not \"{value}\"");
                default:
                    return (null, $"unknown option {name}");
            }
        }
        return (new LaunchOptions(scene, frames, screenshot, dataDir, developer), null);
    }

    private static bool TryInt(string text, int min, out int value)
        => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min;
}
