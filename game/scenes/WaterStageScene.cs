/*
 * Assembles the water stage in one pass of Build, which creates the objects and then wires them to
 * each other through their fields. The order follows those links: camera and far water first, then
 * the canvas, the player, the spawner that surrounds the player, and last the overlay windows that
 * refer to all of these. Components that must exist early, such as the deep background, are added
 * empty and filled once their partners stand. The helpers each wire one group and share nothing
 * but the objects passed to them.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Menu.Localization;
using Aquagenesis.Menu.Tutorial;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Abilities.Attacks;
using Aquagenesis.Templates.Food;
using Aquagenesis.Templates.Menu;
using Aquagenesis.Templates.Npc;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Templates.Water.Hud;
using Aquagenesis.Templates.Water.Pause;
using Aquagenesis.Templates.Water.Scenery;
using Aquagenesis.Universe;
using Aquagenesis.Water;
using Aquagenesis.Water.Background;
using Aquagenesis.Water.Fade;
using Aquagenesis.Water.Pause;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;

namespace Aquagenesis.Scenes;

/// <summary>
/// Scene 2, the water stage: the camera over the far water, the player's creature built from the current
/// slot, the spawner "Resp" with the stage fade, the play overlay, the stick and the pause screen.
/// </summary>
public static class WaterStageScene
{
    /// <summary>
    /// Spacing of the two by two block of attack buttons, measured from the lower right corner: the
    /// columns stand 110 and 220 units to the left, the rows 110 and 220 units up.
    /// </summary>
    private const float ButtonStep = 110f;
    private const int MaxBots = 12;
    private const int MaxGrass = 25;
    private const int MaxBackDecor = 20;
    private const int MaxDecorBubbles = 30;
    private const int MaxPopBubbles = 12;
    private const int MaxLightSpots = 15;

    public const int Index = 2;
    public const string Name = "WaterStage";
    public const float CameraDepth = -10f;
    public const float CameraSize = 8f;
    /// <summary>
    /// The far layer gets the larger factor, 0.5 against 0.2 for the near one; Deep hands both to
    /// the background controller.
    /// </summary>
    private const float FarParallax = 0.5f;
    private const float NearParallax = 0.2f;

    public static void Build()
    {
        // Stays ahead of WaterStagePlayer.Build, which takes BodyModelTemplate.BodyMesh for the
        // creature's skin.
        BodyModelTemplate.Register();
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, CameraDepth);
        // The orthographic size is half the view's height, so the view is 16 units tall. From z
        // -10 the far clip of 200 reaches z 190, well past the backdrop plane, which hangs 60 in
        // front of the camera at world z 50.
        var camera = cameraObject.AddComponent(new Camera { orthographic = true, orthographicSize = CameraSize, backgroundColor = WaterStageBackdrop.Deep, farClipPlane = 200f });
        var water = new GameObject("Water").transform;
        var follow = cameraObject.AddComponent(new CamContrl { water = water, cam1 = camera });
        // Starts run in the order added: the camera settles the planet's colours, the light paints with them, then the deep background draws.
        var light = cameraObject.AddComponent(new WaterLight { view = camera });
        // Added now only to keep its place in the start order; its fields are filled by Deep
        // further down, when the spawner and the player exist.
        var deep = cameraObject.AddComponent<DecorMobContrl>();
        light.plankton = WaterStageBackdrop.BuildWater(cameraObject.transform);
        var plane = WaterStageBackdrop.BuildPlane(cameraObject.transform);
        // One entry is enough, because the four shafts share a single material and a tint on it
        // reaches them all.
        light.shafts = [WaterStageBackdrop.BuildShafts(cameraObject.transform)];
        light.haze = WaterStageBackdrop.BuildHaze(cameraObject.transform);
        var (far, near) = WaterStageBackdrop.BuildLayers();
        cameraObject.AddComponent(new SphereTest { waterColor = PlanetPalettes.Water(), travaColor = PlanetPalettes.Grass() });

        var chasti = ChastiTelaTemplate.Create().GetComponent<ChastiTela>()!;
        _ = new GameObject(CreatureNames.HandleFrame);
        var cursor = CursorTemplate.Create();

        var canvas = Canvas();
        // Canvas adds this component itself, so the lookup finds it.
        var settings = canvas.gameObject.GetComponent<Settings>()!;
        WaterLayerTemplate.Build(cameraObject.transform, settings, CameraSize * 2f);
        var (prestige, prestigeText) = PausePanel.Prestige(canvas);
        // The cursor, the plane and the prestige widgets are built before this call because the
        // creature's vitals store them. The root is switched on at the end of that build.
        var player = WaterStagePlayer.Build(chasti, cursor, plane, prestige, prestigeText);
        WaterStageBackdrop.BuildDecals(plane, player.transform);
        Effects(canvas, player.transform);

        var generator = GenerationMobsTemplate.Create(player.transform);
        generator.chasti = chasti;
        var spawner = generator.GetComponent<Respaun>()!;
        Populations(spawner, player, far, near);
        // The camera's follower was created before the player, so its target is set only here.
        follow.obj = player.gameObject;
        new GameObject("Ochered").AddComponent<Ochered>();
        Deep(deep, light, spawner, plane, player.transform, far, near);
        // Shares the spawner's object. Its black curtain is assigned later, once WaterHud has
        // built it on the canvas.
        var fade = generator.gameObject.AddComponent<StageFade>();

        var pause = new GameObject("Pause").AddComponent(new Pause { sett = settings });
        var leave = canvas.gameObject.AddComponent<Bddg>();
        var zoom = canvas.gameObject.AddComponent<ToRedactor>();
        var (bars, buttons) = WaterHud.Build(canvas, pause, leave, zoom);
        var joy = JoystickTemplate.Create(canvas, cursor);
        joy.monstr = player.transform;
        joy.ramki = [bars.GetComponent<RectTransform>(), buttons.GetComponent<RectTransform>()];
        PausePanel.Build(canvas, pause, camera);
        // pause.menu is read at the moment of this call, so it has to be set by then; keep this
        // after PausePanel.Build.
        var settingsWindow = SettingsPanelTemplate.Place(canvas, new SettingsPanelTemplate.Placement(Difficulty: true, Back: pause.menu, Layout: true));
        PausePanel.SettingsRow(pause, settingsWindow);
        // The pause component receives the bars, the buttons and the stick as three separate
        // objects, so a rebuilt overlay must hand over all three again.
        pause.obj1 = bars;
        pause.obj2 = buttons;
        pause.obj3 = joy.gameObject;
        WaterHud.Flash(canvas);
        WaterHud.Banner(canvas);
        fade.black = WaterHud.Curtains(canvas);
        // The offer is decided on the black of the leaving fade, so it stands over it.
        spawner.errorAds = WaterHud.Offer(canvas, fade, spawner);
        var chooser = ControlChooserTemplate.Build(canvas, settings);
        AttackLayers.Configure();
        var attacks = AbilityButtons(canvas, player.gameObject);
        var buttonsRect = buttons.GetComponent<RectTransform>()!;
        // The first list holds five rectangles, the button group and the four attack buttons; the
        // second holds the button group alone.
        var layout = LayoutEditorTemplate.Build(canvas, pause, [buttonsRect, .. attacks], [buttonsRect], [settingsWindow.GetComponent<RectTransform>()!]);
        // The layout editor needs the settings window and the window needs the editor. Building
        // the window first and binding the editor afterwards breaks that circle.
        SettingsPanelTemplate.BindLayout(settingsWindow, layout);
        // The steering question waits for the tutorial, which brings it up once it is over.
        chooser.gameObject.SetActive(false);
        TutorialPanelTemplate.Build<TrainGame>(canvas, new Vector2(0f, 120f)).changeControl = chooser.gameObject;
        MusicTemplate.Create();
        DevPanelTemplate.Build(canvas);
        FillerPlacement.Place<LocalizationGame>(canvas, FillerTables.Game);
    }

    /// <summary>The four attack buttons in the lower right corner, each handed to the player's controller.</summary>
    private static RectTransform[] AbilityButtons(Transform canvas, GameObject player) =>
    [
        Corner(AbilityButtonTemplate.Razriad(canvas, new Vector2(-ButtonStep, ButtonStep * 2f)), player.GetComponent<Razriad0>()),
        Corner(AbilityButtonTemplate.Ship(canvas, new Vector2(-ButtonStep * 2f, ButtonStep)), player.GetComponent<Ship0>()),
        Corner(AbilityButtonTemplate.Strela(canvas, new Vector2(-ButtonStep, ButtonStep)), player.GetComponent<Strela0>()),
        Corner(AbilityButtonTemplate.Yad(canvas, new Vector2(-ButtonStep * 2f, ButtonStep * 2f)), player.GetComponent<Yad0>()),
    ];

    /// <summary>
    /// Pins a button group to the lower right corner and connects it to its attack. Without a
    /// controller the group stays unwired but is still placed and returned, so the layout editor
    /// gets its four rectangles either way.
    /// </summary>
    private static RectTransform Corner(GameObject group, AbilityController? controller)
    {
        var rect = group.GetComponent<RectTransform>()!;
        rect.anchorMin = rect.anchorMax = new Vector2(1f, 0f);
        if (controller.Exists()) AbilityButtonTemplate.Wire(group, controller);
        return rect;
    }

    /// <summary>What the spawner keeps around the player, and how much of each.</summary>
    private static void Populations(Respaun spawner, Specifications player, Transform far, Transform near)
    {
        // The level of the planet stored in the preferences picks the food. At level 3 the
        // templates are made for 3, 5 and, for the cluster, 3 again.
        var level = SavedProgress.ReadLevel(Prefs.GetInt(ProgressKeys.Planet));
        spawner.gamer = player.gameObject;
        spawner.specMonstr = player;
        spawner.gamerMove = player.GetComponent<Move>();
        spawner.maxBot = MaxBots;
        spawner.pyatno = SceneryTemplates.LightSpot();
        spawner.bubbleGame = SceneryTemplates.PopBubble();
        spawner.backDecor = [SceneryTemplates.BackDecor(0), SceneryTemplates.BackDecor(1), SceneryTemplates.BackDecor(2)];
        spawner.bubble = [SceneryTemplates.DecorBubble(true), SceneryTemplates.DecorBubble(false)];
        spawner.trav = [FoodTemplates.Trava(level), FoodTemplates.Trava(level + 2), FoodTemplates.TravaCluster(level)];
        spawner.maxTrav = MaxGrass;
        spawner.maxBackDecor = MaxBackDecor;
        spawner.maxDekor = MaxDecorBubbles;
        spawner.maxBubbleGame = MaxPopBubbles;
        spawner.maxPyatno = MaxLightSpots;
        spawner.fonGr = far;
        spawner.fonGrPered = near;
    }

    /// <summary>The deep background: its camera and creatures, the plane it paints and the layers it shifts.</summary>
    private static void Deep(DecorMobContrl deep, WaterLight light, Respaun spawner, Transform plane, Transform player, Transform far, Transform near)
    {
        deep.fon = plane.gameObject;
        deep.cam = WaterStageDeep.BuildCamera(WaterStageBackdrop.Deep);
        // The deep camera's object is created inactive, but its component can still be fetched,
        // which lets the light hold it before it first draws.
        light.deep = deep.cam.GetComponent<Camera>();
        deep.resp = spawner;
        deep.mob = player;
        deep.fonGr = far;
        deep.fonPeredTrans = near;
        deep.koefGr = FarParallax;
        deep.koefGrPered = NearParallax;
        var creatures = WaterStageDeep.BuildCreatures();
        // Stops at the shorter of the two arrays. With three creatures, two slots would leave the
        // third unassigned, while five slots would keep their last two entries as they were.
        for (var i = 0; i < creatures.Length && i < spawner.decorBots.Length; i++) spawner.decorBots[i] = creatures[i];
    }

    private static Transform Canvas()
    {
        var canvas = new GameObject(WaterNames.Canvas);
        canvas.AddComponent(new Canvas { renderMode = RenderMode.ScreenSpaceOverlay });
        // Widths and heights weigh equally against 1280 by 720; a 1920 by 1080 screen gives 1.5 on
        // both sides.
        canvas.AddComponent(new CanvasScaler { referenceResolution = new Vector2(1280f, 720f), matchWidthOrHeight = 0.5f });
        canvas.AddComponent<Settings>();
        return canvas.transform;
    }

    /// <summary>The rising gain text over the player and the achievement counters with their banner.</summary>
    private static void Effects(Transform canvas, Transform player)
    {
        // As a child of the player the text moves with the creature and also takes on its root
        // scale of 0.8, so the character size of 0.1 comes out as 0.08.
        var gain = new GameObject(WaterNames.AddDnkText, player);
        gain.AddComponent(new TextMesh { text = "", fontSize = 48, characterSize = 0.1f, color = StageWidgets.GoldColor });
        gain.AddComponent<AddDnkText>();
        canvas.gameObject.AddComponent<Statistic>();
    }
}
