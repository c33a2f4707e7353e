/*
 * Tests the electric discharge from its triggers, the controller's On and the bot entry Update0,
 * to damage, push, cooldown and effect. The usual scene is an organ on one creature, a victim 1.5
 * units along +x and 8.5 s of stepping so that the controller is ready. Damage can be read right
 * after the trigger, while the push shows as velocity after a physics step.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Abilities.Attacks;
using static Aquagenesis.Tests.Abilities.Attacks.AttackFixture;

namespace Aquagenesis.Tests.Abilities.Attacks;

public sealed class RazriadTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    // A controller set up waits a whole cooldown before its first use.
    private const float Cooled = 8.5f;

    /// <summary>
    /// The gain per level is fixed at 1, so an organ is worth value + level - 1, halved for a twin.
    /// </summary>
    private static Razriad Organ(Specifications owner, float value = 2f, int level = 1, bool two = false)
        => Part(owner, AttackParts.AddOrgan, value, perLevel: 1f, level: level, two: two);

    /// <summary>
    /// Level 3 gives 2 + 2 = 4, and the twin halves that to 2.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2f)]
    [InlineData(3, false, 4f)]
    [InlineData(3, true, 2f)]
    public void DischargeHurtsByTheOrgansValue(int level, bool two, float lost)
    {
        var owner = NewCreature("Eel");
        Organ(owner, 2f, level, two);
        var victim = NewCreature("Fish", 1.5f);
        _harness.StepSeconds(Cooled);

        owner.GetComponent<Razriad0>()!.On();

        Assert.Equal(lost, Lost(victim), 4);
    }

    [Fact]
    public void SurvivorIsPushedAwayFromTheOrgan()
    {
        var owner = NewCreature("Eel");
        Organ(owner);
        var victim = NewCreature("Fish", 1.5f);
        _harness.StepSeconds(Cooled);

        owner.GetComponent<Razriad0>()!.On();
        // The push becomes velocity in the next physics step. The victim stands on the +x side, so
        // away from the organ means a positive X, and the owner must feel no recoil.
        _harness.Step();

        Assert.True(victim.GetComponent<Rigidbody2D>()!.velocity.X > 0f);
        Assert.Equal(0f, owner.GetComponent<Rigidbody2D>()!.velocity.X, 4);
    }

    /// <summary>
    /// The second try comes 7.9 s after the first discharge and must leave the stamp alone; the
    /// third comes at 8.1 s and fires. Two discharges of 1 make the expected loss of 2.
    /// </summary>
    [Fact]
    public void NextDischargeWaitsOutEightSeconds()
    {
        var owner = NewCreature("Eel");
        Organ(owner, 1f);
        var victim = NewCreature("Fish", 1.5f);
        _harness.StepSeconds(9f);
        var controller = owner.GetComponent<Razriad0>()!;
        controller.On();
        var used = controller.time;

        _harness.StepSeconds(7.9f);
        controller.On();
        Assert.Equal(used, controller.time);
        _harness.StepSeconds(0.2f);
        // The first discharge pushed the victim off, so it is returned to its place to be in reach
        // again.
        victim.transform.position = new Vector3(1.5f, 0f, 0f);
        controller.On();

        Assert.Equal(2f, Lost(victim), 4);
    }

    /// <summary>
    /// Hits are counted per collider and not per creature: the body and two fins make 3 * 1. The
    /// fins have no state of their own, so their hits go to the creature they hang under.
    /// </summary>
    [Fact]
    public void BodyAndTwoPartCollidersInReachHitThreeTimes()
    {
        var owner = NewCreature("Eel");
        Organ(owner, 1f);
        var victim = NewCreature("Fish", 1.5f);
        Collider("Fin1", AttackLayers.PartCollider, 1.5f, 0.3f, victim.transform);
        Collider("Fin2", AttackLayers.PartCollider, 1.5f, -0.3f, victim.transform);
        _harness.StepSeconds(Cooled);

        owner.GetComponent<Razriad0>()!.On();

        Assert.Equal(3f, Lost(victim), 4);
    }

    /// <summary>
    /// The fin lies 0.2 units from the organ, well within reach, so a loss of zero comes from
    /// skipping the owner and not from distance.
    /// </summary>
    [Fact]
    public void OwnBodyAndOwnPartCollidersAreNeverHit()
    {
        var owner = NewCreature("Eel");
        Organ(owner, 1f);
        Collider("OwnFin", AttackLayers.PartCollider, 0.2f, 0f, owner.transform);
        _harness.StepSeconds(Cooled);

        owner.GetComponent<Razriad0>()!.On();

        Assert.Equal(0f, Lost(owner), 4);
    }

    /// <summary>
    /// The rocks alone outnumber the slots. The organ's count j must stop at Slots and not run past
    /// the room it has for found colliders.
    /// </summary>
    [Fact]
    public void TwentyFiveCollidersFillTwentySlots()
    {
        var owner = NewCreature("Eel");
        var organ = Organ(owner, 0.01f);
        for (var i = 0; i < 25; i++) Collider("Rock" + i, 0, 1f, 0f);
        _harness.StepSeconds(Cooled);

        owner.GetComponent<Razriad0>()!.On();

        Assert.Equal(Razriad.Slots, organ.j);
    }

    [Fact]
    public void TargetExactlyOnTheOrganIsHurtButNotPushedIntoNaN()
    {
        var owner = NewCreature("Eel");
        var organ = Organ(owner, 1f);
        var victim = NewCreature("Fish");
        _harness.StepSeconds(Cooled);
        // Placed right before the discharge, so that the offset is exactly zero whatever the two
        // overlapping bodies did during the warm-up.
        victim.transform.position = organ.transform.position;

        owner.GetComponent<Razriad0>()!.On();
        _harness.Step();

        var v = victim.GetComponent<Rigidbody2D>()!.velocity;
        Assert.False(float.IsNaN(v.X) || float.IsNaN(v.Y));
        Assert.Equal(1f, Lost(victim), 4);
    }

    [Fact]
    public void DischargeLeavesAnEffectThatEndsOnItsOwn()
    {
        var owner = NewCreature("Eel");
        var organ = Organ(owner, 1f);
        _harness.StepSeconds(Cooled);

        owner.GetComponent<Razriad0>()!.On();
        // Keeps the reference, so that the same effect can be asked whether it still exists 7.6 s
        // later.
        var effect = organ.partic;
        Assert.True(effect.Exists());
        _harness.StepSeconds(7.6f);

        Assert.False(effect.Exists());
    }

    /// <summary>
    /// The name Monstr marks the player; the fixture builds both creatures alike otherwise. The
    /// fish stands halfway, 1.5 units from either organ, so a wrong answer by the player would hurt
    /// it as well.
    /// </summary>
    [Fact]
    public void OnlyBotsAnswerThroughTheirEntry()
    {
        var player = NewCreature("Monstr");
        Organ(player, 1f);
        var bot = NewCreature("Eel", 3f);
        Organ(bot, 1f);
        var near = NewCreature("Fish", 1.5f);
        _harness.StepSeconds(9f);

        player.GetComponent<Razriad0>()!.Update0();
        Assert.Equal(0f, Lost(near), 4);
        bot.GetComponent<Razriad0>()!.Update0();

        Assert.Equal(1f, Lost(near), 4);
    }

    /// <summary>
    /// Difficulties 1 and 3 answer the same way for the rolls tried in the rules tests, which keeps
    /// chance out of the result. Difficulty 2 would depend on the roll.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)] // asleep: no answer
    public void HurtBotStrikesBackWhileAwakeByDifficulty(int difficulty, bool awake, bool answers)
    {
        Settings.difficulty = difficulty;
        var bot = NewCreature("Eel");
        Organ(bot, 1f);
        bot.glaz0 = bot.gameObject.AddComponent(new Glaz0 { activ = awake });
        var near = NewCreature("Fish", 1.5f);
        _harness.StepSeconds(Cooled);
        // Set again so that the eye has the row's state at the moment of the hit, whatever the
        // warm-up did to it.
        bot.glaz0.activ = awake;

        // Through the damage a bite deals, so the answer is wired where hits land.
        bot.Damage(0.1f, null!);

        Assert.Equal(answers ? 1f : 0f, Lost(near), 4);
    }
}
