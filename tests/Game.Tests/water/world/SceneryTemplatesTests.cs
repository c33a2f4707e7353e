/*
 * Checks that the scenery templates work in a running scene: a bubble bursts when touched and
 * returns to its pool, a current pushes a body, and the templates carry the right clean-up flags.
 * Swimmer supplies the physical body for the first two.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Water.Scenery;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class SceneryTemplatesTests
{
    /// <summary>
    /// One body carries two overlapping colliders, so a single swimmer can cause two contacts with
    /// whatever it touches.
    /// </summary>
    private static Rigidbody2D Swimmer(Vector3 at)
    {
        var obj = new GameObject("swimmer");
        obj.transform.position = at;
        var rig = obj.AddComponent<Rigidbody2D>();
        obj.AddComponent(new CircleCollider2D { radius = 0.5f });
        obj.AddComponent(new CircleCollider2D { radius = 0.3f, offset = new Vector2(0.3f, 0f) });
        return rig;
    }

    [Fact]
    public void APopBubbleTouchedByACreatureBurstsOnceAndIsReused()
    {
        using var h = new Harness();
        Respaun.bubblePull = new PullObjects(SceneryTemplates.PopBubble());
        var pop = Respaun.bubblePull.Get();
        // The counter is set by hand for the one bubble taken out; counting the burst twice would
        // bring it to -1 instead of 0.
        Respaun.num_bubbleGame = 1;
        Swimmer(Vector3.Zero);
        h.Step(3);
        Assert.True(pop.transform.Find("Burst")!.gameObject.activeSelf);

        h.StepSeconds(1.2f);

        Assert.Equal(0, Respaun.num_bubbleGame);
        // Getting the same object back shows that it was returned to the pool.
        Assert.Same(pop, Respaun.bubblePull.Get());
    }

    [Fact]
    public void ACurrentCarriesACreatureAlongIt()
    {
        using var h = new Harness();
        EngineObject.Instantiate(CurrentTemplate.Create(new Vector2(10f, 10f), new Vector2(0f, 2f), 1.5f));
        var rig = Swimmer(Vector3.Zero);

        h.Step(20);

        Assert.True(rig.velocity.Y > 0f);
        // The current flows along y only, so sideways velocity must stay at zero.
        Assert.Equal(0f, rig.velocity.X, 3);
    }

    [Fact]
    public void EachSceneryTemplateCarriesItsCleanUpKind()
    {
        Assert.True(SceneryTemplates.LightSpot().GetComponent<Bubble>()!.pyatno);
        Assert.True(SceneryTemplates.PopBubble().GetComponent<Bubble>()!.bubble);
        Assert.True(SceneryTemplates.BackDecor(1).GetComponent<Bubble>()!.trava);
        var decor = SceneryTemplates.DecorBubble(true).GetComponent<Bubble>()!;
        // A decorative bubble is the kind with none of these flags set.
        Assert.False(decor.pyatno || decor.trava || decor.myaso || decor.bubble);
        Assert.Null(SceneryTemplates.DecorBubble(false).GetComponent<Rigidbody2D>());
    }
}
