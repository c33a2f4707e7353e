/*
 * Runs the scenery spawner Respaun around a moving player and compares its static counters with
 * the scenery found in the scene after each frame. Specifications and the Respaun counters and
 * pools are static, so the test sets the camera values first and calls StaticInit before stepping.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Water.Scenery;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class WorldCycleTests
{
    private const int Cap = 6;

    [Fact]
    public void CountsMatchTheLiveSceneryWhileThePlayerSwimsThroughIt()
    {
        using var h = new Harness(0.05f);
        Specifications.camSize0 = 10f;
        Specifications.scaleKoef = 1f;
        var player = new GameObject(CreatureNames.Monstr);
        player.AddComponent<Rigidbody2D>();
        player.AddComponent(new CircleCollider2D { radius = 2f });
        new GameObject("Ochered").AddComponent<Ochered>();
        new GameObject("Resp").AddComponent(new Respaun
        {
            gamer = player,
            pyatno = SceneryTemplates.LightSpot(),
            bubbleGame = SceneryTemplates.PopBubble(),
            backDecor = [SceneryTemplates.BackDecor(0)],
            bubble = [SceneryTemplates.DecorBubble(false)],
            maxBackDecor = Cap,
            maxDekor = Cap,
            maxBubbleGame = Cap,
            maxPyatno = Cap,
        }).StaticInit();

        var decorSeen = new HashSet<Bubble>();
        for (var frame = 0; frame < 1200; frame++)
        {
            // Swim in a wide circle, so scenery is left behind and met again.
            var angle = frame * 0.004f;
            // Each frame moves the player about 0.004 * 120 = 0.48 units along the circle, so
            // scenery drops behind gradually.
            player.transform.position = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * 120f;
            h.Step();
            AssertCountsMatch();
            foreach (var b in GameObject.FindObjectsOfType<Bubble>()) decorSeen.Add(b);
        }
        // Far scenery was really cleaned up and replaced along the way.
        Assert.True(decorSeen.Count > 4 * Cap + 2);
    }

    private static void AssertCountsMatch()
    {
        var spots = 0;
        var pops = 0;
        var decor = 0;
        var bubbles = 0;
        foreach (var b in GameObject.FindObjectsOfType<Bubble>())
        {
            // Idle pool members can still turn up in the search but are not live, so they add
            // nothing. The flags are tested in order, and an object with none of them falls
            // through to the plain bubbles.
            if (b.pyatno) spots += Respaun.pitnoPull!.IsIdle(b.gameObject) ? 0 : 1;
            else if (b.bubble) pops += Respaun.bubblePull!.IsIdle(b.gameObject) ? 0 : 1;
            else if (b.trava) decor++;
            else bubbles++;
        }
        // Comparing one tuple shows all four counts together when any of them drifts.
        Assert.Equal((Respaun.num_pyatno, Respaun.num_bubbleGame, Respaun.num_backDecor, Respaun.num_bubble), (spots, pops, decor, bubbles));
        Assert.InRange(Respaun.num_bubbleGame, 0, Cap);
        Assert.InRange(Respaun.pitnoPull!.freeObjects.Count, 0, Cap);
    }
}
