/*
 * Turns one tail or fin into swim speed, a waving clip and a bubble trail. Enabling queues the
 * clip and sets a slow first pace; Start then registers the tail in the hvost list of the root's
 * Peredvig0 and adds its speed to one mover, unless the part is decorative. After that, AnimSpeed
 * does the running work: it turns a pace into clip speed and bubble rate through TailAnimation,
 * and switches both off at 0. The fields animSpeed, ziro and newEm remember the last pace and what
 * is already switched, so repeated calls cost little.
 */
using System.Diagnostics.CodeAnalysis;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Menu;
using Aquagenesis.Multiplayer;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering.Particles;
using Aquagenesis.Water.Swimming;
using Aquagenesis.Water.World;
using Random = Aquagenesis.Platform.Mathematics.Random;

namespace Aquagenesis.Abilities.Tails;

/// <summary>
/// A tail or fin: adds its speed to the creature's mover once, and waves and trails bubbles at the pace the
/// locomotion driver hands to <see cref="AnimSpeed"/>.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The game names the method AnimSpeed and the field animSpeed.")]
public sealed class Hvost : Component
{
    private const int SpeedEntry = 0;
    private const float TrailAlpha = 0.35f;
    private const float DecorPace = 0.05f;
    private const float EnabledPace = 0.1f;
    /// <summary>
    /// Differs from EnabledPace, so the AnimSpeed call in OnEnable gets past its equality test even
    /// if the tail was disabled at that same pace.
    /// </summary>
    private const float Unset = -10f;

    // Tails mounted on these body bones carry no trail.
    private static readonly string[] TrailLessBones = ["Bone.001", "Bone.002", "Bone.003"];

    public Animation? anim0;
    public AnimationState? an;
    public float animSpeed;
    public bool ziro;
    public ParticleSystem? part;
    public ParticleEmission? em;
    public bool enAnim = true;
    public bool newEm;
    public float speed2;
    public GameObject? rod;
    public Peredvig0? p;
    public ChangeMaterial? change;

    public override void OnEnable()
    {
        newEm = false;
        ziro = false;
        if (part.Exists()) em = part.emission;
        if (anim0.Exists())
        {
            if (!anim0.enabled) anim0.enabled = true;
            var clip = anim0.clip;
            an = clip is null ? null : anim0.PlayQueued(clip.name);
        }
        animSpeed = Unset;
        AnimSpeed(EnabledPace);
        // A random phase, so a creature's tails do not beat in step.
        if (an is not null) an.normalizedTime = Random.value;
    }

    public override void Start()
    {
        if (part.Exists())
        {
            // The water colour is read once here; a later change of mainColor does not reach this
            // trail.
            var water = CamContrl.mainColor;
            part.main.startColor = new Color(water.r, water.g, water.b, TrailAlpha);
        }
        change = GetComponent<ChangeMaterial>();
        var root = transform.root.gameObject;
        rod = root;
        if (change.Exists() && change.decorBot)
        {
            // A decorative creature's tail keeps waving slowly but drives nothing.
            AnimSpeed(DecorPace);
            // It was never added to p.hvost, so DecorPace stays its last pace. Start still runs on
            // to SetUpTrail.
            Destroy(this);
        }
        else
        {
            AddSpeed(root);
        }
        SetUpTrail();
    }

    /// <summary>Sets the clip's pace and the trail's rate for the swim speed; 0 stops both, any other value runs them.</summary>
    public void AnimSpeed(float sp)
    {
        if (sp == animSpeed) return;
        animSpeed = sp;
        // Pace 0.5 plays the clip at 0.5 with 1 bubble per second; pace 3 is capped at 1 and 2;
        // pace 0.1 waves without bubbles.
        if (an is not null) an.speed = TailAnimation.PlaybackSpeed(sp);
        var trail = enAnim && part.Exists() ? em : null;
        if (trail is not null)
        {
            if (!newEm)
            {
                trail.enabled = true;
                newEm = true;
            }
            // partOn is read only when the pace changes, so toggling particles shows at the next
            // new pace.
            trail.rateOverTime = TailAnimation.TrailRate(sp, Settings.partOn);
        }
        if (sp == 0f)
        {
            if (ziro) return;
            Run(false, trail);
            ziro = true;
        }
        else if (ziro)
        {
            Run(true, trail);
            ziro = false;
        }
    }

    private void Run(bool on, ParticleEmission? trail)
    {
        if (trail is not null) trail.enabled = on;
        if (an is not null) an.enabled = on;
        if (anim0.Exists()) anim0.enabled = on;
    }

    private void AddSpeed(GameObject root)
    {
        p = root.GetComponent<Peredvig0>();
        // Registration comes before the part check, so a tail without ChangeMaterial still joins
        // the list but adds no speed.
        if (p.Exists()) p.hvost.Add(this);
        if (!change.Exists()) return;
        speed2 = change.two ? BaseSpeed(change) * 0.5f : BaseSpeed(change);
        float s = change.PartValueHalvingBase(SpeedEntry);
        // The player's mover first, whatever else the creature carries.
        if (root.name == CreatureNames.Monstr)
        {
            // Just one branch runs, so the bonus lands on a single mover.
            var move = root.GetComponent<Move>();
            if (move.Exists()) move.maxSpeedDob += s;
        }
        else if (root.TryGetComponent<BotMove>(out var bot))
        {
            bot.dopSpeed += s;
        }
        else if (root.TryGetComponent<MoveNet>(out var net))
        {
            net.maxSpeedDob += s;
        }
    }

    private void SetUpTrail()
    {
        var parent = transform.parent;
        // False makes AnimSpeed ignore em, whose particle system is destroyed below.
        enAnim = parent is null || Array.IndexOf(TrailLessBones, parent.name) < 0;
        if (!part.Exists()) return;
        if (enAnim) part.gameObject.SetActive(true);
        else if (part.gameObject == gameObject) Destroy(part);
        else Destroy(part.gameObject);
    }

    private static float BaseSpeed(ChangeMaterial c) => c.velichina.Length > SpeedEntry ? c.velichina[SpeedEntry] : 0f;
}
