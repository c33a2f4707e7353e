/*
 * Judges the main menu from two screenshots by counting or averaging colours in fixed rectangles.
 * The two class fixtures play the game lazily: the first test that reads one starts its run, and
 * later tests reuse the stored exit code, output and image. The rectangles are written in pixels
 * of a 1280 by 720 picture, so a change to the menu's layout or the window's size means measuring
 * them again. Thresholds sit well below the area of their boxes, leaving room for captions, edges
 * and animation.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The main menu drawn in a real window: the first run's language choice, and the bubbles over the live water.</summary>
public sealed class MainMenuWindowTests(MainMenuFirstRunScreenshot first, MainMenuTooltipScreenshot menu)
    : IClassFixture<MainMenuFirstRunScreenshot>, IClassFixture<MainMenuTooltipScreenshot>
{
    private static readonly PixelRegion RussianButton = new(380, 292, 230, 46);
    private static readonly PixelRegion LanguageTitle = new(540, 222, 200, 34);
    private static readonly PixelRegion AboveThePanel = new(40, 40, 260, 120);
    private static readonly PixelRegion PlayBubble = new(585, 450, 110, 110);
    private static readonly PixelRegion SettingsBubble = new(315, 390, 90, 90);
    private static readonly PixelRegion Title = new(430, 100, 420, 60);
    /// <summary>Round the Play bubble: the tooltip takes whichever corner faces the centre from the pointer.</summary>
    private static readonly PixelRegion AroundPlay = new(540, 330, 320, 300);

    /// <summary>
    /// Gold and Orange overlap slightly: (0.9, 0.68, 0.2) passes both, so a count tells them apart
    /// only through the box it is taken in.
    /// </summary>
    private static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.65f && p.b < 0.55f;
    private static bool Orange((float r, float g, float b) p) => p.r > 0.75f && p.g > 0.35f && p.g < 0.7f && p.b < 0.35f;
    private static bool Sea((float r, float g, float b) p) => p.b > 0.55f && p.g > 0.35f && p.r < 0.35f;

    /// <summary>What the water never is: its blue always has more green than red and more blue than green.</summary>
    private static bool NotWater((float r, float g, float b) p) => (p.r > 0.8f && p.g > 0.8f) || p.r > p.g + 0.03f || p.g > p.b;

    [WindowFact]
    public void BothRunsQuitCleanlyWithFullSizeScreenshots()
    {
        Assert.True(first.ExitCode == 0, first.Output);
        Assert.True(menu.ExitCode == 0, menu.Output);
        // The regions above are absolute pixels, so they point at the right things only at this
        // size.
        Assert.Equal((1280, 720), (menu.Image.Width, menu.Image.Height));
    }

    [WindowFact]
    public void TheGameOpensOnTheLanguageChoiceOverADimmedMenu()
    {
        // The box holds 230 × 46 = 10580 pixels, so a little under half must be orange; the
        // caption and border may take the rest.
        Assert.True(RussianButton.Count(first.Image, Orange) > 5000, "the first language's button");
        Assert.True(LanguageTitle.Count(first.Image, Gold) > 150, "the panel's title");
        // An average is used because the menu behind is a mixed picture; low blue and red together
        // mean the layer over it darkens the water.
        var (r, g, b) = AboveThePanel.Mean(first.Image);
        Assert.True(b < 0.35f && r < 0.2f, $"the menu behind is dimmed: {r:F2} {g:F2} {b:F2}");
    }

    [WindowFact]
    public void TheMenuShowsItsTitleAndShadedBubbles()
    {
        Assert.True(Title.Count(menu.Image, Gold) > 2500, "the game's title");
        Assert.True(PlayBubble.Count(menu.Image, Orange) > 2500, "the Play bubble");
        // A flat disc could pass the colour count above, so the brightness range is checked as
        // well.
        Assert.True(PlayBubble.LuminanceSpread(menu.Image, _ => true) > 0.3f, "the Play bubble is lit, not flat");
        Assert.True(SettingsBubble.Count(menu.Image, Sea) > 1500, "the Settings bubble");
    }

    [WindowFact]
    public void AHeldBubbleShowsItsCaptionInATooltip()
    {
        // This box contains the whole Play bubble, so the test looks for gold lettering and needs
        // just a few pixels of it.
        Assert.True(AroundPlay.Count(menu.Image, Gold) > 80, "the tooltip's caption in gold by the bubble");
    }

    /// <summary>Everything drawn on purpose above the seabed: the title, the five bubbles, the tooltip and the runner button.</summary>
    private static readonly PixelRegion[] Drawn =
    [
        new(415, 90, 450, 80), new(535, 180, 220, 220), new(555, 420, 170, 175), new(285, 370, 140, 135),
        new(850, 370, 140, 135), new(1055, 530, 110, 110), new(630, 340, 220, 130), new(110, 610, 220, 75),
    ];

    [WindowFact]
    public void CreaturesSwimBehindTheBubbles()
    {
        // The scan stops at row 600, above the seabed, whose colours would pass as not water.
        // Stepping by two both ways visits a quarter of the pixels, so 100 hits stand for about
        // 400 on screen.
        var n = 0;
        for (var y = 0; y < 600; y += 2)
            for (var x = 0; x < menu.Image.Width; x += 2)
                if (!InDrawn(x, y) && NotWater(menu.Image.Pixel(x, y))) n++;

        Assert.True(n > 100, $"creature pixels, one in four counted: {n}");
    }

    private static bool InDrawn(int x, int y)
    {
        // Right and bottom edges are exclusive: the first box covers x 415 to 864 and y 90 to 169.
        // Boxes may overlap, as the first hit settles it.
        foreach (var r in Drawn)
            if (x >= r.X && x < r.X + r.Width && y >= r.Y && y < r.Y + r.Height) return true;
        return false;
    }
}
