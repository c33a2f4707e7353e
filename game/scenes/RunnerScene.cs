using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Runner;
using Aquagenesis.Templates.Abilities.Attacks;
using Aquagenesis.Templates.Npc;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Templates.Runner;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Water;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;

namespace Aquagenesis.Scenes;

/// <summary>
/// Scene 5, the runner: the runner creature of slot −3 flies right between the sand and the surface, through
/// a ring of coral obstacles with their score gates, chased by a generated creature; the score sits at the
/// top and the run-end panel waits in the middle.
/// </summary>
public static class RunnerScene
{
    public const int Index = 5;
    public const string Name = "Runner";
    private const float CameraDepth = -10f;
    // The player's upkeep eases the camera toward the stage's zoom of 10; starting there keeps the walls on the edges.
    private const float CameraSize = 10f;
    private const int RingSize = 6;

    // The flight's feel: a steady drift right, a pull down, and a tap that lifts about two body lengths.
    private const float Drift = 3.2f;
    private const float Pull = 9f;
    private const float Lift = 300f;

    public static void Build()
    {
        BodyModelTemplate.Register();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, CameraDepth);
        cameraObject.AddComponent(new Camera { orthographic = true, orthographicSize = CameraSize, backgroundColor = WaterStageBackdrop.Deep, farClipPlane = 200f });
        WaterStageBackdrop.BuildWater(cameraObject.transform);
        var plane = WaterStageBackdrop.BuildPlane(cameraObject.transform);
        WaterStageBackdrop.BuildShafts(cameraObject.transform);

        var chasti = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;
        _ = new GameObject(CreatureNames.HandleFrame);
        var cursor = CursorTemplate.Create();
        var canvas = Canvas();
        var prestige = new GameObject("Prestige", canvas);
        prestige.SetActive(false);
        var player = WaterStagePlayer.Build(chasti, cursor, plane, prestige, prestige.AddComponent<Text>());
        var mover = Runner(player);

        var generator = GenerationMobsTemplate.Create(player.transform);
        generator.chasti = chasti;
        // The chaser is the run's only danger, so its mouth is always one that bites.
        generator.hobotoki = generator.chelustiTrav = generator.chelustiPlot;
        var spawner = generator.GetComponent<Respaun>()!;
        spawner.gamer = player.gameObject;
        spawner.specMonstr = player;
        generator.gameObject.AddComponent(new RespaunRunner { pregradi = ObstacleTemplate.Ring(RingSize), mob = player.transform });
        var follow = new GameObject("ChaserFollow").AddComponent(new BotRunner { gamer = player.transform });
        generator.gameObject.AddComponent(new ChaserLink { follow = follow, resp = spawner });

        var (sand, surface) = RunnerWalls.Build(cameraObject.transform);
        cameraObject.AddComponent(new CamContrlRunner { obj = player.gameObject, up = sand, down = surface });

        RunnerPanels.Hud(canvas);
        var hint = RunnerPanels.TapHint(canvas);
        canvas.gameObject.AddComponent(new RunnerHint { mover = mover, hint = hint.gameObject });
        RunnerPanels.RunEnd(canvas, player);
        spawner.errorAds = RunnerPanels.AdvertError(canvas, spawner);
        // The settings panel and its button take this corner once they exist.
        StageWidgetsPlace(canvas);
        AttackLayers.Configure();
    }

    /// <summary>The runner creature swims by taps only: the stage's steering goes, the runner's flight waits for the builder.</summary>
    private static MoveRunner Runner(Specifications player)
    {
        var steering = player.GetComponent<Move>();
        if (steering.Exists()) EngineObject.DestroyImmediate(steering);
        var mover = player.gameObject.AddComponent(new MoveRunner { vSpeed = new Vector2(Drift, 0f), y = Pull, fY = Lift });
        mover.enabled = false;
        return mover;
    }

    private static Transform Canvas()
    {
        var canvas = new GameObject(WaterNames.Canvas);
        canvas.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceOverlay });
        canvas.AddComponent(new CanvasScaler { referenceResolution = new Vector2(1280f, 720f), matchWidthOrHeight = 0.5f });
        return canvas.transform;
    }

    private static void StageWidgetsPlace(Transform canvas)
    {
        var place = Templates.Water.Hud.StageWidgets.Rect(canvas, "SettingsPlace", Vector2.One, new Vector2(-60f, -60f), new Vector2(80f, 80f));
        place.SetActive(false);
    }
}
