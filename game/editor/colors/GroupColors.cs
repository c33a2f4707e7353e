using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Editor.Colors;

/// <summary>Puts a chosen material or colour on one mesh group (1 to 3, or 4 for materials) of a part and its twin.</summary>
public static class GroupColors
{
    public const int MaxGroup = 4;

    /// <summary>
    /// Material <paramref name="n"/> on group <paramref name="y"/>; -1 means the part's default. False when
    /// nothing changed: no part, group 0, or a default the part lacks.
    /// </summary>
    public static bool SetMaterial(Cube? part, int n, int y)
    {
        if (!part.Exists() || y < 1 || y > MaxGroup) return false;
        if (n == -1)
        {
            if (y - 1 >= part.textureNum.Length) return false;
            n = part.textureNum[y - 1];
        }
        foreach (var p in Pair(part)) p.MaterialNum[y - 1] = n;
        return true;
    }

    /// <summary>Colour <paramref name="c"/> as the group's second (<paramref name="slot"/> 0) or third colour.</summary>
    public static bool SetColor(Cube? part, int y, int slot, Color c)
    {
        if (!part.Exists() || y < 1 || y > MaxGroup - 1) return false;
        foreach (var p in Pair(part))
        {
            p.mainColor = Groups(p.mainColor);
            p.mainColor2 = Groups(p.mainColor2);
            if (slot == 0) p.mainColor[y - 1] = c;
            else p.mainColor2[y - 1] = c;
        }
        return true;
    }

    /// <summary>A template's colour list may be empty; a part always has one colour per group, white by default.</summary>
    private static Color[] Groups(Color[] colors)
    {
        if (colors.Length >= MaxGroup) return colors;
        var full = new Color[MaxGroup];
        for (var g = 0; g < MaxGroup; g++) full[g] = g < colors.Length ? colors[g] : Color.white;
        return full;
    }

    /// <summary>The part and, when it has one, its mirror twin.</summary>
    public static IEnumerable<Cube> Pair(Cube part)
    {
        yield return part;
        var twin = part.child0.Exists() ? part.child0.GetComponent<Cube>() : null;
        if (twin.Exists() && twin != part) yield return twin;
    }
}
