/*
 * Checks the menu version of the bot, which swims inside a framed view and has rules of its own.
 * The Menu helper builds a creature with a disabled BotMove beside the BotMoveMenu, starts it and
 * pins it at level 1. Unlike the tests of the ordinary bot, these mostly just step the harness,
 * because the menu creature decides by itself each frame without a queue. The frame rule is also
 * tested directly through BotMenuDecision, and the stray test uses it again to judge where the
 * creature ends up.
 */
using System.Numerics;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Tests.Npc.Behaviour;

public sealed class BotMoveMenuTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public BotMoveMenuTests() => Random.InitState(5);

    public void Dispose() => _harness.Dispose();

    // Frame half sizes 10 × 6; the margin is 8 beyond the scaled frame.
    [Theory]
    [InlineData(18f, 0f, 1f, false)]
    [InlineData(18.01f, 0f, 1f, true)]
    [InlineData(0f, -14.01f, 1f, true)]
    [InlineData(27f, 19f, 1.9f, false)]
    public void OnlyACreatureBeyondTheScaledFrameAndMarginIsBroughtBack(float x, float y, float scale, bool outside)
        => Assert.Equal(outside, BotMenuDecision.OutsideFrame(new Vector2(x, y), 10f, 6f, scale));

    // Frame 10 × 6: a creature at x 30 is more than 8 beyond it and comes back 4 to 8 outside an edge, at rest.
    [Fact]
    public void AStrayCreatureReappearsJustOutsideTheFrameAtRest()
    {
        // These two objects mark the frame: the x of one gives the half width 10, the y of the
        // other the half height 6. They are placed before Menu runs the step that starts the
        // creature.
        new GameObject(WaterNames.RightR).transform.position = new Vector3(10f, 0f, 0f);
        new GameObject(WaterNames.UpR).transform.position = new Vector3(0f, 6f, 0f);
        var bot = Menu(BotDiet.Herbivore);
        bot.transform.position = new Vector3(30f, 0f, 0f);
        bot.rig!.velocity = new Vector2(3f, 0f);

        _harness.Step();

        var p = bot.transform.position;
        // The nearest return is 4 outside an edge, x 14 or y 10; the 0.1 below that allows for
        // drift within the step. The OutsideFrame check that follows gives the upper limit of 18
        // or 14.
        Assert.True(MathF.Abs(p.X) >= 13.9f || MathF.Abs(p.Y) >= 9.9f, $"at {p}");
        Assert.False(BotMenuDecision.OutsideFrame(new Vector2(p.X, p.Y), 10f, 6f, 1f), $"at {p}");
        Assert.True(bot.rig.velocity.Length() < 0.5f);
    }

    [Fact]
    public void AMenuCreatureGrazesWithoutEyesOrQueue()
    {
        var bot = Menu(BotDiet.Herbivore);
        // A sleeping ordinary bot would ignore the grass; here the eyes are off and no Update0 is
        // called, yet the grass must be taken.
        bot.gameObject.GetComponent<Aquagenesis.Abilities.Eyes.Glaz0>()!.activ = false;
        var grass = BotScene.Grass(new Vector2(1f, 0f), 3);

        _harness.Step(2);

        Assert.Same(grass.transform, bot.obj);
    }

    // Own HP 1 of 10 is below the brave share, but an attacker weaker still is fought; a grazer always flees.
    [Theory]
    [InlineData(true, 0.5f, true)]
    [InlineData(true, 3f, false)]
    [InlineData(false, 0.5f, false)]
    public void AMenuCarnivoreFightsAWeakerAttackerWhateverItsLevel(bool carnivore, float attackerHp, bool fights)
    {
        var bot = Menu(carnivore ? BotDiet.Carnivore : BotDiet.Herbivore);
        var attacker = BotScene.Creature("Biter", new Vector2(-1f, -1f));
        _harness.Step();
        // Level 9 against 1 would forbid a fight under BotChoice.Fights. Here only health counts:
        // 0.5 is below the bot's own 1, while 3 is not, although it is under half of 10.
        BotScene.Pin(attacker, 9, attackerHp);
        BotScene.Pin(bot.vitals!, 1, 1.5f);
        // The bite is marked by hand instead of through BotScene.Bite, which takes a BotMove as
        // the victim. The bot ends with hp 1 and hp0 1.5.
        attacker.cel = bot.gameObject;
        bot.damager = attacker.gameObject;
        bot.vitals!.hp = 1f;

        _harness.Step();

        Assert.Equal(fights, bot.obj == attacker.transform);
        if (fights) return;
        // The flee point, give or take the creature's own drift since it started.
        Assert.Equal(10f, bot.xMove, 0.1f);
        Assert.Equal(10f, bot.yMove, 0.1f);
    }

    [Fact]
    public void TheSteeringTakesThrustAndTailSpeedFromTheDisabledMoverUnderTheMenuCap()
    {
        var bot = Menu(BotDiet.Herbivore);
        bot.bm!.fMax = 5f;
        bot.bm.dopSpeed = 0.8f;
        // A pursued object far away keeps the creature steering, so the thrust is worked out
        // during the step.
        bot.cel = true;
        bot.obj = new GameObject("Far").transform;
        bot.obj.position = new Vector3(20f, 20f, 0f);

        _harness.Step();

        // Level 1: extra = 0.8 / 0.8 = 1; 5 + 1 > 3.75, so the base becomes (3.75 − 1) × 0.98.
        Assert.Equal(2.695f, bot.fMax, 4);
        // The total is the reduced base plus the extra, 2.695 + 1. An ordinary bot of mass 0.8 has
        // a cap of 6 and would keep 5 + 1 whole.
        Assert.Equal(3.695f, bot.pokSpeed, 4);
    }

    [Fact]
    public void ANearlyAlignedCreatureTurnsStraightOntoItsTarget()
    {
        var bot = Menu(BotDiet.Herbivore);
        // The steering results are written by hand and FixedUpdate is called alone, so no decision
        // recalculates them. With only 0.04 left on both axes the body must take the target
        // direction (−0.6, 0.8) at once, a rotation of about 36.87 degrees.
        bot.b1 = true;
        bot.cos2 = -0.6f;
        bot.sin2 = 0.8f;
        bot.cosAbs = bot.sinAbs = 0.04f;

        bot.FixedUpdate();

        var heading = BotSteering.Heading(bot.rig!.rotation);
        Assert.Equal(-0.6f, heading.X, 3);
        Assert.Equal(0.8f, heading.Y, 3);
    }

    /// <summary>
    /// The disabled BotMove goes on first, so it is there for the menu behaviour to use as bm. Only
    /// hishnik is passed on, so any diet other than Carnivore gives a grazer.
    /// </summary>
    private BotMoveMenu Menu(BotDiet diet)
    {
        var go = BotScene.Creature("Bot0", Vector2.Zero).gameObject;
        go.AddComponent(new BotMove { enabled = false, fMax = 1.25f });
        var bot = go.AddComponent(new BotMoveMenu
        {
            lT = BotScene.FoodMask,
            lS = BotScene.PreyMask,
            hishnik = diet == BotDiet.Carnivore,
        });
        _harness.Step();
        BotScene.Pin(bot.vitals!, 1);
        return bot;
    }
}
