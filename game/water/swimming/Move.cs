/*
 * Turns the steering in Joy into forces on the player's body. Update compares the body's facing
 * with the Joy direction, picks Turn while they differ and Hold once they agree, and leaves the
 * results in vSpeed, speed00, uglSpeed and dvig. FixedUpdate applies these as force and torque, so
 * they stay in effect until the next Update. Start has to find the Rigidbody2D and Specifications
 * first; without either, nothing is pushed. Peredvig0 reads usk and maxSpeedDob to drive strokes
 * and tails.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Menu;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Water.Controls;

namespace Aquagenesis.Water.Swimming;

/// <summary>
/// The player's swimming on "Monstr": each frame it turns the steering command into thrust along the body's
/// axis, a turn and a camera zoom; each physics step it pushes and turns the body.
/// </summary>
public sealed class Move : Component
{
    public const string RotationParameter = "Rotation";

    private const float ZoomBand = 0.2f;
    private const float ZoomSwimming = 0.9f;
    private const float ZoomResting = 0.3f;
    private const float ZoomPerStrength = 4f;
    private const float AnimSpeedPerStrength = 0.5f;
    private const float MoveLimit = 0.15f;
    private const float TurnLimit = 0.1f;
    private const float StrokeLimit = 0.4f;
    private const float RotationShownLimit = 0.5f;
    private const float BrakeRate = 0.1f;
    private const float TurnStep = 0.15f;
    private const float TurningDrag = 1f;
    private const float AimedDrag = 8f;
    private const float TurnDecay = 0.0042f;
    private const float ShortestFrame = 0.001f;
    private const float SwingRate = 3f;
    private const float DeadMass = 2f;
    private const float TorqueFactor = 2f;
    private const float TurningPush = 2f;
    private const float StartTurnFactor = 4f;

    public Animator? anim;
    public float maxSpeedDob;
    public float camk0 = 6f;

    public Rigidbody2D? rig;
    public Transform? trans;
    public Specifications? vitals;
    public bool mouseDown;
    public bool mouseUp;
    public float maxSpeed0;
    /// <summary>
    /// Multiplies the turn, not the swimming thrust; RestartMonstr rescales it from maxSpeedPow0
    /// when the creature comes back.
    /// </summary>
    public float maxSpeedPow;
    public float maxSpeedPow0;
    public float sp;
    public float speed00;
    public float speed;
    public float xSpeed;
    public float ySpeed;
    public Vector3 vSpeed;
    public Vector2 sin01;
    public float ugll;
    public float qqcos = 1f;
    public float qqsin;
    public float cosAbs = 10f;
    public float sinAbs = 10f;
    public bool dvig;
    public bool usk;
    public float uglSpeed;
    public float camVec;
    public float camk;
    public Vector3 ang;
    public float vel;

    public override void Start()
    {
        dvig = false;
        speed00 = 1f;
        trans = transform;
        rig = GetComponent<Rigidbody2D>();
        vitals = GetComponent<Specifications>();
        if (rig.Exists()) rig.AddForce(-rig.velocity);
        sin01 = Vector2.Zero;
        vSpeed = new Vector3(xSpeed, ySpeed, 0f);
        if (rig.Exists()) rig.mass = Specifications.BodyMass;
        var mass = rig.Exists() ? rig.mass : Specifications.BodyMass;
        maxSpeedPow = maxSpeedPow0 = mass * StartTurnFactor / Specifications.BodyMass;
        maxSpeed0 = mass / Specifications.BodyMass;
        var view = Camera.main;
        if (view is not null) camVec = view.orthographicSize;
    }

    public override void Update()
    {
        var dt = Time.deltaTime;
        // The zoom eases only while it is more than 0.2 off camVec, so it settles just inside that
        // band rather than on the target.
        if (MathF.Abs(Specifications.camSize1 - camVec) > ZoomBand)
            Specifications.camSize1 = Mathf.Lerp(Specifications.camSize1, camVec, camk * dt);
        if (anim.Exists()) anim.speed = Joy.Share * AnimSpeedPerStrength;
        if (PointerInput.Pressed)
        {
            mouseDown = true;
            mouseUp = false;
            sinAbs = cosAbs = 1f;
        }
        else if (PointerInput.Released)
        {
            mouseDown = false;
            mouseUp = true;
        }
        // The dead keep their last vSpeed and uglSpeed, so FixedUpdate tests hp again before using
        // them.
        if (!vitals.Exists() || vitals.hp <= 0f) return;
        if ((!Joy.down && Settings.JoyContrl) || Joy.Share == 0f)
        {
            Rest();
            return;
        }
        camk = ZoomSwimming;
        camVec = camk0 + Joy.Share * ZoomPerStrength;
        sp = SwimRules.TopSpeed(ref maxSpeed0, SwimRules.TailShare(maxSpeedDob, vitals.level));
        speed00 = sp * Joy.Share;
        var z = transform.localEulerAngles.Z;
        var facing = SwimRules.Facing(z);
        qqcos = facing.X;
        qqsin = facing.Y;
        sin01 = facing;
        cosAbs = MathF.Abs(qqcos - Joy.cos);
        sinAbs = MathF.Abs(qqsin - Joy.sin);
        Aim(dt);
        if (!SwimRules.Aimed(cosAbs, sinAbs, TurnLimit)) Turn();
        else Hold(dt);
        // Comes after Hold, which needs sin01 as the true facing; here only the thrust is
        // reversed, so a creature steered backwards is pushed backwards while it turns.
        if (SwimRules.IsBehind(Joy.cos, Joy.sin, facing))
        {
            ugll = z + SwimRules.HalfTurn;
            sin01 = SwimRules.Reverse(z);
        }
        speed = speed00;
        xSpeed = speed00 * sin01.X;
        ySpeed = speed00 * sin01.Y;
        vSpeed.X = xSpeed;
        vSpeed.Y = ySpeed;
    }

    public override void FixedUpdate()
    {
        if ((Settings.JoyContrl && !mouseDown) || !vitals.Exists() || vitals.hp <= 0f) return;
        if (!rig.Exists() || rig.mass >= DeadMass) return;
        // Full thrust needs joystick control or a close aim. Otherwise dividing by speed00 takes
        // the speed out again and leaves a force of 2 * sin01; the zero test guards that division.
        if (Settings.JoyContrl || dvig) rig.AddForce(new Vector2(vSpeed.X, vSpeed.Y));
        else if (speed00 != 0f) rig.AddForce(new Vector2(vSpeed.X, vSpeed.Y) * TurningPush / speed00);
        rig.AddTorque(uglSpeed * TorqueFactor);
        Statistic.Plavec0(Joy.Share);
    }

    /// <summary>The turning decision: which way to turn, and whether the aim is close enough for strokes.</summary>
    public void Ugl()
    {
        // Both axes must agree: facing (1, 0) and aim (0.8, 0.6) differ by 0.2 and 0.6, so no
        // stroke.
        usk = MathF.Abs(Joy.cos - qqcos) < StrokeLimit && MathF.Abs(Joy.sin - qqsin) < StrokeLimit;
        var d = SwimRules.TurnSign(Joy.cos, Joy.sin, qqcos, qqsin);
        uglSpeed = d;
        // The animator takes the bare sign, before uglSpeed is scaled. A sign of 1 becomes 0.15
        // here, 0.6 in Turn with maxSpeedPow 4, and a torque of 1.2.
        SetRotation(d);
        uglSpeed *= TurnStep;
    }

    private void Rest()
    {
        // Thrust and turn stop but the velocity is left alone, so the body can glide on while the
        // view eases back more slowly.
        camk = ZoomResting;
        vSpeed.X = vSpeed.Y = 0f;
        uglSpeed = 0f;
        camVec = camk0;
        SetRotation(0);
    }

    // Off aim towards a near mark the creature brakes while it turns.
    private void Aim(float dt)
    {
        dvig = SwimRules.Aimed(cosAbs, sinAbs, MoveLimit);
        if (dvig || Joy.peredv || !rig.Exists()) return;
        rig.velocity = Vec.Lerp(rig.velocity, Vector2.Zero, speed00 * BrakeRate * dt);
    }

    private void Turn()
    {
        Ugl();
        if (rig.Exists())
        {
            rig.angularDrag = TurningDrag;
            rig.angularVelocity = SwimRules.ClampTurnRate(rig.angularVelocity);
        }
        uglSpeed *= maxSpeedPow;
        // Close to the aim (limit 0.5) the turning pose is dropped, overriding what Ugl has just
        // set, though the torque goes on.
        if (SwimRules.Aimed(cosAbs, sinAbs, RotationShownLimit)) SetRotation(0);
    }

    // Aimed: the turn dies away and the motion swings onto the facing at its speed. The decay factor is below 1
    // only for frames longer than 0.0042 s; the 60 fps cap keeps it there, above about 238 fps the turn would grow.
    private void Hold(float dt)
    {
        // At 60 fps about a quarter of the turn is left each frame (0.0042 / 0.0167). The guard
        // skips the paused stage, where dt is near zero and the quotient would blow up.
        if (dt > ShortestFrame) uglSpeed *= TurnDecay / dt;
        if (rig.Exists()) rig.angularDrag = AimedDrag;
        if (rig.Exists() && rig.mass < DeadMass)
        {
            var v = rig.velocity;
            ang = new Vector3(v, 0f);
            vel = v.Length();
            // The target keeps the current speed and changes only its direction; at 60 fps a frame
            // covers 5% of the way.
            rig.velocity = Vec.Lerp(v, vel * sin01, SwingRate * dt);
        }
        SetRotation(0);
    }

    private void SetRotation(int value)
    {
        if (anim.Exists()) anim.SetInteger(RotationParameter, value);
    }
}
