/*
 * Tests the spike thrust: the controller's On sets the spike going, and it then looks for a
 * creature at its tip step by step until it has hit one. Targets are placed at the tip, (1, 0),
 * after Rest has waited out the cooldown and switched the spike off. A step then passes before the
 * trigger, and a few more let the hit land. The last tests cover the bot entry Update0.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Abilities.Attacks;
using static Aquagenesis.Tests.Abilities.Attacks.AttackFixture;

namespace Aquagenesis.Tests.Abilities.Attacks;

public sealed class ShipTests : IDisposable
{
    // A controller set up waits a whole cooldown before its first use.
    private const float Cooled = 5.5f;

    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>A spike whose tip sits at (1, 0) of its creature, pointing along +x.</summary>
    private static Ship Spike(Specifications owner, float value = 2f, int level = 1, bool two = false)
        => Part(owner, AttackParts.AddSpike, value, perLevel: 1f, level: level, two: two, angles: AlongX);

    /// <summary>
    /// Off comes after the wait, so the spike is disabled when the targets are placed and a later
    /// enabled state means a new thrust.
    /// </summary>
    private void Rest(Ship spike)
    {
        _harness.StepSeconds(Cooled);
        spike.Off();
    }

    /// <summary>
    /// Level 2 gives 2 + 1 = 3, or 1.5 for a twin. Both fish overlap the tip and either may be
    /// found first, so their losses are summed; a second hit in the five steps would double the
    /// sum.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2f)]
    [InlineData(2, false, 3f)]
    [InlineData(2, true, 1.5f)]
    public void ThrustHurtsTheFirstCreatureAtTheTipOnce(int level, bool two, float lost)
    {
        var owner = NewCreature("Urchin");
        var spike = Spike(owner, 2f, level, two);
        Rest(spike);
        var first = NewCreature("A", 1f, 0f);
        var second = NewCreature("B", 1f, 0.05f);
        _harness.Step();

        owner.GetComponent<Ship0>()!.On();
        _harness.Step(5);

        Assert.Equal(lost, Lost(first) + Lost(second), 4);
        Assert.True(spike.ud);
    }

    [Fact]
    public void TipPointsWhereThePartPoints()
    {
        var owner = NewCreature("Urchin");
        var spike = Spike(owner);

        var tip = spike.box!.transform;
        Assert.Equal(1f, tip.position.X, 3);
        // The tip's forward axis runs backwards along the spike, hence the negated sign.
        Assert.Equal(1f, -tip.forward.X, 3);
    }

    [Fact]
    public void DeadTargetIsNoHitSoTheThrustKeepsTesting()
    {
        var owner = NewCreature("Urchin");
        var spike = Spike(owner);
        Rest(spike);
        var dead = NewCreature("Dead", 1f, 0f);
        _harness.Step();
        dead.hp = 0f;

        owner.GetComponent<Ship0>()!.On();
        _harness.Step(2);
        // ud stays false while nothing living has been hit, which is what keeps the thrust
        // testing.
        Assert.False(spike.ud);
        dead.transform.position = new Vector3(20f, 0f, 0f);
        // Arrives in mid-thrust, so its loss shows that the tip is tested again in later steps and
        // not just when On is called.
        var live = NewCreature("Live", 1.05f, 0f);
        _harness.Step(3);

        Assert.Equal(2f, Lost(live), 4);
    }

    [Fact]
    public void OwnPartCollidersAreSkippedAndAStrangersCountForItsCreature()
    {
        var owner = NewCreature("Urchin");
        var spike = Spike(owner);
        Collider("OwnFin", AttackLayers.PartCollider2, 1f, 0f, owner.transform);
        Rest(spike);
        // The body is 2 units from the tip, out of its way, so the damage must come through the
        // fin and be charged to the parent.
        var stranger = NewCreature("Stranger", 3f, 0f);
        Collider("Fin", AttackLayers.PartCollider, 1f, 0.05f, stranger.transform);
        _harness.Step();

        owner.GetComponent<Ship0>()!.On();
        _harness.Step(3);

        Assert.Equal(0f, Lost(owner), 4);
        Assert.Equal(2f, Lost(stranger), 4);
    }

    [Fact]
    public void ColliderWithoutCreatureStateIsSkippedAndTheSearchGoesOn()
    {
        var owner = NewCreature("Urchin");
        var spike = Spike(owner);
        Rest(spike);
        // The rock has no creature above it. If such a collider ended the search, the fish beside
        // it would stay unhurt.
        Collider("Rock", 0, 1f, 0f);
        var fish = NewCreature("Fish", 1.1f, 0f);
        _harness.Step();

        owner.GetComponent<Ship0>()!.On();
        _harness.Step(3);

        Assert.Equal(2f, Lost(fish), 4);
    }

    /// <summary>
    /// The entry is called at 0, 2 and 4 s, all within the 5 s cooldown, so the stamp must stay
    /// that of the first call.
    /// </summary>
    [Fact]
    public void HurtBotThrustsOnceWithinFiveSeconds()
    {
        var bot = NewCreature("Urchin");
        var spike = Spike(bot);
        Rest(spike);
        var controller = bot.GetComponent<Ship0>()!;

        controller.Update0();
        var thrust = controller.time;
        // Switched off by hand, so that a second thrust would show as the spike being enabled
        // again.
        spike.Off();
        _harness.StepSeconds(2f);
        controller.Update0();
        _harness.StepSeconds(2f);
        controller.Update0();

        Assert.Equal(thrust, controller.time);
        Assert.False(spike.enabled);
    }

    /// <summary>
    /// The spike is cooled and at rest, so neither the cooldown nor a thrust under way explains the
    /// refusal.
    /// </summary>
    [Fact]
    public void PlayersSpikesAnswerNoHurt()
    {
        var player = NewCreature("Monstr");
        var spike = Spike(player);
        Rest(spike);

        player.GetComponent<Ship0>()!.Update0();

        Assert.False(spike.enabled);
    }
}
