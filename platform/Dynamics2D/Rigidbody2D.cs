using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// A body moved by the 2D physics step. Angles are degrees. Forces and torques added during a step act over
/// that step at the centre of mass; <see cref="drag"/> and <see cref="angularDrag"/> scale velocities by
/// 1 / (1 + step * drag) each step. Unless <see cref="useAutoMass"/>, <see cref="mass"/> stays what was set
/// when colliders come and go, and the rotational inertia follows it. The pose is written back to the
/// transform (x, y and the z turn; z is kept) after every step. Kinematic and static bodies only touch
/// dynamic ones; a body moves at most 2 units per step.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private const float MinMass = 1e-4f;

    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private bool _simulated = true;
    private bool _useAutoMass;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _live;

    public Rigidbody2D() => link = new BodyLink2D(this);

    internal BodyLink2D link { get; }

    /// <summary>Dynamic (forces and contacts move it), kinematic (only its velocity does) or static.</summary>
    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            link.RefreshType();
        }
    }

    /// <summary>True for a kinematic body; false makes it dynamic.</summary>
    public bool isKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Off: the body and its colliders leave the simulation and queries; overlaps end with exit callbacks.</summary>
    public bool simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value) return;
            _simulated = value;
            link.RefreshEnabled();
            if (!value) Physics2D.World.Tracker.DropBody(this);
        }
    }

    /// <summary>Mass from the solid colliders' area instead of <see cref="mass"/>.</summary>
    public bool useAutoMass
    {
        get => _useAutoMass;
        set
        {
            _useAutoMass = value;
            link.ApplyMass();
        }
    }

    /// <summary>Mass; with <see cref="useAutoMass"/> the solid colliders' area (density 1).</summary>
    public float mass
    {
        get => _useAutoMass && link.HasBody ? link.Mass : _mass;
        set
        {
            _mass = MathF.Max(value, MinMass);
            link.ApplyMass();
        }
    }

    /// <summary>Rotational inertia about the centre of mass; 0 until the body is in the world.</summary>
    public float inertia => link.Inertia;

    /// <summary>Linear drag: velocity is divided by 1 + step * drag each step.</summary>
    public float drag { get => _drag; set => _drag = MathF.Max(value, 0f); }
    /// <summary>Angular drag: angular velocity is divided by 1 + step * angularDrag each step.</summary>
    public float angularDrag { get => _angularDrag; set => _angularDrag = MathF.Max(value, 0f); }
    /// <summary>Share of <see cref="Physics2D.gravity"/> this body feels.</summary>
    public float gravityScale { get; set; } = 1f;

    /// <summary>Kept for the game's settings; poses are written to the transform once per step either way.</summary>
    public RigidbodyInterpolation2D interpolation { get; set; }

    /// <summary>Velocity of the centre of mass in units per second.</summary>
    public Vector2 velocity
    {
        get => link.Velocity;
        set => link.Velocity = value;
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float angularVelocity
    {
        get => link.AngularVelocity * Mathf.Rad2Deg;
        set => link.AngularVelocity = value * Mathf.Deg2Rad;
    }

    /// <summary>World x, y of the body; setting it moves the body and the transform at once.</summary>
    public Vector2 position
    {
        get => link.Pose.Position;
        set => link.Teleport(Pose2D.Of(transform) with { Position = value });
    }

    /// <summary>Turn about z in degrees; setting it turns the body and the transform at once.</summary>
    public float rotation
    {
        get => link.Pose.Angle * Mathf.Rad2Deg;
        set => link.Teleport(Pose2D.Of(transform) with { Angle = value * Mathf.Deg2Rad });
    }

    internal float SetMass => _mass;
    internal bool Simulating => _live && _simulated;

    /// <summary>Adds a force at the centre of mass for the next physics step.</summary>
    public void AddForce(Vector2 force) => link.AddForce(force);

    /// <summary>Adds a torque (engine units, radians) for the next physics step.</summary>
    public void AddTorque(float torque) => link.AddTorque(torque);

    /// <summary>Moves the body to <paramref name="target"/> during the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 target) => link.MoveTo(target);

    public override void OnEnable()
    {
        _live = true;
        Physics2D.World.AddBody(this);
        link.RefreshEnabled();
    }

    public override void OnDisable()
    {
        _live = false;
        link.RefreshEnabled();
        Physics2D.World.RemoveBody(this);
    }

    public override void OnDestroy() => Physics2D.World.DestroyBody(this);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Rigidbody2D)source;
        _bodyType = s._bodyType;
        _simulated = s._simulated;
        _useAutoMass = s._useAutoMass;
        _mass = s._mass;
        _drag = s._drag;
        _angularDrag = s._angularDrag;
        gravityScale = s.gravityScale;
        interpolation = s.interpolation;
    }
}
