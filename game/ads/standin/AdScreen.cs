using System.Globalization;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Ads.StandIn;

/// <summary>
/// Draws the offline adverts over every scene and runs the services' clocks: the banner strip at the
/// bottom, the interstitial with its close button and the rewarded video's countdown with Skip.
/// It counts unscaled time, so an advert plays out over a paused game too.
/// </summary>
public sealed class AdScreen : Component
{
    public const string ObjectName = "AdStandIn";

    private static AdScreen? _screen;

    public GameObject? banner;
    public GameObject? interstitial;
    public GameObject? rewarded;
    public Text? countdown;
    public Image? progress;

    private int _shownSeconds = -1;

    /// <summary>Makes the screen unless one is up.</summary>
    public static void Ensure()
    {
        if (_screen.Exists()) return;
        _screen = AdScreenLayout.Build();
        DontDestroyOnLoad(_screen.gameObject);
    }

    internal static void Forget() => _screen = null;

    public override void Update()
    {
        var mediation = StandInServices.Mediation;
        var video = StandInServices.Rewarded;
        var dt = Time.unscaledDeltaTime;
        mediation.Tick(dt);
        video.Tick(dt);

        var full = mediation.FullScreen;
        Show(banner, mediation.BannerShown && full is null && !video.Showing);
        Show(interstitial, full == AdKind.Interstitial);
        var rewardedUp = full == AdKind.RewardedVideo || video.Showing;
        Show(rewarded, rewardedUp);
        if (rewardedUp) Count(video.Showing ? video.Left : mediation.RewardLeft);
    }

    /// <summary>The interstitial's close button.</summary>
    public void CloseInterstitial() => StandInServices.Mediation.Close();

    /// <summary>The video's Skip button: it ends without its reward.</summary>
    public void SkipVideo()
    {
        if (StandInServices.Rewarded.Showing) StandInServices.Rewarded.Skip();
        else StandInServices.Mediation.Close();
    }

    private void Count(float left)
    {
        if (progress.Exists()) progress.fillAmount = 1f - Mathf.Clamp01(left / MediationService.RewardSeconds);
        var seconds = Math.Max(0, (int)MathF.Ceiling(left));
        if (seconds == _shownSeconds || !countdown.Exists()) return;
        _shownSeconds = seconds;
        countdown.text = AdScreenLayout.T(AdScreenLayout.RewardIn) + seconds.ToString(CultureInfo.InvariantCulture) + AdScreenLayout.T(AdScreenLayout.Seconds);
    }

    private static void Show(GameObject? view, bool shown)
    {
        if (view.Exists() && view.activeSelf != shown) view.SetActive(shown);
    }
}
