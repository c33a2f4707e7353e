using System.Globalization;
using Aquagenesis.Ads.StandIn;
using Aquagenesis.Platform.Assets;

namespace Aquagenesis.Ads;

/// <summary>
/// The advert build settings: the services' key and id (opaque, empty by default), the privacy-policy
/// address, and how the offline stand-in behaves. Read from the "adverts" asset, then from
/// AQUAGENESIS_ADS_* environment variables, which win.
/// </summary>
public sealed record AdSettings
{
    public const string Asset = "adverts";
    public const string EnvironmentPrefix = "AQUAGENESIS_ADS_";
    public const string DefaultPrivacyPolicy = "https://aquagenesis.example/privacy";
    private const float DefaultLoadDelay = 0.5f;

    public string AppKey { get; init; } = "";
    public string GameId { get; init; } = "";
    public string PrivacyPolicy { get; init; } = DefaultPrivacyPolicy;
    public AdFill BannerFill { get; init; } = AdFill.Always;
    public AdFill InterstitialFill { get; init; } = AdFill.Always;
    public AdFill RewardedFill { get; init; } = AdFill.Always;

    /// <summary>Seconds a load takes before the service answers.</summary>
    public float LoadDelay { get; init; } = DefaultLoadDelay;

    /// <summary>Notifications of the mediation service arrive on a worker thread, as on a phone.</summary>
    public bool WorkerNotifications { get; init; }

    public AdFill FillOf(AdKind kind) => kind switch
    {
        AdKind.Banner => BannerFill,
        AdKind.Interstitial => InterstitialFill,
        _ => RewardedFill,
    };

    /// <summary>The settings of this build: the asset's lines, then the environment's.</summary>
    public static AdSettings Load()
    {
        var values = Parse(Resources.LoadText(Asset));
        foreach (var key in Keys)
        {
            var env = Environment.GetEnvironmentVariable(EnvironmentPrefix + key.ToUpperInvariant());
            if (env is not null) values[key] = env;
        }
        return From(values);
    }

    private static readonly string[] Keys =
        ["app_key", "game_id", "privacy_policy", "fill_banner", "fill_interstitial", "fill_rewarded", "load_delay", "worker_notifications"];

    /// <summary>"key = value" lines; blank lines and lines starting with # are skipped.</summary>
    public static Dictionary<string, string> Parse(string? text)
    {
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (text is null) return values;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var eq = line.IndexOf('=', StringComparison.Ordinal);
            if (eq <= 0) continue;
            values[line[..eq].Trim()] = line[(eq + 1)..].Trim();
        }
        return values;
    }

    public static AdSettings From(IReadOnlyDictionary<string, string> values)
    {
        var d = new AdSettings();
        string? Get(string key) => values.TryGetValue(key, out var v) ? v : null;
        var delay = float.TryParse(Get("load_delay"), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0f ? seconds : d.LoadDelay;
        var policy = Get("privacy_policy");
        return d with
        {
            AppKey = Get("app_key") ?? "",
            GameId = Get("game_id") ?? "",
            PrivacyPolicy = string.IsNullOrWhiteSpace(policy) ? d.PrivacyPolicy : policy,
            BannerFill = AdFill.Parse(Get("fill_banner"), d.BannerFill),
            InterstitialFill = AdFill.Parse(Get("fill_interstitial"), d.InterstitialFill),
            RewardedFill = AdFill.Parse(Get("fill_rewarded"), d.RewardedFill),
            LoadDelay = delay,
            WorkerNotifications = Get("worker_notifications") is "1" or "true" or "yes",
        };
    }
}
