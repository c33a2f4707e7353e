/*
 * Resumes iterator-based routines and makes delayed calls by method name, driven by Runtime at
 * fixed points of the frame. Start runs a routine to its first wait at once; Step records in the
 * Coroutine what it waits for, and RunFramePhase or RunWaiting steps it again when that is met.
 * Stopping and cancelling just set flags, and finished entries are removed at the end of
 * RunFramePhase, so neither shortens a list that is being run.
 */
using System.Collections;

namespace Aquagenesis.Platform.Core;

/// <summary>Routines and delayed calls by name. Both stop when their object is deactivated or destroyed.</summary>
internal sealed class Scheduler
{
    private readonly List<Coroutine> _routines = new();
    private readonly List<DelayedCall> _calls = new();

    private sealed class DelayedCall(Component owner, string method, float due, float repeat)
    {
        public readonly Component Owner = owner;
        public readonly string Method = method;
        public float Due = due;
        public readonly float Repeat = repeat;
        public bool Cancelled;
    }

    internal int RoutineCount => _routines.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        // The caller still gets a Coroutine, marked done, so another routine that waits on it goes
        // straight on.
        if (owner.destroyed || owner.gameObjectField is null || !owner.gameObjectField.activeInHierarchyCache)
        {
            Debug.LogWarning($"Routine not started: \"{owner.name}\" is inactive.");
            co.IsDone = true;
            return co;
        }
        _routines.Add(co);
        Step(co);
        return co;
    }

    internal void Stop(Coroutine? co)
    {
        if (co is not null) co.IsDone = true;
    }

    internal void Stop(Component owner, IEnumerator routine)
    {
        // A Stack enumerates from the top, so Last is the outermost iterator, the one given to
        // Start; a nested iterator is not matched.
        foreach (var co in _routines)
            if (co.Owner == owner && co.Stack.Count > 0 && co.Stack.Last() == routine) co.IsDone = true;
    }

    internal void StopAll(Component owner)
    {
        foreach (var co in _routines)
            if (co.Owner == owner) co.IsDone = true;
    }

    /// <summary>Stops routines and delayed calls of a component whose object went inactive or was destroyed.</summary>
    internal void StopAllOf(Component owner)
    {
        StopAll(owner);
        CancelInvoke(owner, null);
    }

    internal void Invoke(Component owner, string method, float delay, float repeat)
    {
        if (owner.destroyed || owner.gameObjectField is null || !owner.gameObjectField.activeInHierarchyCache) return;
        // A negative delay counts as 0. A repeat of 0 means a single call.
        _calls.Add(new DelayedCall(owner, method, Time.time + Math.Max(0f, delay), repeat));
    }

    internal void CancelInvoke(Component owner, string? method)
    {
        foreach (var call in _calls)
            if (call.Owner == owner && (method is null || call.Method == method)) call.Cancelled = true;
    }

    internal bool IsInvoking(Component owner, string? method)
    {
        foreach (var call in _calls)
            if (!call.Cancelled && call.Owner == owner && (method is null || call.Method == method)) return true;
        return false;
    }

    /// <summary>The phase after Update: routines waiting a frame, a time or another routine, then due delayed calls.</summary>
    internal void RunFramePhase()
    {
        // The count is fixed here, so routines started during the pass are left for a later one.
        var n = _routines.Count;
        for (var i = 0; i < n; i++)
        {
            var co = _routines[i];
            if (co.IsDone) continue;
            // Waits for a fixed step or the end of the frame fall to the default, since RunWaiting
            // resumes those. ResumeFrame keeps a routine from being resumed in the frame it
            // yielded: one that yields null during Update of frame 10 has ResumeFrame 11 and is
            // passed over by the frame phase of frame 10.
            var ready = co.Wait switch
            {
                Wait.Frame => Time.frameCount >= co.ResumeFrame,
                Wait.Seconds => Time.time >= co.ResumeAt && Time.frameCount >= co.ResumeFrame,
                Wait.RealSeconds => Time.unscaledTime >= co.ResumeAt && Time.frameCount >= co.ResumeFrame,
                Wait.Routine => co.WaitingFor!.IsDone,
                _ => false,
            };
            if (ready) Step(co);
        }

        var m = _calls.Count;
        for (var i = 0; i < m; i++)
        {
            var call = _calls[i];
            if (call.Cancelled || Time.time < call.Due) continue;
            if (call.Owner.destroyed)
            {
                call.Cancelled = true;
                continue;
            }
            // Updated before the call, so inside the method IsInvoking no longer counts this
            // one-off call. Due moves on from the previous due time, not from now: due at 1.0 with
            // repeat 0.5 and run at 1.02, it is next due at 1.5. An entry runs at most once a
            // frame, so a late one catches up over the following frames.
            if (call.Repeat > 0f) call.Due += call.Repeat;
            else call.Cancelled = true;
            Lifecycle.CallByName(call.Owner, call.Method, null);
        }
        _calls.RemoveAll(static c => c.Cancelled);
        _routines.RemoveAll(static c => c.IsDone);
    }

    internal void RunWaiting(Wait kind)
    {
        var n = _routines.Count;
        for (var i = 0; i < n; i++)
        {
            var co = _routines[i];
            if (!co.IsDone && co.Wait == kind) Step(co);
        }
    }

    internal void Clear()
    {
        _routines.Clear();
        _calls.Clear();
    }

    private static void Step(Coroutine co)
    {
        while (true)
        {
            if (co.IsDone) return;
            var top = co.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception ends the whole routine, outer iterators included.
                Debug.LogException(e, co.Owner);
                co.IsDone = true;
                return;
            }
            if (!moved)
            {
                // A finished nested iterator hands back to the one that yielded it in the same
                // frame, without an extra wait.
                co.Stack.Pop();
                if (co.Stack.Count == 0)
                {
                    co.IsDone = true;
                    return;
                }
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    co.Stack.Push(nested);
                    continue;
                case Coroutine other:
                    co.Wait = Wait.Routine;
                    co.WaitingFor = other;
                    // Waiting on a routine that has already finished costs no frame.
                    if (other.IsDone) continue;
                    return;
                case WaitForSeconds w:
                    co.Wait = Wait.Seconds;
                    co.ResumeAt = Time.time + w.Seconds;
                    co.ResumeFrame = Time.frameCount + 1;
                    return;
                case WaitForSecondsRealtime w:
                    co.Wait = Wait.RealSeconds;
                    co.ResumeAt = Time.unscaledTime + w.Seconds;
                    co.ResumeFrame = Time.frameCount + 1;
                    return;
                case WaitForFixedUpdate:
                    co.Wait = Wait.FixedStep;
                    return;
                case WaitForEndOfFrame:
                    co.Wait = Wait.EndOfFrame;
                    return;
                default:
                    // Null and values not listed above wait one frame.
                    co.Wait = Wait.Frame;
                    co.ResumeFrame = Time.frameCount + 1;
                    return;
            }
        }
    }
}
