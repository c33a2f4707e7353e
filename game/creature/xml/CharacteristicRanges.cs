using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Creature.Xml;

/// <summary>
/// The numbers of the characteristics resource kept within what the game is balanced for (the shipped file
/// stays well inside): a value outside is clamped and a non-number read as the caller's default, with a warning.
/// </summary>
public static class CharacteristicRanges
{
    // Ten times the largest shipped value and five times the largest step, so even a part at its top level
    // stays within reach of the rest of the game's numbers.
    private const float MaxValue = 100f;
    private const float MaxIncrease = 10f;
    private const float MaxRequiredLevel = 1000f;

    // Prices only pay and charge DNK; the bound keeps them whole numbers the game can count.
    private const float MaxPrice = 1_000_000f;

    private static readonly Dictionary<string, (float Min, float Max)> Fields = new(StringComparer.Ordinal)
    {
        ["value"] = (-MaxValue, MaxValue),
        ["increaseInValue"] = (-MaxIncrease, MaxIncrease),
        ["requiredCreatureLevel"] = (0f, MaxRequiredLevel),
        ["price"] = (-MaxPrice, MaxPrice),
        ["priceOfImprovement"] = (-MaxPrice, MaxPrice),
        ["maximumLevel"] = (1f, SavedRanges.MaxPartLevel),
    };

    /// <summary>The number to use for <paramref name="number"/> read from field <paramref name="field"/>.</summary>
    public static float Check(string item, string field, float number, float fallback)
    {
        if (!float.IsFinite(number))
        {
            Warn(item, field, number, fallback);
            return fallback;
        }
        if (!Fields.TryGetValue(field, out var range)) return number;
        var clamped = Math.Clamp(number, range.Min, range.Max);
        if (clamped != number) Warn(item, field, number, clamped);
        return clamped;
    }

    private static void Warn(string item, string field, float number, float used)
        => Debug.LogWarning($"characteristics: \"{field}\" of \"{item}\" holds {number}; using {used}");
}
