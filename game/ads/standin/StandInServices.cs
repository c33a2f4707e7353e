

namespace Aquagenesis.Ads.StandIn;

/// <summary>
/// The process's two offline advert services and the screen that draws them, made on first use from
/// the build's advert settings; the screen comes up when a service starts. Tests configure them before the game asks for an advert.
/// </summary>
public static class StandInServices
{
    private static AdSettings? _settings;
    private static MediationService? _mediation;
    private static RewardedVideoService? _rewarded;

    public static AdSettings Settings => _settings ??= AdSettings.Load();

    public static MediationService Mediation
    {
        get
        {
            if (_mediation is not null) return _mediation;
            _mediation = new MediationService(Settings, AdScreen.Ensure);
            return _mediation;
        }
    }

    public static RewardedVideoService Rewarded
    {
        get
        {
            if (_rewarded is not null) return _rewarded;
            _rewarded = new RewardedVideoService(Settings, AdScreen.Ensure);
            return _rewarded;
        }
    }

    /// <summary>Starts over with <paramref name="settings"/>; the services are made again on next use.</summary>
    public static void Configure(AdSettings settings)
    {
        ResetState();
        _settings = settings;
    }

    public static void ResetState()
    {
        _settings = null;
        _mediation = null;
        _rewarded = null;
        AdScreen.Forget();
    }
}
