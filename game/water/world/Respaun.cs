using System.Numerics;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Ads;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.Background;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Water.World;

/// <summary>
/// The world spawner on "Resp": every frame it tops up each scenery population by at most one object,
/// placed in a band ahead of and beside the player, and it offers the position searches respawns use.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The advert-error panel and the call that shows it are both named by the game.")]
public sealed class Respaun : Component
{
    public const int PlaceTries = 10;
    public const float SpotAlpha = 0.5f;

    public static int numberMob;
    public static int num_trav;
    public static int num_backDecor;
    public static int num_bubble;
    public static int num_bubbleGame;
    public static int num_pyatno;
    public static int levelM;

    /// <summary>The world's growth factor: 1 at the stage start, × 1.5 at each level-up.</summary>
    public static float monstrRost = 1f;

    public static PullObjects? pitnoPull;
    public static PullObjects? bubblePull;
    public static GameObject? gamerStatic;
    public static Transform? gamerStaticTransform;
    public static Move? gamerMoveStatic;
    public static Transform? fonGrStatic;
    public static Transform? fonGrPeredStatic;

    public GameObject? gamer;

    /// <summary>The panel telling that a video could not be shown.</summary>
    public GameObject? errorAds;
    public Move? gamerMove;
    public Specifications? specMonstr;
    public GameObject? mob3;
    public GameObject[] trav = [];
    public GameObject[] bubble = [];
    public GameObject[] backDecor = [];
    public GameObject? pyatno;
    public GameObject? bubbleGame;
    public const int BotSlots = 32;
    public const int DecorBotSlots = 6;
    public const int TemplateSlots = 17;

    /// <summary>The creature pool: slots 0 and 1 hold the player's own species, the generator fills the rest.</summary>
    public GameObject?[] bots = new GameObject?[BotSlots];
    public GameObject?[] decorBots = new GameObject?[DecorBotSlots];

    /// <summary>The generator's creature templates of this planet.</summary>
    public GameObject?[] planet0 = new GameObject?[TemplateSlots];
    public int maxBot;
    public int maxTrav;
    public int maxDekor;
    public int maxPyatno;
    public int maxBackDecor;
    public int maxBubbleGame;
    public Transform? fonGr;
    public Transform? fonGrPered;

    public int planet;
    public GameObject?[] travs = [];
    public GameObject?[] dekors = [];
    public float dnk0;

    public override void Start()
    {
        GDPR.ViewGDPR();
        var spot = pyatno?.GetComponent<SpriteRenderer>();
        if (spot is not null) spot.color = new Color(CamContrl.mainColor.r, CamContrl.mainColor.g, CamContrl.mainColor.b, SpotAlpha);
        foreach (var template in trav)
            foreach (var grass in template.GetComponentsInChildren<Trava>(true)) grass.SetColor();
        if (pyatno is not null) pitnoPull = new PullObjects(pyatno);
        if (bubbleGame is not null) bubblePull = new PullObjects(bubbleGame);
        monstrRost = 1f;
        RespGame(0);
        RespGame(1);
        travs = new GameObject?[maxTrav];
        dekors = new GameObject?[maxDekor];
        planet = Prefs.GetInt(ProgressKeys.Planet);
        dnk0 = Prefs.GetFloat(ProgressKeys.Dnk(planet));
        Time.timeScale = 1f;
        levelM = SavedProgress.Level(planet);
        numberMob = num_trav = num_backDecor = num_bubble = num_bubbleGame = num_pyatno = 0;
        StopClips(decorBots);
        StopClips(bots);
        var drift = GameObject.Find(WaterNames.PlaneMove)?.GetComponent<FonMove>();
        if (drift is not null) drift.enabled = true;
        var deep = Camera.main?.GetComponent<DecorMobContrl>();
        if (deep is not null && Settings.ground) deep.enabled = true;
        DecorMobContrl.en = true;
    }

    public override void Update()
    {
        if (numberMob < maxBot && bots.Length > 0) BotPlacement.Revive(this);
        if (num_trav < maxTrav && trav.Length > 0) ScenerySpawn.Grass(this);
        if (num_backDecor < maxBackDecor && backDecor.Length > 0) ScenerySpawn.BackDecor(this);
        if (num_bubble < maxDekor && bubble.Length > 0) ScenerySpawn.DecorBubble(this);
        if (num_bubbleGame < maxBubbleGame && bubblePull is not null) ScenerySpawn.PopBubble(this);
        if (num_pyatno < maxPyatno && pitnoPull is not null) ScenerySpawn.Spot(this);
    }

    /// <summary>The error action of the stage's videos: the leaving offer, the banner-removal offer, the extra life.</summary>
    public void ErrorAds()
    {
        if (errorAds.Exists()) errorAds.SetActive(true);
    }

    public void ErrorAdsOff()
    {
        if (errorAds.Exists()) errorAds.SetActive(false);
    }

    /// <summary>Publishes the player and the two scenery layers before any position search runs.</summary>
    public void StaticInit()
    {
        gamerStatic = gamer;
        gamerStaticTransform = gamer.Exists() ? gamer.transform : null;
        gamerMoveStatic = gamerMove;
        fonGrStatic = fonGr;
        fonGrPeredStatic = fonGrPered;
    }

    /// <summary>A random point ahead of or beside the player.</summary>
    public static Vector3 GetPosition(int x1, int x2, int y1, int y2)
        => SpawnBand.Point(PlayerFrame.Position, PlayerFrame.Heading, PlayerFrame.CamSize, x1, x2, y1, y2);

    /// <summary>A point with no collider within <paramref name="ves"/>; after ten tries the last one, free or not.</summary>
    public static Vector3 FindPosition(int x1, int x2, int y1, int y2, float ves)
    {
        var p = GetPosition(x1, x2, y1, y2);
        for (var i = 1; i < PlaceTries && Okrest(p, ves); i++) p = GetPosition(x1, x2, y1, y2);
        return p;
    }

    public static Vector3 FindPositionMulti() => ArenaPoints.FindPositionMulti();

    /// <summary>A point just outside the main menu's frame; the bounds are the menu's, so the arguments go unused.</summary>
    public static Vector3 GetPositionMenu(int x1, int x2, int y1, int y2) => ArenaPoints.GetPositionMenu();

    /// <summary>Sizes, weighs and places a recycled creature for its next life.</summary>
    public void NewPosition0(GameObject bot) => BotPlacement.Place(this, bot, false);

    /// <summary>As <see cref="NewPosition0"/>, but parked far back in depth until it is revived.</summary>
    public void NewPosition01(GameObject bot) => BotPlacement.Place(this, bot, true);

    /// <summary>Makes pool entry <paramref name="numNum"/> a creature of the player's own species.</summary>
    public void RespGame(int numNum) => PlayerSpecies.Make(this, numNum);

    public static bool Okrest(Vector3 position, float radius)
        => Physics2D.OverlapCircle(new Vector2(position.X, position.Y), radius) is not null;

    /// <summary>Remembers a new object in the first slot that is empty or whose object is gone; none when all are taken.</summary>
    public static void Remember(GameObject?[] slots, GameObject obj)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Exists()) continue;
            slots[i] = obj;
            return;
        }
    }

    /// <summary>Rescales the remembered world around the player.</summary>
    public void LevelUp01(float koef)
    {
        var p = PlayerFrame.Position;
        foreach (var g in travs)
            if (g.Exists()) Rescale(g, p, koef, koef * koef);
        foreach (var d in dekors)
            if (d.Exists()) RescaleBody(d, p, koef);
        for (var i = 0; i < maxBot && i < bots.Length; i++)
        {
            var bot = bots[i];
            if (!bot.Exists()) continue;
            var vitals = bot.GetComponent<Specifications>();
            if (vitals is not null && vitals.gamerRasa)
            {
                if (specMonstr is not null) vitals.level = specMonstr.level;
            }
            else RescaleBody(bot, p, koef);
        }
    }

    private static void RescaleBody(GameObject obj, Vector3 p, float koef)
    {
        Rescale(obj, p, koef, koef);
        var rig = obj.GetComponent<Rigidbody2D>();
        if (rig is not null) rig.mass *= koef;
    }

    private static void Rescale(GameObject obj, Vector3 p, float scale, float offset)
    {
        var t = obj.transform;
        t.localScale *= scale;
        var q = t.position;
        t.position = new Vector3(p.X + (q.X - p.X) * offset, p.Y + (q.Y - p.Y) * offset, q.Z);
    }

    private static void StopClips(GameObject?[] entries)
    {
        foreach (var e in entries)
        {
            if (!e.Exists()) continue;
            foreach (var clip in e.GetComponentsInChildren<Animation>(true)) clip.enabled = false;
        }
    }

    public static void ResetState()
    {
        numberMob = num_trav = num_backDecor = num_bubble = num_bubbleGame = num_pyatno = levelM = 0;
        monstrRost = 1f;
        pitnoPull = bubblePull = null;
        gamerStatic = null;
        gamerMoveStatic = null;
        gamerStaticTransform = fonGrStatic = fonGrPeredStatic = null;
    }
}
