namespace Aquagenesis.Platform;

/// <summary>
/// Frame clock. <see cref="time"/> and <see cref="deltaTime"/> are scaled; physics steps of
/// <see cref="fixedDeltaTime"/> come from accumulated scaled time, so a tiny time scale pauses physics
/// while per-frame updates still run. Inside a physics step <see cref="deltaTime"/> reads the fixed step.
/// </summary>
public static class Time
{
    private static float _deltaTime;
    internal static bool inFixedStep;

    public static float time { get; internal set; }
    public static float unscaledTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }
    public static float fixedTime { get; internal set; }
    public static int frameCount { get; internal set; }
    public static float realtimeSinceStartup => unscaledTime;

    public static float deltaTime
    {
        get => inFixedStep ? fixedDeltaTime : _deltaTime;
        internal set => _deltaTime = value;
    }

    public static float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Longest frame the clock accepts; a longer one is counted as this long.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Scale of game time; survives scene loads.</summary>
    public static float timeScale { get; set; } = 1f;

    internal static void Reset()
    {
        time = unscaledTime = unscaledDeltaTime = fixedTime = 0f;
        _deltaTime = 0f;
        frameCount = 0;
        fixedDeltaTime = 0.02f;
        maximumDeltaTime = 1f / 3f;
        timeScale = 1f;
        inFixedStep = false;
    }
}
