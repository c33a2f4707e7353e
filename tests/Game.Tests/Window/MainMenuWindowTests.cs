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
    private static readonly PixelRegion Tooltip = new(655, 400, 120, 50);

    private static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.65f && p.b < 0.55f;
    private static bool Orange((float r, float g, float b) p) => p.r > 0.75f && p.g > 0.35f && p.g < 0.7f && p.b < 0.35f;
    private static bool Sea((float r, float g, float b) p) => p.b > 0.55f && p.g > 0.35f && p.r < 0.35f;
    private static bool Dark((float r, float g, float b) p) => p.r < 0.16f && p.g < 0.2f && p.b < 0.32f;

    /// <summary>Light or warm pixels the blue water never has: a creature's body and parts.</summary>
    private static bool NotWater((float r, float g, float b) p) => (p.r > 0.8f && p.g > 0.8f) || p.r > p.b + 0.1f || p.g > p.b + 0.1f;

    [WindowFact]
    public void BothRunsQuitCleanlyWithFullSizeScreenshots()
    {
        Assert.True(first.ExitCode == 0, first.Output);
        Assert.True(menu.ExitCode == 0, menu.Output);
        Assert.Equal((1280, 720), (menu.Image.Width, menu.Image.Height));
    }

    [WindowFact]
    public void TheGameOpensOnTheLanguageChoiceOverADimmedMenu()
    {
        Assert.True(RussianButton.Count(first.Image, Orange) > 5000, "the first language's button");
        Assert.True(LanguageTitle.Count(first.Image, Gold) > 150, "the panel's title");
        var (r, g, b) = AboveThePanel.Mean(first.Image);
        Assert.True(b < 0.35f && r < 0.2f, $"the menu behind is dimmed: {r:F2} {g:F2} {b:F2}");
    }

    [WindowFact]
    public void TheMenuShowsItsTitleAndShadedBubbles()
    {
        Assert.True(Title.Count(menu.Image, Gold) > 2500, "the game's title");
        Assert.True(PlayBubble.Count(menu.Image, Orange) > 2500, "the Play bubble");
        Assert.True(PlayBubble.LuminanceSpread(menu.Image, _ => true) > 0.3f, "the Play bubble is lit, not flat");
        Assert.True(SettingsBubble.Count(menu.Image, Sea) > 1500, "the Settings bubble");
    }

    [WindowFact]
    public void AHeldBubbleShowsItsCaptionInATooltip()
    {
        Assert.True(Tooltip.Count(menu.Image, Dark) > 2500, "the tooltip's card");
        Assert.True(Tooltip.Count(menu.Image, Gold) > 60, "its caption");
    }

    [WindowFact]
    public void CreaturesSwimBehindTheBubbles()
    {
        var left = new PixelRegion(0, 0, 290, 600).Count(menu.Image, NotWater);
        var right = new PixelRegion(990, 0, 290, 520).Count(menu.Image, NotWater);
        var top = new PixelRegion(290, 0, 700, 95).Count(menu.Image, NotWater);

        Assert.True(left + right + top > 1500, $"creature pixels: left {left}, right {right}, top {top}");
    }
}
