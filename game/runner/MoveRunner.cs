using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Animations;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Inputs;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Runner;

/// <summary>
/// The runner creature's flight: it faces right and waits at the origin; the first tap starts a constant
/// push right and down, and every tap cancels the fall and lifts it.
/// </summary>
public sealed class MoveRunner : Component
{
    /// <summary>Below this time scale the game is paused and taps are not flight.</summary>
    private const float PausedTimeScale = 0.1f;
    private const float BodyClipSpeed = 0.5f;
    public static readonly Vector3 FacingRight = new(0f, 0f, 270f);

    public Vector2 vSpeed;
    public float y;
    public float fY;
    public bool run;
    public static Rigidbody2D? rig;
    public static Text? score;
    public Vector2 forceVec;
    public Specifications? spec;
    public Transform? tr;

    private bool Alive => spec.Exists() && spec.hp > 0f;

    public override void Start()
    {
        run = false;
        rig = GetComponent<Rigidbody2D>();
        spec = GetComponent<Specifications>();
        tr = transform;
        tr.localEulerAngles = FacingRight;
        tr.position = Vector3.Zero;
        var animator = GetComponent<Animator>();
        if (animator.Exists()) animator.speed = BodyClipSpeed;
        vSpeed.Y = -y;
        score = GameObject.Find(RunnerNames.TextScore)?.GetComponent<Text>();
        forceVec = Vector2.Zero;
    }

    public override void Update()
    {
        if (Alive && Time.timeScale > PausedTimeScale && Input.GetMouseButtonDown(0)) ResetVel();
    }

    /// <summary>The tap: the flight is on, the fall stops and one step's lift is added.</summary>
    public void ResetVel()
    {
        run = true;
        forceVec = new Vector2(0f, fY);
        if (!rig.Exists()) return;
        rig.velocity = new Vector2(rig.velocity.X, 0f);
        rig.AddForce(forceVec);
    }

    public override void FixedUpdate()
    {
        if (run && Alive && rig.Exists()) rig.AddForce(vSpeed);
    }

    public static void ResetState()
    {
        rig = null;
        score = null;
    }
}
