/*
 * Plays the star map and the star system as two separate runs, each started by the first read of
 * its own results and then kept. Both write into one temporary folder, which is removed when the
 * fixture is disposed.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>One run each of the universe's developer scenes, the star map and a star system, with their last frames.</summary>
public sealed class UniverseScreenshots : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-window-" + Guid.NewGuid().ToString("N"));
    private readonly Lazy<(int exitCode, string output, PngImage? image)> _map;
    private readonly Lazy<(int exitCode, string output, PngImage? image)> _system;

    public UniverseScreenshots()
    {
        // Separate lazies keep the runs independent: a test that reads the map does not start the
        // system scene.
        _map = new(() => Run("97", "map.png"));
        _system = new(() => Run("93", "system.png"));
    }

    public (int exitCode, string output) MapRun => (_map.Value.exitCode, _map.Value.output);
    public (int exitCode, string output) SystemRun => (_system.Value.exitCode, _system.Value.output);

    public PngImage Map => _map.Value.image ?? throw new InvalidOperationException("No map screenshot. The game printed:\n" + _map.Value.output);

    public PngImage System => _system.Value.image ?? throw new InvalidOperationException("No system screenshot. The game printed:\n" + _system.Value.output);

    private (int, string, PngImage?) Run(string scene, string file)
    {
        // Either scene may run first; creating a folder that already exists does nothing. The
        // scene number in the data folder's name keeps their saves apart.
        Directory.CreateDirectory(_folder);
        var shot = Path.Combine(_folder, file);
        // Past the 16th frame, when the sky is baked.
        var (code, output) = AppProcess.Run("--scene", scene, "--frames", "60", "--screenshot", shot, "--data-dir", Path.Combine(_folder, "data" + scene));
        return (code, output, File.Exists(shot) ? PngImage.Load(shot) : null);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }
}
