using System.Globalization;

namespace Aquagenesis.Water;

/// <summary>The saved keys of play progress; a slot is written in decimal digits ("-2" included).</summary>
public static class ProgressKeys
{
    /// <summary>The slot being played: a planet, or the multiplayer and runner slots below zero.</summary>
    public const string Planet = "Planet";

    /// <summary>The scene a restart resumes.</summary>
    public const string Scene = "Scene";

    public const string SoundLevel = "SoundLevel";

    /// <summary>Set once the player has picked how to steer.</summary>
    public const string ControlChosen = "ControllChange";

    /// <summary>The colours generated for a planet, per channel and slot (see <see cref="Creature.Saved.CreatureKeys.ColorChannel"/>).</summary>
    public const string WaterColor = "Planet.waterColor";

    public const string GrassColor = "Planet.travaColor";

    /// <summary>The kill total kept without a slot.</summary>
    public const string Kills = "ubiystva";

    /// <summary>The bite total kept without a slot; with a slot it is the biter achievement.</summary>
    public const string Bites = "ukusi";

    /// <summary>The balance an upgrade writes, kept without a slot as saved games hold it.</summary>
    public const string UpgradeBalance = "dnk";

    public const string Swimmer = "plavec";
    public const string Biter = Bites;
    public const string Dead = "mertvec";
    public const string Glutton = "obzhora";
    public const string Herbivore = "travoed";
    public const string Carnivore = "plotoed";

    public static string Exp(int slot) => "exp." + Digits(slot);

    public static string Level(int slot) => "level." + Digits(slot);

    public static string Dnk(int slot) => "dnk." + Digits(slot);

    /// <summary>
    /// Both the "offer shown on planet k" flag and the "bonus game at difficulty entry k" flag: the two
    /// families share this one key, as saved games and three subsystems expect.
    /// </summary>
    public static string Prestige(int k) => "Prestige" + Digits(k);

    public static string Difficulty(int slot) => "Difficulty" + Digits(slot);

    /// <summary>Set once a slot's creature has been played in the editor.</summary>
    public static string PlayPlanetGame(int slot) => "PlayPlanetGame" + Digits(slot);

    /// <summary>The count of one achievement (<see cref="Swimmer"/>, ...) on a slot.</summary>
    public static string AchievementCount(string achievement, int slot) => achievement + "." + Digits(slot);

    public static string AchievementLevel(string achievement, int slot) => achievement + "Level." + Digits(slot);

    internal static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);
}
