using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Creature.Catalogue;

/// <summary>
/// The value key of one generated material. Immutable, so an entry stored in a cache can never be moved by a
/// later change of the key.
/// </summary>
public sealed class MaterialCollectionKey
{
    public readonly int text1;
    public readonly Color mainColor;
    public readonly Color color2;
    public readonly Color color3;
    public readonly bool decal;

    public MaterialCollectionKey(int text10, Color mainColor0, Color color20, Color color30, bool decal0)
    {
        text1 = text10;
        mainColor = mainColor0;
        color2 = color20;
        color3 = color30;
        decal = decal0;
    }

    /// <summary>1 or -1 by material index, 0 when every colour matches within the colour tolerance and the decal flags agree, else 1.</summary>
    public int CompareTo(MaterialCollectionKey? obj)
    {
        if (obj is null) return 1;
        if (text1 > obj.text1) return 1;
        if (text1 < obj.text1) return -1;
        return mainColor == obj.mainColor && color2 == obj.color2 && color3 == obj.color3 && decal == obj.decal ? 0 : 1;
    }

    public override string ToString() => $"material {text1} {mainColor} {color2} {color3} decal {decal}";
}
