/*
 * Tests what pressing a row of the visited list does from three places: inside another star's
 * system, inside the row's own system, and at a star on the map. The constructor saves progress
 * for two stars, then loads the universe scene so that both have rows. IntoSystem brings the
 * director to the starting place, Butt presses the row, and the director's flags and its target pl
 * show the route taken.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Visited;

namespace Aquagenesis.Tests.Universe;

/// <summary>Rows of the visited list in the universe scene: they step out of another star's system first, or fly on inside their own.</summary>
public sealed class VisitedNavigationTests : IDisposable
{
    private const int StarA = 100;
    private const int StarB = 106;
    private readonly Harness _h = new(0.02f);

    public VisitedNavigationTests()
    {
        SceneList.RegisterAll();
        // These keys must be saved before the scene loads, because the rows are built from them.
        Prefs.SetInt("level." + StarA, 2);
        Prefs.SetInt("level." + StarB, 4);
        Prefs.SetInt("Planet" + StarB + ".Year", 2026);
        _h.LoadScene(UniverseScene.Index);
        _h.Step(20);
    }

    public void Dispose() => _h.Dispose();

    private static ToPlanet D => Camera.main!.GetComponent<ToPlanet>()!;

    private static GameObject StarObject(int id) => GameObject.Find("Star" + id)!;

    /// <summary>
    /// The row is looked up afresh at each use, and Single fails the test if the star has no active
    /// row or more than one.
    /// </summary>
    private static PlanetPanel Row(int star) => GameObject.FindObjectsOfType<PlanetPanel>().Single(r => r.gameObject.activeInHierarchy && r.idPlanet == star);

    /// <summary>
    /// The limit of 3000 frames is 60 simulated seconds at 0.02 each.
    /// </summary>
    private void StepUntil(Func<bool> done, int frames = 3000)
    {
        for (var i = 0; i < frames && !done(); i++) _h.Step();
        Assert.True(done(), "not reached within " + frames + " frames");
    }

    private void IntoSystem(int star)
    {
        // The first click flies to the star and the second enters its system. Waiting for go to
        // clear keeps the second click from falling within the first flight.
        D.Klick(StarObject(star));
        StepUntil(() => D.faza1 && !D.go);
        D.Klick(StarObject(star));
        StepUntil(() => D.faza3 && !D.go);
    }

    [Fact]
    public void ARowOfAnotherStarLeavesTheShownSystemForTheMapThenFliesToItsStar()
    {
        var b = StarObject(StarB).GetComponent<Planet>()!;
        Assert.Equal("Уровень существа 4", Row(StarB).level!.text);
        IntoSystem(StarA);

        Row(StarB).Butt();
        Assert.True(Row(StarB).move);
        // This catches the moment between the two legs: the row has finished its move, both phase
        // flags are down, and the flight to the new star is under way. Checking later would miss
        // that tekStar is already empty by then.
        StepUntil(() => !Row(StarB).move && D.go && !D.faza1 && !D.faza3);
        Assert.Equal("", GameObject.Find(UniverseNames.Planets)!.GetComponent<PlanetsSort>()!.tekStar);
        Assert.Same(b.gameObject, D.pl);
        StepUntil(() => D.faza1 && !D.go);
        Assert.Null(GameObject.Find("Monstr"));
    }

    [Fact]
    public void ARowOfTheShownStarFliesToItsPlanet()
    {
        IntoSystem(StarA);
        Row(StarA).Butt();
        var system = GameObject.Find(UniverseNames.StarSystem)!.GetComponent<StarSystem>()!;
        // The key saved for this star uses the star's own number, which is also its first
        // planet's, so the row leads to planets[0].
        Assert.Same(system.planets[0], D.pl);
        Assert.True(D.go && D.faza3);
    }

    [Fact]
    public void ARowTappedAtAStarOnTheMapZoomsIntoItsSystem()
    {
        D.Klick(StarObject(StarA));
        StepUntil(() => D.faza1 && !D.go);
        Row(StarB).Butt();
        Assert.Same(StarObject(StarB), D.pl);
        // No second press is made: unlike a click on a star, the row carries the flight on into
        // the system.
        StepUntil(() => D.faza3 && !D.go);
        Assert.Equal(b(), GameObject.Find(UniverseNames.Planets)!.GetComponent<PlanetsSort>()!.tekStar);

        static string b() => StarObject(StarB).GetComponent<Planet>()!.str;
    }
}
