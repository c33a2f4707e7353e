/*
 * Checks the rules that turn a planet number and its palettes into stage colours. Some tests call
 * the functions for the dominant channel, tint, brightness and grass; the others call Generate,
 * which draws a water and a grass colour. Generate must give the same result for the same planet
 * and palettes, and must leave the shared RandomGenerate stream where it was.
 */
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class PlanetColoursTests
{
    private static readonly Color[] Waters = [new(0.2f, 0.5f, 0.9f, 1f), new(0.8f, 0.3f, 0.2f, 1f), new(0.3f, 0.9f, 0.4f, 1f)];
    private static readonly Color[] Grasses = [new(0.2f, 0.6f, 0.3f, 1f), new(0.5f, 0.4f, 0.1f, 1f)];

    /// <summary>
    /// Red or green wins only when strictly largest. The tie of 0.3 and 0.3 goes to blue even
    /// though blue is the smallest at 0.2, and so does black.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.3f, 0.2f, LevelChannel.Red)]
    [InlineData(0.2f, 0.6f, 0.3f, LevelChannel.Green)]
    [InlineData(0.2f, 0.3f, 0.6f, LevelChannel.Blue)]
    [InlineData(0.3f, 0.3f, 0.2f, LevelChannel.Blue)]
    [InlineData(0f, 0f, 0f, LevelChannel.Blue)]
    public void DominantChannelWithTiesGoingBlue(float r, float g, float b, LevelChannel expected)
        => Assert.Equal(expected, PlanetColours.Dominant(new Color(r, g, b, 1f)));

    [Fact]
    public void RedWaterTintsAndLightsTheStageRed()
    {
        Assert.Equal(new Color(1f, 0f, 0f, 1f), PlanetColours.LevelColor(LevelChannel.Red));
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 1f), PlanetColours.Tint(LevelChannel.Red));
        Assert.Equal(new Color(0.75f, 0.75f, 1f, 1f), PlanetColours.Background(LevelChannel.Blue));
    }

    /// <summary>
    /// Brightness starts at 0.4 and gains 0.06 per level, 0.4 + 5 * 0.06 = 0.7 at level 6, and
    /// stays at 1 from level 11.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(6, 0.7f)]
    [InlineData(11, 1f)]
    [InlineData(15, 1f)]
    [InlineData(16, 1f)]
    public void BrightnessGrowsWithTheLevel(int level, float expected)
        => Assert.Equal(expected, PlanetColours.Brightness(level), 5);

    /// <summary>
    /// Alpha comes from the second argument, not from the colour's own 1.
    /// </summary>
    [Fact]
    public void GrassColourIsDoubledAndCapped()
        => Assert.Equal(new Color(0.4f, 1f, 0.6f, 0.8f), PlanetColours.Grass(new Color(0.2f, 0.6f, 0.3f, 1f), 0.8f));

    [Fact]
    public void APlanetGetsTheSameColoursEveryRun()
    {
        using var h = new Harness();
        var first = PlanetColours.Generate(3, Waters, Grasses);
        // Reseeding and drawing between the runs moves the shared stream, which must not change
        // the planet's colours.
        RandomGenerate.SetSeed(99);
        RandomGenerate.Value();

        Assert.Equal(first, PlanetColours.Generate(3, Waters, Grasses));
        Assert.NotEqual(first, PlanetColours.Generate(4, Waters, Grasses));
    }

    [Fact]
    public void TheInterruptedStreamContinuesUnchanged()
    {
        using var h = new Harness();
        RandomGenerate.SetSeed(7);
        RandomGenerate.Value();
        // The twin makes the same first draw, so its second sample is what the shared stream must
        // give after Generate.
        var expected = new MyRandom(7);
        expected.Sample();

        PlanetColours.Generate(2, Waters, Grasses);

        Assert.Equal((float)expected.Sample(), RandomGenerate.Value());
    }

    [Fact]
    public void GeneratedColoursArePaletteEntriesDarkenedByAtMostTheSpread()
    {
        using var h = new Harness();
        var (water, grass) = PlanetColours.Generate(5, Waters, Grasses);

        Assert.Contains(Waters, w => Darkened(w, water));
        Assert.Contains(Grasses, g => Darkened(g, grass));
    }

    private static bool Darkened(Color palette, Color c)
        => Within(palette.r, c.r) && Within(palette.g, c.g) && Within(palette.b, c.b);

    /// <summary>
    /// A channel may fall to p * (1 - TintSpread) but not rise above p; the 1e-6 absorbs float
    /// rounding.
    /// </summary>
    private static bool Within(float p, float c) => c <= p + 1e-6f && c >= p * (1f - PlanetColours.TintSpread) - 1e-6f;
}
