/*
 * Checks the vector that moves a pupil toward a point: fixed length, direction only.
 */
using System.Numerics;
using Aquagenesis.Abilities.Eyes;

namespace Aquagenesis.Tests.Abilities.Eyes;

public sealed class LookOffsetTests
{
    /// <summary>
    /// (3, 4) has length 5, so the parts are 0.6 and 0.8 of 0.08. A point only 0.5 away still gets
    /// the full length.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 0.08f * 0.6f, 0.08f * 0.8f)]
    [InlineData(-10f, 0f, -0.08f, 0f)]
    [InlineData(0f, 0.5f, 0f, 0.08f)]
    public void LeansTheGivenLengthTowardThePoint(float a, float b, float x, float y)
    {
        var offset = LookOffset.Toward(new Vector2(a, b), 0.08f);

        Assert.Equal(x, offset.X, 5);
        Assert.Equal(y, offset.Y, 5);
    }

    /// <summary>
    /// Tiny and NaN inputs have no usable direction and give exactly zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1e-7f, -1e-7f)]
    [InlineData(float.NaN, 0f)]
    public void RestsWhenThePointSitsOnTheEye(float a, float b)
    {
        Assert.Equal(Vector2.Zero, LookOffset.Toward(new Vector2(a, b), 0.08f));
    }
}
