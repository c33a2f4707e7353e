/*
 * Checks the calculations under the colour picker: HueStrip makes the row of hues, and ShadeSquare
 * fills the shade square and turns a pointer position into a pixel. The path tested is position to
 * clamped fractions to array index. Everything runs on plain arrays and vectors, without a scene.
 */
using System.Numerics;
using Aquagenesis.Editor.Colors;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Tests.Editor.Colors;

public sealed class PickerTests
{
    /// <summary>
    /// A cycle of 36 columns has six segments of 6. The strip repeats the cycle, so column 6 and
    /// column 42 hold the same colour.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0f, 0f)]
    [InlineData(6, 1f, 0f, 1f)]
    [InlineData(12, 0f, 0f, 1f)]
    [InlineData(18, 0f, 1f, 1f)]
    [InlineData(24, 0f, 1f, 0f)]
    [InlineData(30, 1f, 1f, 0f)]
    public void StripSegmentsStartOnPureHues(int column, float r, float g, float b)
    {
        var strip = HueStrip.Build(36);

        Assert.Equal(new Color(r, g, b), strip[column]);
        Assert.Equal(strip[column], strip[column + 36]);
    }

    /// <summary>
    /// Value 1 gives 36, the first column of the second cycle and red again. Value 5 would give 180
    /// and is held at the last column, 71.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 36)]
    [InlineData(5f, 71)]
    [InlineData(-1f, 0)]
    public void HueIndexStaysInsideTheStrip(float value, int index)
    {
        Assert.Equal(index, HueStrip.Index(value, 36));
        if (value == 1f) Assert.Equal(Color.red, HueStrip.Build(36)[index]);
    }

    [Fact]
    public void SquareRunsFromBlackToWhiteAndTheHue()
    {
        var hue = new Color(0f, 0f, 1f);
        var pixels = new Color[16 * 16];

        ShadeSquare.Fill(pixels, 16, hue);

        // Pixels are stored row by row from the bottom: the first 16 are the black edge, 240 is
        // the top-left corner and 255 the top-right.
        for (var j = 0; j < 16; j++) Assert.Equal(Color.black, pixels[j]);
        Assert.Equal(Color.white, pixels[15 * 16]);
        Assert.Equal(hue, pixels[15 + 15 * 16]);
    }

    /// <summary>
    /// On the 100 to 200 square, 150 gives 50 / 100 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(150f, 150f, 0.5f, 0.5f)]
    [InlineData(-40f, 150f, 0f, 0.5f)]
    [InlineData(500f, 900f, 1f, 1f)]
    public void PickOutsideTheSquareClampsToItsEdge(float x, float y, float fx, float fy)
        => Assert.Equal(new Vector2(fx, fy), ShadeSquare.Fractions(new Vector2(x, y), new Vector2(100f, 100f), new Vector2(200f, 200f)));

    [Fact]
    public void EmptyRectanglePicksItsCornerInsteadOfDividingByZero()
        => Assert.Equal(Vector2.Zero, ShadeSquare.Fractions(new Vector2(5f, 5f), new Vector2(5f, 5f), new Vector2(5f, 5f)));

    /// <summary>
    /// The middle falls on column 8 and row 8, index 8 + 8 × 16 = 136, while a fraction of 1 stays
    /// on the last pixel, 15.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 8 + 8 * 16)]
    [InlineData(1f, 0f, 15)]
    [InlineData(0f, 1f, 15 * 16)]
    public void PickRoundsToAPixel(float fx, float fy, int index)
        => Assert.Equal(index, ShadeSquare.Index(new Vector2(fx, fy), 16));
}
