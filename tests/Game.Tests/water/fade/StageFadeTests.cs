/*
 * Exercises the black screen that opens and closes a stage, and the video bonus offered while
 * leaving. The constructor builds the scene StageFade works on, with a saved dnk of 20 as the
 * starting amount; OpenThenLeave then plays a visit with a chosen gain and starts the exit. Once
 * the screen is black, a positive gain brings up the offer and anything else goes on without it.
 * The bonus is saved only by RedBonusYes, while RedBonus first has to get a video.
 */
using Aquagenesis.Ads;
using Aquagenesis.Ads.StandIn;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water.Fade;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.Fade;

public sealed class StageFadeTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly Image _black;
    private readonly GameObject _offer;
    private readonly Text _offerText;
    private readonly GameObject _error;
    private readonly StageFade _fade;
    private readonly StageFixture _stage;

    public StageFadeTests()
    {
        // Has to be saved before the stage is built, because every gain in these tests is measured
        // from this 20.
        Prefs.SetFloat("dnk.6", 20f);
        _stage = new StageFixture();
        _black = new GameObject("black").AddComponent(new Image { color = Color.black });
        _offer = new GameObject("BonusButt");
        // Far off the screen means not offered; the tests read the offer's state from its
        // position, not from its active flag.
        _offer.transform.localPosition = new System.Numerics.Vector3(3000f, 3000f, 0f);
        _offerText = new GameObject("DnkBonus", _offer.transform).AddComponent<Text>();
        _error = new GameObject("ErrorAds");
        _error.SetActive(false);
        var resp = GameObject.Find("Resp")!;
        var spawner = resp.GetComponent<Respaun>() ?? resp.AddComponent<Respaun>();
        // Switched off so its own updates stay out of the tests; it is needed only to hold and
        // hide the error panel.
        spawner.enabled = false;
        spawner.errorAds = _error;
        _fade = resp.AddComponent(new StageFade { black = _black.gameObject });
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Steps once before setting dnk, so start-up cannot overwrite the gain. The 12 s are far more
    /// than the opening fade needs, so leaving begins from a clear screen.
    /// </summary>
    private void OpenThenLeave(float gained)
    {
        _harness.Step();
        _stage.Player.dnk = 20f + gained;
        _harness.StepSeconds(12f);
        _fade.Leave();
    }

    // Alpha eases toward −1 at 0.4 × dt: below 0.01 after about 1.7 s, then the image is gone.
    [Fact]
    public void StageOpensByFadingTheBlackAway()
    {
        // After 75 frames alpha is 2 × 0.992^75 − 1, about 0.095: nearly clear, but still above
        // the 0.01 at which the image goes.
        _harness.StepSeconds(1.5f);
        Assert.True(_black.gameObject.activeSelf);
        Assert.InRange(_black.color.a, 0.01f, 0.6f);

        _harness.StepSeconds(1.5f);

        Assert.False(_black.gameObject.activeSelf);
        Assert.False(_fade.endPic);
    }

    /// <summary>
    /// A gain of 0.3 is raised to 5, and 7.5 is shown as 8: the text is rounded, while the amount
    /// saved later is the exact 7.5.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "5")]
    [InlineData(5f, "5")]
    [InlineData(7.5f, "8")]
    public void LeavingOffersTheGainOnceWhenTheScreenIsBlack(float gained, string shown)
    {
        OpenThenLeave(gained);

        _harness.StepSeconds(1.6f);
        Assert.Equal(3000f, _offer.transform.localPosition.X);

        _harness.StepSeconds(0.4f);

        Assert.Equal(System.Numerics.Vector3.Zero, _offer.transform.localPosition);
        Assert.Equal("Посмотрите видео и получите " + shown + " бонусных очков", _offerText.text);
        // Moved by hand so that a second offer would give itself away by putting it back to zero.
        _offer.transform.localPosition = new System.Numerics.Vector3(1f, 0f, 0f);
        _harness.StepSeconds(2f);
        Assert.Equal(1f, _offer.transform.localPosition.X);
    }

    // With consent settled but no video to be had, the video fails: the error panel shows, nothing is added, the offer stays.
    [Fact]
    public void FailedVideoAddsNothingAndKeepsTheOffer()
    {
        StandInServices.Configure(new AdSettings { RewardedFill = AdFill.Never, LoadDelay = 0f });
        Prefs.SetInt("GDPRAnswer", 1);
        // Comes after the consent answer is stored, since it is what reads that answer in.
        AdsManager.LoadGDRP();
        OpenThenLeave(7.5f);
        _harness.StepSeconds(2f);

        _fade.RedBonus();
        _harness.Step();

        Assert.True(_error.activeSelf);
        // The player holds 27.5 by now, but the saved amount is still the 20 from before the
        // visit.
        Assert.Equal(20f, Prefs.GetFloat("dnk.6"));
        Assert.Equal(System.Numerics.Vector3.Zero, _offer.transform.localPosition);

        GameObject.Find("Resp")!.GetComponent<Respaun>()!.ErrorAdsOff();
        Assert.False(_error.activeSelf);
    }

    [Fact]
    public void FinishedVideoSavesTheVisitsGainASecondTime()
    {
        OpenThenLeave(7.5f);
        _harness.StepSeconds(2f);

        _fade.RedBonusYes();
        _fade.RedBonusYes();

        // The visit's 27.5 plus its gain of 7.5 makes 35. The second call must add nothing, or
        // this would be 42.5.
        Assert.Equal(27.5f + 7.5f, Prefs.GetFloat("dnk.6"));
        Assert.Equal(3000f, _offer.transform.position.X);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    public void NoGainGoesStraightOnWithoutAnOffer(float gained)
    {
        OpenThenLeave(gained);
        _harness.StepSeconds(2f);

        Assert.Equal(3000f, _offer.transform.position.X);
        Assert.Equal(20f, Prefs.GetFloat("dnk.6"));
    }

    /// <summary>
    /// The floor of 5 applies only to a real gain; zero and losses pass through unchanged, which is
    /// how the no-offer case can be told apart.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 5f)]
    [InlineData(5f, 5f)]
    [InlineData(7.5f, 7.5f)]
    [InlineData(0f, 0f)]
    [InlineData(-2f, -2f)]
    public void BonusIsTheGainRaisedToFive(float gain, float bonus)
        => Assert.Equal(bonus, StageBonus.For(10f + gain, 10f), 5);
}
