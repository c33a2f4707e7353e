namespace Aquagenesis.Tests.Window;

/// <summary>One run of the editor scene past its fade-in, its exit code, output and last frame.</summary>
public sealed class EditorScreenshot : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-editor-" + Guid.NewGuid().ToString("N"));
    private readonly Lazy<(int exitCode, string output, PngImage? image)> _run;

    public EditorScreenshot()
    {
        _run = new Lazy<(int, string, PngImage?)>(() =>
        {
            Directory.CreateDirectory(_folder);
            var shot = Path.Combine(_folder, "editor.png");
            var (code, output) = AppProcess.Run("--scene", "3", "--frames", "200", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data"));
            return (code, output, File.Exists(shot) ? PngImage.Load(shot) : null);
        });
    }

    public int ExitCode => _run.Value.exitCode;
    public string Output => _run.Value.output;

    public PngImage Image => _run.Value.image ?? throw new InvalidOperationException("No screenshot was written. The game printed:\n" + Output);

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }
}
