/*
 * Covers the list of visited planets from saved keys to rows on the screen. Planet.SetPlanet reads
 * the saved progress and adds StarsSort records to PlanetsSort, which orders them and makes a
 * PlanetPanel for each from a template. The tests enter this chain at different points: sorting a
 * plain array, filling the list from preferences, laying out prepared records, and giving a record
 * to a single row.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Visited;

namespace Aquagenesis.Tests.Universe;

public sealed class VisitedListTests : IDisposable
{
    private readonly Harness _h = new(0.02f);

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The two numbers are the same in all records made here, which leaves the date, the time and
    /// the order of entry to decide a sort.
    /// </summary>
    private static StarsSort At(string star, int y, int mo, int d, int h = 0, int mi = 0, int s = 0) => new(star, 1, 1, y, mo, d, h, mi, s);

    [Fact]
    public void TheListIsNewestFirstDownToTheSecondKeepsTiesInOrderAndPutsNeverVisitedLast()
    {
        // The older record has the later day of the month, 10 against 5, so comparing days before
        // years would put it wrongly first.
        var older = At("older", 2023, 3, 10);
        var newer = At("newer", 2024, 3, 5);
        var never = At("never", 0, 0, 0);
        var tieA = At("tieA", 2024, 1, 1, 10, 5, 7);
        var tieB = At("tieB", 2024, 1, 1, 10, 5, 7);
        var secondLater = At("second", 2024, 1, 1, 10, 5, 8);
        var records = new[] { never, older, tieA, newer, tieB, secondLater };
        PlanetsSort.Sort(records);
        Assert.Equal(["newer", "second", "tieA", "tieB", "older", "never"], records.Select(r => r.str));
    }

    [Fact]
    public void AStarListsEachPlayedPlanetByItsNumberEvenWithoutASavedCreature()
    {
        // The list has to exist before SetPlanet is called, since the records are expected in it
        // at once, with no frame stepped in between.
        var list = new GameObject(UniverseNames.Planets).AddComponent(new PlanetsSort());
        // Planet 200 has only a level and 202 has experience and a year, while 201 has no key and
        // must be left out. The numbers are places in the star's array, hence 1 and 3, and a
        // missing year reads as 0.
        Prefs.SetInt("level.200", 2);
        Prefs.SetFloat("exp.202", 1f);
        Prefs.SetInt("Planet202.Year", 2025);
        new GameObject("StarTemplate").AddComponent(new Planet()).SetPlanet(200, [200, 201, 202], "Mira", Vector3.Zero, Aquagenesis.Platform.Mathematics.Color.white);

        Assert.Equal(2, list.n);
        Assert.Equal([1, 3], list.planets.Select(p => p.numSave));
        Assert.Equal([0, 2025], list.planets.Select(p => p.year));
        Assert.All(list.planets, p => Assert.Equal(("Mira", 200), (p.str, p.id)));
    }

    [Fact]
    public void RowsStandAHundredApartUnderTheTemplateAndTheContentFitsThem()
    {
        // The records carry star id 1, and a row whose star cannot be found removes itself, so
        // this star must exist for the rows to last.
        new GameObject("Star1").AddComponent(new Planet { id = 1, idPlanets = [1], str = "Mira" });
        var content = new GameObject("Content").AddComponent(new RectTransform());
        var template = new GameObject("Row", content.transform);
        template.transform.localPosition = new Vector3(5f, -50f, 0f);
        template.AddComponent(new PlanetPanel());
        template.SetActive(false);
        var list = new GameObject(UniverseNames.Planets).AddComponent(new PlanetsSort { panel0 = template, rect = content });
        list.planets.AddRange([At("a", 2020, 1, 1), At("b", 2022, 1, 1), At("c", 2021, 1, 1)]);
        // The count is kept apart from the list, so records added by hand need it set to match.
        list.n = 3;

        _h.StepSeconds(0.3f);

        var rows = content.GetComponentsInChildren<PlanetPanel>().Where(p => p.gameObject.activeSelf).ToList();
        Assert.Equal(["b", "c", "a"], rows.Select(r => r.planet!.str));
        Assert.Equal([-50f, -150f, -250f], rows.Select(r => r.transform.localPosition.Y));
        // The height of 310 equals three rows of 100 plus 10.
        Assert.Equal(310f, content.sizeDelta.Y);
        Assert.Equal(Vector3.Zero, content.localPosition);
    }

    [Fact]
    public void ARowWhoseStarIsGoneIsRemoved()
    {
        var text = new GameObject("Name").AddComponent(new Text());
        var row = new GameObject("Row").AddComponent(new PlanetPanel { namePlanet = text });
        // No star with id 999 exists, so the row is expected to be gone within two frames.
        row.NewPanel(new StarsSort("Gone", 999, 1, 0, 0, 0, 0, 0, 0));
        _h.Step(2);
        Assert.False(row.Exists());
    }
}
