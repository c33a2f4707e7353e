/*
 * Checks what a rewarded video pays and how it delays later adverts, whichever of two services
 * plays it. Tests start a video through AdsManager, step the fixture past RewardSeconds or close
 * it early, then count the actions run and read mainTime, which stays 0 until a video finishes.
 */
using Aquagenesis.Ads;
using Aquagenesis.Ads.StandIn;

namespace Aquagenesis.Tests.Ads;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly AdsFixture _ads = new(consent: true);

    public void Dispose() => _ads.Dispose();

    private static bool OnScreen => AdsFixture.Video.Showing || AdsFixture.Mediation.FullScreen == AdKind.RewardedVideo;

    [Fact]
    public void EitherServicePlaysTheVideoAndAFinishedOnePaysOnce()
    {
        bool byMediation = false, byVideoService = false;
        // The service is picked by chance, so one round proves little; with a fair coin, twelve
        // rounds miss a service once in 2048 runs.
        for (var i = 0; i < 12; i++)
        {
            var paid = 0;
            var errors = 0;
            AdsManager.ShowRewardedVideo(() => paid++, () => errors++);
            Assert.True(OnScreen);
            byMediation |= AdsFixture.Mediation.FullScreen == AdKind.RewardedVideo;
            byVideoService |= AdsFixture.Video.Showing;

            _ads.Step((int)(MediationService.RewardSeconds / AdsFixture.Frame) + 3);

            Assert.False(OnScreen);
            Assert.Equal((1, 0), (paid, errors));
            // mainTime was set when the reward came, a few frames before now, hence the 0.3
            // seconds of slack.
            Assert.InRange(AdsManager.mainTime, AdsManager.mainDeltaTime + MyTime.time - 0.3f, AdsManager.mainDeltaTime + MyTime.time);
        }
        Assert.True(byMediation && byVideoService, "the coin sends videos to both services");
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndHoldsNothingBack()
    {
        for (var i = 0; i < 6; i++)
        {
            var ran = 0;
            AdsManager.ShowRewardedVideo(() => ran++, () => ran++);
            _ads.Step(10);

            // Either service may hold the video, so both are told to end it; waiting past
            // RewardSeconds then catches a late reward.
            AdsFixture.Mediation.Close();
            AdsFixture.Video.Skip();
            _ads.StepTo(MyTime.time + MediationService.RewardSeconds + 1f);

            Assert.False(OnScreen);
            Assert.Equal(0, ran);
            Assert.Equal(0f, AdsManager.mainTime);
        }
    }

    [Fact]
    public void AFailingRewardStillHoldsTheNextAdvertBack()
    {
        AdsManager.ShowRewardedVideo(() => throw new InvalidOperationException("reward failed"), null);

        _ads.StepTo(MediationService.RewardSeconds + 1f);

        // Only a finish at a time above zero lifts mainTime over mainDeltaTime, so the throwing
        // action did not stop the timer update.
        Assert.True(AdsManager.mainTime > AdsManager.mainDeltaTime);
    }

    [Fact]
    public void ShowingForFullScreenAdvertisingRunsNeitherAction()
    {
        var ran = 0;

        AdsManager.ShowFullScreenAdvertising(() => ran++, () => ran++);
        _ads.StepTo(10f);

        Assert.Equal(0, ran);
        Assert.False(OnScreen);
    }
}
