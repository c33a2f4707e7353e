using Aquagenesis.Ads;
using Aquagenesis.Ads.StandIn;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Ads;

/// <summary>
/// A fresh process with the offline advert services set up as a test needs them, a catalogue object that
/// keeps the game clock, and stepping to a clock time.
/// </summary>
internal sealed class AdsFixture : IDisposable
{
    public const float Frame = 0.05f;

    public AdsFixture(AdSettings? settings = null, bool consent = false)
    {
        Harness = new Harness(Frame);
        StandInServices.Configure(settings ?? new AdSettings { LoadDelay = 0f });
        if (consent) Prefs.SetInt("GDPRAnswer", 1);
        Catalogue = new GameObject("ChastiTela").AddComponent<ChastiTela>();
        Harness.Step();
    }

    public Harness Harness { get; }
    public ChastiTela Catalogue { get; }

    public static MediationService Mediation => StandInServices.Mediation;
    public static RewardedVideoService Video => StandInServices.Rewarded;

    /// <summary>Steps whole frames until the game clock has reached <paramref name="time"/>.</summary>
    public void StepTo(float time)
    {
        while (MyTime.time < time - Frame * 0.01f) Harness.Step();
    }

    public void Step(int frames = 1) => Harness.Step(frames);

    /// <summary>A launch of the game afterwards: the saved keys stay, the process's state is new.</summary>
    public static void Relaunch()
    {
        AdsManager.ResetState();
        AdsManager.LoadGDRP();
    }

    public void Dispose() => Harness.Dispose();
}
