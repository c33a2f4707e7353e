using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Jaws;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Water.Swimming;

namespace Aquagenesis.Water.World;

/// <summary>Turns copies of the player's own creature into non-player creatures of its species.</summary>
public static class PlayerSpecies
{
    /// <summary>
    /// Makes one copy of the player, with the player's diet and never hunting the player, parked in
    /// <paramref name="numNum"/> of the pool; the player's enable handlers then run again.
    /// </summary>
    public static void Make(Respaun r, int numNum)
    {
        var player = r.gamer;
        if (!player.Exists() || numNum < 0 || numNum >= r.bots.Length) return;
        // The first copy's enable handlers trim the colliders of the player's build; its copy keeps the result.
        var first = EngineObject.Instantiate(player);
        var copy = EngineObject.Instantiate(first);
        EngineObject.Destroy(first);
        var vitals = copy.GetComponent<Specifications>();
        if (vitals is not null) vitals.isMonstr = false;
        var mover = copy.GetComponent<Move>();
        if (mover is not null) mover.enabled = false;
        var bot = copy.AddComponent<BotMove>();
        bot.fMax = (r.gamerMove?.maxSpeed0 ?? 1f) / copy.transform.localScale.X;
        bot.anim = copy.GetComponent<Animator>();
        bot.gamerSpecies = true;
        bot.SetType(IsCarnivore(player));
        bot.sdacha = player.GetComponentInChildren<Hobotok2>(true) is not null;
        if (vitals is not null)
        {
            var reference = r.mob3.Exists() ? r.mob3.GetComponent<Specifications>() : null;
            if (reference is not null) vitals.level = reference.level;
            vitals.gamerRasa = true;
        }
        EngineObject.Destroy(copy.GetComponent<NewSpawn>());
        r.NewPosition0(copy);
        copy.SetActive(false);
        r.bots[numNum] = copy;
        player.SetActive(false);
        player.SetActive(true);
    }

    /// <summary>A jaw, plain or omnivore, anywhere on the creature makes a hunter.</summary>
    public static bool IsCarnivore(GameObject creature)
        => creature.GetComponentInChildren<Chelust2>(true) is not null || creature.GetComponentInChildren<ChelustVseyadnaya>(true) is not null;
}
