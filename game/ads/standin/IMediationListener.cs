

namespace Aquagenesis.Ads.StandIn;

/// <summary>What the mediation service tells its listener; calls may come on a worker thread.</summary>
public interface IMediationListener
{
    void OnBannerLoaded();
    void OnBannerShown();
    void OnBannerFailedToLoad();
    void OnInterstitialShown();
    void OnInterstitialClosed();
    void OnRewardedVideoFinished();
    void OnRewardedVideoClosed(bool finished);
}
