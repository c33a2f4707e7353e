using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Network;
using Aquagenesis.Runner;
using Aquagenesis.Water;
using Aquagenesis.Water.Death;

namespace Aquagenesis.Creature.Vitals;

/// <summary>
/// A hit or heal reaching a creature: the guards, the level and difficulty factors, and what the new health
/// shows (the capped heal, the HP bar, the heavy-hit sound, the death stamp and its blood).
/// </summary>
internal static class CreatureDamage
{
    public const string Damage0Call = "Damage0";
    public const string BloodTemplate = "Blood";

    /// <summary>From a death until this much later every hit and heal is ignored.</summary>
    public const float DeadGuard = 2.5f;

    private const float HeavyHitShare = 0.33f;
    private const float BloodZ = -2f;
    private const float RunnerGapPerHit = 5f;

    public static void Damage(Specifications s, float dd, Specifications attaker)
    {
        if (!s.multiplayer && s.hp <= 0f) return;
        if (!(Time.time > s.timeDead + DeadGuard)) return;
        var dd2 = LevelFactor(s, attaker) * dd;
        // Heals take no difficulty factor.
        if (dd2 > 0f) dd2 *= DifficultyFactor(s, attaker);
        if (!s.multiplayer)
        {
            s.hp -= dd2;
            s.Damage0(dd2, s.hp);
            return;
        }
        if (!Net.IsMasterClient) return;
        s.hp -= dd2;
        var view = s.GetComponent<NetView>();
        if (view.Exists()) view.RPC(Damage0Call, RpcTarget.All, dd2, s.hp);
    }

    public static void Damage0(Specifications s, float dd, float hp00)
    {
        s.hp = hp00;
        if (dd <= 0f)
        {
            s.hp = MathF.Min(hp00, s.maxHp);
            s.hp0 = s.hp;
            return;
        }
        if (hp00 > 0f) Hit(s, dd);
        else Die(s);
    }

    /// <summary>The planet's difficulty: one factor for hits on the player, another for the player's hits on bots.</summary>
    public static float DifficultyFactor(Specifications s, Specifications attaker)
    {
        if (s.isMonstr) return Specifications.koefDamageToMonstr;
        return attaker.Exists() && attaker.isMonstr ? Specifications.koefDamageToBots : 1f;
    }

    /// <summary>1/k per level the victim is above the attacker; k per level below, from an attacker still below the player.</summary>
    public static float LevelFactor(Specifications s, Specifications attaker)
    {
        s.k = 1f;
        if (!attaker.Exists()) return s.k;
        var gap = s.level - attaker.level;
        s.qwe = gap;
        int? playerLevel = Specifications.gamerSpec.Exists() ? Specifications.gamerSpec.level : null;
        s.k = DamageFactors.ForLevels(s.level, attaker.level, playerLevel, s.koefDamage);
        if (gap >= 1 || (gap <= -1 && attaker.level < playerLevel)) s.iLoop = gap;
        return s.k;
    }

    private static void Hit(Specifications s, float dd)
    {
        if (dd > HeavyHitShare * s.maxHp && s.audioManager.Exists()) s.audioManager.PlayDamage();
        StrikeBack.Run(s);
        if (s.hp >= s.maxHp)
        {
            s.hp = s.maxHp;
            s.hp0 = s.hp;
        }
        if (!s.menu)
        {
            if (s.yadHpMax <= 0f || !s.showHp) s.RestartHpView();
            else s.RefreshHpBar();
        }
        // Only the runner creature (and the local one of a match) starts on a negative slot: the chaser falls back.
        if (s.planet < 0)
        {
            BotRunner.sdvigX += RunnerGapPerHit;
            Pregrada.time = Time.time;
        }
    }

    private static void Die(Specifications s)
    {
        s.hp = 0f;
        if (s.isMonstr || s.multiplayer) s.timeDead = Time.time;
        var at = s.transform.position;
        var position = new Vector3(at.X, at.Y, BloodZ);
        s.StopCoroutine(s.yadDamageRoutine);
        if (s.multiplayer)
        {
            if (Net.IsMasterClient)
            {
                var scale = s.transform.localScale;
                object[] data = [s.color.r, s.color.g, s.color.b, true, position, scale];
                s.bl = Net.Instantiate(BloodTemplate, at, Quaternion.Identity, data);
            }
        }
        else if (!s.menu && s.blood.Exists()) Bleed(s, position);
        s.StopCoroutine(s.hpZero);
        s.hpZero = s.gameObject.activeInHierarchy ? s.StartCoroutine(HpZero.Run(s)) : null;
    }

    private static void Bleed(Specifications s, Vector3 position)
    {
        s.bl = EngineObject.Instantiate(s.blood!, position, Quaternion.Identity);
        s.bl.transform.localScale = s.transform.localScale;
        var burst = s.bl.GetComponent<BloodContrl>();
        if (burst.Exists()) burst.Contr(s.color, false);
    }
}
