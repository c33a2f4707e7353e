using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Water.World;

namespace Aquagenesis.Water.Death;

/// <summary>
/// Bots going back to the spawner's pool and coming out of it. A bot leaves play once per life: a second
/// recycle of a bot already parked changes nothing, so the population count cannot fall twice.
/// </summary>
internal static class BotRecycling
{
    private const float ParkedZ = -500f;
    private const int MenuX1 = 12;
    private const int MenuX2 = 18;
    private const int MenuY1 = 12;
    private const int MenuY2 = 15;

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
        if (s.menu)
        {
            ReturnToMenu(s);
            return;
        }
        s.hp = 0f;
        DetachJets(s);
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
        var player = GameObject.Find(CreatureNames.Monstr)?.GetComponent<Specifications>();
        if (player.Exists() && player.level - s.level >= OutgrownLevels) EngineObject.Destroy(s.gameObject);
    }

    /// <summary>A menu creature never leaves: it lives again at once just outside the menu's frame.</summary>
    private static void ReturnToMenu(Specifications s)
    {
        if (s.rig.Exists()) s.rig.velocity = Vector2.Zero;
        ResetMob0(s);
        s.hp = s.hp0 = s.maxHp;
        var place = Respaun.GetPositionMenu(MenuX1, MenuX2, MenuY1, MenuY2);
        s.transform.position = place;
        s.SetTriggers(false);
        var ai = s.GetComponent<BotMoveMenu>();
        if (ai.Exists()) ai.NewPosition();
        if (s.rig.Exists())
        {
            s.rig.mass = Specifications.BodyMass;
            s.rig.position = new Vector2(place.X, place.Y);
            s.rig.velocity = Vector2.Zero;
        }
        RenewParts(s);
    }

    /// <summary>Poison jets stop and stay where they are, so their clouds are not dragged to the pool.</summary>
    private static void DetachJets(Specifications s)
    {
        foreach (var jet in s.GetComponentsInChildren<Yad2>(true))
        {
            var particles = jet.GetComponent<ParticleSystem>();
            if (particles.Exists()) particles.emission.rateOverDistance = particles.emission.rateOverTime = 0f;
            jet.transform.SetParent(null, true);
        }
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
