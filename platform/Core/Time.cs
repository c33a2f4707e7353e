namespace Aquagenesis.Platform.Core;

/// <summary>
/// Frame clock. <see cref="time"/> and <see cref="deltaTime"/> are scaled; physics steps of
/// <see cref="fixedDeltaTime"/> come from accumulated scaled time, so a tiny time scale pauses physics
/// while per-frame updates still run. Inside a physics step <see cref="deltaTime"/> reads the fixed step.
/// </summary>
public static class Time
{
    private static float _deltaTime;
    // Sums are kept in double so long sessions do not drift; the game reads floats.
    private static double _time, _unscaledTime, _fixedTime;
    internal static bool inFixedStep;

    public static float time => (float)_time;
    public static float unscaledTime => (float)_unscaledTime;
    public static float unscaledDeltaTime { get; internal set; }
    public static float fixedTime => (float)_fixedTime;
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

    internal static void AdvanceScaled(float dt) => _time += dt;
    internal static void AdvanceUnscaled(float dt) => _unscaledTime += dt;
    internal static void AdvanceFixed(float dt) => _fixedTime += dt;

    internal static void Reset()
    {
        _time = _unscaledTime = _fixedTime = 0d;
        unscaledDeltaTime = 0f;
        _deltaTime = 0f;
        frameCount = 0;
        fixedDeltaTime = 0.02f;
        maximumDeltaTime = 1f / 3f;
        timeScale = 1f;
        inFixedStep = false;
    }
}
