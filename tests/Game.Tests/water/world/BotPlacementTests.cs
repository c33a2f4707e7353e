/*
 * Checks how Respaun and BotPlacement size, place, reset and recycle the creatures around the
 * player. The arithmetic cases call BotPlacement directly; the others build a spawner with a
 * level-5 player and an inactive level-7 bot, then place the bot through Respaun or let its own
 * update take it from the pool. Growth, camera size and the creature count are static state on
 * Respaun and Specifications, so a case sets the ones it relies on.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class BotPlacementTests
{
    /// <summary>
    /// Each level above the player multiplies by 1.5, so two give 2.25; each level below multiplies
    /// by 0.67, so two give 0.4489.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1f)]
    [InlineData(7, 5, 2.25f)]
    [InlineData(4, 5, 0.67f)]
    [InlineData(3, 5, 0.4489f)]
    public void StrongerCreaturesGrowByHalfAndWeakerShrinkByAThirdPerLevel(int bot, int player, float factor)
        => Assert.Equal(factor, BotPlacement.LevelFactor(bot, player), 4);

    /// <summary>
    /// The draw adds thousandths to 0.8, so 399 gives 1.199. With planet -2 the draw is ignored and
    /// the size stays 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.8f)]
    [InlineData(399, 3, 1.199f)]
    [InlineData(399, -2, 1f)]
    public void SizeSpreadsUpToFortyPercentExceptOnSpecialSlots(int draw, int planet, float size)
        => Assert.Equal(size, BotPlacement.Size(1f, draw, planet), 4);

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, -500f)]
    public void PlacedCreatureIsSizedWeighedAndSetAheadOrParked(bool park, float z)
    {
        using var h = new Harness();
        var resp = Spawner(out var bot);
        Respaun.monstrRost = 1.5f;

        if (park) resp.NewPosition01(bot);
        else resp.NewPosition0(bot);

        var s = bot.transform.localScale.X;
        // Two levels up give 2.25, times the growth of 1.5, times a spread from 0.8 to 1.2: a
        // scale between 2.7 and 4.05.
        Assert.InRange(s, 2.25f * 1.5f * 0.8f - 1e-4f, 2.25f * 1.5f * 1.2f);
        Assert.Equal(new Vector3(s, s, s), bot.transform.localScale);
        // The mass uses the lower end of the spread, 2.7, whatever size was drawn.
        Assert.Equal(2.25f * 1.5f * 0.8f, bot.GetComponent<Rigidbody2D>()!.mass, 4);
        Assert.Equal(z, bot.transform.position.Z);
        // Ahead of the player heading up, or level with it in a side band: never behind.
        Assert.True(bot.transform.position.Y >= 0f);
    }

    [Fact]
    public void APlacedCreatureStartsItsLifeWithACleanMindAndFullHealth()
    {
        using var h = new Harness();
        var resp = Spawner(out var bot);
        var mind = bot.GetComponent<BotMove>()!;
        var vitals = bot.GetComponent<Specifications>()!;
        // Leftovers of a former life: a raised fMax, a target, an attacker and no health.
        // Placement must clear them, because pooled creatures are used again.
        mind.fMax = 3f;
        mind.cel = mind.ataced = true;
        mind.damager = vitals;
        vitals.hp = vitals.hp0 = 0f;

        resp.NewPosition01(bot);

        Assert.Equal(1f, mind.fMax);
        Assert.Equal((false, false, true), (mind.cel, mind.ataced, mind.new0));
        Assert.Null(mind.damager);
        Assert.Equal((10f, 10f), (vitals.hp, vitals.hp0));
    }

    [Fact]
    public void DecorativeCreaturesLoseTheirBodyColliderAndSound()
    {
        using var h = new Harness();
        var resp = Spawner(out var bot);
        resp.gameObject.AddComponent(new GenerationMobs { decorBot = true, enabled = false });

        resp.NewPosition01(bot);
        // Removed components are checked only after a frame has passed, since destruction may wait
        // until its end.
        h.Step();

        Assert.Null(bot.GetComponent<Rigidbody2D>());
        Assert.Null(bot.GetComponent<BoxCollider2D>());
        Assert.Null(bot.GetComponent<AudioSource>());
    }

    [Fact]
    public void OnlyARestingCreatureOfThePoolIsBroughtBackOnePerFrame()
    {
        using var h = new Harness();
        var resp = Spawner(out var resting);
        // No player to copy: the pool holds only what the test gives it.
        resp.gamer = null;
        // Busy is active, so it must be passed over and left uncounted.
        var busy = new GameObject("Busy");
        resp.gameObject.AddComponent(new GenerationMobs { numMonstr = 2, enabled = false });
        resp.bots = [busy, resting];
        resp.maxBot = 5;
        resp.enabled = true;

        h.Step(40);

        Assert.True(resting.activeSelf);
        // After 40 steps the count is still 1: once active, the creature is no longer resting and
        // is not taken again.
        Assert.Equal(1, Respaun.numberMob);
        Assert.Equal(Vector3.Zero, resting.GetComponent<Rigidbody2D>()!.velocity.ToVector3());
    }

    /// <summary>
    /// Builds a spawner whose player heads straight up (cosine 0, sine 1), which is what makes
    /// "ahead" mean a y of 0 or more. The player's components are assigned before StaticInit runs.
    /// The bot is left inactive, the state the pool treats as resting.
    /// </summary>
    private static Respaun Spawner(out GameObject bot)
    {
        Specifications.camSize0 = 10f;
        var player = new GameObject(CreatureNames.Monstr);
        player.SetActive(false);
        var resp = new GameObject("Resp").AddComponent(new Respaun
        {
            gamer = player,
            gamerMove = player.AddComponent(new Move { qqcos = 0f, qqsin = 1f }),
            specMonstr = player.AddComponent(new Specifications { level = 5 }),
            planet = 3,
        });
        resp.StaticInit();
        bot = new GameObject("Bot");
        bot.SetActive(false);
        bot.AddComponent(new Specifications { level = 7, maxHp = 10f });
        bot.AddComponent<BotMove>();
        bot.AddComponent<Rigidbody2D>();
        bot.AddComponent<BoxCollider2D>();
        bot.AddComponent<AudioSource>();
        return resp;
    }
}
