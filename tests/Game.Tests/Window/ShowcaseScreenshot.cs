/*
 * Plays the showcase scene once, on the first read of a property, and hands the stored result to
 * the tests that share this fixture.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>One run of the showcase scene for 30 frames, its exit code, output and last frame.</summary>
public sealed class ShowcaseScreenshot : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-window-" + Guid.NewGuid().ToString("N"));
    private readonly Lazy<(int exitCode, string output, PngImage? image)> _run;

    public ShowcaseScreenshot()
    {
        _run = new Lazy<(int, string, PngImage?)>(() =>
        {
            Directory.CreateDirectory(_folder);
            var shot = Path.Combine(_folder, "showcase.png");
            var (code, output) = AppProcess.Run("--scene", "99", "--frames", "30", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data"));
            // A missing picture is kept as null rather than thrown, so the exit code and output
            // stay readable for the failure message.
            return (code, output, File.Exists(shot) ? PngImage.Load(shot) : null);
        });
    }

    public int ExitCode => _run.Value.exitCode;
    public string Output => _run.Value.output;

    public PngImage Image => _run.Value.image ?? throw new InvalidOperationException("No screenshot was written. The game printed:\n" + Output);

    public void Dispose()
    {
        // If no property was read, the folder was never made, and deleting it would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }
}
