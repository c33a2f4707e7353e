/*
 * Checks the rotation dial, first the angle formula alone and then the RotetionC component driven
 * by a simulated mouse. Dial builds a canvas with the turned element and a reference point, and
 * Mouse sets the pointer and advances one frame. The harness must exist before either helper is
 * used.
 */
using System.Numerics;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Editor;

public sealed class RotetionCTests
{
    // Overlay canvas over the 1280x720 screen: the dial's centre at (640, 360), its press reference at (740, 460).
    private static readonly Vector2 Centre = new(640f, 360f);

    // A quarter turn with π taken as 22/7 reads 89.96°; straight up reads a hair off 0 from the guarded cosine,
    // and the centre itself reads as a quarter turn.
    [Theory]
    [InlineData(740f, 360f, -89.964f)]
    [InlineData(640f, 460f, -0.057f)]
    [InlineData(540f, 360f, 89.964f)]
    [InlineData(640f, 360f, -89.964f)]
    public void AngleRunsFromStraightUpTheDialsWay(float x, float y, float degrees)
        => Assert.Equal(degrees, DialAngle.Of(new Vector2(x, y), Centre), 0.001f);

    /// <summary>
    /// The turn is the change of angle since the press, not the pointer's own angle: from −89.964
    /// on the right to −0.057 at the top is +89.907.
    /// </summary>
    [Fact]
    public void DragAroundTheDialTurnsItsElement()
    {
        using var harness = new Harness();
        var dial = Dial(cy: 1f);
        Mouse(harness, new Vector2(760f, 360f), true);
        Assert.True(dial.dvig);

        // The button stays down, so this frame continues the drag begun by the first call.
        Mouse(harness, new Vector2(640f, 460f), true);
        Assert.Equal(89.964f - 0.057f, dial.rod!.localEulerAngles.Z, 0.001f);

        Mouse(harness, new Vector2(640f, 460f), false);
        Assert.False(dial.dvig);
    }

    /// <summary>
    /// With cy at 1 a press must lie right of x = 740 and below y = 460. The first row is too high,
    /// the second too far left; the third is refused because cy is −1.
    /// </summary>
    [Theory]
    [InlineData(800f, 500f, 1f)]
    [InlineData(700f, 300f, 1f)]
    [InlineData(800f, 300f, -1f)]
    public void PressAboveTheReferenceOrOnTheOtherSideDoesNotTurn(float x, float y, float cy)
    {
        using var harness = new Harness();
        var dial = Dial(cy);
        Mouse(harness, new Vector2(x, y), true);
        Assert.False(dial.dvig);
        // The same move that turns an accepted dial must leave this one at 0.
        Mouse(harness, Centre + new Vector2(0f, 100f), true);
        Assert.Equal(0f, dial.rod!.localEulerAngles.Z);
    }

    private static RotetionC Dial(float cy)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var rod = new GameObject("Panel", canvas.transform).AddComponent(new RectTransform { sizeDelta = new Vector2(200f, 200f) });
        var tr = new GameObject("Reference", canvas.transform).AddComponent(new RectTransform { anchoredPosition = new Vector2(100f, 100f) });
        return new GameObject("Dial").AddComponent(new RotetionC { rod = rod, tr = tr, cy = cy });
    }

    /// <summary>
    /// The input is set before the step, because the dial reads it during the frame.
    /// </summary>
    private static void Mouse(Harness harness, Vector2 at, bool down)
    {
        Input.SimulateMousePosition(at);
        Input.SimulateMouseButton(0, down);
        harness.Step();
    }
}
