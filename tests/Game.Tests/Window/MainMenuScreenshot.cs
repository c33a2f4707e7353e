using Aquagenesis.Dev;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Window;

/// <summary>One run of the menu on a fresh data folder: its exit code, output and last frame.</summary>
public abstract class MainMenuScreenshot : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-window-" + Guid.NewGuid().ToString("N"));
    private readonly Lazy<(int exitCode, string output, PngImage? image)> _run;

    /// <param name="scene">Null opens the game as a player does, with no scene asked for.</param>
    /// <param name="returning">A language was chosen, the notice read and the birth date given on an earlier run.</param>
    protected MainMenuScreenshot(int? scene, int frames, bool returning)
    {
        _run = new Lazy<(int, string, PngImage?)>(() =>
        {
            Directory.CreateDirectory(_folder);
            var data = Path.Combine(_folder, "data");
            if (returning) Return(data);
            var shot = Path.Combine(_folder, "menu.png");
            List<string> args = ["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", data];
            if (scene is { } s) args.InsertRange(0, ["--scene", s.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            var (code, output) = AppProcess.Run([.. args]);
            return (code, output, File.Exists(shot) ? PngImage.Load(shot) : null);
        });
    }

    public int ExitCode => _run.Value.exitCode;
    public string Output => _run.Value.output;

    public PngImage Image => _run.Value.image ?? throw new InvalidOperationException("No screenshot was written. The game printed:\n" + Output);

    private static void Return(string data)
    {
        Prefs.Open(data);
        Prefs.SetString("language", "ru");
        Prefs.SetString("NewVersion", Application.version);
        Prefs.SetInt("AgePlayer.y", 1990);
        Prefs.SetInt("AgePlayer.m", 5);
        Prefs.SetInt("AgePlayer.d", 12);
        Prefs.Close();
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}

/// <summary>The very first run, one second in, opened with no scene asked for: the language choice.</summary>
public sealed class MainMenuFirstRunScreenshot() : MainMenuScreenshot(null, 60, returning: false);

/// <summary>A later run with a finger held on Play: bubbles, the tooltip and the creatures swimming behind.</summary>
public sealed class MainMenuTooltipScreenshot() : MainMenuScreenshot(MainMenuTooltipShot.Index, 400, returning: true);
