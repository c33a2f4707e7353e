using System.Collections;

namespace Aquagenesis.Platform.Core;

/// <summary>A running routine; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator root)
    {
        Owner = owner;
        Stack.Push(root);
    }

    internal Component Owner { get; }
    internal Stack<IEnumerator> Stack { get; } = new();
    internal Wait Wait;
    internal float ResumeAt;
    internal int ResumeFrame;
    internal Coroutine? WaitingFor;

    /// <summary>True once the routine ended or was stopped.</summary>
    public bool IsDone { get; internal set; }
}

internal enum Wait
{
    Frame,
    Seconds,
    RealSeconds,
    FixedStep,
    EndOfFrame,
    Routine,
}

/// <summary>Resumes a routine once this many seconds of scaled time have passed.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes a routine once this many seconds of unscaled time have passed.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes a routine after the next physics step.</summary>
public sealed class WaitForFixedUpdate
{
}

/// <summary>Resumes a routine at the end of this frame, after the late updates.</summary>
public sealed class WaitForEndOfFrame
{
}
