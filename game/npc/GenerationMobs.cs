/*
 * Fills the spawner's pools with generated creatures and hands control back to the spawner when
 * the band is done. BeginGeneration sets the level band and counters, NewBot seeds the random
 * stream and builds a body, and Update0 adds the parts, copies the result into the pools and calls
 * GenerationChain.Next. That call leads back to NewBot, directly on a first run or through a
 * delayed Invoke once genEnd is set, until the band is finished. The steps pass the creature along
 * in fields such as obj1, tempBotSpawn and dnk, so they must run in this order, one creature at a
 * time.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Random;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water;
using Aquagenesis.Water.Background;
using Aquagenesis.Water.World;

namespace Aquagenesis.Npc;

/// <summary>
/// The bot generator on "Resp". A first run builds every level of the band around the player and then the
/// decorative bots, all in one call; after a level-up it adds the new top level, one bot per
/// <see cref="timeDelta"/>; in the runner it builds the single chaser. Every bot comes from the seeded stream.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The catalogue field chasti and the part build Chasti are both names the game uses.")]
public sealed class GenerationMobs : BotGenerator
{
    public const string NewBotCall = nameof(NewBot);
    public const string SceneGame = "Game";
    public const int DecorLayer = 19;

    private const float ParkShift = 179f;
    private const int TurnsPerRow = 4;
    private const float ParkDepth = -500f;

    public Transform? tranMonst;
    public Respaun? resp;
    public float timeDelta = 1f;
    /// <summary>
    /// Next slot to fill in the spawner's bot pool. It moves up only when a copy was really stored,
    /// and back down when the oldest slots are dropped.
    /// </summary>
    public int numMonstr = GenerationRules.FirstBotSlot;
    /// <summary>
    /// Turns true when the first run at a planet has finished. From then on a run builds only the
    /// top level, waits between bots and skips the decorative pass.
    /// </summary>
    public bool genEnd;

    public int[] hobotoki = [], chelustiPlot = [], chelustiTrav = [], chelustVseyad = [];
    public int[] glazaNaNogke = [], uskoriteli = [];
    public int[] yads = [], ships = [], electros = [], drots = [];

    public int planet, numDecor;
    public GameObject? old;

    /// <summary>
    /// The scene's value of numMonstr, taken in Awake before any run changes it, so a runner retry
    /// can return to it.
    /// </summary>
    private int _sceneNumMonstr;
    private PartLayout? _layout;
    private readonly ProbeBody _probeBody = new();
    private bool _begun;

    /// <summary>
    /// A negative planet number means the runner, where the chain stops after one bot and nothing
    /// hands over to the spawner.
    /// </summary>
    internal bool AtPlanet => planet >= 0;

    public override void Awake() => _sceneNumMonstr = numMonstr;

    /// <summary>The first enable starts the first run, unless a run was already called for.</summary>
    public override void Start()
    {
        if (_begun) return;
        BotPool.CheckScene(this);
        BeginGeneration();
    }

    public void BeginGeneration()
    {
        _begun = true;
        // The end of a chain disables this component, so a later run has to switch it on again.
        enabled = true;
        // A chain still pending from an earlier level-up would build past the band and overflow the pool.
        CancelInvoke(NewBotCall);
        Prefs.SetString(ProgressKeys.Scene, SceneGame);
        resp?.StaticInit();
        if (!Ready()) return;
        chasti?.Init();
        chasti?.GameInit();
        // With numMonstr at 32, slots 2 to 7 are dropped, 8 to 31 move down to 2 to 25, and
        // filling resumes at 26. That leaves room for the six copies of a level-up: three bots,
        // two copies each.
        if (genEnd && numMonstr >= GenerationRules.PoolSlots) numMonstr = BotPool.DropOldest(resp!.bots, numMonstr);
        planet = Prefs.GetInt(ProgressKeys.Planet);
        if (!AtPlanet) StartRunnerRun();
        num = numOnLevel = numLevel1 = 0;
        var playerLevel = tranMonst!.gameObject.GetComponent<Specifications>()?.level ?? 1;
        levelA = Math.Max(1, playerLevel - dlevel);
        levelB = playerLevel + dlevel;
        level = levelA;
        decorBot = false;
        id = idTemp;
        if (genEnd)
        {
            level = levelB;
            // Continues the template numbering as if the lower levels had just been built. With a
            // band of 2 to 6 and three bots per level, num starts at 12 and the new bots take 13
            // to 15.
            num = numLevel * (levelB - levelA);
            Invoke(NewBotCall, timeDelta);
            return;
        }
        DecorMobContrl.en = false;
        // On a first run each bot starts the next from inside its own call, so this returns only
        // when the whole chain has ended.
        NewBot();
        SwitchOffDecoration();
    }

    public void NewBot()
    {
        if (!Ready()) return;
        if (!decorBot) num++;
        numOnLevel++;
        numLevel1++;
        // With three bots per level, the fourth call raises numLevel1 to 4, which moves on to the
        // next level and restarts both counters at 1.
        if (numLevel1 > numLevel)
        {
            level++;
            numOnLevel = numLevel1 = 1;
        }
        dnk = GenerationRules.Budget(level);
        // Reseeding comes before any draw for this bot, so its look does not depend on how many
        // draws the previous one used. The ordinal and level must already be final here, since
        // both enter the seed.
        RandomGenerate.SetSeed(GenerationRules.Seed(id, numOnLevel, level, planet));
        BotDraws.Skip(level + numOnLevel, "skip");
        numGlaz = 0;
        var player = tranMonst!.position;
        obj1 = Instantiate(obj0!);
        obj1.transform.position = new Vector3(player.X - ParkShift, player.Y + ParkShift, ParkDepth);
        obj1.SetActive(true);
        tempBotSpawn = obj1.GetComponent<BotSpawn>();
        var vitals = obj1.GetComponent<Specifications>();
        if (vitals.Exists()) vitals.level = level;
        BotBody.Build(this, obj1);
        if (decorBot && obj1.GetComponent<ChangeMaterial>() is { } body) body.decorBot = true;
        Update0();
    }

    public void Update0()
    {
        if (!obj1.Exists()) return;
        if (!genEnd) SwitchOffDecoration();
        // The probe body has to be in place before the parts are laid out and is released straight
        // after. The trailing zero count turns a layer mask into a layer index: 256 gives 8.
        if (tempBotSpawn.Exists() && tempBotSpawn.telo.Exists()) _probeBody.Take(tempBotSpawn.telo, BitOperations.TrailingZeroCount(lMonstr));
        Chasti();
        _probeBody.Release();
        BotCompletion.Finish(this, obj1);
        // A regular bot at a planet gets two pooled copies, this one and the one in the branch
        // below; a decorative or runner bot gets only this one.
        RespMob(obj1);
        if (decorBot && AtPlanet)
        {
            if (old.Exists()) Destroy(old);
            old = obj1;
        }
        else if (AtPlanet) RespMob(obj1);
        if (!decorBot)
        {
            BotPool.Put(resp!.planet0, num, obj1, nameof(resp.planet0));
            // A template is destroyed once its successor is stored, so the latest one survives
            // until GenerationChain releases it at the end of the run.
            if (num >= 2) BotPool.Release(resp.planet0, num - 1);
        }
        GenerationChain.Next(this);
    }

    /// <summary>One pooled copy of the finished template, parked far off and inactive.</summary>
    public void RespMob(GameObject template0)
    {
        var c = Instantiate(template0);
        c.SetActive(true);
        if (!decorBot) BotCompletion.SwitchBehaviour(c, true);
        resp!.NewPosition01(c);
        // Set after NewPosition01, so that the parking depth is the Z that stays.
        c.transform.position = c.transform.position with { Z = ParkDepth };
        c.SetActive(false);
        if (decorBot)
        {
            if (BotPool.Put(resp.decorBots, numDecor, c, nameof(resp.decorBots))) numDecor++;
        }
        else if (BotPool.Put(resp.bots, numMonstr, c, nameof(resp.bots))) numMonstr++;
    }

    public void Dlina(GameObject creature, float dl0) => BotBody.Dlina(this, creature, dl0);

    public void Shirina(GameObject creature) => BotBody.Shirina(creature);

    public void Textura(GameObject creature, int t) => BotBody.Textura(this, creature, t);

    public void Chasti()
    {
        _layout ??= new PartLayout(this, new PartPlacer(this, new PartDressing(this)));
        _layout.Chasti(obj1!);
    }

    /// <summary>
    /// Choosing the list uses up one draw, so adding, removing or reordering such calls changes
    /// every later draw of the same bot.
    /// </summary>
    public override int[] GetRot() => BotDraws.Choice(4, "mouth list") switch { 0 => hobotoki, 1 => chelustiPlot, 2 => chelustiTrav, _ => chelustVseyad };

    public override int[] GetPeredvig() => BotDraws.Choice(2, "tail list") == 0 ? hvosti : uskoriteli;

    public override int[] GetGlaza() => BotDraws.Choice(2, "eye list") == 0 ? glaza : glazaNaNogke;

    public override int[] GetZashita() => BotDraws.Choice(4, "defence list") switch { 0 => yads, 1 => ships, 2 => electros, _ => drots };

    /// <summary>The last entry the bot's level allows, else the first; −1 for an empty list.</summary>
    public override int GetChast(int[] list) => GenerationChain.Pick(this, list);

    internal override int GridRows => level + 2;

    /// <summary>
    /// At level 3 the grid has five rows, 0 to 4, and the extras get 16 turns to fill what the
    /// mandatory parts leave.
    /// </summary>
    internal override (int LastRow, int Turns) ExtraLimits => (level + 1, TurnsPerRow * (level + 1));

    public static float f(float dl0) => GenerationRules.Reach(dl0);

    /// <summary>Each runner retry starts its one-slot pool afresh and drops the previous chaser's template.</summary>
    private void StartRunnerRun()
    {
        numMonstr = _sceneNumMonstr;
        // The single chaser is built with num at 1, so its template sits in entry 1.
        BotPool.Release(resp!.planet0, 1);
    }

    private static void SwitchOffDecoration()
    {
        var decoration = Camera.main?.GetComponent<DecorMobContrl>();
        if (decoration.Exists()) decoration.enabled = false;
    }

    /// <summary>
    /// Also checked by NewBot, because a delayed call may run after the player or spawner has gone.
    /// The catalogue is looked up too, but its absence does not stop a run.
    /// </summary>
    private bool Ready()
    {
        if (!tranMonst.Exists()) tranMonst = GameObject.Find(CreatureNames.Monstr)?.transform;
        if (!chasti.Exists()) chasti = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        if (!resp.Exists()) resp = GetComponent<Respaun>();
        if (obj0.Exists() && tranMonst.Exists() && resp.Exists()) return true;
        Debug.LogWarning($"{name}: the bot template, the player or the spawner is missing; no bots are generated");
        enabled = false;
        return false;
    }
}
