using Aquagenesis.Ads;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Scenes;
using Aquagenesis.Templates.Ads;

namespace Aquagenesis.Dev;

/// <summary>
/// The water stage with one advert screen brought up over it, for screenshots: the birth-date panel, the
/// banner strip, or the rewarded video started from the banner-removal offer once the fade has cleared.
/// </summary>
public sealed class AdvertShot : Component
{
    public const int AgeIndex = 94;
    public const int BannerIndex = 95;
    public const int VideoIndex = 96;

    public int framesBefore = 120;

    public static void RegisterAll()
    {
        SceneManager.Register(AgeIndex, "AdvertAgePanel", Age);
        SceneManager.Register(BannerIndex, "AdvertBanner", Banner);
        SceneManager.Register(VideoIndex, "AdvertVideo", Video);
    }

    private static void Age()
    {
        WaterStageScene.Build();
        AgePanelTemplate.Build().View();
    }

    private static void Banner()
    {
        WaterStageScene.Build();
        AdsManager.ShowBunner();
    }

    private static void Video()
    {
        WaterStageScene.Build();
        new GameObject(nameof(AdvertShot)).AddComponent(new AdvertShot());
    }

    public override void Update()
    {
        if (--framesBefore > 0) return;
        GameObject.FindObjectOfType<ChastiTela>()?.ShowAdsToHideBunner();
        enabled = false;
    }
}
