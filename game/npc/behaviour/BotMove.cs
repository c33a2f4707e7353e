using System.Numerics;
using Aquagenesis.Abilities.Attacks;
using Aquagenesis.Abilities.Eyes;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>
/// The behaviour of a water-stage non-player creature. The update queue runs its decision step for one creature
/// per frame; every physics step in between applies the last thrust and turning torque.
/// </summary>
public sealed class BotMove : BotBehaviour
{
    private const float PausedTimeScale = 0.1f;
    private const float AlignedAngularDrag = 16f;
    private const float TorqueFade = 0.000082f;
    private const float BendRate = 15f;

    public static GameObject? gamerObj;
    public static Transform? gamer;
    public static int lT0;
    public static int lS0;

    /// <summary>The white overlay of the leave-for-the-editor fade, with its colour, kept for the next stage.</summary>
    public static Image? pic;
    public static Vector4 picColor;
    public static bool endLevel;

    public bool menu;
    public Glaz0? glaz0;
    public Yad0? yad0;
    public bool gamerSpecies;
    public bool init;
    public Specifications? damager;
    public bool eda0;

    public override void OnEnable()
    {
        if (!rig.Exists()) rig = GetComponent<Rigidbody2D>();
        if (rig.Exists()) ReadBody();
        eda0 = false;
        ena = true;
        BotQueue.Join(this);
        SetType(hishnik);
    }

    public override void Start()
    {
        eda0 = false;
        glaz0 = GetComponent<Glaz0>();
        var body = GetComponent<ChangeMaterial>();
        // A decorative creature has no behaviour; the rest of this start still runs once.
        if (body.Exists() && body.decorBot) Destroy(this);
        yad0 = GetComponent<Yad0>();
        if (!trans.Exists()) trans = transform;
        if (!vitals.Exists()) vitals = GetComponent<Specifications>();
        endLevel = false;
        new0 = true;
        if (!menu && !gamerObj.Exists())
        {
            gamerObj = GameObject.Find(CreatureNames.Monstr);
            gamer = gamerObj?.transform;
        }
        rig = GetComponent<Rigidbody2D>();
        if (rig.Exists())
        {
            rig.isKinematic = false;
            ReadBody();
        }
        ungl1 = Vector2.Zero;
        if (lT0 == 0 || lS0 == 0)
        {
            lT0 = lT;
            lS0 = lS;
        }
        DeltaCoord *= transform.localScale.X;
        hitColliders = new Collider2D[SearchBuffer];
        planet = Prefs.GetInt(ProgressKeys.Planet);
        BotQueue.Join(this);
    }

    public override void FixedUpdate()
    {
        if (!b1 || !rig.Exists()) return;
        Thrust();
        rig.AddTorque(2f * uglSpeed);
    }

    public override void OnDisable()
    {
        foreach (var animator in GetComponentsInChildren<Animator>(true)) animator.enabled = false;
        foreach (var clip in GetComponentsInChildren<Animation>(true)) clip.enabled = false;
    }

    /// <summary>Binds the diet: a carnivore hunts, otherwise the creature grazes.</summary>
    public void SetType(bool b) => hishnik = b;

    /// <summary>Clears the behaviour of a recycled creature, so its next step decides anew.</summary>
    public void NewPosition()
    {
        xMove = yMove = 0f;
        ataced = cel = eda0 = false;
        damager = null;
        obj = null;
        new0 = true;
    }

    /// <summary>The decision step, run by the update queue for one creature per frame.</summary>
    public void Update0()
    {
        if (Time.timeScale <= PausedTimeScale) return;
        b1 = !eda0 && vitals.Exists() && vitals.hp > 0f;
        if (!menu && b1)
        {
            if (hishnik) Plotoyad();
            else if (sdacha) Travoyad2();
            else Travoyad();
            LeaveWhenFar();
        }
        b2 = BotSteering.KeepSteering(absA, absB, new0, cel);
    }

    public void SetPowSpeed()
    {
        var s = transform.localScale.X;
        maxSpeedPow = 4f * s * s;
    }

    public void Travoyad() => BotDecision.Run(this, BotDiet.Herbivore);

    public void Travoyad2() => BotDecision.Run(this, BotDiet.FightingHerbivore);

    public void Plotoyad() => BotDecision.Run(this, BotDiet.Carnivore);

    internal override float ThrustExtra() => BotSteering.Extra(dopSpeed, mass / BotSteering.BaseMass, vitals!.level);

    internal override float ThrustCap() => BotSteering.Cap(mass);

    // Facing the target: the turn fades out and the motion is bent onto the heading.
    internal override void Aligned(Rigidbody2D body, Vector2 heading)
    {
        body.angularDrag = AlignedAngularDrag;
        var dt = Time.deltaTime;
        if (dt > BotSteer.FadeMinFrame) uglSpeed *= TorqueFade / dt;
        var v = body.velocity;
        body.velocity = Vec.Lerp(v, v.Length() * heading, BendRate * dt);
    }

    private void ReadBody()
    {
        mass = rig!.mass;
        SetPowSpeed();
        fMax = mass / BotSteering.BaseMass;
    }

    private void LeaveWhenFar()
    {
        if (!ena || !gamer.Exists()) return;
        var p = trans!.position;
        var g = gamer.position;
        if (!BotChoice.IsFar(new Vector2(p.X, p.Y), new Vector2(g.X, g.Y), Respaun.monstrRost)) return;
        ena = false;
        BotQueue.Leave(vitals!);
    }

    public static void ResetState()
    {
        gamerObj = null;
        gamer = null;
        lT0 = lS0 = 0;
        pic = null;
        picColor = Vector4.Zero;
        endLevel = false;
    }
}
