/*
 * Turns the argument list into one immutable record or one error text. Parse walks the arguments
 * from left to right: a switch uses up one argument, while other names take the next argument as
 * their value. The first bad argument ends the walk. Of the two results exactly one is non-null,
 * so a caller need only test the options.
 */
using System.Globalization;
using Aquagenesis.Platform.Network;

namespace Aquagenesis.App;

/// <summary>The command line: --scene N, --frames N, --screenshot FILE, --data-dir DIR, --server HOST:PORT, the --developer switch, --help.</summary>
public sealed record LaunchOptions(int? Scene, int? Frames, string? Screenshot, string? DataDir, bool Help = false)
{
    public const string Usage = "usage: Aquagenesis [--scene N] [--frames N] [--screenshot FILE] [--data-dir DIR] [--server HOST:PORT] [--developer] [--help]";
    public const string DeveloperSwitch = "--developer";

    /// <summary>What each option does, one line each, for --help.</summary>
    public static readonly string[] OptionLines =
    [
        "  --scene N          open scene N first",
        "  --frames N         quit after N frames",
        "  --screenshot FILE  save the last frame as a PNG file",
        "  --data-dir DIR     keep the saved game in DIR (also AQUAGENESIS_DATA_DIR)",
        "  --server HOST:PORT play the arena on that room node instead of the game's own",
        "  --developer        build the developer tools into the play scenes",
        "  --help, -h         show this help and the scenes",
    ];

    /// <summary>The arena's room node; unset, the game runs its own.</summary>
    public string? Server { get; init; }

    /// <summary>The developer tools are built into the play scenes.</summary>
    public bool Developer { get; init; }

    /// <summary>The options, or an error text naming the argument at fault.</summary>
    public static (LaunchOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        int? scene = null, frames = null;
        string? screenshot = null, dataDir = null, server = null;
        var developer = false;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Help returns at once with all else unset: later arguments go unchecked, but an error
            // earlier in the list has already won.
            if (name is "--help" or "-h") return (new LaunchOptions(null, null, null, null, Help: true), null);
            if (name == DeveloperSwitch)
            {
                developer = true;
                continue;
            }
            // This test comes before the name is looked up, so a lone "--foo" gives "--foo needs a
            // value", while "--foo 1" gives "unknown option --foo".
            if (i + 1 >= args.Count) return (null, $"{name} needs a value");
            // Moving i here keeps the value from being read as an option: "--data-dir --help"
            // stores "--help" as the folder.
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
                case "--server" when RoomAddress.TryParse(value, out _, out _):
                    server = value;
                    break;
                // Reached only when the guarded case above failed, so a known name with a bad
                // value gets its own message instead of "unknown option".
                case "--server":
                    return (null, $"--server takes HOST:PORT, not \"{value}\"");
                case "--scene" or "--frames":
                    return (null, $"{name} takes a whole number, not \"{value}\"");
                default:
                    return (null, $"unknown option {name}");
            }
        }
        return (new LaunchOptions(scene, frames, screenshot, dataDir) { Server = server, Developer = developer }, null);
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so signs, spaces and separators fail, as does
    /// overflow. The minimum is what lets "--scene 0" pass and refuses "--frames 0".
    /// </summary>
    private static bool TryInt(string text, int min, out int value)
        => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min;
}
