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
    public float ValueAt(int slot, int level) => PartStats.AbilityValue(Values, Steps, slot, level);

    /// <summary>Abilities listed: the names, capped to the values the part has.</summary>
    public int Count => Math.Min(Abilities.Count, Values.Length);
}
