using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>
/// The decision step every diet shares: notice a bite and answer it, look for food or prey while awake, follow
/// the target, and when there is nothing to steer toward, decide anew.
/// </summary>
internal static class BotDecision
{
    /// <summary>One decision in this many looks far for food or prey; the rest wander.</summary>
    private const int FarSearchOdds = 10;
    private const int FarSearchHit = 2;

    public static void Run(BotMove bot, BotDiet diet)
    {
        var me = bot.vitals!;
        bot.transPos = bot.trans!.position;
        if (me.hp != me.hp0)
        {
            me.hp0 = me.hp;
            bot.ataced = BitBy(bot, bot.damager);
        }
        if (bot.ataced)
        {
            if (BitBy(bot, bot.damager)) Answer(bot, diet);
            else bot.ataced = false;
        }
        else
        {
            if (bot.glaz0.Exists() && bot.glaz0.activ) BotSenses.SearchNear(bot, diet);
            if (bot.cel) bot.Follow();
        }
        if (bot.Measure())
        {
            bot.MoveContrl();
            return;
        }
        DecideAnew(bot, diet);
    }

    /// <summary>The attacker still exists and the creature it bit last is this one.</summary>
    private static bool BitBy(BotMove bot, Specifications? attacker)
        => attacker.Exists() && attacker.cel.Exists() && attacker.cel == bot.gameObject;

    private static void Answer(BotMove bot, BotDiet diet)
    {
        var me = bot.vitals!;
        var attacker = bot.damager!;
        var there = attacker.transform.position;
        var fights = diet != BotDiet.Herbivore
            && BotChoice.Fights(me.hp, me.maxHp, me.level, attacker.hp, attacker.maxHp, attacker.level);
        if (fights)
        {
            bot.cel = true;
            bot.obj = attacker.transform;
            bot.Target(new Vector2(there.X, there.Y));
            return;
        }
        if (bot.yad0.Exists() && bot.yad0.enabled) bot.yad0.Update0();
        bot.Target(BotChoice.FleePoint(bot.Here, new Vector2(there.X, there.Y)));
    }

    private static void DecideAnew(BotMove bot, BotDiet diet)
    {
        bot.new0 = false;
        if (Random.Range(0, FarSearchOdds) == FarSearchHit)
        {
            if (BotSenses.SearchFar(bot, diet)) return;
            bot.cel = false;
        }
        else bot.obj = null;
        bot.Wander();
    }
}
