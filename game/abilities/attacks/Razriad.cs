/*
 * Implements one organ of a creature's discharge attack. Start resolves the root creature, reads
 * the damage and adds the organ to the root's Razriad0, so it must run before Discharge can find
 * or hurt a target. Discharge shows the effect, lets Okrestn fill cel and j, then calls Ukol for
 * each filled slot; only the first j entries of cel belong to the current search. The effect
 * object is held in partic and dropped when the organ is enabled or disabled.
 */
using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>An electric organ: its discharge hurts and pushes every creature collider within reach.</summary>
public sealed class Razriad : Component
{
    public const int Slots = 20;
    public const float Reach = 2.4f;
    private const float EffectScale = 1.5f;
    private const float OrderedDepth = -5.5f;

    /// <summary>The marker inside the organ: centre of the search and place of the effect.</summary>
    public GameObject? box;
    public LayerMask l = AttackLayers.TargetMask;
    public float damage;
    public float force;
    public GameObject?[] cel = new GameObject?[Slots];
    public int j;
    public GameObject? partic;
    public Vector3 vec = new(180f, 0f, 0f);
    public GameObject? rod;
    public Specifications? vitals;
    public Transform? tr;
    public Transform? boxTransform;

    public override void OnEnable() => DropEffect();

    public override void Start()
    {
        var part = GetComponent<ChangeMaterial>();
        if (AbilityRules.IsDecor(part))
        {
            Destroy(this);
            return;
        }
        rod = transform.root.gameObject;
        vitals = rod.GetComponent<Specifications>();
        tr = transform;
        boxTransform = box.Exists() ? box.transform : tr;
        force = AbilityRules.PushForce;
        // Read once here, so a later change of the part's value does not reach damage by itself.
        damage = AbilityRules.PartValue(part);
        var controller = rod.GetComponent<Razriad0>();
        if (!controller.Exists()) return;
        controller.enabled = true;
        controller.razriads.Add(this);
    }

    public override void OnDisable() => DropEffect();

    /// <summary>One discharge of this organ: a fresh effect, the search, then a hit per collected slot.</summary>
    public void Discharge(GameObject? effect, bool ordered)
    {
        j = 0;
        if (effect.Exists()) ShowEffect(effect, ordered);
        if (!Okrestn(Reach)) return;
        for (var i = 0; i < j; i++) Ukol(i);
    }

    /// <summary>
    /// Searches around the marker with a radius scaled by the creature: a reach of 2.4 at scale 2
    /// covers 4.8 units. Returns false without searching when Start has not set the root.
    /// </summary>
    public bool Okrestn(float r)
    {
        if (!rod.Exists() || !boxTransform.Exists()) return false;
        var scale = vitals.Exists() && vitals.trans.Exists() ? vitals.trans.localScale.X : rod.transform.localScale.X;
        var at = boxTransform.position;
        j = TargetSearch.Collect(new Vector2(at.X, at.Y), r * scale, l, rod, gameObject, cel);
        return j > 0;
    }

    /// <summary>
    /// Hits a living victim and pushes it only if it survives the damage. The push is measured from
    /// the organ's own position, not the marker's: a target of scale 2 lying 3 units to the right
    /// gets a force of (240, 0).
    /// </summary>
    public void Ukol(int i)
    {
        var target = cel[i];
        if (!target.Exists() || !vitals.Exists()) return;
        var victim = target.GetComponent<Specifications>();
        if (!victim.Exists() || !(victim.hp > 0f)) return;
        victim.Damage(damage, vitals);
        if (!(victim.hp > 0f)) return;
        var t = target.transform;
        AbilityRules.Push(target, AbilityRules.DischargePush(transform.position, t.position, t.localScale.X));
    }

    /// <summary>Called by a clip event; the discharge needs nothing from it.</summary>
    public void On()
    {
    }

    private void ShowEffect(GameObject effect, bool ordered)
    {
        DropEffect();
        partic = Instantiate(effect);
        var t = partic.transform;
        t.SetParent(transform, false);
        var size = EffectScale * (rod.Exists() ? rod.transform.localScale.X : 1f);
        t.localScale = new Vector3(size);
        t.localEulerAngles = vec;
        // The marker's world position becomes a local one because the effect is the organ's child.
        // On the ordered path z shifts further, by -5.5 at organ scale 1 and by -11 at scale 2.
        var at = boxTransform.Exists() ? transform.InverseTransformPoint(boxTransform.position) : Vector3.Zero;
        if (ordered) at.Z += OrderedDepth * transform.localScale.X;
        t.localPosition = at;
        var end = partic.GetComponent<EndPart2>();
        if (end.Exists()) end.end = true;
    }

    private void DropEffect()
    {
        // The effect may already be gone, since EndPart2 destroys it 7.5 s after its end is set,
        // hence the test.
        if (partic.Exists()) Destroy(partic);
        partic = null;
    }
}
