using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>
/// The overlap searches of a non-player creature: grass within reach of a grazer, prey around a hunter, and the
/// rare far look when it has nothing to do. Every search reuses the creature's one result buffer.
/// </summary>
internal static class BotSenses
{
    /// <summary>Search radii in units of the creature's scale, and the far radius, not scaled.</summary>
    private const float GrazeReach = 2f;
    private const float HuntReach = 6f;
    private const float FarReach = 10f;

    /// <summary>A non-meat result is looked at when this draw, one of three, comes up.</summary>
    private const int NoticeOdds = 3;
    private const int NoticeHit = 1;

    public static void SearchNear(BotMove bot, BotDiet diet)
    {
        var s = bot.transform.localScale.X;
        if (diet != BotDiet.Carnivore)
        {
            var n = bot.Overlap(GrazeReach * s, BotMove.lT0);
            for (var i = 0; i < n; i++)
            {
                if (!Grazes(bot, bot.hitColliders[i], CreatureOf(bot.hitColliders[i]))) continue;
                bot.Take(bot.hitColliders[i]);
                return;
            }
            return;
        }
        var found = bot.Overlap(HuntReach * s, BotMove.lS0);
        for (var i = 0; i < found; i++)
        {
            var hit = bot.hitColliders[i];
            var noticed = Random.Range(0, NoticeOdds) == NoticeHit;
            if (!noticed && hit.gameObject.layer != FoodNames.MeatLayer) continue;
            var creature = CreatureOf(hit);
            if (!Hunts(bot, hit, creature)) continue;
            bot.Take(hit);
            // Later prey replaces earlier; the player's creature holds the hunter's eye four times in five.
            if (IsPlayer(creature) && Random.value > BotChoice.PlayerStopDraw) return;
        }
    }

    /// <summary>False when the far look found nothing at all (the creature then wanders); true ends the step.</summary>
    public static bool SearchFar(BotMove bot, BotDiet diet)
    {
        var carnivore = diet == BotDiet.Carnivore;
        var n = bot.Overlap(FarReach, carnivore ? BotMove.lS0 : BotMove.lT0);
        if (n == 0) return false;
        bot.obj = null;
        for (var i = 0; i < n; i++)
        {
            var hit = bot.hitColliders[i];
            var creature = CreatureOf(hit);
            if (!(carnivore ? Hunts(bot, hit, creature) : Grazes(bot, hit, creature))) continue;
            bot.Take(hit);
            var p = hit.transform.position;
            bot.Target(new Vector2(p.X, p.Y));
            return true;
        }
        return true;
    }

    /// <summary>A target counts while it is not destroyed and not parked inactive in a pool.</summary>
    public static bool Present(Transform? target) => target.Exists() && target.gameObject.activeInHierarchy;

    private static Specifications? CreatureOf(Collider2D hit) => hit.GetComponentInParent<Specifications>();

    private static bool Grazes(BotMove bot, Collider2D hit, Specifications? creature)
    {
        if (creature == bot.vitals || (bot.gamerSpecies && IsPlayer(creature))) return false;
        return Hobotok.Eat(hit.GetComponent<Trava>(), bot.vitals);
    }

    private static bool Hunts(BotMove bot, Collider2D hit, Specifications? creature)
    {
        int? level = creature.Exists() ? creature.level : null;
        var meat = hit.gameObject.layer == FoodNames.MeatLayer;
        return BotChoice.PreyQualifies(creature == bot.vitals, meat, level, bot.vitals!.level, IsPlayer(creature), bot.gamerSpecies);
    }

    private static bool IsPlayer(Specifications? creature)
        => creature.Exists() && BotMove.gamerObj.Exists() && creature.gameObject == BotMove.gamerObj;
}
