/*
 * Hands SceneManager a build method for each scene under an index and a name. The methods are
 * passed without being called, so registering creates no scene objects by itself. Main scenes,
 * development shots and showcases go into the same register, so a new entry needs an index of its
 * own.
 */
using Aquagenesis.Dev;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Scenes;

/// <summary>Every scene of the game by its index.</summary>
public static class SceneList
{
    /// <summary>
    /// The index for ShowcaseScene lives here and its name is a literal below; the other direct
    /// registrations take both from the class that builds the scene.
    /// </summary>
    public const int Showcase = 99;

    public static void RegisterAll()
    {
        SceneManager.Register(MainMenuScene.Index, MainMenuScene.Name, MainMenuScene.Build);
        SceneManager.Register(WaterStageScene.Index, WaterStageScene.Name, WaterStageScene.Build);
        SceneManager.Register(UniverseScene.Index, UniverseScene.Name, UniverseScene.Build);
        SceneManager.Register(EditorSceneBuilder.Index, EditorSceneBuilder.Name, EditorSceneBuilder.Build);
        SceneManager.Register(RunnerScene.Index, RunnerScene.Name, RunnerScene.Build);
        SceneManager.Register(MainMenuTooltipShot.Index, MainMenuTooltipShot.Name, MainMenuTooltipShot.Build);
        SceneManager.Register(WaterStagePauseShot.Index, WaterStagePauseShot.Name, WaterStagePauseShot.Build);
        SceneManager.Register(WaterStageSettingsShot.Index, WaterStageSettingsShot.Name, WaterStageSettingsShot.Build);
        SceneManager.Register(Showcase, "Showcase", ShowcaseScene.Build);
        // These two classes make their own registrations, so their indexes have to be looked up
        // there.
        AdvertShot.RegisterAll();
        RunnerShot.RegisterAll();
        SceneManager.Register(UniverseShowcase.MapIndex, UniverseShowcase.MapName, UniverseShowcase.BuildMap);
        SceneManager.Register(LandTerrainShowcase.Index, LandTerrainShowcase.Name, LandTerrainShowcase.Build);
        SceneManager.Register(UniverseTour.PlanetIndex, UniverseTour.PlanetName, UniverseTour.BuildPlanetView);
        SceneManager.Register(UniverseTour.ListIndex, UniverseTour.ListName, UniverseTour.BuildList);
        SceneManager.Register(UniverseShowcase.SystemIndex, UniverseShowcase.SystemName, UniverseShowcase.BuildSystem);
    }
}
