using Aquagenesis.Platform.Core;

namespace Aquagenesis.Ads.StandIn;

/// <summary>
/// The offline mediation service: a banner, an interstitial and a rewarded video, each loaded after the
/// configured delay and filled by the configured chance. Its calls are safe from any thread; notifications
/// go to the listener on the main thread or, when configured, on a worker thread. Nothing leaves the machine.
/// </summary>
public sealed class MediationService
{
    public const float RewardSeconds = 5f;

    private readonly object _gate = new();
    private readonly AdSettings _settings;
    private readonly AdSlot[] _slots;
    private IMediationListener? _listener;
    private bool _bannerShown;
    private AdKind? _fullScreen;
    private float _rewardLeft;

    private readonly Action _started;

    /// <param name="started">Run when the service starts: the stand-in's screen comes up.</param>
    public MediationService(AdSettings settings, Action started)
    {
        _settings = settings;
        _started = started;
        _slots = [Slot(AdKind.Banner), Slot(AdKind.Interstitial), Slot(AdKind.RewardedVideo)];
    }

    public bool IsInitialized { get; private set; }
    public string AppKey { get; private set; } = "";
    public bool Consent { get; private set; }
    public bool LocationCheck { get; private set; } = true;
    public bool AdaptiveBanners { get; private set; } = true;
    public bool NotifyPrecachedBanners { get; private set; }
    public List<string> DisabledNetworks { get; } = new();

    public bool BannerShown
    {
        get
        {
            lock (_gate) return _bannerShown;
        }
    }

    /// <summary>The full-window advert on screen, if any.</summary>
    public AdKind? FullScreen
    {
        get
        {
            lock (_gate) return _fullScreen;
        }
    }

    public float RewardLeft
    {
        get
        {
            lock (_gate) return _rewardLeft;
        }
    }

    public void DisableNetwork(string network) => DisabledNetworks.Add(network);
    public void SetLocationCheck(bool on) => LocationCheck = on;
    public void SetAdaptiveBanners(bool on) => AdaptiveBanners = on;
    public void SetNotifyPrecachedBanners(bool on) => NotifyPrecachedBanners = on;

    /// <summary>The platform's permission request: nothing is asked on the desktop.</summary>
    public void RequestPermissions() { }

    public void SetListener(IMediationListener listener) => _listener = listener;

    public void Initialize(string appKey, IReadOnlyList<AdKind> kinds, bool consent)
    {
        if (IsInitialized) return;
        IsInitialized = true;
        AppKey = appKey;
        Consent = consent;
        _started();
        lock (_gate)
            foreach (var kind in kinds) _slots[(int)kind].Load();
        Tick(0f);
    }

    public void SetConsent(bool consent) => Consent = consent;

    public bool IsLoaded(AdKind kind)
    {
        lock (_gate) return IsInitialized && _slots[(int)kind].Loaded;
    }

    /// <summary>Shows a loaded advert (the banner at the bottom); false when none is loaded or a full-window one is up.</summary>
    public bool Show(AdKind kind)
    {
        lock (_gate)
        {
            if (!IsInitialized || !_slots[(int)kind].Loaded) return false;
            if (kind == AdKind.Banner)
            {
                _bannerShown = true;
            }
            else
            {
                if (_fullScreen is not null) return false;
                _fullScreen = kind;
                _rewardLeft = RewardSeconds;
                _slots[(int)kind].Use();
            }
        }
        if (kind == AdKind.Banner) Notify(l => l.OnBannerShown());
        else if (kind == AdKind.Interstitial) Notify(l => l.OnInterstitialShown());
        return true;
    }

    public void Hide(AdKind kind)
    {
        if (kind != AdKind.Banner) return;
        lock (_gate) _bannerShown = false;
    }

    /// <summary>The player closes the interstitial or skips the video before its end.</summary>
    public void Close()
    {
        AdKind? closed;
        lock (_gate)
        {
            closed = _fullScreen;
            _fullScreen = null;
        }
        if (closed == AdKind.Interstitial) Notify(l => l.OnInterstitialClosed());
        else if (closed == AdKind.RewardedVideo) Notify(l => l.OnRewardedVideoClosed(false));
    }

    /// <summary>Advances loads and the video's countdown; run on the main thread once a frame.</summary>
    public void Tick(float dt)
    {
        if (!IsInitialized) return;
        int banner;
        bool finished = false;
        lock (_gate)
        {
            banner = _slots[(int)AdKind.Banner].Tick(dt);
            _slots[(int)AdKind.Interstitial].Tick(dt);
            _slots[(int)AdKind.RewardedVideo].Tick(dt);
            if (_fullScreen == AdKind.RewardedVideo)
            {
                _rewardLeft -= dt;
                if (_rewardLeft <= 0f)
                {
                    _fullScreen = null;
                    finished = true;
                }
            }
        }
        if (banner > 0) Notify(l => l.OnBannerLoaded());
        else if (banner < 0) Notify(l => l.OnBannerFailedToLoad());
        if (!finished) return;
        Notify(l => l.OnRewardedVideoFinished());
        Notify(l => l.OnRewardedVideoClosed(true));
    }

    private AdSlot Slot(AdKind kind) => new(_settings.FillOf(kind), _settings.LoadDelay);

    private void Notify(Action<IMediationListener> call)
    {
        var listener = _listener;
        if (listener is null) return;
        if (!_settings.WorkerNotifications)
        {
            call(listener);
            return;
        }
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                call(listener);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        });
    }
}
