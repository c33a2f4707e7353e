using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Templates.Universe;
using Aquagenesis.Universe;

namespace Aquagenesis.Scenes;

/// <summary>
/// Scene 1, the universe: the camera assembly with the director, the screen over it, the saves panel, the star
/// map, the star system far from it, the creature catalogue and the planet view's creature with its photo camera.
/// </summary>
public static class UniverseScene
{
    public const int Index = 1;
    public const string Name = "Universe";

    public static void Build()
    {
        BodyModelTemplate.Register();
        var chasti = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;
        UniverseRigTemplate.Create(out var camera);
        var director = camera.GetComponent<ToPlanet>()!;
        var photo = PlanetCreatureTemplate.PhotoCamera();
        director.monstrCamera = photo;
        director.m = PlanetCreatureTemplate.Creature(chasti);
        director.star = StarLabelTemplate.Marker();
        director.mainCam = camera;

        var canvas = UniverseScreenTemplate.Create(director, photo.targetTexture!, SettingsPanelTemplate.DifficultyNames);
        VisitedListTemplate.Create(canvas);
        // The settings panel and the universe's text filler are placed here once they stand.
        StarLabelTemplate.Label();

        var map = StarMapTemplate.Create(camera.GetComponent<GenerationPlanet>()!);
        director.universCam = map.GetComponent<UniversCam>();
        StarSystemTemplate.Create();
    }
}
