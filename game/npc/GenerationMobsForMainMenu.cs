/*
 * Builds the menu's background creatures through the same body, layout and completion code as the
 * water stage, but with a fixed level and budget. Start finds the catalogue and sets the counters,
 * NewBot seeds and builds a body, and Update0 adds parts, places a copy in the scene and calls
 * NewBot again. The two call each other without a delay until numBot reaches the menu's count, so
 * Start returns only when the last creature stands.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Random;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Water;
using Aquagenesis.Water.Background;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Npc;

/// <summary>
/// The menu's creature generator: when the menu starts it builds five level-5 creatures "Bot0" to "Bot4" in
/// one frame, from seeds of the unseeded source, so the background differs on every visit.
/// </summary>
public sealed class GenerationMobsForMainMenu : BotGenerator
{
    public const int Level = 5;
    /// <summary>
    /// Equals GenerationRules.Budget for level 5: (32.5 · 5 + 20) · 1.9 = 346.75, truncated.
    /// </summary>
    public const int Budget = 346;
    public const int SeedSpan = 15000;
    public const int Rows = 13;
    public const int ExtraTurns = 48;
    public const int PickTries = 20;
    public static readonly Vector3 WorkPlace = new(-179f, 0f, 0f);
    public static readonly Vector3 CopyPlace = new(100f, 100f, 0f);

    public int[] chelusti = [], zashita = [];
    public int numBot;

    private PartLayout? _layout;
    private readonly ProbeBody _probeBody = new();

    internal override int GridRows => Rows;

    /// <summary>
    /// Keeps the stage's four turns per row index, 4 · 12 = 48, but allows far more parts than the
    /// seven rows a level-5 bot gets there.
    /// </summary>
    internal override (int LastRow, int Turns) ExtraLimits => (Rows - 1, ExtraTurns);

    /// <summary>
    /// An upgrade may therefore push the budget below zero; the upgrade loop stops after that.
    /// </summary>
    internal override bool PaysWithinBudget => false;

    internal override bool PullsBack => false;

    internal override bool ReleasesProbe => false;

    internal override bool EyeRimDraws => true;

    internal override bool FullBodyRefresh => true;

    internal override bool KeepsFreeDnk => false;

    public override void Start()
    {
        DecorMobContrl.en = false;
        enabled = true;
        if (!chasti.Exists()) chasti = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        if (!obj0.Exists() || !chasti.Exists())
        {
            Debug.LogWarning($"{name}: the creature template or the catalogue is missing; the menu has no creatures");
            enabled = false;
            return;
        }
        chasti.GameInit();
        numOnLevel = numLevel1 = 0;
        id = idTemp;
        levelA = Math.Max(1, 1 - dlevel);
        levelB = dlevel + 1;
        level = levelB;
        num = numLevel * (levelB - levelA);
        NewBot();
    }

    public void NewBot()
    {
        num++;
        numOnLevel++;
        numLevel1++;
        if (numLevel1 > numLevel)
        {
            level++;
            numOnLevel = numLevel1 = 1;
        }
        // Overrides whatever the counters made of level, so they affect only numOnLevel, which
        // sets how many draws are skipped below. With three per level the five creatures skip 6,
        // 7, 8, 6 and 7.
        level = Level;
        dnk = Budget;
        // The platform's Random supplies only the seed; the creature's own draws then come from
        // the seeded stream.
        RandomGenerate.SetSeed((int)(Random.value * SeedSpan));
        BotDraws.Skip(Level + numOnLevel, "skip");
        numGlaz = 0;
        obj1 = Instantiate(obj0!);
        obj1.transform.position = WorkPlace;
        obj1.SetActive(true);
        tempBotSpawn = obj1.GetComponent<BotSpawn>();
        var vitals = obj1.GetComponent<Specifications>();
        if (vitals.Exists()) vitals.level = Level;
        BotBody.Build(this, obj1);
        Update0();
    }

    /// <summary>Completes the creature in the making, puts its copy in the world and goes on to the next.</summary>
    public void Update0()
    {
        if (!obj1.Exists()) return;
        if (tempBotSpawn.Exists() && tempBotSpawn.telo.Exists()) _probeBody.Take(tempBotSpawn.telo, BitOperations.TrailingZeroCount(lMonstr));
        _layout ??= new PartLayout(this, new PartPlacer(this, new PartDressing(this)));
        _layout.Chasti(obj1);
        _probeBody.Release();
        BotCompletion.Finish(this, obj1);
        Copy(obj1);
        // Copy has already raised numBot, so this is true once the last creature has been placed.
        if (numBot > MenuNames.BotCount - 1)
        {
            enabled = false;
            return;
        }
        BotDraws.Value("between bots");
        NewBot();
    }

    public override int[] GetRot() => chelusti;

    public override int[] GetPeredvig() => hvosti;

    public override int[] GetGlaza() => glaza;

    public override int[] GetZashita() => zashita;

    /// <summary>Twenty tries at an entry a level-5 creature may carry, then one more draw and the first entry.</summary>
    public override int GetChast(int[] list)
    {
        if (list.Length == 0) return -1;
        var parts = chasti.Exists() ? chasti.obj : [];
        for (var i = 0; i < PickTries; i++)
        {
            // Rounding gives the first and last entries half the chance of the others: in a list
            // of four, index 0 needs a draw up to about 0.17, while index 1 takes 0.17 to 0.5.
            var k = list[(int)MathF.Round(BotDraws.Value("part pick") * (list.Length - 1))];
            var state = k >= 0 && k < parts.Length && parts[k].Exists() ? parts[k].GetComponent<ChangeMaterial>() : null;
            if (state is not null && state.monstrLevel <= Level) return k;
        }
        BotDraws.Value("part pick");
        return list[0];
    }

    private void Copy(GameObject template0)
    {
        var c = Instantiate(template0);
        c.SetActive(true);
        c.SetActive(false);
        // The copy is moved and its vitals enabled while it is inactive, so it becomes active
        // already in its final place.
        c.transform.position = CopyPlace;
        var vitals = c.GetComponent<Specifications>();
        if (vitals.Exists()) vitals.enabled = true;
        c.SetActive(true);
        // The name takes the number before it is raised, so the first creature gets 0.
        c.name = Language.BotName(numBot);
        numBot++;
    }
}
