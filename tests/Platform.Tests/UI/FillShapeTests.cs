/*
 * Checks the shapes FillShape.Build makes for partly filled images, by measuring them rather than
 * comparing points. Build writes a triangle fan into a caller's buffer and returns the number of
 * points used. Area then adds up the fan's triangles to check how much is filled, and Covers tests
 * single points to check which side is filled. A last test checks the limits of Image.fillAmount
 * itself.
 */
using System.Numerics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class FillShapeTests
{
    /// <summary>
    /// Centred on the origin with an area of 10000, so a share of 0.3 is 3000.
    /// </summary>
    private static readonly Rect Square = new(-50f, -50f, 100f, 100f);

    /// <summary>
    /// Adds half the cross product of each triangle around fan[0]. The absolute value makes winding
    /// irrelevant, and fewer than three points give 0, which suits an empty fill.
    /// </summary>
    private static float Area(ReadOnlySpan<Vector2> fan)
    {
        var sum = 0f;
        for (var i = 1; i < fan.Length - 1; i++)
        {
            var a = fan[i] - fan[0];
            var b = fan[i + 1] - fan[0];
            sum += MathF.Abs(a.X * b.Y - a.Y * b.X) * 0.5f;
        }
        return sum;
    }

    private static bool Covers(ReadOnlySpan<Vector2> fan, Vector2 p)
    {
        for (var i = 1; i < fan.Length - 1; i++)
        {
            var a = fan[0];
            var b = fan[i];
            var c = fan[i + 1];
            var d1 = (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
            var d2 = (p.X - c.X) * (b.Y - c.Y) - (b.X - c.X) * (p.Y - c.Y);
            var d3 = (p.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (p.Y - a.Y);
            // The point is outside a triangle only when the three edge values have mixed signs.
            // Zero counts as neither, so a point on an edge is covered, whichever way the triangle
            // winds.
            var negative = d1 < 0f || d2 < 0f || d3 < 0f;
            var positive = d1 > 0f || d2 > 0f || d3 > 0f;
            if (!(negative && positive)) return true;
        }
        return false;
    }

    // On a square, sweeps that end on a corner or an edge's middle cover the matching fraction of its area.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.3f, 0.3f)]
    [InlineData(FillMethod.Vertical, 1, 0.6f, 0.6f)]
    [InlineData(FillMethod.Radial360, 0, 0.125f, 0.125f)]
    [InlineData(FillMethod.Radial360, 2, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial360, 1, 1f, 1f)]
    [InlineData(FillMethod.Radial180, 0, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial90, 0, 0.5f, 0.5f)]
    [InlineData(FillMethod.Radial90, 3, 1f, 1f)]
    [InlineData(FillMethod.Radial360, 0, 0f, 0f)]
    [InlineData(FillMethod.Horizontal, 0, 1.5f, 1f)]
    public void CoversTheFilledShareOfTheArea(FillMethod method, int origin, float amount, float share)
    {
        Span<Vector2> fan = stackalloc Vector2[FillShape.MaxPoints];
        var n = FillShape.Build(Square, method, origin, true, amount, fan);

        // Radial360 at 0.125 sweeps 45 degrees from the bottom middle to a corner: a triangle with
        // legs of 50 and 50, area 1250. An amount of 1.5 must stop at the full square.
        Assert.Equal(share * 10000f, Area(fan[..n]), 1);
    }

    // Clockwise from the bottom, a quarter covers the lower left; counter-clockwise, the lower right.
    [Theory]
    [InlineData(true, -30f, -30f, true)]
    [InlineData(true, 30f, -30f, false)]
    [InlineData(false, 30f, -30f, true)]
    [InlineData(false, -30f, -30f, false)]
    [InlineData(true, -30f, 30f, false)]
    public void RadialFillSweepsFromItsOrigin(bool clockwise, float x, float y, bool covered)
    {
        Span<Vector2> fan = stackalloc Vector2[FillShape.MaxPoints];
        var n = FillShape.Build(Square, FillMethod.Radial360, 0, clockwise, 0.25f, fan);

        Assert.Equal(covered, Covers(fan[..n], new Vector2(x, y)));
    }

    [Fact]
    public void HorizontalFillFromTheRightKeepsTheRightEnd()
    {
        Span<Vector2> fan = stackalloc Vector2[FillShape.MaxPoints];
        // Origin 1 fills from the right, so a quarter keeps x 25 to 50: 40 is inside and 20
        // outside.
        var n = FillShape.Build(Square, FillMethod.Horizontal, 1, true, 0.25f, fan);

        Assert.True(Covers(fan[..n], new Vector2(40f, 0f)));
        Assert.False(Covers(fan[..n], new Vector2(20f, 0f)));
    }

    [Fact]
    public void ImageClampsItsFillAmount()
    {
        var image = new Image { fillAmount = 2f };
        Assert.Equal(1f, image.fillAmount);
        image.fillAmount = -1f;
        Assert.Equal(0f, image.fillAmount);
    }
}
