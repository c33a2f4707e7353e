using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>
/// An arrow. Mounted, it runs its grow-and-launch clip and is copied at each shot; as a flying copy
/// (<see cref="vipusk"/>) it hits the first creature at its tip, pushes loose objects it touches, and expires.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "AnimSpeed and animSpeed are both names the game uses.")]
public sealed class Strela : Component
{
    public const float TipRadius = 0.2f;
    public const float BodyRadius = 0.5f;
    public const float ShotClipSpeed = 15f;
    public const float CopyClipTime = 1f;
    private const float DecorClipSpeed = 0.05f;

    public Animation? an;
    [NonSerialized] public AnimationState? anim;
    public float animSpeed;
    public bool ziro;
    public GameObject? box;
    public LayerMask l = AttackLayers.TargetMask;
    public float damage;
    public bool vipusk;
    public float time;
    public GameObject? rod;
    public Transform? rodTransform;
    public Transform? tr;
    public Transform? boxTransform;
    public Specifications? vitals;
    public GameObject? cel;

    /// <summary>The model pieces that fly: a copy takes them out of the clip's reach so its launch cannot hide them.</summary>
    public Transform[] dart = [];

    public override void OnEnable()
    {
        if (!an.Exists() || an.clip is null) return;
        an.enabled = true;
        ziro = false;
        anim = an.PlayQueued(an.clip.name);
        if (anim is not null) anim.time = 0f;
        AnimSpeed(1f);
    }

    public override void Start()
    {
        if (!rod.Exists()) rod = transform.root.gameObject;
        var part = GetComponent<ChangeMaterial>();
        if (AbilityRules.IsDecor(part))
        {
            AnimSpeed(DecorClipSpeed);
            Destroy(this);
            return;
        }
        rodTransform = rod.transform;
        tr = transform;
        boxTransform = box.Exists() ? box.transform : tr;
        vitals = rod.GetComponent<Specifications>();
        time = Time.time;
        if (!vipusk)
        {
            damage = AbilityRules.PartValue(part);
            var controller = rod.GetComponent<Strela0>();
            if (controller.Exists())
            {
                controller.streli.Add(this);
                controller.enabled = true;
            }
        }
        if (!vitals.Exists() || (!vitals.isMonstr && !vitals.multiplayer)) enabled = false;
    }

    public override void Update()
    {
        if (!vipusk) return;
        // An arrow whose shooter is gone harms nobody in its name.
        if (!rod.Exists() || !vitals.Exists() || !rodTransform.Exists())
        {
            Destroy(gameObject);
            return;
        }
        if (Okrestn(TipRadius)) Ukol();
        else if (ArrowRules.OutOfRange(transform.position, rodTransform.position) || ArrowRules.Expired(Time.time, time)) Destroy(gameObject);
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (!vipusk || !enabled) return;
        var o = other.gameObject;
        if (o.layer is not (AttackLayers.Default or AttackLayers.Grass or AttackLayers.Meat)) return;
        // Creatures are the tip test's business; a body of the shooter's own is never pushed.
        var root = o.transform.root.gameObject;
        if (root == rod || root.GetComponent<Specifications>().Exists()) return;
        var body = o.GetComponent<Rigidbody2D>();
        if (!body.Exists()) return;
        body.AddForce(AbilityRules.TipPush(transform.forward, o.transform.localScale.X));
        Destroy(gameObject);
    }

    /// <summary>Makes this mounted arrow's flying copy at its world pose and sends it off.</summary>
    public void Launch()
    {
        var copy = Instantiate(gameObject);
        var flying = copy.GetComponent<Strela>()!;
        flying.enabled = true;
        flying.rod = rod;
        flying.vipusk = true;
        var state = copy.GetComponent<ChangeMaterial>();
        flying.damage = AbilityRules.PartValue(state);
        // The copy is no part of the creature's body: its part state would stay in the creature's lists.
        if (state.Exists()) DestroyImmediate(state);
        var t = copy.transform;
        t.SetParent(transform.parent, false);
        t.position = transform.position;
        t.eulerAngles = transform.eulerAngles;
        t.localScale = transform.localScale;
        t.SetParent(null, true);
        copy.layer = AttackLayers.FlyingArrow;
        var body = copy.AddComponent(new Rigidbody2D { gravityScale = 0f, interpolation = RigidbodyInterpolation2D.Interpolate });
        copy.AddComponent(new CircleCollider2D { radius = BodyRadius, isTrigger = true });
        body.AddForce(ArrowRules.Launch(transform.forward));
        AnimSpeed(ShotClipSpeed);
        if (flying.anim is not null) flying.anim.time = CopyClipTime;
        foreach (var piece in flying.dart) piece.SetParent(t, true);
    }

    public bool Okrestn(float r)
    {
        var tip = boxTransform.Exists() ? boxTransform.position : transform.position;
        var target = TargetSearch.FirstAtTip(new Vector2(tip.X, tip.Y), r, l, rod, gameObject);
        cel = target.Exists() ? target.gameObject : null;
        return target.Exists();
    }

    /// <summary>The copy is spent on its first target, alive or not.</summary>
    public void Ukol()
    {
        var victim = cel.Exists() ? cel.GetComponent<Specifications>() : null;
        if (victim.Exists() && victim.hp > 0f && vitals.Exists())
        {
            victim.Damage(damage, vitals);
            if (victim.hp > 0f) AbilityRules.Push(victim.gameObject, AbilityRules.TipPush(transform.forward, victim.transform.localScale.X));
        }
        Destroy(gameObject);
    }

    public void AnimSpeed(float sp)
    {
        if (sp == animSpeed) return;
        animSpeed = sp;
        if (anim is null || !an.Exists()) return;
        anim.speed = sp;
        ziro = ClipPause.Follow(sp, ziro, anim, an);
    }

    /// <summary>Clip event: the arrow stands ready; a bot's mounted arrow also stops its frame step.</summary>
    public void Off()
    {
        AnimSpeed(0f);
        if (vitals.Exists() && !vitals.isMonstr && !vipusk) enabled = false;
    }

    /// <summary>Clip event: the arrow is spent; the owner's arrows grow back 4 s later.</summary>
    public void Stop()
    {
        AnimSpeed(0f);
        var controller = rod.Exists() ? rod.GetComponent<Strela0>() : null;
        if (controller.Exists()) controller.Zar();
    }
}
