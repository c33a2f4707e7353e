/*
 * Checks how a star system is laid out and how it moves: planet classes, saved progress, orbits
 * and the swing of the whole system. Most tests build a StarSystem with SystemFixture, step once
 * and call Generate with a list of ids, then read the World and SphereTest of each slot. The
 * classification tests call SystemLayout on a bare surface instead. Shared state in Prefs and
 * RandomGenerate is set before the call under test, since both can change the outcome.
 */
using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Universe;

namespace Aquagenesis.Tests.Universe;

public sealed class StarSystemTests
{
    /// <summary>
    /// Inactive objects are searched as well, so a surface is found even when it is hidden.
    /// </summary>
    private static SphereTest Surface(StarSystem system, int k) => system.planets[k].GetComponentInChildren<SphereTest>(true)!;

    private static World World(StarSystem system, int k) => system.planets[k].GetComponent<World>()!;

    /// <summary>
    /// Both limits belong to the temperate band: 160 is no longer hot and 240 is not yet frozen.
    /// </summary>
    [Theory]
    [InlineData(159.9f, true, false)]
    [InlineData(160f, false, false)]
    [InlineData(200f, false, false)]
    [InlineData(240f, false, false)]
    [InlineData(240.1f, false, true)]
    public void TheOrbitDecidesHotAndFrozen(float orbit, bool hot, bool frost)
    {
        using var h = new Harness();
        var s = PlanetFixture.Surface();

        SystemLayout.Classify(s, orbit, progress: false);

        Assert.Equal((hot, frost), (s.hot, s.frost));
    }

    [Fact]
    public void APlayedPlanetStaysTemperateAndTakesNoClassDraw()
    {
        using var h = new Harness();
        var s = PlanetFixture.Surface();
        // Both flags are set beforehand, so the test shows that they are cleared. An orbit of 100
        // would otherwise make the planet hot.
        s.gaz = s.hot = true;
        RandomGenerate.SetSeed(5);
        var untouched = new MyRandom(5);

        SystemLayout.Classify(s, 100f, progress: true);

        Assert.False(s.hot || s.frost || s.gaz);
        // The generator still gives its first value for seed 5, so nothing was drawn.
        Assert.Equal((float)untouched.Sample(), RandomGenerate.Value());
    }

    [Theory]
    [InlineData("exp.")]
    [InlineData("level.")]
    [InlineData("DlinaS.")]
    public void AnySavedProgressCountsAsPlayed(string key)
    {
        using var h = new Harness();
        Assert.False(PlanetProgress.Has(130));
        // The level is stored as an int and the other two as floats, so each key is written with
        // its own type.
        if (key == "level.") Prefs.SetInt(key + 130, 2);
        else Prefs.SetFloat(key + 130, 1.5f);

        Assert.True(PlanetProgress.Has(130));
        Assert.False(PlanetProgress.Has(131));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void ASystemShowsAsManyPlanetsAsItsStarHasIds(int n)
    {
        using var h = new Harness();
        var system = SystemFixture.Build(out _);
        h.Step();
        var ids = Enumerable.Range(500, n).ToArray();

        system.Generate(ids);

        for (var k = 0; k < StarSystem.PlanetCount; k++)
        {
            // The slots are fixed and Generate switches off those beyond the number of ids.
            Assert.Equal(k < n, system.planets[k].activeSelf);
            if (k >= n) continue;
            var w = World(system, k);
            Assert.Equal((ids[k], k + 1, 0f), (w.id, w.num, w.speed));
            Assert.InRange(w.l, 35f, 45f);
            Assert.InRange(w.r, 120f, 280f);
            // The collider radius shrinks as the scale grows, so the scaled radius is 60 for each
            // size: a scale of 40 needs a radius of 1.5.
            Assert.Equal(60f, system.planets[k].GetComponent<SphereCollider>()!.radius * w.l, 3);
            Assert.Equal(new Vector3(w.l), system.planets[k].transform.localScale);
            Assert.Equal(ids[k], Surface(system, k).seed);
        }
        // The first planet has t = 0, where the sine is 0 and the cosine 1, so it stands straight
        // up at its orbit radius.
        Assert.Equal(new Vector3(0f, World(system, 0).r, 0f), system.planets[0].transform.localPosition);
    }

    [Fact]
    public void ThePlanetsOrbitAtTheirShareOfATurnWithinTheSpread()
    {
        using var h = new Harness();
        var system = SystemFixture.Build(out _);
        h.Step();

        system.Generate([700, 701, 702, 703]);

        for (var k = 0; k < 4; k++)
        {
            var w = World(system, k);
            // The spread grows with the share of the turn. Planet 1 of 4 may lie between 0.23125
            // and 0.26875, while planet 0 is fixed at 0.
            Assert.InRange(w.t, k / 4f * (1f - 0.3f / 4f) - 1e-6f, k / 4f * (1f + 0.3f / 4f) + 1e-6f);
            var p = system.planets[k].transform.localPosition;
            // The vectors are compared exactly, so the full turn must be 6.28 here as well, not 2
            // * MathF.PI.
            Assert.Equal(new Vector3(MathF.Sin(w.t * 6.28f) * w.r, MathF.Cos(w.t * 6.28f) * w.r, 0f), p);
        }
    }

    [Fact]
    public void ALaterPlanetFollowsFromThePreviousPlanetsIdAndGasFlagAlone()
    {
        using var h = new Harness();
        var system = SystemFixture.Build(out _);
        h.Step();
        (float l, float r, bool hot, bool frost) Second()
        {
            var w = World(system, 1);
            var s = Surface(system, 1);
            return (w.l, w.r, s.hot, s.frost);
        }

        // A played first planet never turns into a gas giant, so its relief always takes the same draws.
        Prefs.SetInt("level.800", 3);

        RandomGenerate.SetSeed(1);
        system.Generate([800, 801, 802]);
        var first = Second();
        // Generate fills the same planet slots again, so values are copied out before the next
        // call overwrites them.
        var firstOrbit = World(system, 0).r;
        // A different seed before the same ids: the second planet must come out equal, so it can't
        // depend on what the generator held before.
        RandomGenerate.SetSeed(2);
        system.Generate([800, 801, 802]);
        var again = Second();
        // Only the first id changes, yet the second planet, still 801, must differ.
        system.Generate([810, 801, 802]);
        var afterOtherId = Second();

        Assert.NotEqual(firstOrbit, World(system, 0).r);
        Assert.Equal(first, again);
        Assert.NotEqual(first, afterOtherId);
    }

    [Fact]
    public void PlanetsHoldStillWhileThePlanetViewIsOpen()
    {
        using var h = new Harness();
        var system = SystemFixture.Build(out var director);
        h.Step();
        system.Generate([900, 901]);
        var held = system.planets[1].transform.localPosition;

        director.newSpawn = true;
        // Update0 is called directly with the view flag set, so the position must remain the one
        // Generate gave it.
        World(system, 1).Update0(0.25f);

        Assert.Equal(held, system.planets[1].transform.localPosition);
    }

    [Fact]
    public void TheSystemTurnsOneWayThenTheOtherEveryFiveSeconds()
    {
        using var h = new Harness(0.1f);
        var system = SystemFixture.Build(out _);
        system.zs = 2f;
        var signs = new List<float>();

        for (var second = 0; second < 20; second++)
        {
            h.StepSeconds(1f);
            signs.Add(MathF.Sign(system.z));
        }

        // The sample at index 6 is taken after 7 seconds. Indexes 6, 11 and 16 each lie two
        // seconds into a five-second stretch, which leaves the turn time to change sign.
        Assert.Equal(-1f, signs[6]);
        Assert.Equal(1f, signs[11]);
        Assert.Equal(-1f, signs[16]);
        // With zs at 2, the final speed may be up to 20 percent off in either direction.
        Assert.InRange(MathF.Abs(system.z), 1.6f, 2.4f);
    }
}
