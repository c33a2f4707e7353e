

namespace Aquagenesis.Ads.StandIn;

/// <summary>
/// The offline rewarded-video service: one placement, loaded after the configured delay and filled by the
/// configured chance; a shown video counts down and finishes by itself unless skipped. Main thread only.
/// </summary>
/// <param name="started">Run when the service starts: the stand-in's screen comes up.</param>
public sealed class RewardedVideoService(AdSettings settings, Action started)
{
    public const float VideoSeconds = MediationService.RewardSeconds;

    private readonly AdSlot _slot = new(settings.RewardedFill, settings.LoadDelay);
    private Action<ShowResult>? _result;

    public bool IsInitialized { get; private set; }
    public string GameId { get; private set; } = "";

    /// <summary>A video is on screen.</summary>
    public bool Showing => _result is not null;

    public float Left { get; private set; }

    public void Initialize(string gameId)
    {
        if (IsInitialized) return;
        IsInitialized = true;
        GameId = gameId;
        started();
        _slot.Load();
        Tick(0f);
    }

    public bool IsReady(string placement) => IsInitialized && placement == AdsNames.RewardedPlacement && _slot.Loaded && !Showing;

    /// <summary>Shows the placement's video; <paramref name="result"/> hears how it ended (at once with Failed when none is ready).</summary>
    public void Show(string placement, Action<ShowResult> result)
    {
        if (!IsReady(placement))
        {
            result(ShowResult.Failed);
            return;
        }
        _slot.Use();
        Left = VideoSeconds;
        _result = result;
    }

    public void Skip() => End(ShowResult.Skipped);

    public void Tick(float dt)
    {
        if (!IsInitialized) return;
        _slot.Tick(dt);
        if (!Showing) return;
        Left -= dt;
        if (Left <= 0f) End(ShowResult.Finished);
    }

    private void End(ShowResult outcome)
    {
        var result = _result;
        _result = null;
        result?.Invoke(outcome);
    }
}
