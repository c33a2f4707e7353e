using Aquagenesis.Platform.Core;

namespace Aquagenesis.Ads;

/// <summary>
/// The advert service as the game calls it. The desktop build has no advert to show: a rewarded video
/// always takes its error path, a full-screen advert does nothing and banners are never switched off.
/// </summary>
public static class AdsManager
{
    /// <summary>Runs <paramref name="onError"/>: there is no video to show, so nothing is ever rewarded.</summary>
    public static void ShowRewardedVideo(Action? onDone, Action? onError)
    {
        Debug.Log("No rewarded video to show.");
        onError?.Invoke();
    }

    /// <summary>Shows nothing and runs neither action; the callers rely on nothing.</summary>
    public static void ShowFullScreenAdvertising(Action? onDone, Action? onError) { }

    /// <summary>Banners are switched off only by a finished video, which never happens here.</summary>
    public static bool IsOffBunner() => false;

    /// <summary>True once a scene sent the banner away, until the next process.</summary>
    public static bool bunnerHidden { get; private set; }

    /// <summary>Game time of the last banner hide.</summary>
    public static float hideBunnerTime { get; private set; }

    /// <summary>Sends the banner away: there is none to take down, so only the hide and its time are kept.</summary>
    public static void HideBunner()
    {
        bunnerHidden = true;
        hideBunnerTime = Time.time;
    }

    public static void ResetState()
    {
        bunnerHidden = false;
        hideBunnerTime = 0f;
    }

    public static void LoadGDRP() { }

    /// <summary>Starts the advert services once consent is settled; there are none to start here.</summary>
    public static void Init() { }

    public static void ShowInterstitial() { }
}
