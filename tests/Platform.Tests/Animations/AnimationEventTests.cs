/*
 * Tests when animation events fire as a clip's time sweeps forwards, backwards, across loops or
 * over several events in one frame. Player puts an EventRecorder and an Animation on one object;
 * the harness advances the clip, and the recorder's calls are then counted or compared in order.
 * Tests that need their own speed or start time turn off automatic play and call Play before
 * changing the state.
 */
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Animations;

/// <summary>Frames are 0.25 s, so clip times add up exactly.</summary>
public sealed class AnimationEventTests : IDisposable
{
    private const float Frame = 0.25f;
    private readonly Harness _harness = new(Frame);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The recorder sits on the same object as the animation, where the events look for their
    /// target methods.
    /// </summary>
    private static (Animation animation, EventRecorder recorder) Player(AnimationClip clip)
    {
        var go = new GameObject("Part");
        var recorder = go.AddComponent<EventRecorder>();
        var animation = go.AddComponent(new Animation { clip = clip });
        return (animation, recorder);
    }

    // 4 frames = 1 s of play; at speed 3 the loop runs three passes, at speed 0 it stands still.
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(3f, 3)]
    [InlineData(0f, 0)]
    public void FiresOncePerPassAtEverySpeed(float speed, int expected)
    {
        var clip = new AnimationClip("beat", WrapMode.Loop) { length = 1f }.Event(0.5f, "Hit");
        var (animation, recorder) = Player(clip);
        // The first frame lets automatic play start the clip. Time and recorded calls are then
        // reset, so the count covers just the four frames that follow.
        _harness.Step();
        animation["beat"]!.speed = speed;
        animation["beat"]!.time = 0f;
        recorder.calls.Clear();

        _harness.Step(4);

        Assert.Equal(expected, recorder.HitCount());
    }

    [Theory]
    [InlineData(Frame)]
    [InlineData(1f / 60f)]
    public void EventCountDoesNotDependOnFrameRate(float frameTime)
    {
        _harness.FrameTime = frameTime;
        var (_, recorder) = Player(new AnimationClip("beat", WrapMode.Loop) { length = 1f }.Event(0.5f, "Hit"));

        // Three seconds hold the event times 0.5, 1.5 and 2.5, whether a frame is a quarter or a
        // sixtieth of a second.
        _harness.StepSeconds(3f);

        Assert.Equal(3, recorder.HitCount());
    }

    [Fact]
    public void FrameSkippingOverEventsFiresThemInOrder()
    {
        // The key at 0.5 gives the clip its length. At speed 2 one frame sweeps from 0 to 0.5 and
        // passes both events.
        var clip = new AnimationClip("jaw").Event(0.25f, "Mark", "open").Event(0.375f, "Mark", "close").Position("", (0.5f, default));
        var (animation, recorder) = Player(clip);
        animation.playAutomatically = false;
        animation.Play("jaw");
        animation["jaw"]!.speed = 2f;

        _harness.Step();

        Assert.Equal(["open", "close"], recorder.calls);
    }

    [Fact]
    public void EventAtStartFiresWhenPlayBegins()
    {
        var (_, recorder) = Player(new AnimationClip("stroke") { length = 1f }.Event(0f, "Hit"));

        _harness.Step(2);

        // An event at time 0 has no earlier time to be crossed from, so starting the clip has to
        // fire it, and the second frame must not repeat it.
        Assert.Equal(1, recorder.HitCount());
    }

    // Backwards from 1 over two passes: 0.75 (b), 0.25 (a), then -0.25 (b), -0.75 (a) of the previous pass.
    [Fact]
    public void NegativeSpeedFiresEventsBackwardsAcrossLoops()
    {
        var clip = new AnimationClip("wave", WrapMode.Loop) { length = 1f }.Event(0.25f, "Mark", "a").Event(0.75f, "Mark", "b");
        var (animation, recorder) = Player(clip);
        animation.playAutomatically = false;
        animation.Play("wave");
        animation["wave"]!.speed = -1f;
        animation["wave"]!.time = 1f;

        _harness.Step(8);

        Assert.Equal(["b", "a", "b", "a"], recorder.calls);
        // The state's time is not wrapped into the clip: 1 - 8 * 0.25 = -1.
        Assert.Equal(-1f, animation["wave"]!.time);
    }

    /// <summary>
    /// Most rows cover 2 s of clip time. A loop with its event at 0 fires at 0, 1 and 2, but with
    /// its event at 1 it fires at 1 and 2. PingPong meets its far end once and its start twice, at
    /// 0 and 2. At speed 8 a single frame spans two passes and must fire twice. Once and
    /// ClampForever fire once, however long they run on.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 0.5f, 1f, 8, 2)]
    [InlineData(WrapMode.Loop, 0.5f, 8f, 1, 2)]
    [InlineData(WrapMode.Loop, 0.5f, 8f, 2, 4)]
    [InlineData(WrapMode.Loop, 0f, 1f, 8, 3)]
    [InlineData(WrapMode.Loop, 1f, 1f, 8, 2)]
    [InlineData(WrapMode.Loop, 0.5f, -8f, 1, 2)]
    [InlineData(WrapMode.PingPong, 1f, 1f, 8, 1)]
    [InlineData(WrapMode.PingPong, 0f, 1f, 8, 2)]
    [InlineData(WrapMode.PingPong, 0.5f, 1f, 8, 2)]
    [InlineData(WrapMode.Once, 0.5f, 8f, 2, 1)]
    [InlineData(WrapMode.ClampForever, 1f, 1f, 12, 1)]
    public void RepeatingClipsFireOncePerPass(WrapMode wrap, float eventTime, float speed, int frames, int expected)
    {
        var clip = new AnimationClip("cycle", wrap) { length = 1f }.Event(eventTime, "Hit");
        var (animation, recorder) = Player(clip);
        animation.playAutomatically = false;
        animation.Play("cycle");
        animation["cycle"]!.speed = speed;

        _harness.Step(frames);

        Assert.Equal(expected, recorder.HitCount());
    }

    [Fact]
    public void EventPassesItsArgument()
    {
        var clip = new AnimationClip("args") { length = 1f }.Event(0.25f, "Value", 1.5f).Event(0.5f, "Count", 3).Event(0.75f, "Mark", "x");
        var (_, recorder) = Player(clip);

        _harness.Step(4);

        Assert.Equal(["Value 1.5", "Count 3", "x"], recorder.calls);
    }

    [Fact]
    public void ThrowingOrMismatchedTargetIsLoggedAndTheOthersStillHearIt()
    {
        var go = new GameObject("Part");
        // Added before the recorder, so its exception comes first and the recorder must still get
        // "m".
        go.AddComponent<Throwing>();
        var recorder = go.AddComponent<EventRecorder>();
        go.AddComponent(new Animation { clip = new AnimationClip("c") { length = 1f }.Event(0.25f, "Mark", "m").Event(0.5f, "Count", "not an int") });
        var log = new List<string>();
        var sink = Debug.Sink;
        // Debug.Sink is static, so the finally block puts it back; otherwise later tests would log
        // into this list.
        Debug.Sink = log.Add;
        try
        {
            _harness.Step(4);
        }
        finally
        {
            Debug.Sink = sink;
        }

        Assert.Equal(["m"], recorder.calls);
        // One entry is for the exception, the other for Count receiving a string, which never
        // reaches the recorder.
        Assert.Equal(2, log.Count);
        Assert.Contains("boom", log[0], StringComparison.Ordinal);
    }

    public sealed class Throwing : Component
    {
        public void Mark(string label) => throw new InvalidOperationException("boom " + label);
    }

    [Fact]
    public void EventThatStopsTheClipEndsTheSweep()
    {
        var go = new GameObject("Jaw");
        var recorder = go.AddComponent<EventRecorder>();
        var stopper = go.AddComponent<StopOnOpen>();
        var clip = new AnimationClip("jaw", WrapMode.Loop) { length = 1f }.Event(0.125f, "Open").Event(0.1875f, "Hit");
        var animation = go.AddComponent(new Animation { clip = clip });
        // Must be set before the first step, because Open reads the field during that frame.
        stopper.animation = animation;

        _harness.Step(4);

        // Both events lie in the first frame; the second is dropped because the first stopped the clip.
        Assert.Equal(0, recorder.HitCount());
        // The first frame's full 0.25 s stays on the clock, and the next three frames add nothing.
        Assert.Equal(0.25f, animation["jaw"]!.time);
        Assert.False(animation.isPlaying);
    }

    /// <summary>Holds the clip at the open pose, as a jaw waiting for its prey does.</summary>
    public sealed class StopOnOpen : Component
    {
        public Animation? animation;

        /// <summary>
        /// Disabling the state holds its time, whereas stopping the clip would rewind it.
        /// </summary>
        public void Open() => animation!["jaw"]!.enabled = false;
    }
}
