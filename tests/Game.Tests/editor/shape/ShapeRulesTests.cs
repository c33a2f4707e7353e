/*
 * Pins the arithmetic behind body shaping without opening a scene: LengthBands turns a length into
 * a band and a frame height, and ShapeStep.Follow moves a shown value towards its target,
 * returning true while a rebuild is due.
 */
using Aquagenesis.Editor.Shape;

namespace Aquagenesis.Tests.Editor.Shape;

public sealed class ShapeRulesTests
{
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0.88f, 0)]
    [InlineData(0.8799f, 1)]
    [InlineData(0.72f, 1)]
    [InlineData(0.54f, 2)]
    [InlineData(0.26f, 3)]
    [InlineData(0.2599f, 4)]
    public void EachBandStartsAtItsBoundary(float length, int band) => Assert.Equal(band, LengthBands.Band(length));

    /// <summary>
    /// Covering 0.5 in about 1.67 s means 0.3 a second, or 0.005 a frame at 60 frames a second:
    /// some 100 frames. The list gains a band on change, so it also proves that none is skipped on
    /// the way.
    /// </summary>
    [Fact]
    public void LengthFromHalfToOneTakesAboutOnePointSevenSecondsAndRebuildsEveryFrame()
    {
        var shown = 0.5f;
        var frames = 0;
        var bands = new List<int> { LengthBands.Band(shown) };
        while (ShapeStep.Follow(ref shown, 1f, ShapeStep.LengthSpeed, 1f / 60f))
        {
            frames++;
            var band = LengthBands.Band(shown);
            if (band != bands[^1]) bands.Add(band);
        }

        Assert.Equal(1f, shown);
        Assert.InRange(frames / 60f, 1.65f, 1.69f);
        Assert.Equal([3, 2, 1, 0], bands);
    }

    [Fact]
    public void WidthFollowsInOneFrame()
    {
        var shown = 1f;

        Assert.True(ShapeStep.Follow(ref shown, 1.4f, ShapeStep.WidthSpeed, 1f / 60f));
        Assert.Equal(1.4f, shown);
        Assert.False(ShapeStep.Follow(ref shown, 1.4f, ShapeStep.WidthSpeed, 1f / 60f));
    }

    [Fact]
    public void SettledValueSnapsWithoutARebuild()
    {
        // The gap of 0.0005 is a tenth of one frame's movement, so the value lands on the target
        // yet Follow returns false.
        var shown = 0.5f;

        Assert.False(ShapeStep.Follow(ref shown, 0.5005f, ShapeStep.LengthSpeed, 1f / 60f));
        Assert.Equal(0.5005f, shown);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.25f, 1f)]
    public void FrameRisesAsTheBodyShortens(float length, float height)
        => Assert.Equal(height, LengthBands.FrameHeight(length), 5);
}
