/*
 * Checks the pure stick geometry, with no scene or frame loop. Strength is the press-to-finger
 * distance capped at a full value, direction is a sine and cosine pair, and the knob position
 * combines both. The last case chains the three as a drag would.
 */
using System.Numerics;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Tests.Water.Controls;

public sealed class JoyMathTests
{
    /// <summary>
    /// The width is divided by 20 as integers: 1070 gives 53, not 53.5, and 19 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1080, 54f)]
    [InlineData(1070, 53f)]
    [InlineData(800, 40f)]
    [InlineData(19, 0f)]
    public void FullStrengthUsesWholeNumberDivision(int width, float expected)
        => Assert.Equal(expected, JoyMath.FullStrength(width));

    // Screen y is up: a finger above the press point steers up.
    [Theory]
    [InlineData(100f, 200f, 1f, 0.001f)]
    [InlineData(100f, 0f, -1f, 0.001f)]
    [InlineData(200f, 100f, 0f, 1f)]
    [InlineData(0f, 100f, 0f, -1f)]
    [InlineData(130f, 140f, 0.8f, 0.6f)]
    [InlineData(70f, 60f, -0.8f, -0.6f)]
    public void DirectionPointsFromPressToFinger(float fingerX, float fingerY, float sin, float cos)
    {
        // For a finger at (130, 140) the offset is (30, 40) with length 50, so sin = 40 / 50 = 0.8
        // and cos = 30 / 50 = 0.6.
        var d = JoyMath.Direction(new Vector3(100f, 100f, 0f), new Vector3(fingerX, fingerY, 0f));

        Assert.Equal(sin, d.sin, 4);
        Assert.Equal(cos, d.cos, 4);
    }

    [Fact]
    public void SamePointsGiveAFiniteDirection()
    {
        // With no distance the length is held at 0.01, which avoids dividing zero by zero.
        var d = JoyMath.Direction(new Vector3(5f, 5f, 0f), new Vector3(5f, 5f, 0f));

        Assert.Equal(0.01f, d.c);
        Assert.Equal(0f, d.sin);
        Assert.Equal(0.001f, d.cos);
    }

    /// <summary>
    /// (60, 80) is 100 long and is capped at 50. A full strength of 0 allows no deflection.
    /// </summary>
    [Theory]
    [InlineData(30f, 40f, 50f, 50f)]
    [InlineData(60f, 80f, 50f, 50f)]
    [InlineData(0f, 20f, 50f, 20f)]
    [InlineData(0f, 20f, 0f, 0f)]
    public void StrengthIsTheDeflectionUpToFull(float dx, float dy, float r0, float expected)
    {
        var press = new Vector3(200f, 300f, 0f);

        Assert.Equal(expected, JoyMath.Strength(press, press + new Vector3(dx, dy, 0f), r0), 4);
    }

    [Fact]
    public void KnobOfALongDragStopsOnTheFullStrengthCircle()
    {
        var press = new Vector3(200f, 300f, 0f);
        var finger = new Vector3(200f, 200f, 0f);
        var r = JoyMath.Strength(press, finger, 50f);

        var knob = JoyMath.Knob(press, r, JoyMath.Direction(press, finger), finger.Z);

        Assert.Equal(50f, r);
        // The cosine of a vertical drag is 0.001 instead of 0, so x moves by 50 * 0.001 = 0.05.
        Assert.Equal(200.05f, knob.X, 3);
        Assert.Equal(250f, knob.Y, 3);
    }
}
