using System.Numerics;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Water;

namespace Aquagenesis.Npc.Behaviour;

/// <summary>
/// The behaviour of a main-menu background creature: it decides every frame, grazes or hunts with no eyes to
/// wake, and is brought back just outside the camera frame when it strays too far.
/// </summary>
public sealed class BotMoveMenu : BotBehaviour
{
    private const float MenuFMax = 1.25f;
    private const float MenuTurnGain = 7.8125f;
    private const float MenuCap = 3.75f;
    private const float AlignedAngularDrag = 8f;
    private const float TorqueFade = 0.0042f;

    /// <summary>Within this difference on both heading components the creature turns straight onto its target.</summary>
    private const float SnapWithin = 0.05f;

    /// <summary>The menu world's scale: its camera size over 7, which widens the frame the creatures keep to.</summary>
    public static float scale = 1f;
    public static int lT0;
    public static int lS0;

    public GameObject? damager;
    public bool ubegaet;
    public float x1;
    public float y1;
    public BotMove? bm;

    public override void OnEnable()
    {
        if (!rig.Exists()) rig = GetComponent<Rigidbody2D>();
        if (rig.Exists())
        {
            fMax = MenuFMax;
            maxSpeedPow = MenuTurnGain;
        }
        ena = true;
    }

    public override void Start()
    {
        scale = 1f;
        bm = GetComponent<BotMove>();
        y1 = MathF.Abs(GameObject.Find(WaterNames.UpR)?.transform.position.Y ?? 0f);
        x1 = MathF.Abs(GameObject.Find(WaterNames.RightR)?.transform.position.X ?? 0f);
        var body = GetComponent<ChangeMaterial>();
        if (body.Exists() && body.decorBot) Destroy(this);
        trans = transform;
        vitals = GetComponent<Specifications>();
        BotMove.endLevel = false;
        new0 = true;
        rig = GetComponent<Rigidbody2D>();
        if (rig.Exists()) rig.isKinematic = false;
        maxSpeedPow = MenuTurnGain;
        ubegaet = false;
        fMax = MenuFMax;
        ungl1 = Vector2.Zero;
        if (lT0 == 0 || lS0 == 0)
        {
            lT0 = lT;
            lS0 = lS;
        }
        DeltaCoord *= transform.localScale.X;
        hitColliders = new Collider2D[SearchBuffer];
        planet = Prefs.GetInt(ProgressKeys.Planet);
    }

    public override void Update()
    {
        if (!vitals.Exists()) return;
        BotMenuDecision.Run(this);
        b1 = vitals.hp > 0f;
        b2 = BotSteering.KeepSteering(absA, absB, new0, cel);
    }

    public override void FixedUpdate()
    {
        if (!b1 || !rig.Exists()) return;
        Thrust();
        if (cosAbs >= SnapWithin || sinAbs >= SnapWithin) rig.AddTorque(2f * uglSpeed);
        else rig.rotation = -MathF.Atan2(cos2, sin2) * 180f / BotSteering.Pi;
    }

    /// <summary>Clears the behaviour of a creature the menu restores after its death.</summary>
    public void NewPosition()
    {
        xMove = yMove = 0f;
        ataced = cel = ubegaet = false;
        damager = null;
        obj = null;
        new0 = true;
    }

    internal override void BeforeSteer()
    {
        if (!bm.Exists()) return;
        fMax = bm.fMax;
        dopSpeed = bm.dopSpeed;
    }

    internal override float ThrustExtra() => BotSteering.Extra(dopSpeed, 1f / BotSteering.BaseMass, vitals!.level);

    internal override float ThrustCap() => MenuCap;

    internal override void Aligned(Rigidbody2D body, Vector2 heading)
    {
        body.angularDrag = AlignedAngularDrag;
        var dt = Time.deltaTime;
        if (dt > BotSteer.FadeMinFrame) uglSpeed *= TorqueFade / dt;
    }

    public static void ResetState()
    {
        scale = 1f;
        lT0 = lS0 = 0;
    }
}
