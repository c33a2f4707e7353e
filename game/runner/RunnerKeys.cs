using Aquagenesis.Creature.Saved;
using Aquagenesis.Water;

namespace Aquagenesis.Runner;

/// <summary>The saved keys of the runner.</summary>
public static class RunnerKeys
{
    /// <summary>The best score of every run so far.</summary>
    public const string HighScore = "RunnerHighScore";

    /// <summary>The run-end panel's language: 0 Russian, anything else English; nothing in the game writes it.</summary>
    public const string Localization = "localization";

    /// <summary>The DNK of the runner's slot, spent in the editor on the runner creature.</summary>
    public static string Dnk => ProgressKeys.Dnk(CreatureKeys.RunnerSlot);
}
