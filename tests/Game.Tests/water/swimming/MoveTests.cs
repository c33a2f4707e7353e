/*
 * Checks how a steering direction and strength become thrust, turning and motion of the swimming
 * body, for both the joystick and the tap scheme. SwimFixture builds the creature, Steer sets the
 * wanted angle in degrees (0 is right, 90 is up, the way the body faces at first), and the harness
 * steps frames and physics together. Input is held in static fields of Joy, so each test disposes
 * its fixture when it ends.
 */
using System.Numerics;
using Aquagenesis.Water;
using Aquagenesis.Water.Controls;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Tests.Water.Swimming;

public sealed class MoveTests
{
    /// <summary>
    /// The third row is the second at half strength: 2.5 × 0.5 = 1.25. In the last row the bonus
    /// would carry the speed past the limit, so it is held at 5.99.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 1f, 1f)]
    [InlineData(4, 3f, 1f, 2.5f)]
    [InlineData(4, 3f, 0.5f, 1.25f)]
    [InlineData(1, 5.5f, 1f, 5.99f)]
    public void ThrustIsTheCappedTopSpeedTimesTheStrength(int level, float maxSpeedDob, float share, float thrust)
    {
        using var swim = new SwimFixture(joystick: true, maxSpeedDob: maxSpeedDob, level: level);

        swim.Steer(90f, share);
        swim.harness.Step();

        Assert.Equal(thrust, swim.move.speed00, 4);
        Assert.Equal(thrust, swim.move.vSpeed.Y, 3);
    }

    [Fact]
    public void StartSetsTheBodyMassAndTheTurningFactor()
    {
        using var swim = new SwimFixture(joystick: true);

        // Checked without a step, since the fixture has already started the creature.
        Assert.Equal(0.8f, swim.body.mass);
        Assert.Equal(4f, swim.move.maxSpeedPow);
        Assert.Equal(1f, swim.move.maxSpeed0);
    }

    [Fact]
    public void WantedDirectionBehindBacksOffWhileTurning()
    {
        using var swim = new SwimFixture(joystick: true);

        // Straight behind is the awkward case: both ways round are equally long, yet a turn must
        // still be chosen.
        swim.Steer(-90f);
        swim.harness.Step();

        Assert.True(swim.move.vSpeed.Y < -0.99f);
        Assert.NotEqual(0f, swim.move.uglSpeed);
    }

    [Fact]
    public void SwimsAlongItsAxisAndFacesTheWantedDirection()
    {
        using var swim = new SwimFixture(joystick: true);

        swim.Steer(0f);
        swim.harness.StepSeconds(4f);

        var facing = SwimRules.Facing(swim.move.transform.localEulerAngles.Z);
        // 0.95 is the cosine of about 18°, so the body may still be that far off the wanted
        // direction.
        Assert.True(facing.X > 0.95f, $"facing {facing}");
        Assert.True(swim.Position.X > 1f, $"position {swim.Position}");
        Assert.True(swim.move.dvig);
    }

    [Fact]
    public void TurnRateIsHeldToAHundredDegreesPerSecond()
    {
        using var swim = new SwimFixture(joystick: true);
        swim.Steer(0f);
        // Four times the limit, so the value can only end in range if the step holds it down.
        swim.body.angularVelocity = 400f;

        swim.harness.Step();

        Assert.InRange(swim.body.angularVelocity, -100f, 100f);
    }

    [Fact]
    public void TapSchemePushesTwoAlongTheAxisWhileOffAim()
    {
        using var swim = new SwimFixture(joystick: false);
        // Without drag the gain in speed comes from the push alone.
        swim.body.drag = 0f;
        swim.Steer(0f, 0.2f);
        swim.harness.Step();
        var before = swim.body.velocity;

        swim.harness.Step();

        Assert.False(swim.move.dvig);
        var gained = (swim.body.velocity - before).Length();
        // Force over mass times the step: 2 / 0.8 × 0.02 = 0.05 in one physics step.
        Assert.Equal(2f / 0.8f * 0.02f, gained, 3);
    }

    [Fact]
    public void RestLeavesNoThrustOrTurnAndZoomsToTheRestSize()
    {
        using var swim = new SwimFixture(joystick: true);
        swim.Steer(0f);
        swim.harness.Step();

        Assert.Equal(10f, swim.move.camVec);

        Joy.down = false;
        swim.harness.Step();

        Assert.Equal(Vector3.Zero, swim.move.vSpeed);
        Assert.Equal(0f, swim.move.uglSpeed);
        Assert.Equal(6f, swim.move.camVec);
    }

    [Fact]
    public void StickWithoutRoomGivesNoForce()
    {
        using var swim = new SwimFixture(joystick: true);
        swim.Steer(0f);
        // Set after Steer, which would otherwise overwrite it. Dividing zero by zero gives NaN
        // without an exception, so the statistic is checked as well as the velocity.
        Joy.r0 = 0f;
        Joy.r = 0f;

        swim.harness.Step(5);

        Assert.Equal(Vector2.Zero, swim.body.velocity);
        Assert.False(float.IsNaN(Statistic.plavec));
    }

    [Fact]
    public void DeadCreatureDoesNotSwim()
    {
        using var swim = new SwimFixture(joystick: true);
        swim.vitals.hp = 0f;
        swim.Steer(90f);

        swim.harness.StepSeconds(1f);

        Assert.Equal(Vector2.Zero, swim.body.velocity);
    }

    // The frame step only sets the thrust and the turn; the physics steps are fixed, so the swim is the same.
    [Fact]
    public void SameSwimAtTwoFrameRatesEndsInTheSamePlace()
    {
        var slow = Swim(1f / 30f);
        var fast = Swim(1f / 60f);

        // Thrust and turn are updated at different moments at the two rates, so the ends may
        // differ slightly. The check below rules out agreement by standing still.
        Assert.True(Vector2.Distance(slow, fast) < 0.15f, $"{slow} and {fast}");
        Assert.True(fast.Length() > 2f, $"swam to {fast}");
    }

    /// <summary>
    /// Two legs with a sharp change of direction, so turning is compared as well as straight
    /// swimming. The fixture is disposed on return, before the next run builds its own.
    /// </summary>
    private static Vector2 Swim(float frameTime)
    {
        using var swim = new SwimFixture(joystick: true, frameTime);
        swim.Steer(135f);
        swim.harness.StepSeconds(2f);
        swim.Steer(20f);
        swim.harness.StepSeconds(2f);
        return swim.Position;
    }
}
