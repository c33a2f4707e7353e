/*
 * Checks the bookkeeping around a creature that leaves play: the shared count of living bots, the
 * return of a menu creature, and a poison jet that must outlive its owner. The count is the static
 * Respaun.numberMob, so tests set it after the first step and then compare differences. A life
 * ends with one of the exit methods or a fatal hit, and a new one begins when the object is
 * activated and ResetMob0 is called.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.Death;

public sealed class RecyclingTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    // Every way out of play counts the bot out once, however often it is reached in one life.
    [Theory]
    [InlineData(nameof(Specifications.ResetMob))]
    [InlineData(nameof(Specifications.ResetMobD))]
    [InlineData(nameof(Specifications.LowLevelDamage))]
    public void RecyclingCountsTheBotOutOncePerLife(string exit)
    {
        var bot = DeathTests.Bot("Bot", 1);
        _harness.Step();
        // Set after the start-up step, so nothing done during start-up can shift the number.
        Respaun.numberMob = 5;
        // Looked up by name so one test body serves all three exits; each must stay public and
        // take no arguments, or the lookup or the call fails.
        var leave = typeof(Specifications).GetMethod(exit)!;

        leave.Invoke(bot, null);
        // A repeat within the same life must change nothing: 5 goes to 4 and stays there.
        leave.Invoke(bot, null);

        Assert.Equal(4, Respaun.numberMob);

        // Starts a second life, after which the same exit counts again: 4 goes to 3.
        bot.gameObject.SetActive(true);
        bot.ResetMob0();
        leave.Invoke(bot, null);

        Assert.Equal(3, Respaun.numberMob);
    }

    [Fact]
    public void DeadBotIsCountedOutWhenItsMeatIsLeft()
    {
        var bot = DeathTests.Bot("Bot", 1);
        _harness.Step();
        Respaun.numberMob = 2;

        bot.Damage(50f, bot);
        // Dead but still counted, since the meat is due at 1 s. At 1.2 s the count has dropped,
        // although this bot has no meat template, so counting out does not depend on one.
        _harness.StepSeconds(0.9f);
        Assert.Equal(2, Respaun.numberMob);

        _harness.StepSeconds(0.3f);
        Assert.Equal(1, Respaun.numberMob);
    }

    [Fact]
    public void MenuCreatureLivesAgainJustOutsideTheFrameWithItsBehaviourCleared()
    {
        // These two markers give the right edge at x = 10 and the upper edge at y = 6. The
        // accepted bands start 4 units beyond them and are 4 wide: 14 to 18 sideways, 10 to 14
        // upwards.
        new GameObject(WaterNames.RightR).transform.position = new Vector3(10f, 0f, 0f);
        new GameObject(WaterNames.UpR).transform.position = new Vector3(0f, 6f, 0f);
        var go = new GameObject("MenuBot");
        go.transform.position = new Vector3(1f, 2f, 0f);
        var rig = go.AddComponent(new Rigidbody2D { gravityScale = 0f });
        var body = go.AddComponent(new CapsuleCollider2D { size = new Vector2(1f, 2f) });
        var bot = go.AddComponent(new Specifications { maxHp = 1f, menu = true });
        var ai = go.AddComponent<BotMoveMenu>();
        _harness.Step();
        // Only what the recycling clears is looked at; the menu's steering stays out of it.
        ai.enabled = false;
        // Behaviour flags and velocity are given values the recycling has to clear; left at their
        // defaults, the later checks would prove nothing.
        ai.cel = true;
        ai.ubegaet = true;
        rig.velocity = new Vector2(3f, 0f);

        bot.Damage(50f, bot);
        _harness.StepSeconds(1.1f);

        var p = go.transform.position;
        var beside = MathF.Abs(p.X) >= 14f && MathF.Abs(p.X) < 18f;
        var above = p.Y >= 10f && p.Y < 14f;
        Assert.True(go.activeSelf);
        // One axis outside the frame is enough, and either side counts for x, but only the top
        // counts for y.
        Assert.True(beside || above, p.ToString());
        Assert.Equal(15f, p.Z);
        Assert.Equal((bot.maxHp, bot.maxHp), (bot.hp, bot.hp0));
        Assert.Equal((false, false), (ai.cel, ai.ubegaet));
        Assert.Equal((0.8f, Vector2.Zero), (rig.mass, rig.velocity));
        Assert.False(body.isTrigger);
    }

    [Fact]
    public void PoisonJetStaysBehindWithItsEmissionStopped()
    {
        var bot = DeathTests.Bot("Bot", 1);
        var jet = new GameObject("Jet", bot.transform);
        // One unit in the bot's space is two in the world because of its x scale of 2: 10 + 1 × 2
        // = 12, the place the jet must keep after it is detached.
        jet.transform.localPosition = new Vector3(1f, 0f, 0f);
        var particles = jet.AddComponent<ParticleSystem>();
        particles.emission.rateOverTime = 20f;
        particles.emission.rateOverDistance = 4f;
        jet.AddComponent(new Yad2 { rod = bot.gameObject });
        _harness.Step();

        bot.ResetMob();
        _harness.Step();

        Assert.True(jet.Exists());
        // A jet still attached to the parked bot would be inactive with it, so this checks that
        // the jet was released and remains visible.
        Assert.True(jet.activeInHierarchy);
        Assert.Null(jet.transform.parent);
        Assert.Equal(new Vector3(12f, 20f, 0f), jet.transform.position);
        Assert.Equal((0f, 0f), (particles.emission.rateOverTime, particles.emission.rateOverDistance));
    }
}
