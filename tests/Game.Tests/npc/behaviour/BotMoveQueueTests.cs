/*
 * Checks how bots enter and leave play: who may join the decision queue, when a bot far from the
 * player switches itself off, what a copied bot inherits, and how the queue keeps its list. The
 * joining rule is called directly with plain values. The other tests build real objects, and the
 * queue test alone creates an Ochered, so there the harness steps drive the bots' decisions and
 * Update0 is not called by hand.
 */
using System.Numerics;
using Aquagenesis.Creature;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Npc.Behaviour;

public sealed class BotMoveQueueTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// A name with two "(Clone)" marks or the init flag is enough to join, but a negative planet
    /// refuses the bot even when both hold.
    /// </summary>
    [Theory]
    [InlineData("Bot0(Clone)(Clone)", false, 0, true)]
    [InlineData("Bot0(Clone)", false, 0, false)]
    [InlineData("Bot0(Clone)", true, 0, true)]
    [InlineData("Bot0(Clone)(Clone)", true, -3, false)]
    [InlineData("Bot0(Clone)(Clone)", false, 2, true)]
    public void OnlyPlayedBotsOfAPlanetSlotJoinTheQueue(string name, bool init, int planet, bool joins)
        => Assert.Equal(joins, BotQueue.MayJoin(name, init, planet));

    // Player at (5, 5) with the world grown to 1.5: the far side is 75 away on either axis.
    [Theory]
    [InlineData(79f, 5f, false)]
    [InlineData(80.5f, 5f, true)]
    [InlineData(5f, -71f, true)]
    public void ABotFarFromThePlayerLeavesPlayOncePerActivation(float x, float y, bool leaves)
    {
        BotScene.Creature(CreatureNames.Monstr, new Vector2(5f, 5f));
        var bot = BotScene.Bot(new Vector2(x, y), BotDiet.Herbivore);
        _harness.Step();
        BotScene.Pin(bot.vitals!, 2);
        // The growth factor is static and shared by all bots. At 1.5 the half side is 50 × 1.5 =
        // 75, so around the player at 5 the limits are 80 and −70: 79 stays, while 80.5 and −71
        // leave.
        Respaun.monstrRost = 1.5f;

        bot.Update0();

        Assert.Equal(!leaves, bot.ena);
        Assert.Equal(!leaves, bot.gameObject.activeSelf);
        // Reactivation must set ena again, or a bot reused from the pool could not leave play a
        // second time.
        bot.gameObject.SetActive(true);
        Assert.True(bot.ena);
    }

    [Fact]
    public void APoolCopyKeepsItsTemplatesDietMasksAndSpeed()
    {
        var template = BotScene.Bot(Vector2.Zero, BotDiet.Carnivore);
        // These values are set on the template before copying, and the copy is read without a
        // harness step in between, so they must come from the copying itself.
        template.dopSpeed = 2f;
        template.sdacha = true;

        var copy = EngineObject.Instantiate(template.gameObject).GetComponent<BotMove>()!;

        Assert.True(copy.hishnik && copy.sdacha);
        Assert.Equal(BotScene.FoodMask, copy.lT.value);
        Assert.Equal(BotScene.PreyMask, copy.lS.value);
        Assert.Equal(2f, copy.dopSpeed);
    }

    // The queue gives one bot its decision step per frame, in turn, and drops bots switched off.
    [Fact]
    public void StartedBotsTakeTheirDecisionStepsFromTheQueueInTurn()
    {
        var queue = new GameObject("Ochered").AddComponent<Ochered>();
        var first = BotScene.Bot(new Vector2(1f, 0f), BotDiet.Herbivore);
        var second = BotScene.Bot(new Vector2(-1f, 0f), BotDiet.Herbivore);
        _harness.Step(2);

        Assert.Equal([first, second], queue.botMove2);
        second.gameObject.SetActive(false);
        // With one bot served per frame, three steps take the queue past both entries, so it is
        // sure to reach the inactive one and drop it.
        _harness.Step(3);
        Assert.Equal([first], queue.botMove2);
    }
}
