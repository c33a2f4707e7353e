namespace Aquagenesis.Tests.Window;

/// <summary>The editor drawn in a real window with a saved creature: panels, finish button, the creature and its parts between them.</summary>
public sealed class EditorWindowTests(EditorScreenshot run) : IClassFixture<EditorScreenshot>
{
    private static readonly PixelRegion Background = new(560, 20, 160, 30);
    private static readonly PixelRegion Creature = new(540, 120, 200, 480);
    private static readonly PixelRegion Finish = new(1080, 650, 170, 50);
    private static readonly PixelRegion StatsPanel = new(20, 100, 250, 180);
    private static readonly PixelRegion RightParts = new(725, 110, 90, 180);
    private static readonly PixelRegion LeftParts = new(465, 110, 90, 180);

    [WindowFact]
    public void TheEditorOpensAndQuitsCleanly()
    {
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Equal((1280, 720), (run.Image.Width, run.Image.Height));
    }

    [WindowFact]
    public void TheFadeInHasClearedTheScreen()
    {
        var (r, g, b) = Background.Mean(run.Image);

        Assert.True(b > 0.25f && b > r + 0.1f, $"background {r:F2} {g:F2} {b:F2}");
    }

    [WindowFact]
    public void TheFinishButtonIsGreen()
    {
        var (r, g, b) = Finish.Mean(run.Image);

        Assert.True(g > 0.45f && g > r + 0.2f && g > b + 0.1f, $"finish button {r:F2} {g:F2} {b:F2}");
    }

    [WindowFact]
    public void TheCreatureStandsBetweenThePanelsAndTheStatsShowText()
    {
        Assert.True(Creature.SharpestStep(run.Image) > 0.2f, "no creature outline");
        Assert.True(StatsPanel.SharpestStep(run.Image) > 0.3f, "no text on the stats panel");
    }

    [WindowFact]
    public void TheSavedPartsAndTheirTwinsAreBackOnBothSides()
    {
        var water = Background.Mean(run.Image);

        Assert.True(RightParts.Count(run.Image, p => PixelRegion.Distance(p, water) > 0.25f) > 400, "no parts on the right");
        Assert.True(LeftParts.Count(run.Image, p => PixelRegion.Distance(p, water) > 0.25f) > 400, "no twins on the left");
    }
}
