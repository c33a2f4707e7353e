namespace Aquagenesis.Tests.Window;

/// <summary>The editor's tutorial in Russian, English and Korean: the first slide written inside its card.</summary>
public sealed class EditorTutorialWindowTests
{
    // The editor's tutorial card, low and a little right of the middle; the parts wheel reaches its lower left corner.
    private static readonly PixelRegion CardTitle = new(560, 445, 240, 40);
    private static readonly PixelRegion CardSlide = new(410, 495, 540, 80);
    private static readonly PixelRegion CardEdges = new(402, 440, 12, 100);
    private static readonly PixelRegion CardRightEdge = new(946, 440, 12, 210);

    private static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.65f && p.b < 0.55f;
    private static bool Light((float r, float g, float b) p) => p.r > 0.75f && p.g > 0.75f && p.b > 0.75f;

    [WindowTheory]
    [InlineData("ru")]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheEditorsTutorialShowsItsFirstSlideInsideItsCard(string language)
    {
        using var run = new MenuScreenshot(3, 260, language);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(CardTitle.Count(run.Image, Gold) > 40, "the card's title: " + CardTitle.Count(run.Image, Gold) + " " + CardTitle.Mean(run.Image));
        Assert.True(CardSlide.Count(run.Image, Light) > 300, "the first slide: " + CardSlide.Count(run.Image, Light));
        Assert.Equal(0, CardEdges.Count(run.Image, Light) + CardRightEdge.Count(run.Image, Light));
    }
}
