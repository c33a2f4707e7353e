using System.Globalization;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates;
using Aquagenesis.Water;

namespace Aquagenesis.Universe.Director;

/// <summary>The planet view's difficulty list: entry i is difficulty i + 1; a fresh planet may open on a prestige entry and show its bonus.</summary>
public sealed class UniversDiff : Component
{
    public const int DefaultDifficulty = 3;
    public const int PrestigeEntries = 5;

    public static Dropdown? dr;

    public GameObject? pr;
    public Text? prText;

    public override void Awake() => dr = GetComponent<Dropdown>();

    /// <summary>The entry for the current slot: the last prestige entry on a fresh planet, else the saved difficulty.</summary>
    public static void GetDiff()
    {
        if (!dr.Exists()) return;
        var s = Prefs.GetInt(ProgressKeys.Planet);
        var found = -1;
        if (IsFresh(s))
            for (var k = 1; k <= PrestigeEntries; k++)
                if (Prefs.GetInt(ProgressKeys.Prestige(k)) == 1) found = k;
        var value = found >= 0 ? found : Prefs.GetInt(ProgressKeys.Difficulty(s), DefaultDifficulty) - 1;
        dr.SetValueWithoutNotify(Clamp(value, dr));
        dr.GetComponent<UniversDiff>()?.Difficulty();
    }

    /// <summary>Saves the chosen difficulty for the slot and shows the bonus a new game on it would earn.</summary>
    public void Difficulty()
    {
        var list = dr.Exists() ? dr : GetComponent<Dropdown>();
        if (list is null) return;
        var s = Prefs.GetInt(ProgressKeys.Planet);
        var v = Clamp(list.value, list);
        Prefs.SetInt(ProgressKeys.Difficulty(s), v + 1);
        var bonus = Prefs.GetInt(ProgressKeys.Prestige(v)) == 1 && IsFresh(s);
        pr?.SetActive(bonus);
        if (bonus && prText is not null)
            prText.text = WidgetKit.T(UniverseNames.BonusHead) + (Specifications.dnkBonus * v).ToString(CultureInfo.InvariantCulture) + WidgetKit.T(UniverseNames.BonusTail);
    }

    /// <summary>No experience, no DNK and below level 2.</summary>
    public static bool IsFresh(int slot)
        => Prefs.GetFloat(ProgressKeys.Exp(slot)) == 0f && Prefs.GetFloat(ProgressKeys.Dnk(slot)) == 0f && Prefs.GetInt(ProgressKeys.Level(slot)) < 2;

    // A saved key, or a prestige flag read for a planet id, may name an entry the list does not have.
    private static int Clamp(int value, Dropdown list) => Math.Clamp(value, 0, Math.Max(0, list.options.Count - 1));

    public static void ResetState() => dr = null;
}
