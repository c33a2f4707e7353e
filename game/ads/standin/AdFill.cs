using System.Globalization;

namespace Aquagenesis.Ads.StandIn;

/// <summary>How often a load of one advert kind comes back with an advert: always, never, or by a chance.</summary>
public readonly record struct AdFill(float Chance)
{
    public static readonly AdFill Always = new(1f);
    public static readonly AdFill Never = new(0f);

    /// <summary>"always", "never" or a chance in [0, 1]; anything else reads as <paramref name="fallback"/>.</summary>
    public static AdFill Parse(string? text, AdFill fallback)
    {
        var t = text?.Trim().ToLowerInvariant();
        if (t == "always") return Always;
        if (t == "never") return Never;
        if (float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var chance) && chance >= 0f && chance <= 1f)
            return new AdFill(chance);
        return fallback;
    }

    /// <summary>Whether a load with the roll <paramref name="roll"/> in [0, 1) is filled.</summary>
    public bool Fills(float roll) => Chance >= 1f || roll < Chance;
}
