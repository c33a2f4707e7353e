using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Hosting;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// The running water stage in a real 1280x720 window, uncapped, on a fresh save in a temporary folder.
/// Needs a display (run under xvfb-run) unless headless: then logic and physics run alone and drawing is nothing.
/// </summary>
internal sealed class StageWindow : IDisposable
{
    private const int WarmUpFrames = 300;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "aquagenesis-bench-" + Guid.NewGuid().ToString("N"));
    private const string Title = "Water stage bench";

    // The game's own fonts, so the stage's texts cost what they cost in the game.
    private readonly WindowHost _host = new() { Title = Title, Fonts = new FontSet("fonts/NotoSans-Regular.ttf", "fonts/AquagenesisHangul-Regular.ttf", "languages") };
    private readonly bool _headless;
    private Transform? _player;

    public StageWindow(int level, bool headless = false)
    {
        _headless = headless;
        Directory.CreateDirectory(_folder);
        Runtime.Reset();
        Prefs.Open(_folder);
        if (headless)
        {
            _player = RunningStage.Load(level, Runtime.Step);
        }
        else
        {
            _host.StartupActions.Add(() => _player = RunningStage.Load(level, StepAndDraw));
            _host.Open(targetFps: 0);
        }
        Settle();
    }

    /// <summary>Runs the stage a while, then checks that it runs: time moves, physics steps, creatures swim.</summary>
    public void Settle()
    {
        var fixedTime = Time.fixedTime;
        for (var i = 0; i < WarmUpFrames; i++) Frame();
        RunningStage.CheckRunning(fixedTime);
    }

    public void Frame()
    {
        Logic();
        Draw();
    }

    public void Logic()
    {
        RunningStage.SwimOn(_player!);
        if (_headless) Runtime.Step(RunningStage.FrameTime);
        else _host.StepFrame(RunningStage.FrameTime);
    }

    public void Draw()
    {
        if (!_headless) _host.DrawFrame();
    }

    public void Screenshot(string path) => _host.DrawFrame(path);

    public void Dispose()
    {
        _host.Close();
        Runtime.Reset();
        Prefs.Close();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
            // A store file still held open is left for the temp cleaner.
        }
    }

    private void StepAndDraw(float frameTime)
    {
        _host.StepFrame(frameTime);
        _host.DrawFrame();
    }
}
