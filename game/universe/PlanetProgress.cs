using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Water;

namespace Aquagenesis.Universe;

/// <summary>Whether a planet has been played: any saved experience, level or creature body on its slot.</summary>
public static class PlanetProgress
{
    public static bool Has(int id)
        => Prefs.GetFloat(ProgressKeys.Exp(id)) != 0f
           || Prefs.GetInt(ProgressKeys.Level(id)) != 0
           || Prefs.GetFloat(CreatureKeys.Length(id)) != 0f;
}
