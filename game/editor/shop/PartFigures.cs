namespace Aquagenesis.Editor.Shop;

/// <summary>The numbers of one part the upgrade, sell and requirements panels show.</summary>
public sealed record PartFigures(
    string Name,
    string Description,
    string Unit,
    IReadOnlyList<string> Abilities,
    float[] Values,
    float[] Steps,
    int Price,
    int UpgradePrice,
    int Level)
{
    /// <summary>Value of ability <paramref name="slot"/> at a level: the base value plus one step per level above 1.</summary>
    public float ValueAt(int slot, int level)
    {
        var step = slot < Steps.Length ? Steps[slot] : 0f;
        return Values[slot] + step * (level - 1);
    }

    /// <summary>Abilities listed: the names, capped to the values the part has.</summary>
    public int Count => Math.Min(Abilities.Count, Values.Length);
}
