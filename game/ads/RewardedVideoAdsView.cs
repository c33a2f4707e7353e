using Aquagenesis.Ads.StandIn;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Ads;

/// <summary>The advert manager's side of the rewarded-video service, whose results come on the main thread.</summary>
public sealed class RewardedVideoAdsView(RewardedVideoService service)
{
    /// <summary>Runs when the video shown last is finished.</summary>
    public Action? complite;

    public RewardedVideoService Service => service;

    public void Init(string gameId)
    {
        if (!service.IsInitialized) service.Initialize(gameId);
    }

    public bool ShowRewardedVideo(Action complite)
    {
        if (!service.IsReady(AdsNames.RewardedPlacement)) return false;
        this.complite = complite;
        service.Show(AdsNames.RewardedPlacement, ResultShowAds);
        return true;
    }

    public void ResultShowAds(ShowResult result)
    {
        if (result != ShowResult.Finished) return;
        try
        {
            complite?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
