/*
 * Checks four screenshots of the water stage, each with different advert UI over it, by counting
 * pixels of an expected colour inside fixed rectangles. The four runs are class fixtures, so xUnit
 * makes each one once for the class and the tests share its picture, which they only read. A test
 * pairs a region with a colour predicate and holds the count against a floor, or against a ceiling
 * where the stage must look dimmed. Regions are absolute x, y, width and height, so moving or
 * recolouring a dialog means adjusting them here.
 */
namespace Aquagenesis.Tests.Window;

/// <summary>The consent question, the birth-date panel and the offline advert placeholders drawn over a running stage.</summary>
public sealed class AdvertWindowTests(AdvertConsentScreenshot consent, AdvertAgeScreenshot age, AdvertBannerScreenshot banner, AdvertVideoScreenshot video)
    : IClassFixture<AdvertConsentScreenshot>, IClassFixture<AdvertAgeScreenshot>, IClassFixture<AdvertBannerScreenshot>, IClassFixture<AdvertVideoScreenshot>
{
    private static readonly PixelRegion ConsentTitle = new(500, 200, 280, 32);
    private static readonly PixelRegion YesButton = new(322, 464, 188, 54);
    private static readonly PixelRegion NoButton = new(546, 464, 188, 54);
    private static readonly PixelRegion MoreButton = new(770, 464, 188, 54);
    private static readonly PixelRegion AgeTitle = new(505, 226, 270, 30);
    /// <summary>
    /// The day, month and year style boxes differ in width, so one floor has to suit both sizes:
    /// 178 x 44 is 7832 pixels and 218 x 44 is 9592.
    /// </summary>
    private static readonly PixelRegion[] Lists = [new(336, 338, 178, 44), new(546, 338, 218, 44), new(796, 338, 178, 44)];
    private static readonly PixelRegion BannerStrip = new(290, 630, 700, 78);
    private static readonly PixelRegion BannerBadge = new(294, 652, 110, 32);
    /// <summary>
    /// A patch of the stage outside the dialogs, used as a dimming gauge: bright orange when the
    /// stage is lit, hardly any when a shade lies over it.
    /// </summary>
    private static readonly PixelRegion EditorButton = new(980, 24, 200, 50);
    private static readonly PixelRegion VideoCard = new(280, 170, 720, 380);
    private static readonly PixelRegion VideoBadge = new(290, 178, 110, 32);
    private static readonly PixelRegion SkipButton = new(808, 494, 178, 48);
    private static readonly PixelRegion Progress = new(326, 512, 440, 12);

    private static bool Gold((float r, float g, float b) p) => p.r > 0.8f && p.g > 0.65f && p.b < 0.55f;
    private static bool Green((float r, float g, float b) p) => p.g > p.r + 0.2f && p.g > p.b + 0.08f;
    /// <summary>
    /// Green and blue must both stand clear of red, in either order. The predicates are not
    /// exclusive: (0.1, 0.6, 0.4) is both Green and Teal, so the region decides what a count means.
    /// </summary>
    private static bool Teal((float r, float g, float b) p) => p.b > p.r + 0.25f && p.g > p.r + 0.2f;
    private static bool Orange((float r, float g, float b) p) => p.r > 0.75f && p.g > 0.35f && p.g < 0.7f && p.b < 0.35f;
    private static bool Light((float r, float g, float b) p) => p.r > 0.75f && p.g > 0.75f && p.b > 0.75f;
    private static bool Dark((float r, float g, float b) p) => p.r < 0.3f && p.g < 0.35f && p.b < 0.4f;
    /// <summary>
    /// The gap between red and blue keeps pure white out: (1, 1, 1) is Light but not Ivory.
    /// </summary>
    private static bool Ivory((float r, float g, float b) p) => p.r > 0.85f && p.g > 0.8f && p.b > 0.6f && p.r - p.b > 0.05f;

    [WindowFact]
    public void EveryRunQuitsCleanly()
    {
        // The game's output is the failure message, so a crashed run explains itself here rather
        // than only through missing pixels.
        Assert.True(consent.ExitCode == 0, consent.Output);
        Assert.True(age.ExitCode == 0, age.Output);
        Assert.True(banner.ExitCode == 0, banner.Output);
        Assert.True(video.ExitCode == 0, video.Output);
    }

    [WindowFact]
    public void TheConsentQuestionOffersYesNoAndMoreOverTheDimmedStage()
    {
        Assert.True(ConsentTitle.Count(consent.Image, Gold) > 300, "the dialog's title");
        // A button holds 188 x 54 = 10152 pixels, so its colour must cover about 59% of it,
        // leaving room for caption and corners.
        Assert.True(YesButton.Count(consent.Image, Green) > 6000, "the yes button");
        Assert.True(NoButton.Count(consent.Image, Teal) > 6000, "the no button");
        Assert.True(MoreButton.Count(consent.Image, Orange) > 6000, "the more button");
        Assert.True(YesButton.Count(consent.Image, Light) > 60, "the yes caption");
        // Orange needs red above 0.75, so a shade that halves a red of 0.9 to 0.45 drops the pixel
        // from the count.
        Assert.True(EditorButton.Count(consent.Image, Orange) < 500, "the stage behind is dimmed");
    }

    [WindowFact]
    public void TheBirthDatePanelShowsThreeFilledListsOverTheStage()
    {
        Assert.True(AgeTitle.Count(age.Image, Gold) > 300, "the question");
        foreach (var list in Lists)
        {
            Assert.True(list.Count(age.Image, Light) > 4000, "a light list box at " + list);
            Assert.True(list.Count(age.Image, Dark) > 60, "its chosen entry and arrow at " + list);
        }
    }

    [WindowFact]
    public void TheBannerStripIsMarkedAsAPlaceholderUnderThePlayingStage()
    {
        Assert.True(BannerStrip.Count(banner.Image, Ivory) > 20000, "the striped strip");
        Assert.True(BannerBadge.Count(banner.Image, Gold) > 1500, "its advert badge");
        Assert.True(BannerStrip.Count(banner.Image, Dark) > 200, "its text");
        Assert.True(EditorButton.Count(banner.Image, Orange) > 4000, "the stage plays on, undimmed");
    }

    [WindowFact]
    public void TheRewardedVideoCountsDownWithSkipOverTheStage()
    {
        Assert.True(VideoCard.Count(video.Image, Ivory) > 150000, "the striped card");
        Assert.True(VideoBadge.Count(video.Image, Gold) > 1500, "its advert badge");
        Assert.True(SkipButton.Count(video.Image, Teal) > 5000, "the skip button");
        // A low floor out of 440 x 12 = 5280 pixels, because the shot is taken shortly after the
        // video starts.
        Assert.True(Progress.Count(video.Image, Orange) > 20, "the countdown bar has begun to fill");
        Assert.True(VideoCard.Count(video.Image, Dark) > 1500, "the title, text and countdown");
        Assert.True(EditorButton.Count(video.Image, Orange) < 500, "the stage behind is dimmed");
    }
}
