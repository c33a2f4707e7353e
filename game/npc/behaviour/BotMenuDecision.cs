using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Abilities.Food;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>
/// The menu creature's decision, every frame: answer a bite (no level test, no poison), graze or hunt what is
/// near, follow it, decide anew when there is nothing to steer toward, and keep within reach of the frame.
/// </summary>
internal static class BotMenuDecision
{
    private const float HuntReach = 8f;
    private const float GrazeReach = 1.5f;
    private const float FarReach = 10f;
    private const int NoticeOdds = 3;
    private const int NoticeHit = 1;
    private const int FarSearchOdds = 10;
    private const int FarSearchHit = 2;

    /// <summary>A creature this far beyond the frame's edge is brought back.</summary>
    public const float FrameMargin = 8f;

    // The menu's entry-point search ignores its band arguments; these are the values the menu passes.
    private const int EntryX1 = 12;
    private const int EntryX2 = 18;
    private const int EntryY1 = 12;
    private const int EntryY2 = 15;

    public static void Run(BotMoveMenu bot)
    {
        var me = bot.vitals!;
        bot.transPos = bot.trans!.position;
        if (me.hp != me.hp0)
        {
            me.hp0 = me.hp;
            bot.ataced = true;
        }
        if (bot.ataced)
        {
            var attacker = bot.damager.Exists() ? bot.damager.GetComponent<Specifications>() : null;
            if (attacker.Exists() && attacker.cel.Exists() && attacker.cel == bot.gameObject) Answer(bot, attacker);
            else bot.ataced = false;
        }
        else
        {
            SearchNear(bot);
            if (bot.cel) bot.Follow();
        }
        if (bot.Measure()) bot.MoveContrl();
        else DecideAnew(bot);
        KeepInFrame(bot);
    }

    /// <summary>Beyond the frame (half sizes <paramref name="x1"/>, <paramref name="y1"/>, scaled) and its margin.</summary>
    public static bool OutsideFrame(Vector2 at, float x1, float y1, float scale)
        => MathF.Abs(at.X) > x1 * scale + FrameMargin || MathF.Abs(at.Y) > y1 * scale + FrameMargin;

    private static void Answer(BotMoveMenu bot, Specifications attacker)
    {
        var me = bot.vitals!;
        var there = attacker.transform.position;
        if (bot.hishnik && (me.hp > BotChoice.BraveShare * me.maxHp || attacker.hp < me.hp))
        {
            bot.cel = true;
            bot.obj = attacker.transform;
            bot.Target(new Vector2(there.X, there.Y));
            return;
        }
        bot.Target(BotChoice.FleePoint(bot.Here, new Vector2(there.X, there.Y)));
    }

    private static void SearchNear(BotMoveMenu bot)
    {
        if (bot.hishnik)
        {
            // One draw for the whole scan: either every prey is noticed this frame, or only meat.
            var noticed = Random.Range(0, NoticeOdds) == NoticeHit;
            var n = bot.Overlap(HuntReach, BotMoveMenu.lS0);
            for (var i = 0; i < n; i++)
            {
                var hit = bot.hitColliders[i];
                if ((noticed || hit.gameObject.layer == FoodNames.MeatLayer) && !IsSelf(bot, hit)) bot.Take(hit);
            }
            return;
        }
        if (bot.ubegaet) return;
        var found = bot.Overlap(GrazeReach, BotMoveMenu.lT0);
        for (var i = 0; i < found; i++)
        {
            if (!Hobotok.Eat(bot.hitColliders[i].GetComponent<Trava>(), bot.vitals)) continue;
            bot.Take(bot.hitColliders[i]);
            return;
        }
    }

    private static void DecideAnew(BotMoveMenu bot)
    {
        bot.new0 = false;
        if (Random.Range(0, FarSearchOdds) != FarSearchHit)
        {
            bot.obj = null;
            bot.Wander();
            return;
        }
        var n = bot.Overlap(FarReach, bot.hishnik ? BotMoveMenu.lS0 : BotMoveMenu.lT0);
        if (n == 0)
        {
            bot.cel = false;
            bot.Wander();
            return;
        }
        bot.obj = null;
        for (var i = 0; i < n; i++)
        {
            var hit = bot.hitColliders[i];
            if (IsSelf(bot, hit) || (!bot.hishnik && !Hobotok.Eat(hit.GetComponent<Trava>(), bot.vitals))) continue;
            bot.Take(hit);
            var p = hit.transform.position;
            bot.Target(new Vector2(p.X, p.Y));
            return;
        }
    }

    private static void KeepInFrame(BotMoveMenu bot)
    {
        var p = bot.trans!.position;
        if (!OutsideFrame(new Vector2(p.X, p.Y), bot.x1, bot.y1, BotMoveMenu.scale)) return;
        bot.trans.position = Respaun.GetPositionMenu(EntryX1, EntryX2, EntryY1, EntryY2);
        if (bot.rig.Exists()) bot.rig.velocity = Vector2.Zero;
    }

    private static bool IsSelf(BotMoveMenu bot, Collider2D hit) => hit.GetComponentInParent<Specifications>() == bot.vitals;
}
