/*
 * Tests the arrow ability: On launches a flying copy of the mounted arrows, and the copy ends on
 * its first target, on meat, beyond its range, by age or once its shooter is gone. Flying collects
 * the copies by their vipusk flag, and ReadyPlayer supplies a cooled player's controller. The last
 * two tests follow the mounted arrow, whose animSpeed is 0 while spent and 1 once it grows back,
 * timed from Stop events.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Abilities.Attacks;
using static Aquagenesis.Tests.Abilities.Attacks.AttackFixture;

namespace Aquagenesis.Tests.Abilities.Attacks;

public sealed class StrelaTests : IDisposable
{
    private const float Cooled = 5.5f;

    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The part is turned along +x, so shots travel in that direction at the height y of the mount.
    /// </summary>
    private static Strela Arrow(Specifications owner, float y = 0f, float value = 2f, int level = 1, bool two = false)
        => Part(owner, AttackParts.AddArrow, value, perLevel: 1f, level: level, two: two, at: new Vector3(0f, y, 0f), angles: AlongX);

    /// <summary>
    /// Mounted arrows are found by the same search, so they are filtered out by vipusk.
    /// </summary>
    private static List<Strela> Flying()
    {
        var found = new List<Strela>();
        foreach (var s in GameObject.FindObjectsOfType<Strela>())
        {
            if (s.vipusk) found.Add(s);
        }
        return found;
    }

    /// <summary>
    /// Arrows are mounted 2 units apart in height, so three of them stand at 0, 2 and 4 and their
    /// copies can be told apart.
    /// </summary>
    private Strela0 ReadyPlayer(out Specifications player, int arrows = 1)
    {
        player = NewCreature("Monstr");
        for (var i = 0; i < arrows; i++) Arrow(player, i * 2f);
        _harness.StepSeconds(Cooled);
        return player.GetComponent<Strela0>()!;
    }

    [Fact]
    public void EachMountedArrowFiresItsOwnCopyFromWhereItStands()
    {
        var controller = ReadyPlayer(out _, arrows: 3);

        controller.On();
        _harness.Step();

        var copies = Flying();
        Assert.Equal(3, copies.Count);
        Assert.All(copies, c => Assert.Equal(AttackLayers.FlyingArrow, c.gameObject.layer));
        // Sorted, because the order in which the copies are found is not part of the rule.
        Assert.Equal([0f, 2f, 4f], copies.Select(c => MathF.Round(c.transform.position.Y, 2)).Order());
        Assert.All(copies, c => Assert.True(c.GetComponent<Rigidbody2D>()!.velocity.X > 0f));
    }

    /// <summary>
    /// A force acting for one step on a body of mass 1 gives it force * step as speed: with the 600
    /// of the test's name and 0.02 s, 12 units per second.
    /// </summary>
    [Fact]
    public void CopyFliesAtSixHundredTimesTheStep()
    {
        var controller = ReadyPlayer(out _);

        controller.On();
        _harness.Step(2);

        Assert.Equal(ArrowRules.LaunchForce * Time.fixedDeltaTime, Flying()[0].GetComponent<Rigidbody2D>()!.velocity.X, 2);
    }

    [Theory]
    [InlineData(1, false, 2f)]
    [InlineData(3, false, 4f)]
    [InlineData(3, true, 2f)]
    public void CopyHurtsItsFirstTargetAndIsSpent(int level, bool two, float lost)
    {
        var player = NewCreature("Monstr");
        Arrow(player, 0f, 2f, level, two);
        var target = NewCreature("Fish", 4f, 0f);
        _harness.StepSeconds(Cooled);
        // Held at 1 so that the loss equals the arrow's own value: 2, then 2 + 2 = 4, and 2 again
        // for the twin.
        Specifications.koefDamageToBots = 1f;

        player.GetComponent<Strela0>()!.On();
        // The target is 4 units off, about a third of a second at launch speed, so one second
        // covers the flight and the hit.
        _harness.StepSeconds(1f);

        Assert.Equal(lost, Lost(target), 3);
        Assert.Empty(Flying());
        Assert.True(target.GetComponent<Rigidbody2D>()!.velocity.X > 0f);
    }

    [Fact]
    public void CopyWhoseFirstTargetIsDeadIsSpentWithoutHarm()
    {
        var player = NewCreature("Monstr");
        Arrow(player);
        var dead = NewCreature("Dead", 4f, 0f);
        // Stands right behind the dead fish and would be hit if the copy flew on through it.
        var behind = NewCreature("Behind", 4.3f, 0f);
        _harness.StepSeconds(Cooled);
        dead.hp = 0f;
        var hp = behind.hp;

        player.GetComponent<Strela0>()!.On();
        _harness.StepSeconds(1f);

        Assert.Empty(Flying());
        Assert.Equal(hp, behind.hp);
    }

    [Fact]
    public void CopyBeyondTheRangeGoesAtOnce()
    {
        var controller = ReadyPlayer(out _);
        controller.On();
        _harness.Step();
        var copy = Flying()[0];

        // One unit past the limit of 140. The copy is moved there because flying that far would
        // take over eleven seconds.
        copy.transform.position = new Vector3(141f, 0f, 0f);
        _harness.Step(2);

        Assert.False(copy.Exists());
    }

    [Fact]
    public void CopyExpiresFifteenSecondsAfterItsStart()
    {
        var controller = ReadyPlayer(out _);
        controller.On();
        _harness.Step();
        var copy = Flying()[0];
        // Freezes the flight. At 12 units per second the copy would cover 180 units in 15 s and be
        // removed by the range limit before its age could count.
        copy.GetComponent<Rigidbody2D>()!.simulated = false;

        _harness.StepSeconds(14.9f);
        Assert.True(copy.Exists());
        _harness.StepSeconds(0.2f);

        Assert.False(copy.Exists());
    }

    [Fact]
    public void CopyOfAGoneShooterExpiresHarmingNobody()
    {
        var controller = ReadyPlayer(out var player);
        var target = NewCreature("Fish", 4f, 0f);
        _harness.Step();
        controller.On();
        _harness.Step();
        var hp = target.hp;

        // The shooter goes one step after the launch, while the copy is still far from the fish at
        // 4 units, so the copy has to cope without its owner in flight.
        EngineObject.Destroy(player.gameObject);
        _harness.StepSeconds(1f);

        Assert.Empty(Flying());
        Assert.Equal(hp, target.hp);
    }

    [Fact]
    public void CopyTouchingMeatPushesItAndGoes()
    {
        var controller = ReadyPlayer(out _);
        // Meat has a body but no creature state, so the copy must be spent by the layer it touches
        // and not by damage dealt.
        var meat = new GameObject("Myaso") { layer = AttackLayers.Meat };
        meat.transform.position = new Vector3(3f, 0f, 0f);
        var body = meat.AddComponent(new Rigidbody2D { gravityScale = 0f });
        meat.AddComponent(new CircleCollider2D { radius = 0.3f, isTrigger = true });
        _harness.Step();

        controller.On();
        _harness.StepSeconds(1f);

        Assert.Empty(Flying());
        Assert.True(body.velocity.X > 0f);
    }

    /// <summary>
    /// Nothing is triggered here; the stepping alone must leave the mounted arrow disabled and
    /// launch no copy.
    /// </summary>
    [Fact]
    public void BotsNeverShootAndTheirMountedArrowsRestPerFrame()
    {
        var bot = NewCreature("Fish");
        var arrow = Arrow(bot);
        _harness.StepSeconds(Cooled);

        Assert.False(arrow.enabled);
        Assert.Empty(Flying());
    }

    // shot 0 s: mounted clip at 15 reaches its Stop within a frame; the copy, from 1 s at speed 1, at 0.2 s
    // 0.2 s ........................................ 4.2 s: AnimOn, the mounted arrow grows back at speed 1
    [Fact]
    public void SpentArrowsGrowBackFourSecondsAfterTheLastStopEvent()
    {
        var controller = ReadyPlayer(out _);
        var mounted = controller.streli[0];
        controller.On();
        _harness.Step(5);
        Assert.Equal(0f, mounted.animSpeed);

        // Ends 4.05 s after the shot, just short of the 4.2 s at which growth starts; the next 0.2
        // s pass that point.
        _harness.StepSeconds(3.95f);
        Assert.Equal(0f, mounted.animSpeed);
        _harness.StepSeconds(0.2f);

        Assert.Equal(1f, mounted.animSpeed);
    }

    /// <summary>
    /// The mounted arrow stops near 0 s and the copy about 3 s later. At 5 s the first delay would
    /// be over, yet the arrow is still spent; it grows back 4.1 s after the copy's Stop, so the
    /// latest event counts.
    /// </summary>
    [Fact]
    public void ACopysStopEventRestartsTheOwnersDelay()
    {
        var controller = ReadyPlayer(out _);
        var mounted = controller.streli[0];
        controller.On();
        _harness.Step();
        mounted.Stop();
        _harness.StepSeconds(3f);

        Flying()[0].Stop();
        _harness.StepSeconds(2f);
        Assert.Equal(0f, mounted.animSpeed);
        _harness.StepSeconds(2.1f);

        Assert.Equal(1f, mounted.animSpeed);
    }
}
