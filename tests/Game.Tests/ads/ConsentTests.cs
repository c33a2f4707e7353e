/*
 * Checks how the saved answer and the count of refusals settle the consent question, and what
 * adverts may do before and after. Setting AdsManager.GDPR gives an answer and Init starts the
 * services; Relaunch drops the process's state and loads the saved keys, so one test can play
 * several launches. The fixture is made without consent, so the services stay off until a test
 * answers and calls Init.
 */
using Aquagenesis.Ads;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Ads;

public sealed class ConsentTests : IDisposable
{
    private readonly AdsFixture _ads = new();

    public void Dispose() => _ads.Dispose();

    // answer, count (-1: never saved) → personalised, settled
    [Theory]
    [InlineData(-1, -1, false, false)]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 2, false, false)]
    [InlineData(0, 3, false, true)]
    [InlineData(0, 1001, false, true)]
    [InlineData(1, 0, true, true)]
    [InlineData(1, 2, true, true)]
    public void SavedAnswersDecideWhetherTheQuestionIsSettled(int answer, int count, bool personalised, bool settled)
    {
        // A key that was never saved stays absent instead of being written as 0.
        if (answer >= 0) Prefs.SetInt("GDPRAnswer", answer);
        if (count >= 0) Prefs.SetInt("GDPRAnswerCount", count);

        AdsManager.LoadGDRP();

        Assert.Equal(personalised, AdsManager.GDPR);
        // A yes settles the question at any count; a no needs a count of at least 3.
        Assert.Equal(settled, AdsManager.GDPRInit);
    }

    [Fact]
    public void NoStartsAdvertsNowButAsksAgainNextLaunchUntilTheThirdNo()
    {
        for (var launch = 1; launch <= 3; launch++)
        {
            AdsFixture.Relaunch();
            Assert.False(AdsManager.GDPRInit, "launch " + launch + " asks again");

            AdsManager.GDPR = false;
            AdsManager.Init();

            // Settled for the rest of this launch even at a count of 1 or 2; the next relaunch
            // judges the saved count anew.
            Assert.True(AdsManager.GDPRInit);
            Assert.True(AdsManager.init);
            Assert.False(AdsFixture.Mediation.Consent);
            Assert.Equal(launch, Prefs.GetInt("GDPRAnswerCount"));
        }

        AdsFixture.Relaunch();
        Assert.True(AdsManager.GDPRInit);
        Assert.Equal(0, Prefs.GetInt("GDPRAnswer"));
    }

    [Fact]
    public void YesIsSettledForGood()
    {
        AdsManager.GDPR = true;
        AdsFixture.Relaunch();

        Assert.True(AdsManager.GDPRInit);
        Assert.True(AdsManager.GDPR);
        Assert.Equal(0, Prefs.GetInt("GDPRAnswerCount"));
    }

    [Fact]
    public void BeforeConsentEveryAdvertIsSilent()
    {
        var ran = 0;

        AdsManager.ShowRewardedVideo(() => ran++, () => ran++);
        // Neither callback may run, however long the wait, so the request is not kept for later.
        _ads.StepTo(200f);

        Assert.False(AdsManager.ShowInterstitial());
        Assert.Equal(0, ran);
        Assert.False(AdsManager.init);
        Assert.False(AdsFixture.Mediation.IsInitialized);
    }

    [Fact]
    public void ABannerAskedForBeforeConsentComesUpOnceTheAnswerStartsTheServices()
    {
        AdsManager.ShowBunner();
        _ads.StepTo(20f);
        Assert.False(AdsFixture.Mediation.BannerShown);

        AdsManager.GDPR = false;
        AdsManager.Init();
        // The early ask was remembered, and at 20 s its opening wait is over, so one frame after
        // the start is enough.
        _ads.Step();

        Assert.True(AdsFixture.Mediation.BannerShown);
        Assert.True(AdsManager.IsBunnerShown());
    }

    [Fact]
    public void ABannerAskedForAndTakenBackBeforeConsentNeverShows()
    {
        AdsManager.ShowBunner();
        AdsManager.HideBunner();

        AdsManager.GDPR = true;
        AdsManager.Init();
        // Long enough for any wait after the hide to run out, so a missing banner means that the
        // ask was cancelled, not delayed.
        _ads.StepTo(40f);

        Assert.False(AdsFixture.Mediation.BannerShown);
    }

    [Fact]
    public void ConsentWithdrawnAfterTheStartReachesTheRunningService()
    {
        AdsManager.GDPR = true;
        AdsManager.Init();
        Assert.True(AdsFixture.Mediation.Consent);

        // No Init follows, so the setter itself has to pass the change on.
        AdsManager.GDPR = false;

        Assert.False(AdsFixture.Mediation.Consent);
    }

    [Fact]
    public void TheHostSurvivesSceneLoadsAndIsMadeOnce()
    {
        AdsManager.GDPR = true;
        AdsManager.Init();
        var host = AdsManager.adsManager;

        AdsManager.Init();
        SceneManager.Register(77, "Empty", () => { });
        _ads.Harness.LoadScene(77);

        Assert.Same(host, AdsManager.adsManager);
        // The same reference would also be found for a destroyed host, so its existence is checked
        // separately.
        Assert.True(host.Exists());
        Assert.Single(GameObject.FindObjectsOfType<AdsManager>());
    }
}
