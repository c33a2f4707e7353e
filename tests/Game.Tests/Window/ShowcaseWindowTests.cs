/*
 * Checks the showcase scene's last frame through colour counts, means, brightness ranges and edge
 * steps over fixed boxes. The tests share one run through the class fixture and just read from it,
 * so their order does not matter. Live parts of the picture serve as references for derived ones:
 * the portrait for the still, and a weed's edge for the frosted pane.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The showcase scene drawn in a real window: what its last frame must hold.</summary>
public sealed class ShowcaseWindowTests(ShowcaseScreenshot run) : IClassFixture<ShowcaseScreenshot>
{
    private static readonly PixelRegion Creature = new(380, 250, 380, 200);
    private static readonly PixelRegion Water = new(560, 10, 160, 40);
    private static readonly PixelRegion Portrait = new(935, 90, 175, 175);
    private static readonly PixelRegion Snapshot = new(175, 95, 170, 165);
    private static readonly PixelRegion Frosted = new(200, 505, 170, 90);
    private static readonly PixelRegion Weed = new(190, 330, 70, 150);
    private static readonly PixelRegion RussianTitle = new(400, 14, 480, 40);
    private static readonly PixelRegion KoreanTitle = new(450, 62, 380, 30);

    private static readonly PixelRegion Starter = new(530, 500, 150, 130);
    private static readonly PixelRegion Hunter = new(800, 490, 200, 120);
    private static readonly PixelRegion Grazer = new(1080, 500, 170, 150);

    /// <summary>
    /// The last condition rejects dull tones whose channels fit on their own: (0.7, 0.5, 0.38)
    /// fails because red leads blue by just 0.32.
    /// </summary>
    private static bool Orange((float r, float g, float b) p) => p.r > 0.6f && p.g > 0.2f && p.g < 0.8f && p.b < 0.4f && p.r - p.b > 0.35f;

    [WindowFact]
    public void TheGameQuitsCleanlyAfterTheAskedFramesWithAFullSizeScreenshot()
    {
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Equal((1280, 720), (run.Image.Width, run.Image.Height));
    }

    [WindowFact]
    public void TheWaterAboveIsDeepBlue()
    {
        var (r, g, b) = Water.Mean(run.Image);

        // Blue must lead red, and its limits reject both a black frame and a washed-out one.
        Assert.True(b > r + 0.1f && b > 0.15f && b < 0.8f, $"water colour {r:F2} {g:F2} {b:F2}");
    }

    [WindowFact]
    public void TheCreatureIsShadedNotFlat()
    {
        var orange = Creature.Count(run.Image, Orange);
        // The spread is taken over orange pixels alone, so the water around the creature cannot
        // supply the contrast that proves shading.
        var spread = Creature.LuminanceSpread(run.Image, Orange);

        Assert.True(orange > 8000, $"{orange} orange pixels");
        Assert.True(spread > 0.25f, $"luminance spread {spread:F2}");
    }

    // The game's own creatures below the fish: a green starter, an orange striped hunter, a blue grazer.
    [WindowFact]
    public void TheGameCreaturesShowTheirSkinsShaded()
    {
        // Green and Blue ask for a lead over other channels, not just a high value, so white or
        // grey pixels do not count.
        static bool Green((float r, float g, float b) p) => p.g > 0.45f && p.g > p.r + 0.2f && p.g > p.b + 0.2f;
        static bool Blue((float r, float g, float b) p) => p.b > 0.5f && p.b > p.r + 0.25f;

        Assert.True(Starter.Count(run.Image, Green) > 5000, $"{Starter.Count(run.Image, Green)} green pixels");
        Assert.True(Hunter.Count(run.Image, Orange) > 3000, $"{Hunter.Count(run.Image, Orange)} orange pixels");
        Assert.True(Grazer.Count(run.Image, Blue) > 4000, $"{Grazer.Count(run.Image, Blue)} blue pixels");
        Assert.True(Starter.LuminanceSpread(run.Image, Green) > 0.2f, "the starter is shaded");
        Assert.True(Grazer.LuminanceSpread(run.Image, Blue) > 0.2f, "the grazer is shaded");
    }

    [WindowFact]
    public void ThePortraitCameraDrawsIntoItsTextureShownOnAQuad()
    {
        // The portrait is tested with the same Orange as the creature itself, since it is the same
        // fish seen through another camera.
        var orange = Portrait.Count(run.Image, Orange);

        Assert.True(orange > 1500, $"{orange} orange pixels in the portrait");
    }

    [WindowFact]
    public void ThePixelsReadBackFromTheTextureAreUpright()
    {
        // Four strips, each 25 pixels high, are averaged from the top and bottom of both pictures.
        // Means make them comparable although the boxes differ in size.
        var liveTop = new PixelRegion(Portrait.X, Portrait.Y, Portrait.Width, 25).Mean(run.Image);
        var liveBottom = new PixelRegion(Portrait.X, Portrait.Y + Portrait.Height - 25, Portrait.Width, 25).Mean(run.Image);
        var stillTop = new PixelRegion(Snapshot.X, Snapshot.Y, Snapshot.Width, 25).Mean(run.Image);
        var stillBottom = new PixelRegion(Snapshot.X, Snapshot.Y + Snapshot.Height - 25, Snapshot.Width, 25).Mean(run.Image);

        // Without this, a blank still would leave the comparisons below resting on meaningless
        // colours.
        Assert.True(Snapshot.Count(run.Image, Orange) > 1500, "the still shows the creature");
        // A still read back upside down would swap its strips, bringing its top closer to the live
        // bottom. Comparing distances avoids demanding equal colours between the two pictures.
        Assert.True(PixelRegion.Distance(liveBottom, stillBottom) < PixelRegion.Distance(liveBottom, stillTop), "the still's bottom matches the live bottom");
        Assert.True(PixelRegion.Distance(liveTop, stillTop) < PixelRegion.Distance(liveTop, stillBottom), "the still's top matches the live top");
    }

    [WindowFact]
    public void TheFrostedPaneShowsABlurredPicture()
    {
        var pane = Frosted.SharpestStep(run.Image);
        var weed = Weed.SharpestStep(run.Image);

        // The weed gives the scale for a sharp edge in this same frame: with a step of 0.6 there,
        // the pane must stay below 0.2.
        Assert.True(pane * 3f < weed, $"sharpest step in the pane {pane:F3}, across a weed's edge {weed:F3}");
        // A plain black pane would also have tiny steps and pass as blurred, so some brightness is
        // required.
        Assert.True(Frosted.Mean(run.Image).g > 0.2f, "the pane is not empty");
    }

    [WindowFact]
    public void TheTitleIsWrittenInCyrillicAndHangul()
    {
        static bool Cream((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.75f && p.b > 0.6f;

        // The two title boxes do not overlap (the first ends at y 54, the second starts at 62), so
        // one title cannot stand in for the other.
        Assert.True(RussianTitle.Count(run.Image, Cream) > 300, "Russian title drawn");
        Assert.True(KoreanTitle.Count(run.Image, Cream) > 120, "Korean title drawn");
    }
}
