namespace Aquagenesis.Editor.Stats;

/// <summary>One achievement row of the statistics panel: its name key, saved keys and how its maximum grows per level.</summary>
public sealed record Achievement(string Label, string Progress, string Level, bool WholeCount, int PerLevel, int Base)
{
    /// <summary>The six rows in table order.</summary>
    public static readonly Achievement[] All =
    [
        new("Пловец", "plavec.", "plavecLevel.", false, 40, 30),
        new("Задира", "ukusi.", "ukusiLevel.", true, 40, 20),
        new("Мертвец", "mertvec.", "mertvecLevel.", true, 30, 10),
        new("Обжора", "obzhora.", "obzhoraLevel.", false, 80, 40),
        new("Травоядное", "travoed.", "travoedLevel.", false, 30, 40),
        new("Плотоядное", "plotoed.", "plotoedLevel.", false, 30, 20),
    ];

    public float Maximum(int level) => PerLevel * level + Base;
}
