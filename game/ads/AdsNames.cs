

namespace Aquagenesis.Ads;

/// <summary>Templates and scene objects the advert code finds by name.</summary>
public static class AdsNames
{
    /// <summary>The template of the advert host that outlives scene loads.</summary>
    public const string HostTemplate = "AdsManager";

    /// <summary>The template of the consent dialog.</summary>
    public const string DialogTemplate = "GDPR";

    /// <summary>The rewarded-video service's placement the game shows.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    /// <summary>The banner-removal offer's objects, put away once the banner is switched off.</summary>
    public const string TextBunnerNo = "TextBunnerNo";
    public const string RemoveAds = "RemoveAds";
    public const string ShowVideo = "ShowVideo";
}
