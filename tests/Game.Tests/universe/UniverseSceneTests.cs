/*
 * Checks the showcase scenes for the star map and the planet system, and two turning behaviours on
 * bare objects. The scene tests register the scene list, load by index, step a few frames and then
 * inspect what was built. The turning tests need no scene: they attach one component, drive it
 * with simulated mouse input or a fixed frame time, and compare the outcome with a hand-worked
 * angle or position.
 */
using System.Numerics;
using Aquagenesis.Dev;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Map;

namespace Aquagenesis.Tests.Universe;

public sealed class UniverseSceneTests
{
    [Fact]
    public void TheMapSceneBuildsEveryStarAndTurnsByItself()
    {
        using var h = new Harness();
        SceneList.RegisterAll();
        var lines = new List<string>();
        // The sink is set before the scene loads, so errors logged while it is being built are
        // caught as well as those from the later frames.
        Debug.Sink = lines.Add;
        h.LoadScene(UniverseShowcase.MapIndex);
        h.Step(20);

        Assert.Equal(StarCatalogue.Stars.Length, Planet.planets.Count);
        Assert.True(GameObject.Find("Sky")!.activeSelf);
        Assert.DoesNotContain(lines, l => l.StartsWith("error", StringComparison.Ordinal) || l.StartsWith("exception", StringComparison.Ordinal));
        var rig = GameObject.FindObjectOfType<MoveCameraUnivers>()!;
        // No input is given, so a turn of more than 30 degrees within the 20 frames can only come
        // from the scene itself.
        Assert.True(rig.localEulerAnglesY.Z > 30f);
    }

    [Fact]
    public void TheSystemSceneShowsTemperateHotFrozenAndGasPlanets()
    {
        using var h = new Harness();
        SceneList.RegisterAll();
        h.LoadScene(UniverseShowcase.SystemIndex);
        h.Step(2);

        var surfaces = GameObject.FindObjectsOfType<SphereTest>().Where(s => s.gameObject.activeInHierarchy).ToList();
        Assert.Equal(6, surfaces.Count);
        Assert.All(surfaces, s => Assert.Null(s.refusal));
        Assert.Contains(surfaces, s => s.gaz);
        Assert.Contains(surfaces, s => s.hot);
        // Gas is ruled out here because a gas planet may also carry the frost flag and would
        // otherwise pass for the frozen one.
        Assert.Contains(surfaces, s => s.frost && !s.gaz);
        Assert.Contains(surfaces, s => !s.hot && !s.frost);
    }

    [Fact]
    public void APlanetModelTurnsWithASidewaysDragAndRemembersTheWay()
    {
        using var h = new Harness();
        var model = new GameObject("Model").AddComponent(new TempPlanet { sdVigK = 0.5f });
        Input.SimulateMousePosition(new Vector2(300f, 200f));
        Input.SimulateMouseButton(0, true);
        h.Step();
        Input.SimulateMousePosition(new Vector2(340f, 200f));
        h.Step();

        // The drag covers 40 pixels to the right, and at 0.5 a pixel that makes 20 degrees,
        // negative for this direction. After the release only the sign is kept, as napr -1.
        Assert.Equal(-20f, model.ugl.Z, 3);
        Input.SimulateMouseButton(0, false);
        h.Step();
        Assert.Equal(-1f, model.napr);
        Assert.False(model.down);
    }

    [Fact]
    public void TheIdleTurnWheelsTheMapAboutItsCentre()
    {
        using var h = new Harness(0.25f);
        var centre = new GameObject("Centre");
        centre.transform.position = new Vector3(0f, 53f, 0f);
        var map = new GameObject("Map");
        var star = new GameObject("Star", map.transform);
        star.transform.localPosition = new Vector3(100f, 53f, 5f);
        map.AddComponent(new UniversCam { univ = centre.transform, speed = 90f });

        h.Step(4);

        // Four frames of 0.25 s at 90 degrees a second make a quarter turn. The star's offset from
        // the centre, (100, 0, 5), becomes (0, 100, 5), and adding the centre's height of 53 gives
        // (0, 153, 5).
        Assert.True(Vector3.Distance(new Vector3(0f, 153f, 5f), star.transform.position) < 1e-3f, $"{star.transform.position}");
    }
}
