using System.Globalization;

namespace Aquagenesis.Water;

/// <summary>The saved keys of a planet slot's progress; the slot is written in decimal digits ("-2" included).</summary>
public static class ProgressKeys
{
    public const string Planet = "Planet";
    public const string SoundLevel = "SoundLevel";

    public static string Exp(int slot) => "exp." + Digits(slot);

    public static string Level(int slot) => "level." + Digits(slot);

    public static string Dnk(int slot) => "dnk." + Digits(slot);

    /// <summary>
    /// Both the "offer shown on planet k" flag and the "bonus game at difficulty entry k" flag: the two
    /// families share this one key, as saved games and three subsystems expect.
    /// </summary>
    public static string Prestige(int k) => "Prestige" + Digits(k);

    public static string Difficulty(int slot) => "Difficulty" + Digits(slot);

    internal static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
