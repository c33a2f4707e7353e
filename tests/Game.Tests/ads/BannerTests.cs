/*
 * Checks when a banner may appear, measured on the game clock. AdsManager keeps the time of the
 * last hide and holds an early ask back until ten seconds after it, while a banner-off reward
 * blocks asks altogether. The tests show, hide or switch off the banner at chosen times and read
 * the outcome from the mediation service.
 */
using Aquagenesis.Ads;
using Aquagenesis.Ads.StandIn;

namespace Aquagenesis.Tests.Ads;

public sealed class BannerTests : IDisposable
{
    private readonly AdsFixture _ads = new(consent: true);

    public void Dispose() => _ads.Dispose();

    private static bool Shown => AdsFixture.Mediation.BannerShown;

    /// <summary>
    /// Brings the banner up for real and hides it at the given time, which has to lie after 20 s
    /// because StepTo only moves forward.
    /// </summary>
    private void BannerUpThenHiddenAt(float hide)
    {
        _ads.StepTo(20f);
        AdsManager.ShowBunner();
        _ads.Step();
        Assert.True(Shown);
        _ads.StepTo(hide);
        AdsManager.HideBunner();
        Assert.False(Shown);
    }

    //  hide 100        ask 103                  110: 10 s after the hide
    //  ───┼───────────────┼──────────────────────┼──── shown
    [Fact]
    public void ABannerNeverReturnsWithinTenSecondsOfAHide()
    {
        BannerUpThenHiddenAt(100f);
        _ads.StepTo(103f);
        AdsManager.ShowBunner();

        _ads.StepTo(109.9f);
        Assert.False(Shown);
        _ads.StepTo(110.1f);
        Assert.True(Shown);
    }

    [Fact]
    public void AnAskLessThanHalfASecondShortOfTheGapShowsAtOnce()
    {
        BannerUpThenHiddenAt(100f);
        // 0.4 s of the gap is left, less than the half second that is still waited for.
        _ads.StepTo(109.6f);

        AdsManager.ShowBunner();
        _ads.Step();

        Assert.True(Shown);
    }

    // Before any hide the hide time is -1: an ask at t waits 9 - t while that is over half a second.
    [Theory]
    [InlineData(2f, 9f)]
    [InlineData(8f, 9f)]
    [InlineData(8.6f, 8.6f)]
    public void BeforeAnyHideAnEarlyAskWaitsUntilNineSeconds(float asked, float shownAt)
    {
        _ads.StepTo(asked);
        AdsManager.ShowBunner();
        _ads.Step();
        Assert.Equal(asked >= shownAt, Shown);

        // In the 8.6 row the clock is already past 8.5, so this steps nothing.
        _ads.StepTo(shownAt - 0.1f);
        Assert.Equal(asked >= shownAt, Shown);
        _ads.StepTo(shownAt + 0.1f);
        Assert.True(Shown);
    }

    [Fact]
    public void ABannerReportedShownAfterAHideIsHiddenAgainAtOnce()
    {
        BannerUpThenHiddenAt(30f);

        // A banner loaded in advance arrives after all.
        AdsFixture.Mediation.Show(AdKind.Banner);

        // The hide happens inside the report, with no frame stepped.
        Assert.False(Shown);
        Assert.False(AdsManager.IsBunnerShown());
    }

    [Fact]
    public void NoBannerWhileTheBannerOffRewardRunsEvenPastItsEndUntilAsked()
    {
        _ads.StepTo(20f);
        AdsManager.OffBunner();
        AdsManager.ShowBunner();
        _ads.StepTo(40f);
        Assert.False(Shown);

        // A second switch-off does not restart the 1500 s.
        AdsManager.OffBunner();
        Assert.Equal(20f, AdsManager.timeOffBunner, 1);
        _ads.StepTo(1521f);
        // The reward ended at 20 + 1500 = 1520, yet this ask brings nothing up. The one that does
        // is made below, after IsOffBunner has answered false, so that order must stay.
        AdsManager.ShowBunner();
        _ads.StepTo(1535f);
        Assert.False(Shown);

        Assert.False(AdsManager.IsOffBunner());
        AdsManager.ShowBunner();
        _ads.StepTo(1550f);
        Assert.True(Shown);
    }
}
