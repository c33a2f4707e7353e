using System.Numerics;
using Aquagenesis.Abilities.Mouths;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Network;
using Aquagenesis.Water;

namespace Aquagenesis.Abilities.Jaws;

/// <summary>What one close of a jaw on a creature does: a bite that hurts and pushes, or swallowing it whole.</summary>
public static class JawBite
{
    /// <summary>Push per unit of the victim's scale, along the jaw's backward axis.</summary>
    public const float PushForce = 180f;

    public static void Ukus(RotActive jaw, Specifications biter, Specifications victim)
    {
        if (biter.isMonstr) Statistic.Ukus();
        if (victim.hp <= 0f) return;
        var behaviour = victim.isMonstr ? null : victim.GetComponent<BotMove>();
        if (behaviour.Exists()) behaviour.damager = biter;
        biter.cel = victim.gameObject;
        victim.Damage(jaw.damage, biter);
        if (victim.hp <= 0f) return;
        if (biter.multiplayer && !Net.IsMasterClient) return;
        var body = victim.GetComponent<Rigidbody2D>();
        if (!body.Exists()) return;
        var d = -jaw.transform.forward;
        body.AddForce(new Vector2(d.X, d.Y) * (PushForce * victim.transform.localScale.X));
    }

    /// <summary>The player swallows much weaker prey: no death, no meat; a predator's mouth is fed by it.</summary>
    public static void LowLevelUkus(RotActive jaw, Specifications biter, Specifications victim)
    {
        if (victim.hp <= 0f) return;
        if (biter.isMonstr)
        {
            Statistic.Ukus();
            if (jaw.hishnik)
            {
                Statistic.Plotoyad();
                biter.Exper(MouthReward.MeatExperience);
                biter.Damage(-MathF.Sqrt(biter.level), biter);
                if (jaw.audioManager.Exists()) jaw.audioManager.PlayEda();
            }
        }
        victim.LowLevelDamage();
    }
}
