/*
 * Checks what a bot picks as its target and when being awake matters. BotScene supplies a level-3
 * bot at the origin, a test puts food, prey or the player one unit away, and decision steps run by
 * hand until obj and cel show whether the thing was taken. The spike test is different: it needs
 * no decision step, since the answer comes while the bite is dealt. Levels are pinned only after a
 * harness step has started the creatures, so that starting them cannot overwrite the pinned
 * numbers.
 */
using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Testing;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Tests.Npc.Behaviour;

public sealed class BotMoveChoiceTests : IDisposable
{
    /// <summary>
    /// Levels are meant relative to the level-3 bot. Place turns a value into an object, and Level
    /// gives the number pinned on it when that object is a creature.
    /// </summary>
    public enum Near { EdibleGrass, HighGrass, Meat, WeakerCreature, CreatureOneAbove, CreatureTwoAbove }

    private readonly Harness _harness = new(0.02f);

    /// <summary>
    /// xUnit builds a new instance for each test case, so every row starts from the same random
    /// sequence and gives the same result on each run.
    /// </summary>
    public BotMoveChoiceTests() => Random.InitState(7);

    public void Dispose() => _harness.Dispose();

    // A level-3 bot with one thing a unit away. Grass is edible up to two levels above; prey up to one.
    [Theory]
    [InlineData(BotDiet.Herbivore, Near.EdibleGrass, true)]
    [InlineData(BotDiet.Herbivore, Near.HighGrass, false)]
    [InlineData(BotDiet.Herbivore, Near.Meat, false)]
    [InlineData(BotDiet.Herbivore, Near.WeakerCreature, false)]
    [InlineData(BotDiet.FightingHerbivore, Near.EdibleGrass, true)]
    [InlineData(BotDiet.FightingHerbivore, Near.Meat, false)]
    [InlineData(BotDiet.Carnivore, Near.EdibleGrass, false)]
    [InlineData(BotDiet.Carnivore, Near.Meat, true)]
    [InlineData(BotDiet.Carnivore, Near.WeakerCreature, true)]
    [InlineData(BotDiet.Carnivore, Near.CreatureOneAbove, true)]
    [InlineData(BotDiet.Carnivore, Near.CreatureTwoAbove, false)]
    public void EachDietTakesItsOwnFood(BotDiet diet, Near near, bool takes)
    {
        var bot = BotScene.Started(_harness, diet);
        var thing = Place(near);
        _harness.Step();
        // Only things carrying Specifications are pinned; grass gets its level from its template
        // in Place.
        if (thing.TryGetComponent<Specifications>(out var creature)) BotScene.Pin(creature, Level(near));

        // Thirty steps of 0.02 s give the bot 0.6 s to find the thing, and in the refusing rows
        // 0.6 s in which it must leave it alone.
        BotScene.Decide(_harness, bot, 30);

        Assert.Equal(takes, bot.obj == thing.transform);
        Assert.Equal(takes, bot.cel);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyOtherSpeciesHuntThePlayer(bool gamerSpecies, bool takes)
    {
        // The player is recognised by its name and must exist before the bot starts; the check on
        // gamerObj below confirms that the bot found this object.
        var player = BotScene.Creature(CreatureNames.Monstr, new Vector2(1f, 0f));
        var bot = BotScene.Started(_harness, BotDiet.Carnivore);
        bot.gamerSpecies = gamerSpecies;
        // Level 2 is below the bot's 3, so level alone would allow the hunt and only gamerSpecies
        // can forbid it.
        BotScene.Pin(player, 2);

        BotScene.Decide(_harness, bot, 30);

        Assert.Same(player.gameObject, BotMove.gamerObj);
        Assert.Equal(takes, bot.obj == player.transform);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyAnAwakeBotLooksAround(bool awake, bool takes)
    {
        var bot = BotScene.Started(_harness, BotDiet.Herbivore);
        var grass = BotScene.Grass(new Vector2(1f, 0f), 3);
        _harness.Step();
        bot.glaz0!.activ = awake;

        bot.Update0();

        Assert.Equal(takes, bot.obj == grass.transform);
    }

    // The spikes were last used 20 s ago, past their 5 s reload: only the awake bot thrusts them when bitten.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyAnAwakeBotStrikesBackWithItsSpikes(bool awake, bool strikes)
    {
        var bot = BotScene.Bot(Vector2.Zero, BotDiet.Herbivore);
        var spikes = bot.gameObject.AddComponent<Ship0>();
        // The spikes are also assigned to the creature's state by hand, before the step that
        // starts it.
        bot.GetComponent<Specifications>()!.ship0 = spikes;
        var biter = BotScene.Creature("Biter", new Vector2(-1f, -1f));
        _harness.Step();
        BotScene.Pin(bot.vitals!, 3);
        BotScene.Pin(biter, 3);
        bot.glaz0!.activ = awake;
        var lastUse = Time.time - 20f;
        spikes.time = lastUse;

        // Update0 is not called afterwards: the strike has to happen inside the bite itself, and
        // it shows as a changed spikes.time.
        BotScene.Bite(biter, bot, 0.5f);

        Assert.Equal(strikes, spikes.time != lastUse);
    }

    [Fact]
    public void AHuntEndsBesideTheBotWhenThePreyIsGone()
    {
        var bot = BotScene.Started(_harness, BotDiet.Carnivore);
        var meat = BotScene.Meat(new Vector2(1f, 0f));
        BotScene.Decide(_harness, bot, 30);
        Assert.Same(meat.transform, bot.obj);
        // With its eyes off the bot cannot pick a new target in the same step, so an empty obj
        // proves that the old hunt was dropped.
        bot.glaz0!.activ = false;
        meat.gameObject.SetActive(false);

        bot.Update0();

        Assert.False(bot.cel);
        Assert.Null(bot.obj);
    }

    private static GameObject Place(Near near)
    {
        var at = new Vector2(1f, 0f);
        // Against the bot's level 3, grass of level 5 is the highest it may eat and level 6 the
        // first it may not. The last arm serves the three creature values, which differ only by
        // the level pinned later.
        return near switch
        {
            Near.EdibleGrass => BotScene.Grass(at, 5).gameObject,
            Near.HighGrass => BotScene.Grass(at, 6).gameObject,
            Near.Meat => BotScene.Meat(at).gameObject,
            _ => BotScene.Creature("Prey", at).gameObject,
        };
    }

    private static int Level(Near near) => near switch
    {
        Near.WeakerCreature => 2,
        Near.CreatureOneAbove => 4,
        _ => 5,
    };
}
