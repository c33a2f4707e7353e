namespace Aquagenesis.Tests.Window;

/// <summary>One run each of the universe on a planet view and on the opened visited list, with their last frames.</summary>
public sealed class UniverseTourScreenshots : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-window-" + Guid.NewGuid().ToString("N"));
    private readonly Lazy<(int exitCode, string output, PngImage? image)> _planet;
    private readonly Lazy<(int exitCode, string output, PngImage? image)> _list;

    public UniverseTourScreenshots()
    {
        // The flights to the star, into its system and to the planet, then the photo's second render.
        _planet = new(() => Run("91", "420", "planet.png"));
        _list = new(() => Run("90", "60", "list.png"));
    }

    public (int exitCode, string output) PlanetRun => (_planet.Value.exitCode, _planet.Value.output);
    public (int exitCode, string output) ListRun => (_list.Value.exitCode, _list.Value.output);

    public PngImage Planet => _planet.Value.image ?? throw new InvalidOperationException("No planet screenshot. The game printed:\n" + _planet.Value.output);

    public PngImage List => _list.Value.image ?? throw new InvalidOperationException("No list screenshot. The game printed:\n" + _list.Value.output);

    private (int, string, PngImage?) Run(string scene, string frames, string file)
    {
        Directory.CreateDirectory(_folder);
        var shot = Path.Combine(_folder, file);
        var (code, output) = AppProcess.Run("--scene", scene, "--frames", frames, "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data" + scene));
        return (code, output, File.Exists(shot) ? PngImage.Load(shot) : null);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }
}
