using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Window;

/// <summary>One run of a water-stage scene on a fresh data folder, its exit code, output and last frame.</summary>
public abstract class WaterStageScreenshot : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-window-" + Guid.NewGuid().ToString("N"));
    private readonly Lazy<(int exitCode, string output, PngImage? image)> _run;

    /// <param name="answered">The steering question of the first visit was answered on an earlier one.</param>
    /// <param name="consented">The advert consent question was answered yes at an earlier launch.</param>
    protected WaterStageScreenshot(int scene, int frames, bool answered = true, bool consented = true)
    {
        _run = new Lazy<(int, string, PngImage?)>(() =>
        {
            Directory.CreateDirectory(_folder);
            Answer(Path.Combine(_folder, "data"), answered, consented);
            var shot = Path.Combine(_folder, "stage.png");
            var (code, output) = AppProcess.Run("--scene", scene.ToString(System.Globalization.CultureInfo.InvariantCulture), "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data"));
            return (code, output, File.Exists(shot) ? PngImage.Load(shot) : null);
        });
    }

    public int ExitCode => _run.Value.exitCode;
    public string Output => _run.Value.output;

    public PngImage Image => _run.Value.image ?? throw new InvalidOperationException("No screenshot was written. The game printed:\n" + Output);

    private static void Answer(string data, bool answered, bool consented)
    {
        Prefs.Open(data);
        // The stage's tutorial was passed on an earlier visit.
        Prefs.SetInt("trainingGame0", 1);
        if (answered) Prefs.SetInt("ControllChange", 1);
        if (consented) Prefs.SetInt("GDPRAnswer", 1);
        Prefs.Close();
    }

    public void Dispose()
    {
        ShotKeeper.Keep(Path.Combine(_folder, "stage.png"), GetType().Name);
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
        GC.SuppressFinalize(this);
    }
}

/// <summary>The stage at play, two and a half seconds in: the opening fade has cleared.</summary>
public sealed class WaterStagePlayScreenshot() : WaterStageScreenshot(2, 150);

/// <summary>The stage opened into its pause screen.</summary>
public sealed class WaterStagePauseScreenshot() : WaterStageScreenshot(98, 150);

/// <summary>The very first visit, two and a half seconds in: the steering question over the still stage, whose opening fade has cleared.</summary>
public sealed class WaterStageFirstVisitScreenshot() : WaterStageScreenshot(2, 150, answered: false);
