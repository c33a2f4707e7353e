using Aquagenesis.Ads.StandIn;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Ads;

/// <summary>
/// The catalogue object's advert duties: the one-time permission request, an interstitial attempt when a
/// scene holding it starts, the game clock, and the offer that pays a video with time without the banner.
/// </summary>
public static class CatalogueAdverts
{
    private static readonly string[] OfferObjects = [AdsNames.TextBunnerNo, AdsNames.RemoveAds, AdsNames.ShowVideo];

    // Made once per process and reused by every offer.
    private static Action? _complite;
    private static Action? _error;

    public static void Wake()
    {
        if (ChastiTela.permInit) return;
        ChastiTela.permInit = true;
        StandInServices.Mediation.RequestPermissions();
    }

    public static void Enabled()
    {
        AdsManager.LoadGDRP();
        AdsManager.ShowInterstitial();
    }

    public static void Frame() => MyTime.time = Time.time;

    public static void ShowAdsToHideBunner()
    {
        if (AdsManager.IsOffBunner()) return;
        _complite ??= BannerOff;
        _error ??= ShowError;
        AdsManager.ShowRewardedVideo(_complite, _error);
    }

    public static void ResetState()
    {
        ChastiTela.permInit = false;
        _complite = _error = null;
    }

    private static void BannerOff()
    {
        AdsManager.OffBunner();
        foreach (var name in OfferObjects)
        {
            var offer = GameObject.Find(name);
            if (offer.Exists()) offer.SetActive(false);
        }
    }

    private static void ShowError() => GameObject.Find(WaterNames.Resp)?.GetComponent<Respaun>()?.ErrorAds();
}
