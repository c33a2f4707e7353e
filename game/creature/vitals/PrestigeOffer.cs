using System.Globalization;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Water;

namespace Aquagenesis.Creature.Vitals;

/// <summary>The offer of a new game at a harder difficulty, made once per planet when the player reaches level 15.</summary>
public static class PrestigeOffer
{
    public static bool IsDue(int level, int slot)
        => level >= Specifications.prestigeLevel && Prefs.GetInt(ProgressKeys.Prestige(slot)) == 0;

    /// <summary>The entry after the selected one, or the selected one when it is already the last.</summary>
    public static int OfferedEntry(int selected, int entryCount) => selected + 1 < entryCount ? selected + 1 : selected;

    public static int Bonus(int entry) => entry * Specifications.dnkBonus;

    /// <summary>The offer's four texts joined with the level, the offered entry's name and its bonus, no separators.</summary>
    public static string Text(int level, string entryName, int entry)
        => Piece(1) + Digits(level) + Piece(2) + entryName + Piece(3) + Digits(Bonus(entry)) + Piece(4);

    /// <summary>
    /// Marks the offer shown on <paramref name="slot"/> and the bonus game open at <paramref name="entry"/>.
    /// Both families share one key space, so a planet whose id equals the entry is marked shown too.
    /// </summary>
    public static void MarkShown(int slot, int entry)
    {
        Prefs.SetInt(ProgressKeys.Prestige(slot), 1);
        Prefs.SetInt(ProgressKeys.Prestige(entry), 1);
    }

    private static string Piece(int n) => XmlIO.ReadString(CreatureNames.TextsGroup, "Предложение новой игры " + Digits(n), CreatureNames.TextField);

    private static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
