/*
 * Plays the stick scheme end to end: simulated mouse or finger input goes in, one frame is
 * stepped, and the static steering state and the visible stick are read back. The point of the
 * press becomes the centre, and later movement is measured from it. Releasing clears the strength
 * and hides the stick. The fixture is built anew for each case, with the stick scheme selected.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Tests.Water.Controls;

public sealed class JoyStickTests : IDisposable
{
    private static readonly Vector2 PressPoint = new(400f, 300f);
    private readonly ControlsFixture _stage = new(joystick: true);

    public void Dispose() => _stage.Dispose();

    // Screen y is up; full strength is 64 px, so the last rows are clamped onto the reach circle.
    [Theory]
    [InlineData(0f, 32f, 1f, 0.001f, 32f)]
    [InlineData(0f, -32f, -1f, 0.001f, 32f)]
    [InlineData(48f, 0f, 0f, 1f, 48f)]
    [InlineData(-24f, 32f, 0.8f, -0.6f, 40f)]
    [InlineData(96f, -128f, -0.8f, 0.6f, 64f)]
    [InlineData(0f, -128f, -1f, 0.001f, 64f)]
    public void DeflectionGivesDirectionAndStrength(float dx, float dy, float sin, float cos, float r)
    {
        // Press and move need separate frames, since the first one fixes the centre that the
        // second is measured from.
        _stage.Press(PressPoint);
        _stage.MoveTo(PressPoint + new Vector2(dx, dy));

        Assert.True(Joy.down);
        Assert.Equal(sin, Joy.sin, 4);
        Assert.Equal(cos, Joy.cos, 4);
        // In the row (96, -128) the finger is 160 px away, so strength stops at 64 while the
        // direction stays -128 / 160 = -0.8.
        Assert.Equal(r, Joy.r, 3);
        var knob = _stage.joy.rect!.position;
        // The knob must sit as far from the press point as the reported strength, not under a
        // finger that has gone beyond the circle.
        Assert.Equal(r, Vector2.Distance(new Vector2(knob.X, knob.Y), PressPoint), 1);
    }

    [Fact]
    public void PressShowsTheStickUnderTheFingerAndReleaseHidesIt()
    {
        _stage.Press(PressPoint);

        Assert.Equal(new Vector3(PressPoint, 0f), _stage.joy.objRect!.position);
        Assert.Equal(0.99f, _stage.joy.im!.color.a);
        Assert.Equal(0.99f, _stage.joy.objIm!.color.a);

        // Deflected first, so the zero strength below comes from the release and not from an
        // untouched stick.
        _stage.MoveTo(PressPoint + new Vector2(20f, 0f));
        _stage.Release();

        Assert.False(Joy.down);
        Assert.Equal(0f, Joy.r);
        Assert.Equal(0f, _stage.joy.im.color.a);
        Assert.Equal(0f, _stage.joy.objIm.color.a);
    }

    [Fact]
    public void PressWhilePausedDoesNotStartTheStickButAHeldStickKeepsWorking()
    {
        // A scale of 0.1 already counts as paused, though time still runs slowly.
        Time.timeScale = 0.1f;
        _stage.Press(PressPoint);
        _stage.MoveTo(PressPoint + new Vector2(30f, 0f));

        Assert.False(Joy.down);
        Assert.Equal(0f, Joy.r);

        // The button has to go up before time resumes, so that the next press is a new one.
        _stage.Release();
        Time.timeScale = 1f;
        _stage.Press(PressPoint);
        // Slowed only after the press was accepted: the pause blocks the start of a hold, not its
        // continuation.
        Time.timeScale = 0.05f;
        _stage.MoveTo(PressPoint + new Vector2(30f, 0f));

        Assert.True(Joy.down);
        Assert.Equal(30f, Joy.r, 3);
    }

    [Fact]
    public void FingerOnATouchScreenSteersLikeTheMouse()
    {
        Input.SimulateTouchScreen(true);
        Input.SimulateFinger(0, PressPoint, down: true);
        _stage.harness.Step();
        // The same finger id stays down, so this is a drag of 40 px and not a second press.
        Input.SimulateFinger(0, PressPoint + new Vector2(0f, 40f), down: true);
        _stage.harness.Step();

        Assert.True(Joy.down);
        Assert.Equal(1f, Joy.sin, 4);
        Assert.Equal(40f, Joy.r, 3);

        // The finger lifts where it was, so only the change to up ends the steering.
        Input.SimulateFinger(0, PressPoint + new Vector2(0f, 40f), down: false);
        _stage.harness.Step();

        Assert.False(Joy.down);
        Assert.Equal(0f, Joy.r);
    }
}
