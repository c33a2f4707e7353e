/*
 * Builds scene 2 in process, without a window, and inspects its objects instead of pixels. The
 * constructor sets preferences, loads the scene and steps it, and xUnit repeats that for each test
 * case, so no case sees another's world. The tests then compare mesh vertices with the body's
 * surface, and bots with the player, in each creature's own frame so that position and size drop
 * out.
 */
using System.Numerics;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Scenes;
using Aquagenesis.Tests.Npc;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Window;

/// <summary>Scene 2 built headless on an empty slot: how the starter creature and the generated bots are made.</summary>
public sealed class WaterStageCreatureTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public WaterStageCreatureTests()
    {
        SceneList.RegisterAll();
        // Preferences are set before the scene loads, so its start-up code can already read them.
        Prefs.SetInt("Planet", 0);
        Prefs.SetInt("ControllChange", 1);
        _harness.LoadScene(2);
        // The scene gets a few steps to build its creatures before a test looks them up.
        _harness.Step(3);
    }

    public void Dispose() => _harness.Dispose();

    private static GameObject Player => GameObject.Find("Monstr")!;

    // Both parts of the default creature show: mostly outside the body, touching it.
    [Fact]
    public void TheDefaultCreaturesMouthAndTailRestOnItsBody()
    {
        var player = Player;
        var surface = new BodySurface(player.GetComponentInChildren<NewBehaviourScript1>()!, player.transform);
        // The search includes the object it starts from, so the player itself is filtered out to
        // leave the mouth and tail.
        var parts = player.GetComponentsInChildren<ChangeMaterial>().Where(c => c.gameObject != player).ToList();

        Assert.Equal(2, parts.Count);
        foreach (var part in parts)
        {
            var gaps = Gaps(part, player.transform, surface);
            // A negative gap is a vertex inside the body. Fewer than half may be inside, and the
            // next check stops the part from floating free.
            Assert.True(gaps.Count(g => g < 0f) < gaps.Count / 2, $"{part.gameObject.name} is mostly inside the body");
            Assert.True(gaps.Min() < 0.1f, $"{part.gameObject.name} hangs {gaps.Min():F2} off the body");
        }
    }

    // Bot size = level factor × world growth × (0.8 … 1.2); the player starts at 0.8, on the same body.
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1.5f)]
    [InlineData(3, 2.25f)]
    public void BotsAreSizedByTheirLevelAboveThePlayersOnTheSameBody(int level, float factor)
    {
        var bots = Pool().Where(b => b.GetComponent<Specifications>()!.level == level).ToList();
        var player = Player;
        var playerBody = BodyToRoot(player);

        Assert.Equal((1, 0.8f), (player.GetComponent<Specifications>()!.level, player.transform.localScale.X));
        // With no bots of this level the loop below would pass without checking anything.
        Assert.NotEmpty(bots);
        foreach (var bot in bots)
        {
            // Dividing by the level factor leaves the random part: a level 2 bot at scale 1.65
            // gives 1.1. The small allowance at the lower bound absorbs float rounding.
            var spread = bot.transform.localScale.X / factor;
            Assert.InRange(spread, 0.8f - 1e-4f, 1.2f);
            Assert.True(Same(playerBody, BodyToRoot(bot)), "a bot's body stands differently in its frame than the player's");
        }
    }

    /// <summary>
    /// Slots before FirstBotSlot and empty slots are skipped.
    /// </summary>
    private static IEnumerable<GameObject> Pool()
        => GameObject.Find("Resp")!.GetComponent<Respaun>()!.bots.Skip(GenerationRules.FirstBotSlot).Where(b => b.Exists()).Select(b => b!);

    private static Matrix4x4 BodyToRoot(GameObject creature)
    {
        var body = creature.GetComponentInChildren<NewBehaviourScript1>(true)!.transform;
        // Matrices apply left to right here: body to world, then world to creature. The creature's
        // own scale cancels, so bots of different sizes can be compared with the player.
        var m = body.localToWorldMatrix * creature.transform.worldToLocalMatrix;
        // The length step moves the body along its axis; only its turn and scale matter here.
        m.Translation = Vector3.Zero;
        return m;
    }

    private static bool Same(Matrix4x4 a, Matrix4x4 b)
    {
        for (var r = 0; r < 4; r++)
            for (var c = 0; c < 4; c++)
                if (MathF.Abs(a[r, c] - b[r, c]) > 1e-3f) return false;
        return true;
    }

    private static List<float> Gaps(ChangeMaterial part, Transform root, BodySurface surface)
    {
        var gaps = new List<float>();
        foreach (var filter in part.GetComponentsInChildren<MeshFilter>())
        {
            // Vertices go into the root's frame because the surface was built relative to that
            // same transform.
            var toRoot = filter.transform.localToWorldMatrix * root.worldToLocalMatrix;
            foreach (var v in filter.sharedMesh!.vertices) gaps.Add(surface.SignedDistance(Vector3.Transform(v, toRoot)));
        }
        return gaps;
    }
}
