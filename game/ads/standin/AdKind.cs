

namespace Aquagenesis.Ads.StandIn;

/// <summary>The kinds of advert the mediation service serves.</summary>
public enum AdKind
{
    Banner,
    Interstitial,
    RewardedVideo,
}
