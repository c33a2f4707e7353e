using System.Collections;
using Aquagenesis.Ads.StandIn;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Ads;

/// <summary>
/// The one way the game asks for adverts: the bottom banner, an interstitial between scenes and a
/// rewarded video. Nothing runs before the player's consent question is settled; the services then start
/// once, and every advert is spaced on <see cref="MyTime"/>. The host object made from the "AdsManager"
/// template outlives scene loads: it runs the banner routine and, each frame, the completions queued by
/// the services' notifications.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The started flag and the start, the banner-off flag and its start, are all names the game uses.")]
public sealed class AdsManager : Component
{
    /// <summary>Hold-back after a finished rewarded video.</summary>
    public const float mainDeltaTime = 240f;

    /// <summary>Hold-back after an interstitial was shown or closed.</summary>
    public const float deltaTimeInterstitial = 240f;

    public const float FirstInterstitial = 120f;
    public const float OffBunnerSeconds = 1500f;

    /// <summary>A banner never comes back within this long of a hide, and the routine tries this often.</summary>
    public const float BannerGap = 10f;

    /// <summary>A shorter wait than this before the first try is not worth waiting.</summary>
    private const float NoWaitBelow = 0.5f;

    private const float CoinSide = 0.5f;

    public static bool init;
    public static AdsManager? adsManager;
    public static MediationAdsView? mediation;
    public static RewardedVideoAdsView? rewardedAds;
    public static bool GDPRP;
    public static bool GDPRInitP;
    public static bool cacheBannerView;
    public static float mainTime;
    public static float timeInterstitial = FirstInterstitial;
    public static float hideBunnerTime = -1f;
    public static bool offBunner;
    public static float timeOffBunner;
    public static readonly ActionQueue actionList = new();

    private static readonly Action HoldBack = HoldInterstitialsBack;

    public Coroutine? showBunnerProcess;
    public float timeWait = BannerGap;

    /// <summary>The player agreed to personalised adverts; writing records a consent answer.</summary>
    public static bool GDPR
    {
        get => GDPRP;
        set
        {
            GDPRP = value;
            GDPRInitP = true;
            Prefs.SetInt(AdsKeys.GDPRAnswer, value ? 1 : 0);
            if (!value) Prefs.SetInt(AdsKeys.GDPRAnswerCount, Prefs.GetInt(AdsKeys.GDPRAnswerCount) + 1);
            // The services keep the consent they started with unless told.
            if (init) mediation?.Service.SetConsent(value);
        }
    }

    /// <summary>The consent question is settled; it stays settled for the process.</summary>
    public static bool GDPRInit => GDPRInitP;

    public override void Awake() => DontDestroyOnLoad(gameObject);

    public override void Update() => actionList.Drain();

    public static void LoadGDRP()
    {
        GDPRP = Prefs.GetInt(AdsKeys.GDPRAnswer) == 1;
        if (GDPRInitP) return;
        GDPRInitP = GDPRP || Prefs.GetInt(AdsKeys.GDPRAnswerCount) > 2;
    }

    /// <summary>Starts both services once, after consent is settled.</summary>
    public static void Init()
    {
        if (!GDPRInitP || init) return;
        var settings = StandInServices.Settings;
        mediation = new MediationAdsView(StandInServices.Mediation, actionList);
        mediation.Init(settings.AppKey, GDPRP);
        rewardedAds = new RewardedVideoAdsView(StandInServices.Rewarded);
        rewardedAds.Init(settings.GameId);
        var template = Resources.Load(AdsNames.HostTemplate);
        if (template is null) Debug.LogError("the advert host template \"" + AdsNames.HostTemplate + "\" is not registered");
        else adsManager = Instantiate(template).GetComponent<AdsManager>();
        init = true;
        if (cacheBannerView) ShowBunner();
    }

    public static void ShowBunner()
    {
        if (offBunner) return;
        if (!GDPRInitP)
        {
            cacheBannerView = true;
            return;
        }
        Init();
        var host = adsManager;
        if (!host.Exists()) return;
        host.StopBannerRoutine();
        host.timeWait = BannerGap;
        host.showBunnerProcess = host.StartCoroutine(host.BannerRoutine());
    }

    public static void HideBunner()
    {
        if (!GDPRInitP)
        {
            cacheBannerView = false;
            return;
        }
        try
        {
            Init();
            if (adsManager.Exists() && adsManager.StopBannerRoutine()) hideBunnerTime = MyTime.time;
            if (mediation!.bunerView) hideBunnerTime = MyTime.time;
            mediation.HideBunner();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            HideBannerAnyway();
        }
    }

    /// <summary>Shows an interstitial when the timers allow; true then, even when none was loaded.</summary>
    public static bool ShowInterstitial()
    {
        if (!GDPRInitP) return false;
        Init();
        if (!(MyTime.time > timeInterstitial && MyTime.time > mainTime)) return false;
        mediation?.ShowInterstitial(HoldBack);
        return true;
    }

    /// <summary>Shows a rewarded video: <paramref name="complite"/> runs when it is finished, <paramref name="error"/> when neither service has one.</summary>
    public static void ShowRewardedVideo(Action? complite, Action? error)
    {
        if (!GDPRInitP) return;
        Init();
        void Done()
        {
            try
            {
                complite?.Invoke();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
            mainTime = MyTime.time + mainDeltaTime;
        }
        var shown = Random.value > CoinSide
            ? rewardedAds!.ShowRewardedVideo(Done) || mediation!.ShowRewardedVideo(Done)
            : mediation!.ShowRewardedVideo(Done) || rewardedAds!.ShowRewardedVideo(Done);
        if (!shown) error?.Invoke();
    }

    /// <summary>Shows nothing and runs neither action; its callers rely on nothing.</summary>
    public static void ShowFullScreenAdvertising(Action? complite, Action? error) { }

    /// <summary>Starts the banner-off reward: no banner for <see cref="OffBunnerSeconds"/> of the game clock.</summary>
    public static void OffBunner()
    {
        if (offBunner) return;
        timeOffBunner = MyTime.time;
        offBunner = true;
        HideBunner();
    }

    public static bool IsOffBunner()
    {
        if (offBunner && MyTime.time > timeOffBunner + OffBunnerSeconds) offBunner = false;
        return offBunner;
    }

    public static bool IsBunnerShown() => mediation is not null && mediation.bunerView;

    public static void ResetState()
    {
        init = false;
        adsManager = null;
        mediation = null;
        rewardedAds = null;
        GDPRP = GDPRInitP = cacheBannerView = offBunner = false;
        mainTime = timeOffBunner = 0f;
        timeInterstitial = FirstInterstitial;
        hideBunnerTime = -1f;
        actionList.Clear();
    }

    private static void HoldInterstitialsBack() => timeInterstitial = mainTime = MyTime.time + deltaTimeInterstitial;

    private static void HideBannerAnyway()
    {
        try
        {
            mediation?.HideBunner();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>Stops the running banner routine; true when there was one.</summary>
    private bool StopBannerRoutine()
    {
        if (showBunnerProcess is null) return false;
        StopCoroutine(showBunnerProcess);
        showBunnerProcess = null;
        return true;
    }

    private IEnumerator BannerRoutine()
    {
        var view = mediation!;
        if (!view.bunerView)
        {
            var remaining = BannerGap - (MyTime.time - hideBunnerTime);
            if (remaining > NoWaitBelow) yield return new WaitForSeconds(remaining);
            do
            {
                view.ShowBunner();
                yield return new WaitForSeconds(timeWait);
                timeWait = MathF.Min(2f * timeWait, BannerGap);
            }
            while (!view.bunerView && !view.bunnerHide);
        }
        yield return null;
        showBunnerProcess = null;
    }
}
