/*
 * Checks the planet card and the visited list from two game runs shared through the class fixture.
 * Each test counts pixels of a telling colour in the box where that element belongs.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The planet view and the visited list drawn in a real window: what a player must see in them.</summary>
public sealed class UniverseTourWindowTests(UniverseTourScreenshots run) : IClassFixture<UniverseTourScreenshots>
{
    private static readonly PixelRegion Photo = new(72, 190, 292, 232);
    private static readonly PixelRegion LevelBar = new(72, 447, 292, 16);
    private static readonly PixelRegion DifficultyList = new(72, 524, 292, 44);
    private static readonly PixelRegion Rows = new(836, 44, 400, 286);

    /// <summary>
    /// The weights add up to 1, so the result stays between 0 and 1 like the channels.
    /// </summary>
    private static float Luminance((float r, float g, float b) p) => 0.299f * p.r + 0.587f * p.g + 0.114f * p.b;

    private static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.6f && p.b < 0.5f;

    [WindowFact]
    public void BothToursQuitCleanly()
    {
        foreach (var (code, output) in (ReadOnlySpan<(int, string)>)[run.PlanetRun, run.ListRun])
        {
            Assert.True(code == 0, output);
            Assert.DoesNotContain("exception", output, StringComparison.Ordinal);
            // The added line break lets the search match an error on the very first line, while
            // the word inside a longer line is ignored.
            Assert.DoesNotContain("\nerror: ", "\n" + output, StringComparison.Ordinal);
        }
    }

    [WindowFact]
    public void ThePlanetCardShowsTheCreaturesPhotoItsLevelBarAndTheDifficulty()
    {
        var creature = Photo.Count(run.Planet, p => p.g > 0.5f && p.g > p.b + 0.15f && p.g > p.r + 0.1f);
        // The bar holds 292 × 16 = 4672 pixels, so the accepted fill is 2102 to 3504. The expected
        // 22 / 35 is about 63%, and both an empty and a full bar fail.
        var filled = LevelBar.Count(run.Planet, Gold);
        var list = DifficultyList.Count(run.Planet, p => Luminance(p) > 0.8f);

        Assert.True(creature > 2000, $"{creature} creature pixels in the photo");
        // 22 of the 35 the third level needs.
        Assert.InRange(filled, LevelBar.Width * LevelBar.Height * 45 / 100, LevelBar.Width * LevelBar.Height * 75 / 100);
        Assert.True(list > 6000, $"{list} pixels of the difficulty list");
    }

    [WindowFact]
    public void TheVisitedListShowsItsRowsWithTheirNames()
    {
        // The box holds 114400 pixels, so row background must fill just over half of it.
        var rows = Rows.Count(run.List, p => p.b > 0.3f && p.g > 0.22f && p.r < 0.2f);
        var names = Rows.Count(run.List, Gold);

        Assert.True(rows > 60000, $"{rows} row pixels");
        Assert.True(names > 400, $"{names} pixels of gold names");
    }
}
