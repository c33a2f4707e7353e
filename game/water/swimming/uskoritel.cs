// The stroke part keeps the lower-case name the game's parts and saves know it by.
#pragma warning disable CS8981
using System.Numerics;
using Aquagenesis.Abilities;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Rendering.Particles;

namespace Aquagenesis.Water.Swimming;

/// <summary>
/// A stroke part: its clip plays one stroke, and the stroke's end event asks the creature's driver for a push
/// along the part's forward axis; with particles on, every end releases a one-frame burst of bubbles.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "animSpeed and AnimSpeed are both names the game uses.")]
public sealed class uskoritel : Component
{
    private const float DecorSpeed = 0.01f;
    private const float KeepClipTime = -100f;
    private const int BurstMark = 150;
    private const float BurstRate = 1500f;

    public float f0 = 1f;
    public Animation? an;
    public ParticleSystem? part;
    public GameObject? o;

    public ChangeMaterial? change;
    public GameObject? rod;
    public Specifications? rodSpec;
    public Rigidbody2D? rodRig;
    public Peredvig0? per;
    public Move? move;
    public Transform? trans;
    public float f;
    public AnimationState? anim;
    public float animSpeed;
    public bool ziro;
    public float time;
    public ParticleEmission? em;
    public bool partY;
    public bool partOn;
    public int rate;
    public PartStop? ps;

    public override void OnEnable()
    {
        rate = BurstMark;
        if (!an.Exists() || an.clip is null) return;
        an.enabled = true;
        ziro = false;
        anim = an.PlayQueued(an.clip.name);
        if (anim is not null) anim.time = 0f;
        time = 0f;
        AnimSpeed(1f, 0f);
    }

    public override void Start()
    {
        change = GetComponent<ChangeMaterial>();
        if (change.Exists() && change.decorBot)
        {
            Destroy(this);
            AnimSpeed(DecorSpeed, 0f);
            return;
        }
        rod = transform.root.gameObject;
        partY = part.Exists();
        em = part.Exists() ? part.emission : null;
        partOn = false;
        per = rod.GetComponent<Peredvig0>();
        trans = transform;
        rodSpec = rod.GetComponent<Specifications>();
        move = rod.GetComponent<Move>();
        f = PushForce();
        ps = o.Exists() ? o.GetComponent<PartStop>() : null;
        rodRig = rod.GetComponent<Rigidbody2D>();
        if (per.Exists()) per.usk.Add(this);
    }

    /// <summary>Sets the stroke speed; a <paramref name="time0"/> of -100 keeps the clip where it is.</summary>
    public void AnimSpeed(float sp, float time0)
    {
        if (partY) EndBurst();
        if (sp != animSpeed)
        {
            animSpeed = sp;
            ziro = ClipPause.Follow(sp, ziro, anim, an);
            if (anim is not null) anim.speed = sp;
        }
        if (MathF.Abs(time0 - KeepClipTime) > 0.01f)
        {
            time = time0;
            if (anim is not null) anim.time = time0;
        }
    }

    public float GetTime() => anim?.time ?? 0f;

    /// <summary>The stroke clip's end event.</summary>
    public void Stop()
    {
        if (!per.Exists()) return;
        per.StopPer();
        if (!partY || !per.enabled || !Settings.partOn || em is null) return;
        rate = BurstMark;
        em.rateOverTime = BurstRate;
        if (partOn || !part.Exists()) return;
        part.gameObject.SetActive(true);
        partOn = true;
    }

    /// <summary>Gives the creature this part's push along its forward axis, stronger as the creature grows.</summary>
    internal void Push()
    {
        if (!rodRig.Exists() || !rod.Exists()) return;
        var forward = transform.forward;
        var k = f * rod.transform.localScale.X / Specifications.StartScale;
        rodRig.AddForce(new Vector2(forward.X, forward.Y) * k);
    }

    private float PushForce()
    {
        if (!change.Exists() || change.velichina.Length == 0) return 0f;
        var upd = change.updateVel.Length > 0 ? change.updateVel[0] : 0f;
        var level = rodSpec.Exists() ? Math.Max(rodSpec.level, 1) : 1;
        return StrokeRules.PushForce(f0, change.velichina[0], upd, change.level, change.two, level);
    }

    // The burst of the last end lasts one frame; a sleeping creature also hides its bubbles.
    private void EndBurst()
    {
        if (rate != 0)
        {
            rate = 0;
            if (em is not null) em.rateOverTime = 0f;
        }
        if (!partOn || (per.Exists() && per.enabled) || !part.Exists()) return;
        part.gameObject.SetActive(false);
        partOn = false;
    }
}
