using Aquagenesis.Water;

namespace Aquagenesis.Editor.Stats;

/// <summary>One achievement row of the statistics panel: its text key, the achievement its saved keys are built from and how its maximum grows per level.</summary>
public sealed record Achievement(string Label, string Name, bool WholeCount, int PerLevel, int Base)
{
    /// <summary>The six rows in table order.</summary>
    public static readonly Achievement[] All =
    [
        new("Пловец", ProgressKeys.Swimmer, false, 40, 30),
        new("Задира", ProgressKeys.Biter, true, 40, 20),
        new("Мертвец", ProgressKeys.Dead, true, 30, 10),
        new("Обжора", ProgressKeys.Glutton, false, 80, 40),
        new("Травоядное", ProgressKeys.Herbivore, false, 30, 40),
        new("Плотоядное", ProgressKeys.Carnivore, false, 30, 20),
    ];

    public float Maximum(int level) => PerLevel * level + Base;
}
