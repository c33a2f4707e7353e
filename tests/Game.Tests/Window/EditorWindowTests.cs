/*
 * Reads one screenshot of the editor, taken after 260 frames on a slot with a saved tail and eye.
 * The fixture runs the game lazily: the first test to ask for its exit code, output or image
 * starts it, and the others reuse the result. Tests look at fixed rectangles through their mean
 * colour, their sharpest step or a pixel count, so a changed layout, creature or palette means
 * changing the values here.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The editor drawn in a real window with a saved creature: tabs, the wheel of part previews, panels, finish button, the creature and its parts between them.</summary>
public sealed class EditorWindowTests(EditorScreenshot run) : IClassFixture<EditorScreenshot>
{
    /// <summary>
    /// Open water, which also serves as the reference colour when the parts are counted.
    /// </summary>
    private static readonly PixelRegion Background = new(560, 20, 160, 30);
    private static readonly PixelRegion Creature = new(540, 120, 200, 480);
    private static readonly PixelRegion Finish = new(1080, 650, 170, 50);
    private static readonly PixelRegion StatsPanel = new(980, 395, 230, 60);
    private static readonly PixelRegion Wheel = new(60, 250, 400, 400);
    private static readonly PixelRegion MarkedTab = new(24, 94, 110, 6);
    private static readonly PixelRegion PlainTab = new(154, 94, 110, 6);
    private static readonly PixelRegion SubTabs = new(16, 150, 490, 40);
    /// <summary>
    /// Mirrors LeftParts about x = 640, the middle of the screen: both lie 85 to 175 pixels from
    /// it.
    /// </summary>
    private static readonly PixelRegion RightParts = new(725, 110, 90, 180);
    private static readonly PixelRegion LeftParts = new(465, 110, 90, 180);
    private static readonly PixelRegion SpeedFill = new(1110, 569, 12, 14);
    private static readonly PixelRegion SpeedTrackEnd = new(1160, 569, 20, 14);
    private static readonly PixelRegion DefenceValue = new(1200, 538, 48, 16);
    private static readonly PixelRegion SpeedCaption = new(976, 566, 120, 20);

    [WindowFact]
    public void TheEditorOpensAndQuitsCleanly()
    {
        Assert.True(run.ExitCode == 0, run.Output);
        // Every region is given in absolute pixels, so another picture size would make the other
        // checks meaningless.
        Assert.Equal((1280, 720), (run.Image.Width, run.Image.Height));
    }

    [WindowFact]
    public void TheFadeInHasClearedTheScreen()
    {
        var (r, g, b) = Background.Mean(run.Image);

        // A screen still black from the fade fails on the blue floor.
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
    public void TheWheelShowsLitPreviewsOfTheParts()
    {
        // The weights give perceived brightness: pure yellow reaches 0.886 and counts, pure green
        // only 0.587 and doesn't.
        var lit = Wheel.Count(run.Image, p => 0.299f * p.r + 0.587f * p.g + 0.114f * p.b > 0.8f);

        Assert.True(lit > 300, $"{lit} lit preview pixels on the wheel");
    }

    [WindowFact]
    public void TheOpenTabIsMarkedAndTheSubTabsCarryTheirNames()
    {
        var marked = MarkedTab.Mean(run.Image);
        var plain = PlainTab.Mean(run.Image);

        // Compares two strips of equal size and height, so the mark is judged against a plain tab
        // of the same picture.
        Assert.True(marked.r > plain.r + 0.15f, $"marked tab {marked.r:F2}, plain tab {plain.r:F2}");
        Assert.True(SubTabs.SharpestStep(run.Image) > 0.3f, "no names on the sub tabs");
    }

    [WindowFact]
    public void TheSavedPartsAndTheirTwinsAreBackOnBothSides()
    {
        var water = Background.Mean(run.Image);

        // Measures distance from the water colour instead of naming a part colour, so parts of any
        // distinct colour count. The save holds only right-side parts flagged with a twin, so the
        // left side shows that loading restored them.
        Assert.True(RightParts.Count(run.Image, p => PixelRegion.Distance(p, water) > 0.25f) > 400, "no parts on the right");
        Assert.True(LeftParts.Count(run.Image, p => PixelRegion.Distance(p, water) > 0.25f) > 400, "no twins on the left");
    }

    // The loaded tail's 1.3 of speed on a bar of 10 at level 1; no part feeds defence, which reads 0.
    [WindowFact]
    public void TheLoadedPartsFillTheirStatBars()
    {
        // The two samples bracket the end of the fill: an empty bar fails the first and a full bar
        // fails the second.
        var fill = SpeedFill.Mean(run.Image);
        var track = SpeedTrackEnd.Mean(run.Image);

        Assert.True(fill.r > 0.7f && fill.g > 0.6f && fill.b < 0.5f, $"speed fill {fill.r:F2} {fill.g:F2} {fill.b:F2}");
        Assert.True(track.r < 0.2f, $"speed track end {track.r:F2} {track.g:F2} {track.b:F2}");
        Assert.True(DefenceValue.SharpestStep(run.Image) > 0.3f, "no number on the defence bar");
        Assert.True(SpeedCaption.SharpestStep(run.Image) > 0.3f, "the speed caption reads beside its bar, clear of the fill");
    }
}
