using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Scenes;
using Aquagenesis.Templates.Water.Controls;
using Aquagenesis.Water;
using Aquagenesis.Water.Controls;
using Aquagenesis.Water.World;

namespace Aquagenesis.Bench.Water;

/// <summary>
/// The water stage (scene 2) on a fresh save, brought to where a player stands: the steering question answered,
/// time running, the player swimming on with health that never runs out. Shared by the headless and the
/// windowed benchmarks of the stage.
/// </summary>
internal static class RunningStage
{
    public const float FrameTime = 1f / 60f;
    private const float SwimSpeed = 6f;
    private const float EndlessHealth = 1e6f;
    private const float SettleSeconds = 2f;

    /// <summary>Loads the stage at <paramref name="level"/> and answers its first-visit question.</summary>
    public static Transform Load(int level, Action<float> step)
    {
        GameStatics.Install();
        SceneList.RegisterAll();
        Prefs.SetInt(ProgressKeys.Planet, 0);
        Prefs.SetInt(ProgressKeys.Level(0), level);
        SceneManager.LoadSceneNow(WaterStageScene.Index);
        for (var t = 0f; t < SettleSeconds; t += FrameTime) step(FrameTime);
        var question = GameObject.Find(ControlChooserTemplate.PanelName)?.GetComponent<ChangeControl>();
        question?.Joy();
        var vitals = GameObject.Find(CreatureNames.Monstr)!.GetComponent<Specifications>()!;
        vitals.maxHp = vitals.maxHp0 = vitals.hp = vitals.hp0 = EndlessHealth;
        return vitals.transform;
    }

    /// <summary>Swims the player on by one frame's way.</summary>
    public static void SwimOn(Transform player) => player.position += new Vector3(SwimSpeed * FrameTime, 0f, 0f);

    /// <summary>Throws unless time runs, physics steps and creatures swim: a frozen stage measures nothing.</summary>
    public static void CheckRunning(float fixedTimeBefore)
    {
        if (Time.timeScale <= 0f) throw new InvalidOperationException("the stage stands still: time scale " + Time.timeScale);
        if (Time.fixedTime <= fixedTimeBefore) throw new InvalidOperationException("no physics step ran");
        if (Respaun.numberMob == 0) throw new InvalidOperationException("no creature swims in the stage");
    }

    /// <summary>
    /// Grows the stage's creature pool to <paramref name="count"/> swimming at once: more pooled copies of the
    /// generated creatures, made and parked the way the generator does it, each brought in by the spawner's own
    /// placement around the player.
    /// </summary>
    public static void Populate(int count)
    {
        var spawner = GameObject.Find(WaterNames.Resp)!.GetComponent<Respaun>()!;
        var generator = spawner.GetComponent<GenerationMobs>()!;
        var templates = spawner.bots.Skip(GenerationRules.FirstBotSlot).Take(generator.numMonstr - GenerationRules.FirstBotSlot).Where(t => t.Exists()).ToArray();
        var pool = Math.Max(count + GenerationRules.FirstBotSlot, spawner.bots.Length);
        if (spawner.bots.Length < pool) Array.Resize(ref spawner.bots, pool);
        for (var i = 0; generator.numMonstr < pool && templates.Length > 0; i++) generator.RespMob(templates[i % templates.Length]!);
        spawner.maxBot = count;
        for (var tries = 0; Respaun.numberMob < count && tries < count * 100; tries++) BotPlacement.Revive(spawner);
    }
}
