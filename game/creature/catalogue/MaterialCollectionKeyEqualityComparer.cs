using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Creature.Catalogue;

/// <summary>
/// Equality and hash of material keys for both caches. Keys equal within the colour tolerance may fall on two
/// sides of a truncation step and hash apart; that costs one extra material, nothing else.
/// </summary>
public sealed class MaterialCollectionKeyEqualityComparer : IEqualityComparer<MaterialCollectionKey>
{
    public bool Equals(MaterialCollectionKey? b1, MaterialCollectionKey? b2)
    {
        if (b1 is null) return b2 is null;
        if (b2 is null) return false;
        return b1.CompareTo(b2) == 0;
    }

    public int GetHashCode(MaterialCollectionKey bx)
    {
        var sum = unchecked(ColorToInt(bx.mainColor) + 10 * ColorToInt(bx.color2) + 100 * ColorToInt(bx.color3) + 1000 * bx.text1);
        return unchecked(sum * (BoolToInt(bx.decal) + 1));
    }

    /// <summary>The colour's channel sum in single precision, truncated toward zero; alpha is not used.</summary>
    public static int ColorToInt(Color col)
    {
        float weighted = (col.r * 10f + col.g * 100f) + col.b * 1000f;
        float scaled = weighted * 255f;
        return (int)scaled;
    }

    public static int BoolToInt(bool b) => b ? 1 : 0;
}
