using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Npc;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Water.Background;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Npc;

/// <summary>A water stage for the bot generator: the catalogue, the main camera, the player at a level, and "Resp".</summary>
internal sealed class GenerationStage : IDisposable
{
    private readonly Action<string> _previousSink = Debug.Sink;

    public GenerationStage(int playerLevel, int slot = 4)
    {
        Harness = new Harness();
        Debug.Sink = Log.Add;
        Prefs.SetInt("Planet", slot);
        ChastiTelaTemplate.Create();
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>();
        Decoration = camera.AddComponent<DecorMobContrl>();
        var monstr = new GameObject(CreatureNames.Monstr);
        monstr.transform.position = new Vector3(10f, -20f, 0f);
        Player = monstr.AddComponent(new Specifications { level = playerLevel });
        Player.enabled = false;
        Generator = GenerationMobsTemplate.Create(monstr.transform);
    }

    public Harness Harness { get; }
    public List<string> Log { get; } = new();
    public Specifications Player { get; }
    public GenerationMobs Generator { get; }
    public DecorMobContrl Decoration { get; }
    public Respaun Spawner => Generator.resp!;

    public IEnumerable<GameObject> Bots => Spawner.bots.Skip(GenerationRules.FirstBotSlot).TakeWhile(b => b is not null).Select(b => b!);

    /// <summary>What tells one bot from another: level, length, colour, free DNK and its parts with places and levels.</summary>
    public static string Describe(GameObject bot)
    {
        var vitals = bot.GetComponent<Specifications>()!;
        var parts = bot.GetComponentsInChildren<ChangeMaterial>(true)
            .Where(c => c.gameObject != bot)
            .Select(c => $"{c.gameObject.name}@{Round(bot.transform.InverseTransformPoint(c.transform.position))} L{c.level}");
        return $"L{vitals.level} dl {vitals.dl:F4} col {vitals.color.r:F3},{vitals.color.g:F3},{vitals.color.b:F3} free {vitals.freeDnk} [{string.Join("; ", parts)}]";
    }

    /// <summary>Length, colour, left-over budget and the placed parts (twins left out) with their levels.</summary>
    public static string Summary(GameObject bot)
    {
        var vitals = bot.GetComponent<Specifications>()!;
        var parts = PartsOf(bot).Where(p => !IsTwin(p)).Select(p => KindOf(p) + (p.two ? "x2" : string.Empty) + " L" + p.level);
        return $"dl {vitals.dl:F4} col {vitals.color.r:F3} {vitals.color.g:F3} {vitals.color.b:F3} free {vitals.freeDnk} | {string.Join(", ", parts)}";
    }

    /// <summary>The steps of a draw trace with repeats counted: "force×6".</summary>
    public static string Compact(IEnumerable<string> trace)
    {
        var runs = new List<(string Step, int Count)>();
        foreach (var step in trace)
        {
            if (runs.Count > 0 && runs[^1].Step == step) runs[^1] = (step, runs[^1].Count + 1);
            else runs.Add((step, 1));
        }
        return string.Join(",", runs.Select(r => r.Count == 1 ? r.Step : r.Step + "×" + r.Count));
    }

    public static IEnumerable<ChangeMaterial> PartsOf(GameObject bot)
        => bot.GetComponentsInChildren<ChangeMaterial>(true).Where(c => c.gameObject != bot);

    /// <summary>A twin is a copy of its placed part, so it carries a second "(Clone)".</summary>
    public static bool IsTwin(ChangeMaterial part) => part.gameObject.name.Contains("(Clone)(Clone)", StringComparison.Ordinal);

    /// <summary>The template name: copies add "(Clone)", a jaw's moved circle adds "lol".</summary>
    public static string KindOf(ChangeMaterial part)
        => part.gameObject.name.Replace("(Clone)", string.Empty, StringComparison.Ordinal).Replace("lol", string.Empty, StringComparison.Ordinal);

    /// <summary>Price and upgrade price of every play template, by name.</summary>
    public Dictionary<string, (int Dnk, int Upgrade)> Prices()
        => Generator.chasti!.obj.Select(o => o.GetComponent<ChangeMaterial>()!).ToDictionary(c => c.gameObject.name, c => (c.dnk, c.dnkUpdate));

    public void Dispose()
    {
        BotDraws.trace = null;
        Debug.Sink = _previousSink;
        Harness.Dispose();
    }

    // Rounded first and lifted off -0, so a part at a scaled bot's centre reads the same at every size.
    private static string Round(Vector3 v) => $"({Flat(v.X):F2},{Flat(v.Y):F2},{Flat(v.Z):F2})";

    private static float Flat(float x) => MathF.Round(x, 2) + 0f;
}
