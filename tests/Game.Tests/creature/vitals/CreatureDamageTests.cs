/*
 * Checks what Specifications.Damage does to hp: level factors between bots, difficulty factors
 * between player and bot, unscaled heals, the pause after a death, and the blood and bar a hit
 * brings up. Settings go into Prefs first, then the creatures are made, and one step runs their
 * start, which fills hp. Only then may a test set hp or strike, or the start would overwrite it.
 * The creature named Monstr is the player.
 */
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class CreatureDamageTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    // Life 10 from the characteristics; level 1 gives 10 HP.
    private static Specifications Creature(string name, int level)
        => new GameObject(name).AddComponent(new Specifications { maxHp = 1f, level = level });

    /// <summary>
    /// Each level of difference counts 1.33, so two levels give 1.33 * 1.33 = 1.7689. A hit of 2
    /// then takes about 1.13 from the stronger victim and about 3.54 from the weaker one.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 9, 3, 2f / 1.7689f)] // victim two levels above
    [InlineData(3, 5, 9, 3, 2f * 1.7689f)] // attacker two above, still below the player
    [InlineData(3, 5, 5, 3, 2f)] // attacker at the player's level
    [InlineData(4, 4, 9, 1, 2f)] // the player's difficulty factors touch neither bot
    public void BotHitByBotIsScaledByTheirLevelGapOnly(int victim, int attacker, int player, int difficulty, float taken)
    {
        Prefs.SetInt("Planet", 6);
        Prefs.SetInt("Difficulty6", difficulty);
        // The player's level comes from this key and not from the 1 passed to Creature; with level
        // 1 the attacker of level 5 would not be below the player and the boost would not appear.
        Prefs.SetInt("level.6", player);
        var monstr = Creature("Monstr", 1);
        var a = Creature("A", attacker);
        var v = Creature("V", victim);
        _harness.Step();
        // Compared with the value before the hit, since bots above level 1 need not start at 10.
        var before = v.hp;

        v.Damage(2f, a);

        Assert.Equal(taken, before - v.hp, 4);
        // Makes sure the level comparison used this test's player, as gamerSpec is static.
        Assert.Same(monstr, Specifications.gamerSpec);
    }

    /// <summary>
    /// Difficulty 1 turns a hit of 1 into about 0.57 on the player and 1.77 on the bot; difficulty
    /// 5 swaps the two.
    /// </summary>
    [Theory]
    [InlineData(1, 1f / 1.7689f, 1.7689f)]
    [InlineData(3, 1f, 1f)]
    [InlineData(5, 1.7689f, 1f / 1.7689f)]
    public void DifficultyScalesHitsBetweenPlayerAndBots(int difficulty, float onPlayer, float onBot)
    {
        Prefs.SetInt("Planet", 6);
        Prefs.SetInt("Difficulty6", difficulty);
        var player = Creature("Monstr", 1);
        var bot = Creature("Bot", 1);
        _harness.Step();

        player.Damage(1f, bot);
        bot.Damage(1f, player);

        Assert.Equal(onPlayer, player.maxHp - player.hp, 4);
        Assert.Equal(onBot, bot.maxHp - bot.hp, 4);
    }

    [Fact]
    public void HealsTakeNoFactorAndStopAtTheMaximum()
    {
        Prefs.SetInt("Planet", 6);
        Prefs.SetInt("Difficulty6", 1);
        var player = Creature("Monstr", 1);
        // Difficulty 1 and the bot's level 5 would both scale a hit, so a heal of exactly 2 shows
        // that neither factor was used.
        var bot = Creature("Bot", 5);
        _harness.Step();
        player.hp = 5f;

        player.Damage(-2f, bot);

        Assert.Equal((7f, 7f), (player.hp, player.hp0));

        // 7 + 20 would be 27; the maximum of 10 holds it.
        player.Damage(-20f, player);

        Assert.Equal(10f, player.hp);
    }

    // Parts heal their creature as they are built, in the first frames of a stage: the start puts the
    // last death ten seconds back, so the 2.5 s guard lets them through.
    [Fact]
    public void HealRightAfterTheStartLands()
    {
        var bot = Creature("Bot", 1);
        _harness.Step();
        bot.hp = 4f;

        bot.Damage(-3f, bot);

        Assert.Equal(7f, bot.hp);
    }

    // t = 0.0  player dies: time of death stamped
    // t = 2.4  hit ignored
    // t = 2.6  hit lands
    [Fact]
    public void NothingLandsUntilTwoAndAHalfSecondsAfterADeath()
    {
        var player = Creature("Monstr", 1);
        var bot = Creature("Bot", 1);
        _harness.Step();
        player.Damage(50f, bot);
        Assert.Equal(0f, player.hp);
        var died = player.timeDead;
        // Filled by hand, so that an ignored hit leaves 10 and a landed one leaves 9.
        player.hp = 10f;

        _harness.StepSeconds(2.4f);
        player.Damage(1f, bot);

        Assert.Equal(10f, player.hp);

        _harness.StepSeconds(0.2f);
        player.Damage(1f, bot);

        Assert.Equal(9f, player.hp);
        // One frame of 0.02 s had passed when the player died.
        Assert.Equal(0.02f, died, 4);
    }

    [Fact]
    public void DeathLeavesABloodBurstTintedWithTheBody()
    {
        var template = GameObject.CreateTemplate("Blood");
        template.AddComponent<ParticleSystem>();
        template.AddComponent<BloodContrl>();
        var bot = new GameObject("Bot").AddComponent(new Specifications { maxHp = 1f, level = 1, blood = template, color = new Color(0.6f, 0.2f, 0.1f, 0.5f) });
        bot.transform.position = new System.Numerics.Vector3(3f, 4f, 7f);
        _harness.Step();

        // The creature hits itself, so there is no level gap, and 20 against 10 stops at 0 instead
        // of going negative.
        bot.Damage(20f, bot);

        Assert.Equal(0f, bot.hp);
        // The burst takes x and y from the body but sits at z = -2 whatever the body's depth, and
        // its tint is made fully opaque.
        Assert.Equal(new System.Numerics.Vector3(3f, 4f, -2f), bot.bl!.transform.position);
        Assert.Equal(new Color(0.6f, 0.2f, 0.1f, 1f), bot.bl.GetComponent<ParticleSystem>()!.main.startColor);
    }

    [Fact]
    public void HitShowsTheBarOfALivingCreature()
    {
        var bar = new GameObject("Bar");
        bar.AddComponent<SpriteRenderer>();
        var bot = new GameObject("Bot").AddComponent(new Specifications { maxHp = 1f, level = 1, spriteHp = bar });
        _harness.Step();

        bot.Damage(2f, bot);

        Assert.True(bot.showHp);
        // 8 of 10 hp are left, and a full bar is 0.95 wide, which gives 0.76.
        Assert.Equal(0.95f * 0.8f, bar.transform.localScale.X, 5);
    }
}
