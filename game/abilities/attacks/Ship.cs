using System.Numerics;
using Aquagenesis.Abilities.Mouths;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>A spike: while it thrusts its tip hurts and pushes the first creature it touches, once per thrust.</summary>
public sealed class Ship : Component
{
    /// <summary>The tip's reach, the same however large the creature grows.</summary>
    public const float TipRadius = 0.2f;

    public GameObject? box;
    public LayerMask l = AttackLayers.TargetMask;
    public AnimationControll? anim;
    public float damage;

    /// <summary>The current thrust has already hit.</summary>
    public bool ud;
    public GameObject? cel;
    public Specifications? celSpec;
    public Transform? celTransform;
    public GameObject? rod;
    public Specifications? vitals;
    public Transform? tr;
    public Transform? boxTransform;

    public override void Start()
    {
        var part = GetComponent<ChangeMaterial>();
        if (AbilityRules.IsDecor(part))
        {
            if (anim.Exists()) anim.AnimSpeed(0f);
            Destroy(this);
            return;
        }
        rod = transform.root.gameObject;
        vitals = rod.GetComponent<Specifications>();
        tr = transform;
        boxTransform = box.Exists() ? box.transform : tr;
        damage = AbilityRules.PartValue(part);
        var controller = rod.GetComponent<Ship0>();
        if (!controller.Exists()) return;
        controller.enabled = true;
        controller.ships.Add(this);
    }

    public override void Update()
    {
        if (!ud && Okrestn(TipRadius)) Ukol();
    }

    /// <summary>Any speed but 0 starts a thrust (a fresh one when resting); 0 brings the spike to rest.</summary>
    public void AnimSpeed(float sp)
    {
        if (anim.Exists()) anim.AnimSpeed(sp);
        if (sp != 0f && !enabled)
        {
            ud = false;
            enabled = true;
        }
        else if (sp == 0f && enabled)
        {
            enabled = false;
        }
    }

    public bool Okrestn(float r)
    {
        var tip = boxTransform.Exists() ? boxTransform.position : transform.position;
        celSpec = TargetSearch.FirstAtTip(new Vector2(tip.X, tip.Y), r, l, rod, gameObject);
        cel = celSpec.Exists() ? celSpec.gameObject : null;
        celTransform = cel.Exists() ? cel.transform : null;
        return celSpec.Exists();
    }

    /// <summary>A target already dead is no hit: the thrust keeps testing.</summary>
    public void Ukol()
    {
        if (!celSpec.Exists() || !(celSpec.hp > 0f)) return;
        if (vitals.Exists()) celSpec.Damage(damage, vitals);
        if (celSpec.hp > 0f) AbilityRules.Push(celSpec.gameObject, AbilityRules.TipPush(transform.forward, celSpec.transform.localScale.X));
        ud = true;
    }

    /// <summary>End of the thrust clip.</summary>
    public void Off()
    {
        AnimSpeed(0f);
        ud = false;
    }
}
