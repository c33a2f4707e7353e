/*
 * Follows the director through its flights and taps. A first Klick flies to the star and ends with
 * faza1 set and go clear; a second zooms in and leads through faza2 to the system view in faza3.
 * Back2 has a different effect in each of these phases, so the tests wait for the flags before
 * pressing it. The tap tests set posCos0 as the press and call ButtonUp with the release, and the
 * last test fills the planet view from Prefs.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Director;

namespace Aquagenesis.Tests.Universe;

public sealed class DirectorTests : IDisposable
{
    private readonly DirectorFixture _f = new();

    public void Dispose() => _f.Dispose();

    private ToPlanet D => _f.Director;

    /// <summary>
    /// Projects the star to pixels, so taps aim at where the camera really shows it.
    /// </summary>
    private Vector2 StarOnScreen()
    {
        var p = _f.Camera.WorldToScreenPoint(_f.Star.transform.position);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void BackOnTheMapOrDuringTheFlightToAStarAsksForTheMenu()
    {
        D.Back2();
        _f.H.Step();
        Assert.True(_f.MenuRequested);

        // Old messages are dropped so that the second check does not pass on the first request's
        // log entry.
        _f.Log.Clear();
        D.back = false;
        D.Klick(_f.Star);
        _f.H.Step(3);
        Assert.True(D.go && !D.faza1);
        D.Back2();
        _f.H.Step();
        Assert.True(_f.MenuRequested);
    }

    [Fact]
    public void BackDuringAZoomReturnsTheRigToTheMapAndTheFlightStartsAgainByItself()
    {
        D.Klick(_f.Star);
        _f.StepUntil(() => D.faza1 && !D.go);
        // The star view is reached, so this click starts the zoom; the narrowed field of view
        // below confirms it.
        D.Klick(_f.Star);
        _f.H.Step(10);
        Assert.True(D.faza1 && D.go && _f.Camera.fieldOfView < 10f);

        D.Back2();
        _f.StepUntil(() => !D.back);
        Assert.False(D.faza1);
        // The director is already flying again when back clears: cancelling the zoom does not
        // forget the chosen star.
        Assert.True(D.go);
        // The new flight may already have moved the rig a little, hence the wide margin of 30.
        Assert.True(Vector3.Distance(_f.Rig.position, DirectorFixture.MapCentre) < 30f);
        Assert.True(_f.Camera.fieldOfView > 59f);

        _f.StepUntil(() => D.faza1 && !D.go);
        Assert.True(Vector3.Distance(_f.Rig.position, DirectorFixture.StarPlace) < 2f);
    }

    [Fact]
    public void BackDuringSystemEntryWaitsForTheSystemViewThenLeavesForTheStarView()
    {
        D.Klick(_f.Star);
        _f.StepUntil(() => D.faza1 && !D.go);
        D.Klick(_f.Star);
        _f.StepUntil(() => D.faza2);
        Assert.Equal(DirectorFlights.SystemPlace, _f.Rig.position);
        Assert.Equal("Система Aldera", GameObject.Find(UniverseNames.StarSystemText)!.GetComponent<Text>()!.text);

        D.Back2();
        _f.H.Step();
        // Back is only remembered during entry: the phase goes on, and the return starts once the
        // system view is reached.
        Assert.True(D.faza2 && D.back);
        _f.StepUntil(() => D.faza3 || D.backf2);
        _f.StepUntil(() => !D.back);
        Assert.True(D.faza1);
        Assert.False(D.faza3 || D.backf1 || D.backf2 || D.go);
        Assert.Equal(DirectorFixture.StarPlace.X, _f.Rig.position.X, 1);
        Assert.Null(D.starObj);
    }

    /// <summary>
    /// The limit is exclusive on both axes: 4.9 pixels still picks the star, and exactly 5 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 0f, true)]
    [InlineData(0f, -4.9f, true)]
    [InlineData(5f, 0f, false)]
    [InlineData(0f, 5f, false)]
    public void OnlyAReleaseWithinFivePixelsOfItsPressPicksTheStar(float dx, float dy, bool picked)
    {
        var at = StarOnScreen();
        D.posCos0 = at;
        D.ButtonUp(at + new Vector2(dx, dy));
        Assert.Equal(picked, D.go);
    }

    [Fact]
    public void TheNoTapZoneIsJudgedByThePressPoint()
    {
        var at = StarOnScreen();
        var corner = new GameObject("Corner").AddComponent(new RectTransform());
        // Puts the zone's corner 2 pixels below and left of the star, so a press on the star falls
        // inside the zone.
        corner.position = new Vector3(at.X - 2f, at.Y - 2f, 0f);
        ShowSave.col1R = corner;

        D.posCos0 = at;
        D.ButtonUp(at - new Vector2(4f, 4f));
        Assert.False(D.go);

        // This press is 1 pixel outside the corner on both axes. It picks the star although its
        // release lands inside the zone.
        D.posCos0 = at - new Vector2(3f, 3f);
        D.ButtonUp(at);
        Assert.True(D.go);
    }

    [Fact]
    public void AHitOnAnotherLayerDoesNothing()
    {
        // The star keeps its collider and place, so only the layer can make the tap fail.
        _f.Star.layer = 5;
        var at = StarOnScreen();
        D.posCos0 = at;
        D.ButtonUp(at);
        Assert.False(D.go);
        Assert.Null(D.pl);
    }

    /// <summary>
    /// A saved level of 0 is shown as 1. Both rows fill half the bar: 2.5 is half of 5, and 17.5 is
    /// half of 35.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, "Уровень 1")]
    [InlineData(3, 17.5f, "Уровень 3")]
    public void ThePlanetViewShowsTheLevelAndTheExperienceOverWhatTheLevelNeeds(int level, float experience, string shown)
    {
        Prefs.SetInt("level.7", level);
        Prefs.SetFloat("exp.7", experience);
        var planet = new GameObject("Planet1") { layer = 17 };
        planet.AddComponent(new World { id = 7, num = 1 });
        // The view takes its planet from pl, so this must be set before the call; the planet's id
        // 7 then selects the level and experience keys.
        D.pl = planet;
        D.SetUpPlanetView();

        Assert.Equal(7, Prefs.GetInt("Planet"));
        Assert.Equal(shown, _f.Level.text);
        Assert.Equal(0.5f, _f.Experience.fillAmount, 4);
    }
}
