/*
 * Runs the offer from the catalogue object through AdsManager to the offline advert services. A
 * test sets whether a rewarded video can be had, calls ShowAdsToHideBunner and checks the banner,
 * the offer's objects and the stage's error panel. The last test covers the same object's game
 * clock and permission request.
 */
using Aquagenesis.Ads;
using Aquagenesis.Ads.StandIn;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Ads;

/// <summary>The banner-removal offer of the catalogue object: a finished video buys 1500 s without the banner.</summary>
public sealed class BannerOfferTests
{
    /// <summary>
    /// The objects are made bare, so only these names tie them to the offer.
    /// </summary>
    private static readonly string[] OfferNames = ["TextBunnerNo", "RemoveAds", "ShowVideo"];

    private static GameObject[] Offer() => [.. OfferNames.Select(n => new GameObject(n))];

    private static GameObject ErrorPanel()
    {
        var panel = new GameObject("ErrorAds");
        panel.SetActive(false);
        var spawner = new GameObject("Resp").AddComponent<Respaun>();
        // Disabled before any frame runs, as the spawner is needed here only to hold errorAds.
        spawner.enabled = false;
        spawner.errorAds = panel;
        return panel;
    }

    [Fact]
    public void AFinishedVideoSendsTheBannerAwayAndPutsTheOfferAway()
    {
        using var ads = new AdsFixture(consent: true);
        var offer = Offer();
        // Past the opening seconds in which a banner ask has to wait, so the one below shows on
        // the next step.
        ads.StepTo(20f);
        AdsManager.ShowBunner();
        ads.Step();
        Assert.True(AdsFixture.Mediation.BannerShown);

        ads.Catalogue.ShowAdsToHideBunner();
        ads.StepTo(20f + MediationService.RewardSeconds + 1f);

        Assert.True(AdsManager.IsOffBunner());
        Assert.False(AdsFixture.Mediation.BannerShown);
        Assert.All(offer, o => Assert.False(o.activeSelf, o.name));
        // With the banner already off, a second call must not start another video.
        ads.Catalogue.ShowAdsToHideBunner();
        Assert.False(AdsFixture.Video.Showing || AdsFixture.Mediation.FullScreen is not null);
    }

    [Fact]
    public void WithoutAVideoTheStageShowsItsErrorPanel()
    {
        using var ads = new AdsFixture(new AdSettings { RewardedFill = AdFill.Never, LoadDelay = 0f }, consent: true);
        var panel = ErrorPanel();
        var offer = Offer();

        ads.Catalogue.ShowAdsToHideBunner();

        // No frame is stepped in between: the panel comes up within the call itself.
        Assert.True(panel.activeSelf);
        Assert.All(offer, o => Assert.True(o.activeSelf));
        Assert.False(AdsManager.IsOffBunner());
    }

    [Fact]
    public void WithoutAVideoOrAStageNothingShows()
    {
        // There is no spawner here to hold an error panel, and the call has to get through without
        // one.
        using var ads = new AdsFixture(new AdSettings { RewardedFill = AdFill.Never, LoadDelay = 0f }, consent: true);

        ads.Catalogue.ShowAdsToHideBunner();
        ads.Step();

        Assert.False(AdsManager.IsOffBunner());
    }

    [Fact]
    public void ThePermissionRequestIsMadeOncePerProcessAndTheClockFollowsScaledTime()
    {
        using var ads = new AdsFixture();
        Assert.True(ChastiTela.permInit);
        Time.timeScale = 0f;
        ads.Step(20);
        var stopped = MyTime.time;

        Time.timeScale = 1f;
        ads.Step(20);

        // The fixture has stepped one frame already, so the clock stands at 0.05 and twenty frames
        // at scale 0 leave it there.
        Assert.Equal(AdsFixture.Frame, stopped, 3);
        Assert.Equal(Time.time, MyTime.time);
    }
}
