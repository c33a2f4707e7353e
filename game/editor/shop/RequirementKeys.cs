using Aquagenesis.Water;

namespace Aquagenesis.Editor.Shop;

/// <summary>The saved achievement and level keys a requirement is compared with, in <see cref="Requirements"/> order.</summary>
public static class RequirementKeys
{
    /// <summary>Index of the creature-level requirement, whose panel line reads differently.</summary>
    public const int CreatureLevel = 4;

    private static readonly string?[] Achievements =
        [ProgressKeys.Swimmer, ProgressKeys.Biter, ProgressKeys.Dead, ProgressKeys.Glutton, null, ProgressKeys.Carnivore, ProgressKeys.Herbivore];

    /// <summary>Label text of each achievement; the creature-level line has none.</summary>
    private static readonly string[] Labels =
        ["Пловец", "Задира", "Мертвец", "Обжора", "", "Плотоядное", "Травоядное"];

    public static string Key(int index, int slot) =>
        Achievements[index] is { } achievement ? ProgressKeys.AchievementLevel(achievement, slot) : ProgressKeys.Level(slot);

    public static string Label(int index) => Labels[index];

    /// <summary>Requirements only apply on planet slots; the multiplayer and runner creatures have none.</summary>
    public static bool Apply(int slot) => slot >= 0;
}
