/*
 * Follows the player from a fatal hit to its return 1.5 s later and on to the end of its
 * protection at 2.5 s. Saved progress is written before StageFixture builds the player, and time
 * is then advanced to just before and just after each limit.
 */
using System.Numerics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Tests.Water.Death;

public sealed class RespawnTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 2.25f)]
    [InlineData(3, 1f)]
    public void PlayerComesBackDiagonallyAwayWithFullHealthAndItsProgress(int seed, float growth)
    {
        Prefs.SetInt("level.6", 3);
        Prefs.SetFloat("exp.6", 7f);
        Prefs.SetFloat("dnk.6", 40f);
        var stage = new StageFixture();
        var player = stage.Player;
        player.transform.position = new Vector3(500f, -300f, 0f);
        _harness.Step();
        Respaun.monstrRost = growth;
        // A fixed seed makes the random place repeatable, so a failing case can be run again.
        Random.InitState(seed);
        // Poisoned before the kill, so the zero poison values checked after the return have
        // something to clear.
        player.YadDamage0(1f, player);
        player.Damage(100f, DeathTests.Bot("Bot", 3));
        var died = player.transform.position;

        // 1.48 s is the last check before the return at 1.5 s; the next 0.04 s crosses it.
        _harness.StepSeconds(1.48f);
        Assert.Equal(0f, player.hp);

        _harness.StepSeconds(0.04f);

        // Dividing by the growth undoes the scaling and leaves whole steps from 95 to 114 on each
        // axis. With growth 2.25 the real distance per axis is therefore 213.75 to 256.5.
        var units = (died - player.transform.position) / growth;
        foreach (var axis in new[] { units.X, units.Y })
        {
            Assert.InRange(MathF.Abs(axis), 95f, 114f);
            Assert.Equal(MathF.Round(axis), axis, 3);
        }
        Assert.Equal(player.maxHp0, player.hp);
        Assert.Equal((player.maxHp0, 0f, 0f), (player.hp0, player.yadHp, player.yadHpMax));
        Assert.Equal((3, 7f, 40f), (player.level, player.exp, player.dnk));
        Assert.Equal(new Vector3(0.8f), player.transform.localScale);
    }

    // Restored at 1.5 s, still out of reach until 2.5 s after the death.
    [Fact]
    public void FreshlyRestoredPlayerIsOutOfReachUntilTheGuardEnds()
    {
        var stage = new StageFixture();
        var bot = DeathTests.Bot("Bot", 1);
        _harness.Step();
        stage.Player.Damage(100f, bot);

        // 0.1 s after the return the hit of 3 is ignored; at 2.6 s the same hit counts in full.
        _harness.StepSeconds(1.6f);
        stage.Player.Damage(3f, bot);

        Assert.Equal(stage.Player.maxHp, stage.Player.hp);

        _harness.StepSeconds(1f);
        stage.Player.Damage(3f, bot);

        Assert.Equal(stage.Player.maxHp - 3f, stage.Player.hp, 4);
    }
}
