/*
 * Plays one long journey across the universe, editor and water scenes, with each stage relying on
 * the state and saved keys left by the one before. Tap feeds simulated mouse input at an object's
 * screen position, and StepUntil then advances frames until the director's flags or the active
 * scene show that the move has ended. The constructor registers the scenes before any is loaded.
 * The journey closes by checking that the planet chosen at the start is the one in the visited
 * list.
 */
using System.Numerics;
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Scenes;
using Aquagenesis.Universe;
using Aquagenesis.Universe.Visited;
using Aquagenesis.Water.Pause;

namespace Aquagenesis.Tests.Universe;

/// <summary>The single-player road through the universe headless: a star, its system, a planet, the editor, the water stage and back.</summary>
public sealed class UniverseRoadTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public UniverseRoadTests()
    {
        SceneList.RegisterAll();
        Prefs.SetInt("ControllChange", 1);
    }

    public void Dispose() => _harness.Dispose();

    private static ToPlanet Director() => Camera.main!.GetComponent<ToPlanet>()!;

    /// <summary>
    /// The limit counts simulated time, so 6 seconds at 0.02 a frame is about 300 steps however
    /// fast the machine is. The condition is tested before each step, so one that already holds
    /// passes without advancing.
    /// </summary>
    private void StepUntil(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds && !done(); t += _harness.FrameTime) _harness.Step();
        Assert.True(done(), "did not happen within " + seconds + " s");
    }

    /// <summary>A press and a release on the object's place on the screen.</summary>
    private void Tap(GameObject target)
    {
        // The press and the release each get a frame of their own, so both states of the button
        // are seen. The screen point is worked out once, before the press.
        var p = Camera.main!.WorldToScreenPoint(target.transform.position);
        Input.SimulateMousePosition(new Vector2(p.X, p.Y));
        Input.SimulateMouseButton(0, true);
        _harness.Step();
        Input.SimulateMouseButton(0, false);
        _harness.Step();
    }

    private static GameObject FitPlanet()
        => GameObject.Find("StarSystem")!.GetComponent<StarSystem>()!.planets.First(p => p.activeInHierarchy && !ToPlanet.Unfit(p));

    [Fact]
    public void AStarItsSystemAPlanetTheEditorTheStageAndBackToTheListedPlanet()
    {
        _harness.LoadScene(UniverseScene.Index);
        _harness.Step(20);
        var star = GameObject.Find("Star100")!;
        Tap(star);
        // A phase flag alone is not enough: go must also be cleared, or the next tap would land
        // while the camera is still flying.
        StepUntil(() => Director().faza1 && !Director().go, 6f);
        Assert.True(star.GetComponentInChildren<TextMesh>(true)!.gameObject.activeInHierarchy);

        Tap(star);
        StepUntil(() => Director().faza3 && !Director().go, 10f);
        var name = star.GetComponent<Planet>()!.str;
        Assert.Equal(name, GameObject.Find("Planets")!.GetComponent<PlanetsSort>()!.tekStar);

        var planet = FitPlanet();
        // The id is noted now because the universe scene is left and loaded again before the final
        // check against the list.
        var id = planet.GetComponent<World>()!.id;
        Tap(planet);
        StepUntil(() => Director().newSpawn && !Director().go, 8f);
        Assert.Equal(id, Prefs.GetInt("Planet"));
        Assert.NotNull(GameObject.Find("Monstr"));
        _harness.StepSeconds(1.2f);

        Tap(planet);
        StepUntil(() => SceneManager.GetActiveScene().buildIndex == EditorSceneBuilder.Index, 2f);
        Assert.True(Prefs.HasKey("Planet" + id + ".Year"));

        _harness.StepSeconds(2f);
        // The editor's existing objects are removed and Go is called directly, so the stage is
        // reached without building a creature through the interface.
        foreach (var p in AllObjects.objects) EngineObject.DestroyImmediate(p.gameObject);
        var finishing = GameObject.Find(EditorSceneContent.CameraName)!.GetComponent<AllObjects>()!;
        finishing.noRotCont = true;
        finishing.Go();
        StepUntil(() => SceneManager.GetActiveScene().buildIndex == WaterStageScene.Index, 5f);
        _harness.Step(5);

        GameObject.FindObjectOfType<Pause>()!.Uny();
        StepUntil(() => SceneManager.GetActiveScene().buildIndex == UniverseScene.Index, 5f);
        _harness.Step(20);
        var rows = GameObject.FindObjectsOfType<PlanetPanel>().Where(r => r.gameObject.activeInHierarchy).ToList();
        var row = Assert.Single(rows);
        // Row numbers start at 1 while idPlanets starts at 0, so a row with num 1 stands for
        // idPlanets[0].
        Assert.Equal(id, GameObject.Find("Star100")!.GetComponent<Planet>()!.idPlanets[row.num - 1]);
        Assert.Contains(name, row.namePlanet!.text, StringComparison.Ordinal);
    }
}
