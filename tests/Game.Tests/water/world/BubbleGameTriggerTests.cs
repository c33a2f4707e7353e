/*
 * Follows a bubble that can be popped, from the touch to its return to the pool. A touch hides the
 * sprite and shows the burst at once, and about a second later the object goes into
 * Respaun.bubblePull and num_bubbleGame drops by one. Reset and the distance clean-up in Bubble
 * can both cut in during that delay, and the object must still be counted and pooled no more than
 * once. Pool and counter are static, so the cases using them set both first.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class BubbleGameTriggerTests
{
    /// <summary>
    /// The burst starts inactive, so its activeSelf shows whether the bubble has popped. The Bubble
    /// component lets the distance clean-up work on the same object.
    /// </summary>
    private static (BubbleGameTrigger pop, SpriteRenderer sprite, GameObject part) PopBubble()
    {
        var obj = new GameObject("PopBubble");
        var sprite = obj.AddComponent<SpriteRenderer>();
        var part = new GameObject("Burst", obj.transform);
        part.SetActive(false);
        obj.AddComponent(new CircleCollider2D { isTrigger = true, radius = 0.5f });
        obj.AddComponent(new Bubble { bubble = true });
        var pop = obj.AddComponent(new BubbleGameTrigger { spriteRenderer = sprite, part = part });
        return (pop, sprite, part);
    }

    private static CircleCollider2D Toucher() => new GameObject("toucher").AddComponent<CircleCollider2D>();

    [Fact]
    public void BurstsOnceThenReturnsToItsPoolASecondLater()
    {
        using var h = new Harness();
        Respaun.bubblePull = new PullObjects(GameObject.CreateTemplate("Pop"));
        Respaun.num_bubbleGame = 4;
        var (pop, sprite, part) = PopBubble();
        h.Step();

        pop.OnTriggerEnter2D(Toucher());
        // A second touch during the delay must not start another return, or the count would fall
        // to 2 and the object be pooled twice.
        pop.OnTriggerEnter2D(Toucher());
        Assert.True(part.activeSelf);
        Assert.False(sprite.enabled);
        h.StepSeconds(0.9f);
        Assert.Equal(4, Respaun.num_bubbleGame);
        h.StepSeconds(0.3f);

        Assert.Equal(3, Respaun.num_bubbleGame);
        Assert.Equal([pop.gameObject], Respaun.bubblePull.freeObjects);
    }

    [Fact]
    public void ResetMakesItWholeAndCancelsThePendingReturn()
    {
        using var h = new Harness();
        Respaun.bubblePull = new PullObjects(GameObject.CreateTemplate("Pop"));
        Respaun.num_bubbleGame = 4;
        var (pop, sprite, part) = PopBubble();
        h.Step();
        pop.OnTriggerEnter2D(Toucher());

        pop.Reset();
        // Two seconds outlast the one-second delay, so a return that was still pending would show
        // up here.
        h.StepSeconds(2f);

        Assert.Equal(4, Respaun.num_bubbleGame);
        Assert.Empty(Respaun.bubblePull.freeObjects);
        Assert.False(part.activeSelf);
        Assert.True(sprite.enabled);
        pop.OnTriggerEnter2D(Toucher());
        Assert.True(part.activeSelf);
    }

    [Fact]
    public void ABurstBubbleCleanedUpFarAwayIsCountedOnce()
    {
        using var h = new Harness();
        // Bubble measures its distance from the player, who must exist before the first step.
        _ = new GameObject(CreatureNames.Monstr);
        Respaun.bubblePull = new PullObjects(GameObject.CreateTemplate("Pop"));
        Respaun.num_bubbleGame = 4;
        var (pop, _, _) = PopBubble();
        pop.transform.position = new Vector3(200f, 0f, 0f);
        h.Step();

        pop.OnTriggerEnter2D(Toucher());
        // The clean-up pools the bubble while its burst return is still pending; the 1.5 s that
        // follow let that return come due, and the count must stay at 3.
        pop.GetComponent<Bubble>()!.Update0();
        h.StepSeconds(1.5f);

        Assert.Equal(3, Respaun.num_bubbleGame);
        Assert.Single(Respaun.bubblePull.freeObjects);
    }

    [Fact]
    public void StartTintsTheBubbleAndItsBurstInTheWaterColour()
    {
        using var h = new Harness();
        CamContrl.mainColor0 = new Color(0.5f, 1f, 0.5f, 1f);
        var (pop, sprite, part) = PopBubble();
        // Added before the first step, so that the tinting at start-up finds the particle system.
        var particles = part.AddComponent<ParticleSystem>();
        h.Step();

        Assert.Equal(CamContrl.mainColor0, sprite.color);
        Assert.Equal(CamContrl.mainColor0, particles.main.startColor);
        Assert.NotNull(pop);
    }
}
