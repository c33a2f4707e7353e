/*
 * Checks coroutines and delayed calls: when they start, resume, stop and get cancelled. Runner
 * holds the routines and counters; a test starts a routine or an Invoke on it, steps frames of 0.1
 * s and reads the counters. Delays are measured in scaled time and checked once per frame, so a
 * call lands on the first frame at or past its due time. Disabling the component leaves pending
 * work running, while deactivating its object drops it.
 */
using System.Collections;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Core;

public sealed class RoutineTests : IDisposable
{
    private readonly Harness _h = new(0.1f);

    public void Dispose() => _h.Dispose();

    [Fact]
    public void FirstStepRunsAtOnceAndYieldNullResumesNextFrame()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.Frames());
        // StartCoroutine runs the routine up to its first yield before returning, hence 1 before
        // any frame.
        Assert.Equal(1, r.count);
        _h.Step();
        Assert.Equal(2, r.count);
        _h.Step();
        Assert.Equal(3, r.count);
    }

    //  time:  0.0    0.1    0.2    0.3    0.4
    //  start  |------ wait 0.3 s ------|
    //                               resumes at 0.3 (0.29 still waits)
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void WaitForSecondsResumesOnTheFirstFrameAtOrPastTheDelay(int frames, bool resumed)
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.WaitThenMark(0.3f));
        _h.Step(frames);
        Assert.Equal(resumed, r.marked);
    }

    [Fact]
    public void WaitForSecondsUsesScaledTime()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        Time.timeScale = 0.5f;
        r.StartCoroutine(r.WaitThenMark(0.3f));
        // At half scale a frame adds 0.05 s: five frames reach 0.25, and the sixth reaches 0.3.
        _h.Step(5);
        Assert.False(r.marked);
        _h.Step(1);
        Assert.True(r.marked);
    }

    [Fact]
    public void RoutinesAndDelayedCallsGoOnWhileTheComponentIsDisabled()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.WaitThenMark(0.1f));
        r.Invoke(nameof(Runner.Call), 0.1f);
        // Disabled after both are scheduled; neither the routine nor the delayed call depends on
        // the enabled flag.
        r.enabled = false;
        _h.Step(2);
        Assert.True(r.marked);
        Assert.Equal(1, r.calls);
    }

    [Fact]
    public void DeactivatingTheObjectStopsRoutinesAndDelayedCalls()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.WaitThenMark(0.1f));
        r.Invoke(nameof(Runner.Call), 0.1f);
        // Switched off and straight on again with no frame between, so the work is dropped by the
        // deactivation itself and does not come back with activation.
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        _h.Step(3);
        Assert.False(r.marked);
        Assert.Equal(0, r.calls);
        Assert.False(r.IsInvoking(nameof(Runner.Call)));
    }

    [Fact]
    public void StartingARoutineOnAnInactiveObjectIsRefused()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.gameObject.SetActive(false);
        var co = r.StartCoroutine(r.Frames());
        // The caller gets a finished routine rather than null, and the body has not run even to
        // its first yield, so the count stays 0.
        Assert.True(co.IsDone);
        Assert.Equal(0, r.count);
    }

    [Theory]
    // delay, frames of 0.1 s, expected calls
    [InlineData(0.25f, 2, 0)]
    [InlineData(0.25f, 3, 1)]
    [InlineData(0f, 1, 1)]
    public void InvokeCallsAfterTheDelay(float delay, int frames, int calls)
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.Invoke(nameof(Runner.Call), delay);
        _h.Step(frames);
        Assert.Equal(calls, r.calls);
    }

    [Fact]
    public void CancelInvokeByNameLeavesOtherCalls()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.Invoke(nameof(Runner.Call), 0.1f);
        r.Invoke(nameof(Runner.Other), 0.1f);
        r.CancelInvoke(nameof(Runner.Call));
        // Checked before stepping, since a call that has fired is no longer pending.
        Assert.True(r.IsInvoking(nameof(Runner.Other)));
        _h.Step(2);
        Assert.Equal(0, r.calls);
        Assert.Equal(1, r.others);
    }

    [Fact]
    public void InvokeRepeatingKeepsItsRate()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.InvokeRepeating(nameof(Runner.Call), 0.1f, 0.2f);
        _h.Step(6);
        // Due at 0.1, 0.3 and 0.5 s, so six frames (0.6 s) hold three calls; the next would fall
        // at 0.7.
        Assert.Equal(3, r.calls);
    }

    [Fact]
    public void StopCoroutineAndYieldingAnotherRoutine()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        // Outer waits on an inner routine, so it can finish only after that one has set the mark.
        var outer = r.StartCoroutine(r.Outer());
        _h.Step(3);
        Assert.True(r.marked);
        Assert.True(outer.IsDone);

        var frames = r.StartCoroutine(r.Frames());
        r.StopCoroutine(frames);
        // Read after the stop, because starting Frames has already counted once: Outer left 100,
        // so this is 101 and must stay there.
        var before = r.count;
        _h.Step(2);
        Assert.Equal(before, r.count);
    }

    [Fact]
    public void DestroyingTheComponentLetsTheRunningStepFinishThenStops()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.DestroySelfThenCount());
        Assert.Equal(1, r.count);
        // The component goes at the end of the first frame, so that frame's step still runs.
        _h.Step(3);
        // One count comes from the start and one from the first frame; the component is removed at
        // the end of that frame, so the other two frames add nothing.
        Assert.Equal(2, r.count);
    }

    private sealed class Runner : Component
    {
        public int count, calls, others;
        public bool marked;

        /// <summary>
        /// Endless on purpose: the count equals the steps run, so a test can see exactly when the
        /// routine stops.
        /// </summary>
        public IEnumerator Frames()
        {
            while (true)
            {
                count++;
                yield return null;
            }
        }

        public IEnumerator WaitThenMark(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            marked = true;
        }

        /// <summary>
        /// Yielding the routine returned by StartCoroutine suspends this one until the inner one is
        /// done.
        /// </summary>
        public IEnumerator Outer()
        {
            yield return StartCoroutine(WaitThenMark(0.1f));
            count = 100;
        }

        public IEnumerator DestroySelfThenCount()
        {
            // Destruction is deferred, so the loop below still runs its first pass in the same
            // call.
            Destroy(this);
            while (true)
            {
                count++;
                yield return null;
            }
        }

        public void Call() => calls++;
        public void Other() => others++;
    }
}
