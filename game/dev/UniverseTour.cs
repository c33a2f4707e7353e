using System.Globalization;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Scenes;
using Aquagenesis.Universe;
using Aquagenesis.Water;

namespace Aquagenesis.Dev;

/// <summary>
/// Scene 1 driven by itself, for screenshots: scene <see cref="PlanetIndex"/> flies to a star, into its system and
/// to a fit planet whose creature has some progress; scene <see cref="ListIndex"/> opens the saves panel over a few
/// visited planets.
/// </summary>
public sealed class UniverseTour : Component
{
    public const int PlanetIndex = 91;
    public const int ListIndex = 90;
    public const string PlanetName = "UniversePlanetView";
    public const string ListName = "UniverseVisited";
    public const int ShownStar = 100;
    public const int StartFrame = 20;
    public const int ShownLevel = 3;
    public const float ShownExperience = 22f;

    /// <summary>Stars whose first planet the list scene shows as visited, a day apart, the first newest.</summary>
    private static readonly int[] VisitedStars = [100, 106, 112, 110];

    public bool list;
    public int frame;

    public static void BuildPlanetView() => Build(false);

    public static void BuildList() => Build(true);

    private static void Build(bool list)
    {
        if (list) Visits();
        UniverseScene.Build();
        new GameObject(list ? ListName : PlanetName).AddComponent(new UniverseTour { list = list });
    }

    public override void Update()
    {
        if (++frame < StartFrame) return;
        var director = Camera.main?.GetComponent<ToPlanet>();
        var star = GameObject.Find(UniverseNames.Star + ShownStar.ToString(CultureInfo.InvariantCulture));
        if (director is null || star is null) return;
        if (list)
        {
            GameObject.FindObjectOfType<ShowSave>()?.HideSave();
            enabled = false;
        }
        else if (director.OnPlainMap || (director.faza1 && !director.go)) director.Klick(star);
        else if (director.faza3 && !director.go && !director.newSpawn) Planet(director);
    }

    private void Planet(ToPlanet director)
    {
        var system = GameObject.Find(UniverseNames.StarSystem)?.GetComponent<StarSystem>();
        var fit = system?.planets.FirstOrDefault(p => p.activeInHierarchy && !ToPlanet.Unfit(p));
        if (fit is null) return;
        var id = fit.GetComponent<World>()!.id;
        Prefs.SetInt(ProgressKeys.Level(id), ShownLevel);
        Prefs.SetFloat(ProgressKeys.Exp(id), ShownExperience);
        director.Klick(fit);
        enabled = false;
    }

    private static void Visits()
    {
        for (var i = 0; i < VisitedStars.Length; i++)
        {
            var id = VisitedStars[i];
            Prefs.SetInt(ProgressKeys.Level(id), ShownLevel + i);
            Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Year), 2026);
            Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Month), 12);
            Prefs.SetInt(UniverseKeys.Visit(id, UniverseKeys.Day), 28 - i);
        }
    }
}
