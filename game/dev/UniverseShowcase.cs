using System.Numerics;
using Aquagenesis.Creature.Random;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Templates.Universe;
using Aquagenesis.Universe;

namespace Aquagenesis.Dev;

/// <summary>
/// The universe's star map and one star system laid out without the director, for screenshots: scene
/// <see cref="MapIndex"/> opens on the map, scene <see cref="SystemIndex"/> looks down on a system whose planets
/// are temperate, hot, frozen and a gas giant.
/// </summary>
public sealed class UniverseShowcase : Component
{
    public const int MapIndex = 97;
    public const int SystemIndex = 93;
    public const string MapName = "UniverseMap";
    public const string SystemName = "UniverseSystem";

    /// <summary>A star with five further planets and a stream state under which they take all four classes.</summary>
    public const int ShownStar = 100;
    public const int LayoutSeed = 1;
    public const float SystemDistance = 720f;

    public bool system;
    public MoveCameraUnivers? rig;
    public StarSystem? stars;

    public static void BuildMap() => Build(false);

    public static void BuildSystem() => Build(true);

    private static void Build(bool system)
    {
        var rig = UniverseRigTemplate.Create(out var camera);
        StarMapTemplate.Create(camera.GetComponent<GenerationPlanet>()!);
        var stars = StarSystemTemplate.Create();
        new GameObject(system ? SystemName : MapName).AddComponent(new UniverseShowcase { system = system, rig = rig, stars = stars });
    }

    public override void Start()
    {
        if (!system || rig is null || stars is null) return;
        var shown = Planet.planets.Find(p => p.id == ShownStar);
        if (shown is null) return;
        RandomGenerate.SetSeed(LayoutSeed);
        stars.Generate(shown.idPlanets);
        stars.idSystem = shown.id;
        var rigRoot = rig.root0!;
        rigRoot.position = StarSystemTemplate.Position;
        rig.localEulerAngles = new Vector3(MoveCameraUnivers.SystemPitch, 0f, 0f);
        rig.localEulerAnglesY = Vector3.Zero;
        rig.autoDvig = false;
        rig.transform.localEulerAngles = rig.localEulerAngles;
        rigRoot.localEulerAngles = Vector3.Zero;
        var camera = rig.GetComponentInChildren<Camera>()!;
        camera.transform.localPosition = new Vector3(0f, 0f, -SystemDistance);
        camera.fieldOfView = 45f;
    }
}
