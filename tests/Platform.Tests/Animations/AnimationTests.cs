/*
 * Tests the playback rules of the Animation component: queueing, switching, stopping, pausing,
 * reactivation and cloning. Player builds an object with a recorder and the given clips, and the
 * harness moves time on. Results are read from the recorded start and end marks and from each
 * clip's state, whose time and speed belong to one component while the clip itself can be shared.
 */
using System.Numerics;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Animations;

/// <summary>Frames are 0.25 s; "first" and "second" last 0.5 s and mark their start and end.</summary>
public sealed class AnimationTests : IDisposable
{
    private readonly Harness _harness = new(0.25f);

    public void Dispose() => _harness.Dispose();

    private static AnimationClip Marked(string name, WrapMode wrap = WrapMode.Once)
        => new AnimationClip(name, wrap) { length = 0.5f }.Event(0f, "Mark", name + " start").Event(0.5f, "Mark", name + " end");

    /// <summary>
    /// The clips are added by name and no default clip is set, so tests that rely on automatic play
    /// assign clip themselves before the first step.
    /// </summary>
    private static (Animation animation, EventRecorder recorder) Player(bool playAutomatically, params AnimationClip[] clips)
    {
        var go = new GameObject("Part");
        var recorder = go.AddComponent<EventRecorder>();
        var animation = go.AddComponent(new Animation { playAutomatically = playAutomatically });
        foreach (var clip in clips) animation.AddClip(clip);
        return (animation, recorder);
    }

    [Fact]
    public void QueuedClipStartsWhenTheCurrentOneEnds()
    {
        var (animation, recorder) = Player(false, Marked("first"), Marked("second"));
        animation.Play("first");

        var queued = animation.PlayQueued("second")!;
        // The state is handed back at once but stays disabled until its turn comes.
        Assert.False(queued.enabled);
        // Two frames make up the 0.5 s of "first", and the same frame that ends it hands over to
        // "second".
        _harness.Step(2);
        Assert.True(animation.IsPlaying("second"));
        Assert.False(animation.IsPlaying("first"));
        _harness.Step(2);

        Assert.Equal(["first start", "first end", "second start", "second end"], recorder.calls);
        Assert.False(animation.isPlaying);
    }

    [Fact]
    public void QueuedClipStartsAtOnceWhenNothingPlays()
    {
        var (animation, _) = Player(false, Marked("first"));

        var state = animation.PlayQueued("first");

        // With nothing to wait for, the clip's own state is returned, already enabled.
        Assert.Same(animation["first"], state);
        Assert.True(state!.enabled);
    }

    [Fact]
    public void PlayStopsOthersAndDoesNotRewindARunningClip()
    {
        var (animation, _) = Player(false, Marked("first", WrapMode.Loop), Marked("second", WrapMode.Loop));
        animation.Play("first");
        _harness.Step();
        animation.Play("second");
        _harness.Step();

        // "second" is already running at 0.25, so this call must leave its time alone.
        animation.Play("second");

        Assert.False(animation.IsPlaying("first"));
        // Switching clips rewinds the one that was stopped, not just halts it.
        Assert.Equal(0f, animation["first"]!.time);
        Assert.Equal(0.25f, animation["second"]!.time);
    }

    [Fact]
    public void OnceClipStopsRewoundAtItsEndPose()
    {
        var go = new GameObject("Door");
        var slide = new AnimationClip("slide").Position("", (0f, Vector3.Zero), (0.5f, Vector3.UnitX));
        var animation = go.AddComponent(new Animation { clip = slide });

        _harness.Step(3);

        Assert.False(animation.isPlaying);
        // The clock returns to 0, but the object keeps the pose of the last key, so a finished
        // door stays open.
        Assert.Equal(0f, animation["slide"]!.time);
        Assert.Equal(Vector3.UnitX, go.transform.localPosition);
    }

    [Fact]
    public void InactiveObjectDoesNotAnimateAndRestartsOnActivation()
    {
        var (animation, recorder) = Player(true, Marked("first", WrapMode.Loop));
        animation.clip = animation.GetClip("first");
        _harness.Step();
        // Drops the mark from the first start, so the later check sees just the restart.
        recorder.calls.Clear();

        animation.gameObject.SetActive(false);
        _harness.Step(4);
        Assert.Empty(recorder.calls);
        Assert.False(animation.isPlaying);

        animation.gameObject.SetActive(true);
        _harness.Step();
        Assert.Equal(["first start"], recorder.calls);
        // Reactivation starts from 0 and plays one frame; resuming would give 0.5.
        Assert.Equal(0.25f, animation["first"]!.time);
    }

    [Fact]
    public void DisabledComponentPausesAndResumesWhereItWas()
    {
        var (animation, _) = Player(true, Marked("first", WrapMode.Loop));
        animation.clip = animation.GetClip("first");
        _harness.Step();

        animation.enabled = false;
        _harness.Step(3);
        // Unlike deactivating the object, disabling the component keeps the time: 0.25 through
        // three idle frames, then 0.5 after one more.
        Assert.Equal(0.25f, animation["first"]!.time);
        animation.enabled = true;
        _harness.Step();

        Assert.Equal(0.5f, animation["first"]!.time);
    }

    [Fact]
    public void CloneKeepsTheStateButPlaysOnItsOwn()
    {
        var (animation, _) = Player(false, Marked("first", WrapMode.Loop));
        animation.Play("first");
        animation["first"]!.speed = 2f;
        _harness.Step();

        var copy = EngineObject.Instantiate(animation.gameObject).GetComponent<Animation>()!;
        // One frame at speed 2 gives 0.5, and the clone takes over both the time and the speed.
        Assert.Equal(0.5f, copy["first"]!.time);
        Assert.Equal(2f, copy["first"]!.speed);
        // The clip is shared between the two, so a change to it would reach both; the states are
        // separate.
        Assert.Same(animation.GetClip("first"), copy.GetClip("first"));
        copy["first"]!.speed = 0f;
        _harness.Step();

        // The original goes on from 0.5 to 1 while the copy stands still at speed 0, which shows
        // that neither drives the other.
        Assert.Equal(1f, animation["first"]!.time);
        Assert.Equal(0.5f, copy["first"]!.time);
        Assert.Equal(2f, animation["first"]!.speed);
    }
}
