using Aquagenesis.Platform.Network;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.Core;

/// <summary>
/// The frame loop. One frame: input; pending starts; physics steps from accumulated scaled time (each:
/// FixedUpdate, then the physics systems); Update; due routines and delayed calls; LateUpdate; end-of-frame
/// routines; destruction; a requested scene load; frame-end systems (the preference store's commit).
/// Drawing is the host's, after the frame.
/// </summary>
public static class Runtime
{
    private const int MaxFixedStepsPerFrame = 16;
    private static double _accumulator;

    internal static SceneGraph Scene { get; } = new();
    internal static PhaseLists Phases { get; } = new();
    internal static Scheduler Scheduler { get; } = new();
    internal static Destruction Destruction { get; } = new();

    /// <summary>Run at the start of each frame, before any component (input polling).</summary>
    public static List<Action> FrameStarting { get; } = new();

    /// <summary>Run after FixedUpdate in each physics step, with the step length.</summary>
    public static List<Action<float>> PhysicsSystems { get; } = new();

    /// <summary>Run at the very end of each frame.</summary>
    public static List<Action> FrameEnded { get; } = new();

    /// <summary>Run when a scene is torn down, before the next one is built.</summary>
    public static List<Action> SceneUnloading { get; } = new();

    /// <summary>Run by <see cref="Reset"/>: clears the process-wide statics of the game and the platform's services.</summary>
    public static List<Action> StaticResetters { get; } = new();

    /// <summary>Number of started components taking Update.</summary>
    public static int UpdateCount => Phases.Count;

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds.</summary>
    public static void Step(float unscaledDelta)
    {
        Time.frameCount++;
        Time.unscaledDeltaTime = unscaledDelta;
        Time.AdvanceUnscaled(unscaledDelta);
        var dt = MathF.Min(unscaledDelta, Time.maximumDeltaTime) * Time.timeScale;
        Time.deltaTime = dt;
        Time.AdvanceScaled(dt);

        RunGuarded(FrameStarting);
        Net.ServiceIfActive();
        Phases.RunStarts();
        RunPhysics(dt);
        Phases.RunUpdate();
        Scheduler.RunFramePhase();
        Phases.RunLateUpdate();
        Scheduler.RunWaiting(Wait.EndOfFrame);
        Destruction.Flush();
        Phases.Compact();
        SceneManager.PerformPendingLoad();
        RunGuarded(FrameEnded);
    }

    /// <summary>Runs each hook inside the callbacks' guard: one that throws is logged and the others still run.</summary>
    internal static void RunGuarded(List<Action> hooks)
    {
        for (var i = 0; i < hooks.Count; i++)
        {
            try
            {
                hooks[i]();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    private static void RunPhysics(float dt)
    {
        _accumulator += dt;
        var step = Time.fixedDeltaTime;
        var steps = 0;
        while (_accumulator >= step && steps < MaxFixedStepsPerFrame)
        {
            Time.inFixedStep = true;
            Time.AdvanceFixed(step);
            Phases.RunFixedUpdate();
            RunGuarded(PhysicsSystems, step);
            Time.inFixedStep = false;
            Scheduler.RunWaiting(Wait.FixedStep);
            _accumulator -= step;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame) _accumulator = Math.Min(_accumulator, step);
    }

    private static void RunGuarded(List<Action<float>> systems, float step)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i](step);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>Destroys every live object at once (scene teardown).</summary>
    internal static void DestroyScene(bool keepKept)
    {
        RunGuarded(SceneUnloading);
        var roots = Scene.Roots.ToArray();
        foreach (var root in roots)
            if (!keepKept || !root.keptAcrossLoads) Destruction.DestroyNow(root);
        Destruction.Flush();
        Phases.Compact();
    }

    /// <summary>Back to a fresh process: no objects, clock at zero, statics reset. Used by the test harness.</summary>
    public static void Reset()
    {
        DestroyScene(false);
        Scene.Clear();
        Phases.Clear();
        Scheduler.Clear();
        Destruction.Clear();
        _accumulator = 0d;
        Time.Reset();
        SceneManager.ResetState();
        Application.ResetState();
        Screen.ResetState();
        Camera.ResetState();
        Net.ResetState();
        Lighting.ResetState();
        QualitySettings.ResetState();
        Debug.ResetState();
        LocalClock.ResetState();
        foreach (var reset in StaticResetters) reset();
    }
}
