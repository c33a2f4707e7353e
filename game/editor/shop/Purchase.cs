namespace Aquagenesis.Editor.Shop;

/// <summary>Whether a new part can be bought: <paramref name="Good"/> when nothing lacks, <paramref name="Nodnk"/> when DNK alone is short.</summary>
public readonly record struct Purchase(bool Good, bool Nodnk)
{
    /// <summary>
    /// Tests price and requirements. <paramref name="achieved"/> gives the slot's saved value for a requirement index;
    /// it is asked only on planet slots.
    /// </summary>
    public static Purchase Test(float balance, int price, Requirements needs, int slot, Func<int, int> achieved)
    {
        var shortOfDnk = balance - price < 0f;
        var unmet = false;
        if (RequirementKeys.Apply(slot))
            for (var i = 0; i < Requirements.Count; i++)
                if (needs[i] > 0 && achieved(i) < needs[i]) unmet = true;
        return new Purchase(!shortOfDnk && !unmet, shortOfDnk && !unmet);
    }
}
