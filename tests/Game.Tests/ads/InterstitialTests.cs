/*
 * Checks when interstitials may appear and which timers a showing, a finished video or a failed
 * attempt moves. Each test gets its own AdsFixture, moves game time forward with StepTo and Step,
 * then asks the static AdsManager and compares its answer and timers with what Mediation has on
 * screen. InterstitialTests runs with adverts available, NoFillTests with every kind unavailable.
 * Times are absolute game seconds.
 */
using Aquagenesis.Ads;
using Aquagenesis.Ads.StandIn;

namespace Aquagenesis.Tests.Ads;

public sealed class InterstitialTests : IDisposable
{
    private readonly AdsFixture _ads = new(consent: true);

    public void Dispose() => _ads.Dispose();

    private static AdKind? OnScreen => AdsFixture.Mediation.FullScreen;

    /// <summary>
    /// Returns the manager's answer, which is no proof of a showing: without fill it is also true.
    /// The extra frame comes before a test reads OnScreen.
    /// </summary>
    private bool TryAt(float time)
    {
        _ads.StepTo(time);
        var shown = AdsManager.ShowInterstitial();
        _ads.Step();
        return shown;
    }

    [Fact]
    public void NoneInTheFirstTwoMinutes()
    {
        Assert.False(TryAt(60f));
        Assert.False(TryAt(120f));
        Assert.Null(OnScreen);

        Assert.True(TryAt(121f));
        Assert.Equal(AdKind.Interstitial, OnScreen);
    }

    // 121 shown: held back to 361. The close at 130 comes second and moves nothing: the first report wins.
    [Fact]
    public void AShowingHoldsTheNextBackFourMinutes()
    {
        Assert.True(TryAt(121f));
        Assert.InRange(AdsManager.timeInterstitial, 360.9f, 361.2f);

        // Had the close counted as a new showing, mainTime would be 130 + 240 = 370.
        _ads.StepTo(130f);
        AdsFixture.Mediation.Close();
        _ads.Step();
        Assert.Null(OnScreen);
        Assert.InRange(AdsManager.mainTime, 360.9f, 361.2f);

        Assert.False(TryAt(360f));
        Assert.True(TryAt(362f));
    }

    [Fact]
    public void AFinishedRewardedVideoHoldsInterstitialsBackToo()
    {
        _ads.StepTo(200f);
        AdsManager.ShowRewardedVideo(null, null);
        // The wait counts from the video's finish, a little after 200, so with 240 seconds added
        // 440 is too early and 446 late enough.
        _ads.StepTo(200f + MediationService.RewardSeconds + 0.2f);

        Assert.False(TryAt(440f));
        Assert.True(TryAt(446f));
    }

    [Fact]
    public void TheCatalogueTriesOneWhenASceneHoldingItStarts()
    {
        _ads.StepTo(125f);
        Assert.Null(OnScreen);

        // Re-activating the object stands for a scene start; nothing here calls ShowInterstitial
        // directly.
        _ads.Catalogue.gameObject.SetActive(false);
        _ads.Catalogue.gameObject.SetActive(true);

        Assert.Equal(AdKind.Interstitial, OnScreen);
    }
}

public sealed class NoFillTests : IDisposable
{
    private readonly AdsFixture _ads = new(new AdSettings
    {
        BannerFill = AdFill.Never,
        InterstitialFill = AdFill.Never,
        RewardedFill = AdFill.Never,
        LoadDelay = 0f,
    }, consent: true);

    public void Dispose() => _ads.Dispose();

    [Fact]
    public void AnInterstitialTimeWithoutFillSaysYesAndMovesNoTimer()
    {
        _ads.StepTo(150f);

        Assert.True(AdsManager.ShowInterstitial());
        _ads.Step();

        Assert.Null(AdsFixture.Mediation.FullScreen);
        // Both are still the start values, so a failed attempt costs the player's next advert no
        // wait.
        Assert.Equal(120f, AdsManager.timeInterstitial);
        Assert.Equal(0f, AdsManager.mainTime);
    }

    [Fact]
    public void AVideoWithoutFillRunsTheErrorExactlyOnce()
    {
        var errors = 0;
        var paid = 0;

        AdsManager.ShowRewardedVideo(() => paid++, () => errors++);
        // No frame passes between the requests: the second, with null actions, must neither repeat
        // nor replace the first one's error.
        AdsManager.ShowRewardedVideo(null, null);
        _ads.StepTo(30f);

        Assert.Equal(1, errors);
        Assert.Equal(0, paid);
        Assert.Equal(0f, AdsManager.mainTime);
    }

    [Fact]
    public void TheBannerRoutineKeepsTryingEveryTenSeconds()
    {
        _ads.StepTo(20f);
        AdsManager.ShowBunner();
        _ads.StepTo(75f);

        Assert.False(AdsFixture.Mediation.BannerShown);
        // A live routine after 55 seconds without fill means it has not given up; HideBunner must
        // then clear it.
        Assert.NotNull(AdsManager.adsManager!.showBunnerProcess);
        Assert.Equal(AdsManager.BannerGap, AdsManager.adsManager.timeWait);

        AdsManager.HideBunner();
        Assert.Null(AdsManager.adsManager.showBunnerProcess);
    }
}
