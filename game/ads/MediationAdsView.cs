using Aquagenesis.Ads.StandIn;

namespace Aquagenesis.Ads;

/// <summary>
/// The advert manager's side of the mediation service: it shows and hides the banner and hands the stored
/// completion of an interstitial or rewarded video to the main-thread queue when the service reports it.
/// The service's notifications may arrive on any thread: they touch only the two atomic banner flags,
/// the locked queue and the thread-safe service.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The started flag init and the start Init are both names the game uses.")]
public sealed class MediationAdsView(MediationService service, ActionQueue queue) : IMediationListener
{
    /// <summary>The network of the other rewarded service, which the game asks directly.</summary>
    public const string RewardedNetwork = "rewarded_video";

    private static readonly AdKind[] Kinds = [AdKind.Interstitial, AdKind.Banner, AdKind.RewardedVideo];

    private volatile bool _bunerView;
    private volatile bool _bunnerHide = true;

    public bool init;
    public Action? compliteInterstitial;
    public Action? compliteRewardedVideo;

    /// <summary>A banner is on screen.</summary>
    public bool bunerView
    {
        get => _bunerView;
        set => _bunerView = value;
    }

    /// <summary>A hide was asked and no show since.</summary>
    public bool bunnerHide
    {
        get => _bunnerHide;
        set => _bunnerHide = value;
    }

    public MediationService Service => service;

    public void Init(string appKey, bool consent)
    {
        if (init) return;
        service.DisableNetwork(RewardedNetwork);
        service.SetLocationCheck(false);
        service.SetAdaptiveBanners(false);
        service.SetNotifyPrecachedBanners(true);
        service.Initialize(appKey, Kinds, consent);
        service.SetListener(this);
        init = true;
    }

    public void ShowBunner()
    {
        bunnerHide = false;
        if (service.IsLoaded(AdKind.Banner) && !bunerView) service.Show(AdKind.Banner);
    }

    public void HideBunner()
    {
        bunnerHide = true;
        if (!bunerView) return;
        bunerView = false;
        service.Hide(AdKind.Banner);
    }

    /// <summary>Shows a loaded interstitial; <paramref name="complite"/> is queued once it is shown or closed.</summary>
    public bool ShowInterstitial(Action complite)
    {
        if (!service.IsLoaded(AdKind.Interstitial)) return false;
        queue.Store(ref compliteInterstitial, complite);
        return service.Show(AdKind.Interstitial);
    }

    /// <summary>Shows a loaded rewarded video; <paramref name="complite"/> is queued once it is finished.</summary>
    public bool ShowRewardedVideo(Action complite)
    {
        if (!service.IsLoaded(AdKind.RewardedVideo)) return false;
        queue.Store(ref compliteRewardedVideo, complite);
        return service.Show(AdKind.RewardedVideo);
    }

    public void OnBannerLoaded()
    {
        if (!bunnerHide && !bunerView) service.Show(AdKind.Banner);
    }

    public void OnBannerShown()
    {
        bunerView = true;
        // A banner that arrives after a hide never stays.
        if (!bunnerHide) return;
        bunerView = false;
        service.Hide(AdKind.Banner);
    }

    public void OnBannerFailedToLoad() { }

    public void OnInterstitialShown() => queue.Hand(ref compliteInterstitial);

    public void OnInterstitialClosed() => queue.Hand(ref compliteInterstitial);

    public void OnRewardedVideoFinished() => queue.Hand(ref compliteRewardedVideo);

    public void OnRewardedVideoClosed(bool finished) { }
}
