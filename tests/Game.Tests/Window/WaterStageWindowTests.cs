/*
 * Judges three finished runs of the game by the pixels of their last frames. The fixtures start a
 * run lazily, on the first read of its exit code or image, and the tests share the result, so
 * their order does not matter. A test takes a fixed rectangle of the 1280 by 720 frame and counts
 * the pixels that pass a colour predicate, or compares mean colours and sharpness. Moving or
 * recolouring the overlay means changing the regions, predicates and thresholds together.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The water stage drawn in a real window: at play, paused, and on the first visit.</summary>
public sealed class WaterStageWindowTests(WaterStagePlayScreenshot play, WaterStagePauseScreenshot paused, WaterStageFirstVisitScreenshot first)
    : IClassFixture<WaterStagePlayScreenshot>, IClassFixture<WaterStagePauseScreenshot>, IClassFixture<WaterStageFirstVisitScreenshot>
{
    /// <summary>
    /// Regions are left, top, width and height in pixels from the top left corner. The two steering
    /// buttons mirror each other about the middle: 315 to 605 and 675 to 965.
    /// </summary>
    private static readonly PixelRegion StickButton = new(315, 568, 290, 62);
    private static readonly PixelRegion TapButton = new(675, 568, 290, 62);
    private static readonly PixelRegion Question = new(500, 467, 280, 36);
    private static readonly PixelRegion AboveQuestion = new(420, 140, 440, 120);
    private static readonly PixelRegion Water = new(420, 520, 440, 160);
    private static readonly PixelRegion HealthBar = new(135, 38, 230, 16);
    private static readonly PixelRegion LevelBadge = new(36, 36, 72, 72);
    private static readonly PixelRegion EditorButton = new(980, 24, 200, 50);
    private static readonly PixelRegion Creature = new(590, 300, 100, 200);
    private static readonly PixelRegion PauseTitle = new(560, 150, 160, 40);
    private static readonly PixelRegion ResumeButton = new(495, 226, 290, 50);
    private static readonly PixelRegion StillBeside = new(40, 200, 300, 300);
    private static readonly PixelRegion Tip = new(200, 610, 880, 50);

    private static bool Red((float r, float g, float b) p) => p.r > 0.7f && p.g < 0.4f && p.b < 0.45f;
    private static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.65f && p.b < 0.55f;
    /// <summary>
    /// Green tells the warm colours apart, with channels from 0 to 1: (0.9, 0.5, 0.2) is orange
    /// only, too green for Red and not green enough for Gold.
    /// </summary>
    private static bool Orange((float r, float g, float b) p) => p.r > 0.75f && p.g > 0.35f && p.g < 0.7f && p.b < 0.35f;
    private static bool Light((float r, float g, float b) p) => p.r > 0.75f && p.g > 0.75f && p.b > 0.75f;

    [WindowFact]
    public void BothRunsQuitCleanlyWithFullSizeScreenshots()
    {
        // The game's own output is the failure message, so a crashed run explains itself.
        Assert.True(play.ExitCode == 0, play.Output);
        Assert.True(paused.ExitCode == 0, paused.Output);
        Assert.Equal((1280, 720), (play.Image.Width, play.Image.Height));
    }

    [WindowFact]
    public void AtPlayTheFadeHasClearedOverDeepWater()
    {
        var (r, g, b) = Water.Mean(play.Image);

        // The floor on blue rules out a frame still black from the fade, which the comparisons
        // between channels alone would not describe clearly.
        Assert.True(b > r + 0.05f && g > r && b > 0.08f, $"water colour {r:F2} {g:F2} {b:F2}");
        Assert.True(Water.LuminanceSpread(play.Image, _ => true) > 0.05f, "the water has light layers and plankton, not one flat colour");
    }

    [WindowFact]
    public void TheOverlayShowsHealthLevelAndTheWayToTheEditor()
    {
        // The region holds 230 × 16 = 3680 pixels, so a bar must be red over more than half of it.
        Assert.True(HealthBar.Count(play.Image, Red) > 2000, "a full health bar");
        Assert.True(LevelBadge.Count(play.Image, Gold) > 2500, "the level badge");
        Assert.True(EditorButton.Count(play.Image, Orange) > 4000, "the editor button");
        Assert.True(EditorButton.Count(play.Image, Light) > 80, "its caption");
    }

    [WindowFact]
    public void ThePlayersCreatureSwimsInTheMiddle()
    {
        var water = Water.Mean(play.Image);
        var body = Creature.Mean(play.Image);

        Assert.True(PixelRegion.Distance(water, body) > 0.03f, "the creature stands out from the water");
    }

    [WindowFact]
    public void PausedTheMenuFloatsOverABlurredStill()
    {
        Assert.True(PauseTitle.Count(paused.Image, Gold) > 150, "the pause title");
        Assert.True(ResumeButton.Count(paused.Image, Orange) > 6000, "the resume button");
        Assert.True(Tip.Count(paused.Image, Light) > 300, "a tip is written");
        // Both runs are measured in the same rectangle. A blank pane would also be softer, so the
        // mean colour below must stay close to the live stage's as well.
        Assert.True(StillBeside.SharpestStep(paused.Image) < StillBeside.SharpestStep(play.Image), "the still is softer than the live stage");
        var still = StillBeside.Mean(paused.Image);
        Assert.True(PixelRegion.Distance(still, StillBeside.Mean(play.Image)) < 0.08f, $"the still shows the stage's water, not a blank pane: {still}");
        // The same region needs more than 2000 red pixels at play; the small allowance leaves room
        // for stray ones.
        Assert.True(HealthBar.Count(paused.Image, Red) < 50, "the play overlay is hidden");
    }

    [WindowFact]
    public void FirstVisitAsksForTheSteeringOverTheVisibleStillStage()
    {
        Assert.True(first.ExitCode == 0, first.Output);
        Assert.True(Question.Count(first.Image, Gold) > 150, "the question");
        Assert.True(TapButton.Count(first.Image, Orange) > 8000, "the tap-to-target button");
        Assert.True(StickButton.Count(first.Image, Light) > 80, "the stick button's caption");
        var (r, g, b) = AboveQuestion.Mean(first.Image);
        // Measured above the question's text, where the water shows through.
        Assert.True(b > r + 0.05f && b > 0.15f, $"the opening fade has cleared over the water behind the question: {r:F2} {g:F2} {b:F2}");
        Assert.True(HealthBar.Count(first.Image, Red) > 2000, "the stage's overlay shows behind the question");
    }
}
