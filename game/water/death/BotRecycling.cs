using System.Numerics;
using Aquagenesis.Platform;

namespace Aquagenesis.Water;

/// <summary>
/// Bots going back to the spawner's pool and coming out of it. A bot leaves play once per life: a second
/// recycle of a bot already parked changes nothing, so the population count cannot fall twice.
/// </summary>
internal static class BotRecycling
{
    private const float ParkedZ = -500f;

    /// <summary>A bot this many levels below the player is destroyed instead of pooled.</summary>
    public const int OutgrownLevels = 3;

    public static void ResetMob(Specifications s, bool hideBar)
    {
        if (!InPlay(s)) return;
        s.showHp = false;
        if (hideBar && s.hps.Exists()) s.hps.Off();
        s.SetTriggers(true);
        Respaun.numberMob -= 1;
        DestroyMob(s);
        if (hideBar) HpView.SetWidth(s);
    }

    public static void LowLevelDamage(Specifications s)
    {
        if (!InPlay(s)) return;
        s.hp = s.hp0 = 0f;
        ResetMob(s, true);
    }

    public static void DestroyMob(Specifications s)
    {
        s.hp = 0f;
        if (s.rig.Exists())
        {
            s.rig.mass = Specifications.BodyMass;
            s.rig.velocity = Vector2.Zero;
        }
        s.StopAllCoroutines();
        s.hpZero = s.yadDamageRoutine = s.hpViewRoutine = null;
        var p = s.transform.position;
        s.transform.position = new Vector3(p.X, p.Y, ParkedZ);
        if (s.rig.Exists()) s.rig.velocity = Vector2.Zero;
        s.gameObject.SetActive(false);
        var player = GameObject.Find(WaterNames.Monstr)?.GetComponent<Specifications>();
        if (player.Exists() && player.level - s.level >= OutgrownLevels) EngineObject.Destroy(s.gameObject);
    }

    /// <summary>A pooled bot comes back to life; a dead one gets its parts' looks back first.</summary>
    public static void ResetMob0(Specifications s)
    {
        if (s.hp <= 0f && !s.menu) RenewParts(s);
        s.showHp = false;
        s.yadHp = s.yadHpMax = 0f;
        s.hp = s.hp0 = s.maxHp;
        s.enabled = true;
        HpView.SetWidth(s);
    }

    /// <summary>Every part state is switched off and re-applies its materials.</summary>
    public static void RenewParts(Specifications s)
    {
        foreach (var part in s.changeMaterial)
        {
            if (!part.Exists()) continue;
            part.enabled = false;
            part.New();
        }
    }

    public static void FadeParts(Specifications s, float alfa)
    {
        foreach (var part in s.changeMaterial)
        {
            if (!part.Exists()) continue;
            part.enabled = false;
            part.SetColorAlfa(alfa);
        }
    }

    // Only a bot still in play leaves it; a parked or destroyed one has already been counted out.
    private static bool InPlay(Specifications s) => s.Exists() && s.gameObject.activeSelf;
}
