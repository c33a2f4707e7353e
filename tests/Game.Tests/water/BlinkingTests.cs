/*
 * Measures the timing of the eyelid blink by watching the lid angles frame by frame. The upper lid
 * goes from 0 to -90 and the lower from -180 to -90, so the lids meet at -90. One test records
 * when they close and open, and the other switches the component off in the middle of a blink.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Water;

public sealed class BlinkingTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly Blinking _lids;

    public BlinkingTests()
    {
        var eye = new GameObject("Eye");
        var up = new GameObject("Up", eye.transform).transform;
        var down = new GameObject("Down", eye.transform).transform;
        _lids = eye.AddComponent(new Blinking { up = up, down = down });
    }

    public void Dispose() => _harness.Dispose();

    // wait 9..10 s | close 0.6 s | open 0.6 s | wait 14 - first wait | next wait 9..10 s | close ...
    [Fact]
    public void BlinksAboutEveryFifteenSeconds()
    {
        var closedAt = new List<float>();
        var openedAt = new List<float>();
        var closed = false;
        // The second closing ends between 24.8 and 25.8 s, so 27 s takes in exactly two blinks.
        while (Time.time < 27f)
        {
            _harness.Step();
            var angle = _lids.ugl1.X;
            // The flag makes each closing count once, however many frames the lids stay near -90.
            if (!closed && angle <= -89.9f)
            {
                closed = true;
                closedAt.Add(Time.time);
                Assert.Equal(-90f, _lids.ugl2.X, 1);
            }
            else if (closed && angle >= -0.1f)
            {
                closed = false;
                openedAt.Add(Time.time);
            }
        }

        Assert.Equal(2, closedAt.Count);
        Assert.InRange(closedAt[0], 9.58f, 10.62f);
        Assert.InRange(openedAt[0] - closedAt[0], 0.56f, 0.64f);
        // The first closing ends at 9.6 to 10.6 s and the second at 24.8 to 25.8 s, which puts
        // 14.2 to 16.2 s between them.
        Assert.InRange(closedAt[1] - closedAt[0], 14.2f, 16.2f);
    }

    [Fact]
    public void SwitchingOffOpensTheLids()
    {
        while (_lids.ugl1.X > -45f) _harness.Step();

        // The lids are at least half shut here, so the open angles must come from the switching
        // off and not from a finished blink.
        _lids.enabled = false;
        _harness.StepSeconds(20f);

        Assert.Equal(0f, _lids.ugl1.X);
        Assert.Equal(-180f, _lids.ugl2.X);
    }
}
