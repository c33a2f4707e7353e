using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>A poison gland: its clip charges, opens and closes; a spray sends a jet from its mouth.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "AnimSpeed and animSpeed are both names the game uses.")]
public sealed class Yad : Component
{
    public const float JetDepth = -2f;

    public Animation? an;
    [NonSerialized] public AnimationState? anim;
    public float animSpeed;
    public bool ziro;
    public GameObject? box;
    public Transform? trB;

    /// <summary>The jet template.</summary>
    public GameObject? obj;
    public float damage0 = 1f;
    public float damage;
    public GameObject? rod;
    public Specifications? vitals;

    public override void OnEnable()
    {
        if (!an.Exists() || an.clip is null) return;
        an.enabled = true;
        ziro = false;
        anim = an.PlayQueued(an.clip.name);
        if (anim is not null)
        {
            anim.time = 0f;
            anim.speed = 1f;
        }
        AnimSpeed(1f);
    }

    public override void Start()
    {
        var part = GetComponent<ChangeMaterial>();
        if (AbilityRules.IsDecor(part))
        {
            AnimSpeed(0f);
            Destroy(this);
            return;
        }
        rod = transform.root.gameObject;
        vitals = rod.GetComponent<Specifications>();
        trB = box.Exists() ? box.transform : transform;
        damage = damage0 * AbilityRules.PartValue(part);
        var controller = rod.GetComponent<Yad0>();
        if (!controller.Exists()) return;
        controller.enabled = true;
        if (!controller.yads.Contains(this)) controller.yads.Add(this);
    }

    /// <summary>0 pauses the clip, any other value resumes it; the clip's own speed never changes.</summary>
    public void AnimSpeed(float sp)
    {
        if (sp == animSpeed) return;
        animSpeed = sp;
        if (anim is null || !an.Exists()) return;
        ziro = ClipPause.Follow(sp, ziro, anim, an);
    }

    /// <summary>A jet from the gland's mouth that then rides along with the creature.</summary>
    public void Spray()
    {
        AnimSpeed(1f);
        if (!obj.Exists() || !rod.Exists()) return;
        var from = (trB.Exists() ? trB : transform).position;
        var jet = Instantiate(obj, new Vector3(from.X, from.Y, JetDepth), Quaternion.Identity);
        var stream = jet.GetComponent<Yad2>();
        if (stream.Exists())
        {
            stream.damage = damage;
            stream.rod = rod;
            stream.sc = rod.transform.localScale;
        }
        jet.transform.SetParent(rod.transform, true);
        jet.transform.localScale = Vector3.One;
    }

    /// <summary>Clip event: charged, waiting for a spray.</summary>
    public void Zariazhen() => AnimSpeed(0f);

    /// <summary>Clip event: opened; the glands recharge 4 s later.</summary>
    public void Otkrit()
    {
        var controller = rod.Exists() ? rod.GetComponent<Yad0>() : null;
        if (controller.Exists()) controller.Zar();
    }

    /// <summary>Clip event: closed, waiting for the recharge.</summary>
    public void Zakrit() => AnimSpeed(0f);
}
