using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Drawing;
using Aquagenesis.Platform.UI;
using Raylib_cs;

namespace Aquagenesis.Platform.Hosting;

/// <summary>
/// The game window: opens a resizable 1280x720 window capped at 60 frames per second, then each frame keeps
/// <see cref="Screen"/> in step with the window, runs <see cref="Runtime.Step"/> with the frame time and
/// draws every camera, until the window closes, the game quits or <see cref="FrameLimit"/> frames ran.
/// Escape belongs to the game, not to closing the window.
/// </summary>
public sealed class WindowHost
{
    public const int TargetFps = 60;

    private const string NoDisplay = "No window could be opened: no display is available (on a machine without one, run under xvfb-run).";

    private RaylibDevice? _device;
    private int _fps;
    private int _vSync;
    private int _defaultFps = TargetFps;

    /// <summary>The window's title: the application's name.</summary>
    public required string Title { get; init; }

    /// <summary>The fonts text is drawn with; without them text is measured but not drawn.</summary>
    public FontSet? Fonts { get; init; }

    /// <summary>Run once, in order, as soon as the window is open (audio, input, the first scene).</summary>
    public List<Action> StartupActions { get; } = new();

    /// <summary>Quit after this many frames; null runs until closed.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>Where the last frame is saved as PNG; null saves nothing.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames drawn since the window opened.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Opens the window, runs the frame loop and closes the window.</summary>
    public void Run()
    {
        Open();
        try
        {
            while (!Raylib.WindowShouldClose() && !Application.QuitRequested)
            {
                var last = FrameLimit is { } limit && FramesDrawn + 1 >= limit;
                RunFrame(last ? ScreenshotPath : null);
                if (last) break;
            }
        }
        finally
        {
            Close();
        }
    }

    /// <summary>Opens the window and the drawing device, then runs the start-up actions. Throws when no window can be opened.</summary>
    public void Open(int targetFps = TargetFps)
    {
        Subsystems.Install();
        UiFonts.Instance.Set = Fonts;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        // Raylib crashes the process when it finds no display, so stop before it with a reason.
        if (!HasDisplay()) throw new InvalidOperationException(NoDisplay);
        Raylib.InitWindow(Screen.DefaultWidth, Screen.DefaultHeight, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException(NoDisplay);
        Raylib.SetExitKey(KeyboardKey.Null);
        _defaultFps = targetFps;
        ApplyTiming();
        _device = new RaylibDevice();
        Graphics.Device = _device;
        Camera.RenderHook = _device.RenderCamera;
        Application.UrlOpener = Raylib.OpenURL;
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        foreach (var action in StartupActions) action();
    }

    /// <summary>Steps and draws one frame; saves it to <paramref name="screenshot"/> when given.</summary>
    public void RunFrame(string? screenshot = null)
    {
        StepFrame(Raylib.GetFrameTime());
        // A frame that asks to quit is the last one drawn, so it is the one saved.
        if (Application.QuitRequested) screenshot ??= ScreenshotPath;
        DrawFrame(screenshot);
    }

    /// <summary>The logic half of a frame: the screen size, then one runtime step of <paramref name="frameTime"/> seconds.</summary>
    public void StepFrame(float frameTime)
    {
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        ApplyTiming();
        Runtime.Step(frameTime);
    }

    /// <summary>The drawing half of a frame: every camera, presented; saved to <paramref name="screenshot"/> when given.</summary>
    public void DrawFrame(string? screenshot = null)
    {
        var device = _device ?? throw new InvalidOperationException("The window is not open.");
        Raylib.BeginDrawing();
        device.DrawFrame();
        if (screenshot is not null) FrameReader.SaveScreen(screenshot);
        Raylib.EndDrawing();
        FramesDrawn++;
    }

    /// <summary>Takes the frame rate and vertical sync the game asked for, when they changed.</summary>
    private void ApplyTiming()
    {
        var fps = Application.targetFrameRate > 0 ? Application.targetFrameRate : _defaultFps;
        var refresh = QualitySettings.vSyncCount > 1 ? Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) : 0;
        if (refresh > 0) fps = Math.Min(fps, refresh / QualitySettings.vSyncCount);
        if (fps != _fps)
        {
            Raylib.SetTargetFPS(fps);
            _fps = fps;
        }
        var vSync = QualitySettings.vSyncCount;
        if (vSync == _vSync) return;
        // The window can sync to every blank only; every second blank syncs too and caps the rate at half the refresh.
        if (vSync > 0) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        _vSync = vSync;
    }

    private static bool HasDisplay()
        => !OperatingSystem.IsLinux()
           || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
           || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public void Close()
    {
        if (_device is null) return;
        Camera.RenderHook = null;
        Graphics.Device = null;
        _device.Dispose();
        _device = null;
        Raylib.CloseWindow();
    }
}
