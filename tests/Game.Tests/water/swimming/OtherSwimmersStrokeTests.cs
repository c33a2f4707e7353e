/*
 * Drives a creature through StrokeFixture, sets the fields its bot or network mover would supply,
 * steps the harness and reads the result from the shared Peredvig0. Tail speed is read from
 * animSpeed, while a stroke shows as the clip time moving past its starting value. Each fixture is
 * disposed with its test.
 */
using Aquagenesis.Multiplayer;
using Aquagenesis.Npc.Behaviour;

namespace Aquagenesis.Tests.Water.Swimming;

/// <summary>Tails and strokes of the creatures the player does not steer: bots and networked players.</summary>
public sealed class OtherSwimmersStrokeTests
{
    [Fact]
    public void BotTailsTakeTheirSpeedAtOnceAndIdleWhileEating()
    {
        using var stage = new StrokeFixture(level: 4, bot: true);
        var bot = stage.creature.GetComponent<BotMove>()!;
        bot.dopSpeed = 4f;

        stage.harness.Step();

        Assert.Same(bot, stage.per.botMove);
        Assert.Equal(0.5f, stage.per.animSpeed, 4);

        // Eating drops the tail from 0.5 to the idle 0.1 within one step, with no easing in
        // between.
        bot.eda0 = true;
        stage.harness.Step();

        Assert.Equal(0.1f, stage.per.animSpeed);
    }

    /// <summary>
    /// Facing the target is not enough: the third row is aimed but eating, and the clip must stay
    /// still.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void BotStrokesWhileFacingItsTargetAndNotEating(bool aimed, bool eating, bool strokes)
    {
        using var stage = new StrokeFixture(clip: true, bot: true);
        var bot = stage.creature.GetComponent<BotMove>()!;
        var start = stage.per.time;

        stage.harness.Step();
        bot.usk = aimed;
        bot.eda0 = eating;
        stage.harness.StepSeconds(4f);

        Assert.Equal(strokes, stage.per.time > start);
    }

    [Fact]
    public void NetworkTailsFollowTheStreamedStickWithoutTheLevel()
    {
        using var stage = new StrokeFixture(level: 4, net: true);
        var net = stage.creature.GetComponent<MoveNet>()!;
        net.maxSpeedDob = 4f;
        net.rJ = 30f;
        net.rJ00 = 60f;
        stage.per.animSpeed = -1f;

        stage.harness.Step();

        Assert.Same(net, stage.per.moveNet);
        Assert.Null(stage.per.botMove);
        Assert.Equal(0.18f, stage.per.animSpeed, 4);

        // From -1 the tail reached 0.18 in one step, but falling is gradual: it loses 0.04 and
        // stands at 0.14, not yet at idle 0.1.
        net.rJ = 0f;
        stage.harness.Step();

        Assert.Equal(0.14f, stage.per.animSpeed, 4);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void NetworkStrokesWithTheTouchHeldOrInTheTapScheme(bool held, bool joystick, bool strokes)
    {
        using var stage = new StrokeFixture(clip: true, net: true);
        var net = stage.creature.GetComponent<MoveNet>()!;
        // Full deflection and a set usk leave the touch and the scheme as the only deciding
        // inputs.
        net.rJ = net.rJ00 = 60f;
        net.usk = true;
        net.mouseDown = held;
        net.jContrl = joystick;
        var start = stage.per.time;

        stage.harness.StepSeconds(4f);

        Assert.Equal(held || !joystick, stage.per.mouseDown);
        Assert.Equal(strokes, stage.per.time > start);
    }
}
