/*
 * Checks how frame time, time scale and the fixed physics step relate. Each test sets the scale,
 * runs frames through the harness and reads either Probe's log of callbacks or the deltas kept by
 * DeltaRecorder. The log is static, so the constructor empties it before each test.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Core;

public sealed class FrameOrderTests : IDisposable
{
    private readonly Harness _h = new(0.02f);

    public FrameOrderTests() => Probe.Log.Clear();

    public void Dispose() => _h.Dispose();

    [Theory]
    // frame time, frames, expected physics steps: 0.02 s per step from accumulated scaled time
    [InlineData(0.02f, 1f, 5, 5)]
    [InlineData(0.01f, 1f, 6, 3)]
    [InlineData(0.05f, 1f, 2, 5)]
    [InlineData(0.02f, 0.0001f, 100, 0)]
    [InlineData(0.02f, 0f, 10, 0)]
    [InlineData(0.02f, 0.5f, 8, 4)]
    public void PhysicsStepsComeFromAccumulatedScaledTime(float frame, float scale, int frames, int steps)
    {
        _h.FrameTime = frame;
        Time.timeScale = scale;
        new GameObject("a").AddComponent(new Probe { tagName = "a" });
        _h.Step(frames);
        Assert.Equal(steps, Probe.Log.Count(s => s == "a.FixedUpdate"));
        Assert.Equal(frames, Probe.Log.Count(s => s == "a.Update"));
    }

    [Fact]
    public void UpdateSeesScaledDeltaAndFixedStepSeesTheFixedStep()
    {
        var seen = new GameObject("a").AddComponent<DeltaRecorder>();
        Time.timeScale = 0.5f;
        _h.Step(3);
        // At half scale a 0.02 s frame gives Update 0.01, while FixedUpdate still reads the full
        // 0.02. Three frames add up to 0.03 scaled and 0.06 unscaled.
        Assert.Equal(0.01f, seen.update, 5);
        Assert.Equal(0.02f, seen.fixedStep, 5);
        Assert.Equal(0.03f, Time.time, 5);
        Assert.Equal(0.06f, Time.unscaledTime, 5);
    }

    [Fact]
    public void TimeScaleSurvivesSceneLoads()
    {
        SceneManager.Register(0, "zero", () => _ = new GameObject("inZero"));
        Time.timeScale = 0.0001f;
        _h.LoadScene(0);
        Assert.Equal(0.0001f, Time.timeScale);
    }

    private sealed class DeltaRecorder : Component
    {
        public float update, fixedStep;
        public override void Update() => update = Time.deltaTime;
        /// <summary>
        /// Reads the same property as Update; its value depends on the phase that is running.
        /// </summary>
        public override void FixedUpdate() => fixedStep = Time.deltaTime;
    }
}
