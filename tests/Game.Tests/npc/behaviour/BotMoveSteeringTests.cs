/*
 * Checks how a bot moves and when it must not: swimming to its target, giving up when stuck, and
 * keeping still through a pause, death or a target at its own position. The tests start a bot with
 * BotScene.Started, which aims it at (30, 30) and sets the next stuck check, then run decision
 * steps by hand. Many turn the eyes off first, so that food or prey cannot replace the target
 * being tested. The last ones cover the ends of the behaviour: removal, recycling and disabling.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Tests.Npc.Behaviour;

public sealed class BotMoveSteeringTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public BotMoveSteeringTests() => Random.InitState(3);

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void ABotSwimsTowardItsTarget()
    {
        var bot = BotScene.Started(_harness, BotDiet.Carnivore);
        bot.glaz0!.activ = false;
        bot.Target(new Vector2(0f, 30f));
        var start = Distance(bot);

        // At 0.02 s a step this is 3 s, well short of the stuck check at 8 s, so the target stays
        // the same throughout.
        BotScene.Decide(_harness, bot, 150);

        Assert.True(Distance(bot) < start - 1f, $"still {Distance(bot)} from its target");
        Assert.True(bot.usk);
    }

    // ── 7.9 s: target kept ── 8 s: the check finds it moved less than 4 ── next step: a new target.
    [Fact]
    public void AStuckBotDropsItsTargetAndChoosesAnother()
    {
        var bot = BotScene.Started(_harness, BotDiet.Herbivore);
        bot.glaz0!.activ = false;
        // The huge drag holds the bot in place while its steering goes on as usual.
        bot.rig!.drag = 1e6f;
        var far = new Vector2(30f, 30f);

        BotScene.Decide(_harness, bot, 395);
        Assert.Equal(far, new Vector2(bot.xMove, bot.yMove));

        BotScene.Decide(_harness, bot, 10);
        Assert.NotEqual(far, new Vector2(bot.xMove, bot.yMove));
        // Choosing anew also restarts the check: about 8 s ahead, less the few steps already run
        // since then.
        Assert.True(bot.time0 > Time.time + 7f);
    }

    [Fact]
    public void DeltaCoordGrowsWithTheStartScale()
    {
        // The scale is read when the bot starts, hence the step before the check. At scale 1 the
        // stuck distance is 4, so 2.5 gives 10.
        var bot = BotScene.Bot(Vector2.Zero, BotDiet.Herbivore, 2.5f);
        _harness.Step();
        Assert.Equal(10f, bot.DeltaCoord, 5);
    }

    [Fact]
    public void ATargetRightOnTheBotGivesNoForce()
    {
        var bot = BotScene.Started(_harness, BotDiet.Carnivore);
        bot.glaz0!.activ = false;
        bot.cel = true;
        bot.obj = new GameObject("Spot").transform;
        // Starts from a force that is not zero, so a zero afterwards proves it was cleared. The
        // target lies exactly on the bot, and dividing by that zero distance would spread NaN into
        // position and spin, which the last check looks for.
        bot.ungl1 = new Vector2(3f, 3f);

        BotScene.Decide(_harness, bot, 1);

        Assert.Equal(Vector2.Zero, bot.ungl1);
        Assert.Equal(0f, bot.uglSpeed);
        Assert.True(float.IsFinite(bot.transform.position.X) && float.IsFinite(bot.rig!.angularVelocity));
    }

    [Fact]
    public void APauseFreezesTheDecision()
    {
        var bot = BotScene.Started(_harness, BotDiet.Herbivore);
        BotScene.Decide(_harness, bot, 2);
        var force = bot.ungl1;
        var turn = bot.uglSpeed;
        // A time scale of 0.1 already counts as a pause. The grass lies right on the awake
        // herbivore, which would otherwise take it at once.
        Time.timeScale = 0.1f;
        var grass = BotScene.Grass(Vector2.Zero, 3);

        bot.Update0();

        Assert.Null(bot.obj);
        Assert.Equal(force, bot.ungl1);
        Assert.Equal(turn, bot.uglSpeed);
        Assert.True(grass.Exists());
    }

    [Fact]
    public void ADeadOrEatingBotTakesNoStepAndNoForce()
    {
        var bot = BotScene.Started(_harness, BotDiet.Herbivore);
        BotScene.Decide(_harness, bot, 2);
        bot.vitals!.hp = 0f;
        var at = bot.rig!.velocity;

        BotScene.Decide(_harness, bot, 20);

        Assert.False(bot.b1);
        // Twenty further steps must leave the speed as it was, so neither thrust nor braking is
        // applied; only the length is compared, not the direction.
        Assert.Equal(at.Length(), bot.rig.velocity.Length(), 3);
    }

    [Fact]
    public void ADecorativeBotLosesItsBehaviour()
    {
        var bot = BotScene.Bot(Vector2.Zero, BotDiet.Herbivore);
        bot.gameObject.AddComponent(new ChangeMaterial { decorBot = true });

        _harness.Step();

        // Only the behaviour is removed; its game object remains and can still be asked for
        // components.
        Assert.False(bot.Exists());
        Assert.Null(bot.gameObject.GetComponent<BotMove>());
    }

    [Fact]
    public void ARecycledBotDecidesAnew()
    {
        var bot = BotScene.Started(_harness, BotDiet.Carnivore);
        // Every trace of a running hunt and attack is set first, with the bot's own parts as handy
        // live references. NewPosition must clear them all, along with the (30, 30) target from
        // Started.
        bot.cel = bot.ataced = bot.eda0 = true;
        bot.damager = bot.vitals;
        bot.obj = bot.transform;

        bot.NewPosition();

        Assert.False(bot.cel || bot.ataced || bot.eda0);
        Assert.Null(bot.damager);
        Assert.Null(bot.obj);
        Assert.True(bot.new0);
        Assert.Equal(Vector2.Zero, new Vector2(bot.xMove, bot.yMove));
    }

    [Fact]
    public void DisablingTheBehaviourStopsItsAnimations()
    {
        var bot = BotScene.Started(_harness, BotDiet.Herbivore);
        // The animator is added after the bot has started and no step follows, so it has to be
        // found at the moment of disabling.
        var animator = new GameObject("Body", bot.transform).AddComponent<Animator>();

        bot.enabled = false;

        Assert.False(animator.enabled);
    }

    private static float Distance(BotMove bot)
        => Vector2.Distance(new Vector2(bot.xMove, bot.yMove), new Vector2(bot.transform.position.X, bot.transform.position.Y));
}
