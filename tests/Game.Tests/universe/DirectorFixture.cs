/*
 * Builds the smallest stage on which the star map's director can run: a rig, a pivot, a camera,
 * one star and the interface objects, created under the names in UniverseNames. The camera hangs
 * under the pivot and the pivot under the rig, so moving the rig carries the view. One frame is
 * stepped at the end, so tests receive a director that has already started. Tests then advance it
 * through H or StepUntil.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Universe;

namespace Aquagenesis.Tests.Universe;

/// <summary>A director on a bare camera assembly, with one star on the pick layer and the texts it fills.</summary>
public sealed class DirectorFixture : IDisposable
{
    public static readonly Vector3 MapCentre = new(0f, 53f, 0f);
    public static readonly Vector3 StarPlace = new(120f, 90f, 0f);

    public Harness H { get; } = new(0.02f);
    public List<string> Log { get; } = new();
    public Transform Rig { get; }
    public Transform Pivot { get; }
    public Camera Camera { get; }
    public ToPlanet Director { get; }
    public GameObject Star { get; }
    public Text Level { get; }
    public Image Experience { get; }

    public DirectorFixture()
    {
        // Messages are collected because MenuRequested also accepts a logged mention of scene 0 as
        // proof that the menu was asked for.
        Debug.Sink = Log.Add;
        var canvas = new GameObject("Canvas");
        canvas.AddComponent(new Canvas());
        Level = new GameObject(UniverseNames.Level, canvas.transform).AddComponent(new Text());
        Experience = new GameObject(UniverseNames.ImageExp, canvas.transform).AddComponent(new Image());
        new GameObject(UniverseNames.StarSystemText, canvas.transform).AddComponent(new Text());
        Rig = new GameObject("Rig").transform;
        Rig.position = MapCentre;
        Pivot = new GameObject("Pivot", Rig).transform;
        var cam = new GameObject("Main Camera", Pivot) { tag = "MainCamera" };
        cam.transform.localPosition = new Vector3(0f, 0f, ToPlanet.SystemViewZ);
        Camera = cam.AddComponent(new Camera { fieldOfView = 60f, farClipPlane = 6000f });
        Director = cam.AddComponent(new ToPlanet { mainCam = Camera });
        // The layer matters for picking: a star moved to layer 5 is ignored by a tap.
        Star = new GameObject("Star100") { layer = 17 };
        Star.transform.position = StarPlace;
        // Gives the tap's ray something to hit.
        Star.AddComponent(new SphereCollider { radius = 20f });
        var planet = Star.AddComponent(new Planet { id = 100, idPlanets = [100, 101], str = "Aldera" });
        // The list is static and is filled by hand here, before the first frame.
        Planet.planets.Add(planet);
        H.Step();
    }

    public void StepUntil(Func<bool> done, int frames = 2000)
    {
        // The condition is tested before each frame, so one that already holds costs no step.
        // Running out of frames fails the test, and does not let it go on from a wrong state.
        for (var i = 0; i < frames && !done(); i++) H.Step();
        Assert.True(done(), "not reached within " + frames + " frames");
    }

    /// <summary>Whether the menu scene was asked for (it may not be built into the game yet).</summary>
    public bool MenuRequested => SceneManager.GetActiveScene().buildIndex == 0 || Log.Exists(l => l.Contains("Scene 0 ", StringComparison.Ordinal));

    public void Dispose() => H.Dispose();
}
