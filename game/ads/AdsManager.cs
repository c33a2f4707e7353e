using Aquagenesis.Platform;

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

    public static void HideBunner() { }

    public static void LoadGDRP() { }

    public static void ShowInterstitial() { }
}
