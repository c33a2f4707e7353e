/*
 * Checks the stroke arithmetic of StrokeRules as plain function calls, with no scene or harness.
 * The rows cover push force, the time between pushes, the player's wish to stroke and the tail
 * speeds of player, network and bot creatures. The last argument of the tail rules is the idle
 * speed they fall back to.
 */
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Water.Swimming;

public sealed class StrokeRulesTests
{
    /// <summary>
    /// The first row fits 2 × (3 + 0.5 × 2) = 8, halved for the twin and halved again at creature
    /// level 4, giving 2. Without the twin it stays 4.
    /// </summary>
    [Theory]
    [InlineData(2f, 3f, 0.5f, 3, true, 4, 2f)]
    [InlineData(2f, 3f, 0.5f, 3, false, 4, 4f)]
    [InlineData(1f, 2f, 0.5f, 1, false, 1, 2f)]
    public void PushForceFromAbilityLevelTwinAndCreatureLevel(float f0, float vel, float upd, int partLevel, bool two, int level, float f)
        => Assert.Equal(f, StrokeRules.PushForce(f0, vel, upd, partLevel, two, level), 4);

    /// <summary>
    /// The window is 0.7 s and its end is exclusive: 10.7 is still too early after a push at 10.
    /// </summary>
    [Theory]
    [InlineData(10.5f, false)]
    [InlineData(10.7f, false)]
    [InlineData(10.71f, true)]
    [InlineData(10.8f, true)]
    public void PushDueOnlyAfterTheWindow(float now, bool due) => Assert.Equal(due, StrokeRules.PushDue(now, 10f));

    /// <summary>
    /// With the joystick, x must be below half of 1280, so 640 itself fails. The tap scheme ignores
    /// touch and x, but still needs deflection: 40 of 60 passes, 39 does not.
    /// </summary>
    [Theory]
    [InlineData(true, true, 300f, 40f, true, 1f)]
    [InlineData(true, true, 300f, 40f, false, 0f)]
    [InlineData(true, true, 300f, 30f, true, 0f)]
    [InlineData(true, true, 640f, 40f, true, 0f)]
    [InlineData(true, true, 900f, 60f, true, 0f)]
    [InlineData(true, false, 300f, 40f, true, 0f)]
    [InlineData(false, false, 900f, 40f, true, 1f)]
    [InlineData(false, false, 900f, 39f, true, 0f)]
    public void PlayerStrokesOnTheLeftHalfOrInTheTapScheme(bool joystick, bool down, float x, float r, bool aimed, float wanted)
        => Assert.Equal(wanted, StrokeRules.PlayerWanted(joystick, down, x, 1280, r, 60f, aimed));

    /// <summary>
    /// Both radii are 0, so a plain ratio would be 0 / 0; the answer must still be 0.
    /// </summary>
    [Fact]
    public void StickWithoutRoomNeverStrokes() => Assert.Equal(0f, StrokeRules.PlayerWanted(false, false, 0f, 1280, 0f, 0f, true));

    [Theory]
    [InlineData(4f, 30f, 60f, 4, false, 0.25f)]
    [InlineData(4f, 0f, 60f, 4, true, 1f)]
    [InlineData(4f, 0f, 60f, 4, false, 0.1f)]
    public void PlayerTailFollowsTheSteering(float dob, float r, float r0, int level, bool runner, float tail)
        => Assert.Equal(tail, StrokeRules.PlayerTail(dob, r, r0, level, runner, 0.1f), 4);

    [Fact]
    public void NetworkTailHasNoLevelFactor()
    {
        Assert.Equal(0.18f, StrokeRules.NetTail(4f, 30f, 60f, 0.1f), 4);
        Assert.Equal(0.1f, StrokeRules.NetTail(4f, 0f, 60f, 0.1f));
        // A stream that has not yet carried the stick's radius idles instead of waving infinitely fast.
        Assert.Equal(0.1f, StrokeRules.NetTail(4f, 30f, 0f, 0.1f));
    }

    [Fact]
    public void BotTailIsIdleWhileEating()
    {
        Assert.Equal(0.5f, StrokeRules.BotTail(4f, 4, false, 0.1f), 4);
        Assert.Equal(0.1f, StrokeRules.BotTail(4f, 4, true, 0.1f));
    }
}
