using Aquagenesis.Creature;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water;

namespace Aquagenesis.Universe.Director;

/// <summary>Entering a planet: the visit record the visited list sorts by, the planet's colours and the scene it opens.</summary>
public static class PlanetVisit
{
    public const int EditorScene = 3;
    public const int WaterScene = 2;

    public static void Record(int id, int systemId, int num)
    {
        Prefs.SetInt(ProgressKeys.Planet, id);
        Prefs.SetInt(UniverseKeys.SystemPlanet(systemId, num), id);
        // Each field reads the clock as it is written.
        Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Year), LocalClock.Now.Year);
        Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Month), LocalClock.Now.Month);
        Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Day), LocalClock.Now.Day);
        Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Hours), LocalClock.Now.Hour);
        Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Minutes), LocalClock.Now.Minute);
        Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Seconds), LocalClock.Now.Second);
        Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Num), num);
    }

    /// <summary>The surface's water and grass colours become the slot's, for the menu and the water stage.</summary>
    public static void SaveColours(int id, Material? surface)
    {
        if (surface is null) return;
        SavesManager.SaveColor(ProgressKeys.WaterColor, surface.GetColor(UniverseNames.WaterColor), id);
        SavesManager.SaveColor(ProgressKeys.GrassColor, surface.GetColor(UniverseNames.TravaColor), id);
    }

    /// <summary>A slot without a saved creature opens the editor.</summary>
    public static int SceneFor(int id) => Prefs.GetFloat(CreatureKeys.Length(id)) == 0f ? EditorScene : WaterScene;
}
