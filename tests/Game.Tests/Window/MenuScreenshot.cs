using System.Globalization;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Window;

/// <summary>One run of a scene in a language, on a fresh data folder holding <paramref name="ints"/>: its exit code, output and last frame.</summary>
internal sealed class MenuScreenshot : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-menu-" + Guid.NewGuid().ToString("N"));

    public MenuScreenshot(int scene, int frames, string language, params (string Key, int Value)[] ints)
    {
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        Prefs.Open(data);
        Prefs.SetString("language", language);
        // The advert consent question was answered at an earlier launch.
        Prefs.SetInt("GDPRAnswer", 1);
        foreach (var (key, value) in ints) Prefs.SetInt(key, value);
        Prefs.Close();
        var shot = Path.Combine(_folder, "shot.png");
        (ExitCode, Output) = AppProcess.Run("--scene", scene.ToString(CultureInfo.InvariantCulture), "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", data);
        Image = File.Exists(shot) ? PngImage.Load(shot) : throw new InvalidOperationException("No screenshot was written. The game printed:\n" + Output);
    }

    public int ExitCode { get; }
    public string Output { get; }
    public PngImage Image { get; }

    public void Dispose() => Directory.Delete(_folder, true);
}
