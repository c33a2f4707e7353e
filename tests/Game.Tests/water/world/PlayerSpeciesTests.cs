/*
 * Checks how a Respaun turns copies of the player into bots of the player's own species. Spawner
 * builds the player, a mouth part and a reference creature, and leaves the Respaun disabled so
 * that tests can call RespGame slot by slot; the last test enables it instead and lets its
 * start-up do the copying. Copies land in resp.bots as inactive objects, and the mouth part
 * decides how they behave.
 */
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Jaws;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Water.World;

public sealed class PlayerSpeciesTests
{
    // A level-5 player with a mouth part of the given kind; the reference creature of the scene is level 3.
    private static Respaun Spawner<TMouth>(out GameObject player) where TMouth : Component, new()
    {
        Specifications.camSize0 = 10f;
        player = new GameObject(CreatureNames.Monstr);
        player.transform.localScale = new System.Numerics.Vector3(0.8f);
        player.AddComponent(new Rigidbody2D { mass = 0.8f });
        player.AddComponent<Animator>();
        // NewSpawn, the vitals and Move are disabled: they must be present for copying but must
        // not act while frames are stepped.
        player.AddComponent<NewSpawn>().enabled = false;
        var vitals = player.AddComponent(new Specifications { level = 5, isMonstr = true, maxHp = 10f });
        vitals.enabled = false;
        var move = player.AddComponent<Move>();
        move.enabled = false;
        var mouth = new GameObject("Mouth", player.transform);
        // The mouth is inactive before TMouth is added, so the part is present without starting
        // up.
        mouth.SetActive(false);
        mouth.AddComponent<TMouth>();
        var reference = GameObject.CreateTemplate("Mob3");
        reference.AddComponent(new Specifications { level = 3 });
        var resp = new GameObject("Resp").AddComponent(new Respaun { gamer = player, gamerMove = move, specMonstr = vitals, mob3 = reference });
        resp.enabled = false;
        resp.StaticInit();
        return resp;
    }

    [Fact]
    public void TwoParkedCopiesOfThePlayerJoinThePoolAsBotsOfItsSpecies()
    {
        using var h = new Harness();
        var resp = Spawner<Chelust2>(out var player);

        resp.RespGame(0);
        resp.RespGame(1);
        // The step lets pending removals finish, so that NewSpawn and the intermediate copies are
        // gone before the checks.
        h.Step();

        Assert.NotSame(resp.bots[0], resp.bots[1]);
        foreach (var copy in new[] { resp.bots[0]!, resp.bots[1]! })
        {
            Assert.False(copy.activeSelf);
            var vitals = copy.GetComponent<Specifications>()!;
            var bot = copy.GetComponent<BotMove>()!;
            // The copy is no longer the player but is marked as its species, and its level is the
            // reference creature's 3, not the player's 5.
            Assert.Equal((false, true, 3), (vitals.isMonstr, vitals.gamerRasa, vitals.level));
            Assert.False(copy.GetComponent<Move>()!.enabled);
            Assert.Null(copy.GetComponent<NewSpawn>());
            Assert.Equal((true, true, false), (bot.gamerSpecies, bot.hishnik, bot.sdacha));
            // The animator must be the copy's own, or the bot would drive the player's animation.
            Assert.Same(copy.GetComponent<Animator>(), bot.anim);
            // Placed like a recycled bot: in the band out of sight ahead of the player, which faces +x.
            Assert.True(copy.transform.position.X >= 0f && copy.transform.position.Length() > 20f);
        }
        Assert.True(player.activeSelf);
        Assert.True(player.GetComponent<Specifications>()!.isMonstr);
        // The intermediate copies are gone: the player is the only creature in play.
        Assert.Single(GameObject.FindObjectsOfType<Specifications>());
    }

    [Fact]
    public void APlayerWithTheActiveProboscisMakesGrazersThatFightBack()
    {
        using var h = new Harness();
        var resp = Spawner<Hobotok2>(out _);

        resp.RespGame(0);

        var bot = resp.bots[0]!.GetComponent<BotMove>()!;
        // The same set-up with Hobotok2 instead of Chelust2 swaps the two flags: hishnik off,
        // sdacha on.
        Assert.Equal((false, true), (bot.hishnik, bot.sdacha));
    }

    [Fact]
    public void TheSpawnerStartMakesBothCopiesAndTheyAreRevivedLikeAnyBot()
    {
        using var h = new Harness();
        var resp = Spawner<ChelustVseyadnaya>(out _);
        resp.gameObject.AddComponent(new GenerationMobs { numMonstr = 2, enabled = false });
        // The limit is set before enabling, because the spawner starts on the next step. It then
        // has 60 frames to bring both slots into play.
        resp.maxBot = 2;
        resp.enabled = true;

        h.Step(60);

        Assert.Equal(2, Respaun.numberMob);
        Assert.True(resp.bots[0]!.activeSelf && resp.bots[1]!.activeSelf);
        Assert.True(resp.bots[0]!.GetComponent<BotMove>()!.hishnik);
    }
}
