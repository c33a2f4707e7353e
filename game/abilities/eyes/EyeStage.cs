using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Water;

namespace Aquagenesis.Abilities.Eyes;

/// <summary>Where the eyes stand down: the runner plays without pupils or their health.</summary>
internal static class EyeStage
{
    public static bool InRunner() => Prefs.GetInt(ProgressKeys.Planet) == ChangeMaterial.RunnerSlot;
}
