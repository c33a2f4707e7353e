/*
 * Checks how a bitten bot reacts: it chases the biter or runs to a flee point, and it drops the
 * attack once the biter turns elsewhere or is gone. A test builds a started bot and a biter
 * through BotScene, marks the bite with BotScene.Bite, then calls Update0 by hand, because no
 * queue exists here to give the bot its decision step. The results are read from the bot's fields:
 * ataced for being under attack, cel and obj for the thing pursued, xMove and yMove for the point
 * it heads to.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Npc.Behaviour;

public sealed class BotMoveAttackTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    // Bot at the origin, attacker at (−1, −1): the flee point is (10, 10).
    [Theory]
    [InlineData(BotDiet.Herbivore, 10f, 3, false)]
    [InlineData(BotDiet.FightingHerbivore, 10f, 3, true)]
    [InlineData(BotDiet.Carnivore, 10f, 4, true)]
    [InlineData(BotDiet.Carnivore, 10f, 5, false)]
    [InlineData(BotDiet.Carnivore, 2f, 3, false)]
    public void ABittenBotFightsBackOrFlees(BotDiet diet, float hpBeforeBite, int attackerLevel, bool fights)
    {
        var bot = BotScene.Started(_harness, diet);
        // Both hp and hp0 are set before the bite. A carnivore starting at 2 of 10 is already at
        // the limit where it stops being brave, and the biter at full health is not weak, so it
        // flees.
        bot.vitals!.hp = bot.vitals.hp0 = hpBeforeBite;
        var attacker = Attacker(attackerLevel);

        BotScene.Bite(attacker, bot, 0.5f);
        bot.Update0();

        Assert.True(bot.ataced);
        Assert.Equal(fights, bot.cel);
        Assert.Equal(fights, bot.obj == attacker.transform);
        var target = new Vector2(bot.xMove, bot.yMove);
        Assert.Equal(fights ? new Vector2(-1f, -1f) : new Vector2(10f, 10f), target);
    }

    [Fact]
    public void AFighterChasesTheAttackerWhereverItGoes()
    {
        var bot = BotScene.Started(_harness, BotDiet.Carnivore);
        var attacker = Attacker(3);
        BotScene.Bite(attacker, bot, 0.5f);
        bot.Update0();

        // The second decision must read the attacker's position again; a target stored at the
        // first one would still be (−1, −1).
        attacker.transform.position = new Vector3(-4f, 2f, 0f);
        bot.Update0();

        Assert.Equal(new Vector2(-4f, 2f), new Vector2(bot.xMove, bot.yMove));
    }

    [Fact]
    public void TheAttackEndsWhenTheAttackerBitesAnother()
    {
        var bot = BotScene.Started(_harness, BotDiet.Herbivore);
        var attacker = Attacker(3);
        BotScene.Bite(attacker, bot, 0.5f);
        bot.Update0();

        // The biter's cel names its last victim. The bot's own damager still points at the biter,
        // so the changed cel alone has to end the attack.
        attacker.cel = new GameObject("Other");
        bot.Update0();

        Assert.False(bot.ataced);
    }

    [Fact]
    public void ABiteFromAGoneAttackerIsNoAttack()
    {
        var bot = BotScene.Started(_harness, BotDiet.Carnivore);
        var attacker = Attacker(3);
        BotScene.Bite(attacker, bot, 0.5f);
        // The step after the destruction comes before the bot's first decision, so the bot meets a
        // damager that no longer exists and must neither fight it nor flee.
        EngineObject.Destroy(attacker.gameObject);
        _harness.Step();

        bot.Update0();

        Assert.False(bot.ataced);
        Assert.Null(bot.obj);
    }

    // The gland was last used 20 s ago, past its 15 s reload; a fleeing bot sprays only with the gland enabled.
    [Theory]
    [InlineData(BotDiet.Herbivore, true, true)]
    [InlineData(BotDiet.Herbivore, false, false)]
    [InlineData(BotDiet.Carnivore, true, false)]
    public void AFleeingBotSpraysPoisonWhenItsGlandIsReady(BotDiet diet, bool glandOn, bool sprays)
    {
        // The setup is spelled out instead of using BotScene.Started, because the gland has to be
        // on the bot before the harness step in which the bot starts and picks it up as yad0.
        var bot = BotScene.Bot(Vector2.Zero, diet);
        var gland = bot.gameObject.AddComponent<Yad0>();
        var attacker = BotScene.Creature("Biter", new Vector2(-1f, -1f));
        _harness.Step();
        BotScene.Pin(bot.vitals!, 3);
        BotScene.Pin(attacker, 3);
        bot.new0 = false;
        bot.time0 = Time.time + bot.deltaTime;
        gland.enabled = glandOn;
        var lastUse = Time.time - 20f;
        // A spray shows as a changed gland.time, so the old value is kept for comparison.
        gland.time = lastUse;

        BotScene.Bite(attacker, bot, 0.5f);
        bot.Update0();

        Assert.Same(gland, bot.yad0);
        Assert.Equal(sprays, gland.time != lastUse);
        // Separates the two reactions: fleeing leads toward (10, 10), fighting toward the biter at
        // (−1, −1). The herbivore with its gland switched off still flees.
        Assert.Equal(diet == BotDiet.Herbivore, bot.xMove > 5f && bot.yMove > 5f);
    }

    private Specifications Attacker(int level)
    {
        var attacker = BotScene.Creature("Biter", new Vector2(-1f, -1f));
        _harness.Step();
        BotScene.Pin(attacker, level);
        return attacker;
    }
}
