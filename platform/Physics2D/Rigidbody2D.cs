using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Aquagenesis.Platform;

/// <summary>
/// A body moved by the 2D physics step. Angles are degrees. Forces and torques added during a step act over
/// that step at the centre of mass; <see cref="drag"/> and <see cref="angularDrag"/> scale velocities by
/// 1 / (1 + step * drag) each step. Unless <see cref="useAutoMass"/>, <see cref="mass"/> stays what was set
/// when colliders come and go, and the rotational inertia follows it. The pose is written back to the
/// transform (x, y and the z turn; z is kept) after every step. Kinematic and static bodies only touch
/// dynamic ones.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private const float MinMass = 1e-4f;
    // Inertia per unit mass of a body whose colliders give none (triggers only): that of a unit disc.
    private const float FallbackInertiaPerMass = 0.5f;

    private Body? _body;
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private bool _simulated = true;
    private bool _useAutoMass;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private float _gravityScale = 1f;
    private Vector2 _velocity;
    private float _angularVelocity;
    private Vector2 _force;
    private float _torque;
    private Vector2? _moveTarget;
    private Vector2 _velocityBeforeMove;
    private float _invInertia;
    private int _version = -1;
    private Pose2D _written;
    internal bool live;
    internal bool massDirty;
    internal readonly List<Collider2D> colliders = new();

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (_body is null) return;
            _body.BodyType = ToAether(value);
            ApplyMass();
        }
    }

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
            RefreshEnabled();
            if (!value) Physics2D.World.Tracker.DropBody(this);
        }
    }

    public bool useAutoMass
    {
        get => _useAutoMass;
        set
        {
            _useAutoMass = value;
            ApplyMass();
        }
    }

    /// <summary>Mass; with <see cref="useAutoMass"/> the colliders' area (density 1).</summary>
    public float mass
    {
        get => _useAutoMass && _body is not null ? _body.Mass : _mass;
        set
        {
            _mass = MathF.Max(value, MinMass);
            ApplyMass();
        }
    }

    /// <summary>Rotational inertia about the centre of mass; 0 until the body is in the world.</summary>
    public float inertia => _invInertia > 0f ? 1f / _invInertia : 0f;

    public float drag { get => _drag; set => _drag = MathF.Max(value, 0f); }
    public float angularDrag { get => _angularDrag; set => _angularDrag = MathF.Max(value, 0f); }
    public float gravityScale { get => _gravityScale; set => _gravityScale = value; }

    /// <summary>Kept for the game's settings; poses are written to the transform once per step either way.</summary>
    public RigidbodyInterpolation2D interpolation { get; set; }

    public Vector2 velocity
    {
        get => _body is null ? _velocity : Pose2D.FromAether(_body.LinearVelocity);
        set
        {
            _velocity = value;
            if (_body is not null) _body.LinearVelocity = Pose2D.ToAether(value);
        }
    }

    /// <summary>Degrees per second, counter-clockwise positive.</summary>
    public float angularVelocity
    {
        get => _body is null ? _angularVelocity : _body.AngularVelocity * Mathf.Rad2Deg;
        set
        {
            _angularVelocity = value;
            if (_body is not null) _body.AngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    /// <summary>World x, y of the body; setting it moves the body and the transform at once.</summary>
    public Vector2 position
    {
        get => _body is null ? Pose2D.Of(transform).Position : Pose2D.FromAether(_body.Position);
        set => Teleport(Pose2D.Of(transform) with { Position = value });
    }

    /// <summary>Turn about z in degrees; setting it turns the body and the transform at once.</summary>
    public float rotation
    {
        get => (_body is null ? Pose2D.Of(transform).Angle : _body.Rotation) * Mathf.Rad2Deg;
        set => Teleport(Pose2D.Of(transform) with { Angle = value * Mathf.Deg2Rad });
    }

    /// <summary>Adds a force at the centre of mass for the next physics step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    /// <summary>Adds a torque (engine units, radians) for the next physics step.</summary>
    public void AddTorque(float torque) => _torque += torque;

    /// <summary>Moves the body to <paramref name="target"/> during the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 target) => _moveTarget = target;

    public override void OnEnable()
    {
        live = true;
        Physics2D.World.AddBody(this);
        RefreshEnabled();
    }

    public override void OnDisable()
    {
        live = false;
        RefreshEnabled();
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
        _gravityScale = s._gravityScale;
        interpolation = s.interpolation;
    }

    /// <summary>The engine body, made on first need at the transform's pose.</summary>
    internal Body EnsureBody(PhysicsWorld2D world)
    {
        if (_body is not null) return _body;
        var pose = Pose2D.Of(transform);
        _version = transform.version;
        _body = world.Aether.CreateBody(Pose2D.ToAether(pose.Position), pose.Angle, ToAether(_bodyType));
        _body.Tag = this;
        // Sleeping bodies stop updating their contacts, which would freeze trigger states.
        _body.SleepingAllowed = false;
        _body.IgnoreGravity = true;
        _body.LinearVelocity = Pose2D.ToAether(_velocity);
        _body.AngularVelocity = _angularVelocity * Mathf.Deg2Rad;
        _body.Enabled = live && _simulated;
        _written = BodyPose();
        ApplyMass();
        return _body;
    }

    internal void Adopt(Collider2D c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
        massDirty = true;
    }

    internal void Forget(Collider2D c)
    {
        colliders.Remove(c);
        ApplyMass();
    }

    /// <summary>Pushes a move of the transform made by game code into the body.</summary>
    internal void SyncFromTransform()
    {
        if (_body is null || transform.version == _version) return;
        var pose = Pose2D.Of(transform);
        _version = transform.version;
        if (pose.SameAs(BodyPose()))
        {
            _written = BodyPose();
            return;
        }
        _body.SetTransform(Pose2D.ToAether(pose.Position), pose.Angle);
        _written = BodyPose();
    }

    /// <summary>Integrates this step's forces, gravity and drag into the velocities.</summary>
    internal void BeforeStep(float h, Vector2 gravity)
    {
        if (_body is null || !_body.Enabled)
        {
            _force = Vector2.Zero;
            _torque = 0f;
            _moveTarget = null;
            return;
        }
        if (_bodyType == RigidbodyType2D.Dynamic)
        {
            var v = Pose2D.FromAether(_body.LinearVelocity) + h * (gravity * _gravityScale + _force / _body.Mass);
            var w = _body.AngularVelocity + h * _torque * _invInertia;
            _body.LinearVelocity = Pose2D.ToAether(v / (1f + h * _drag));
            _body.AngularVelocity = w / (1f + h * _angularDrag);
        }
        _force = Vector2.Zero;
        _torque = 0f;
        if (_moveTarget is not { } target) return;
        _velocityBeforeMove = Pose2D.FromAether(_body.LinearVelocity);
        _body.LinearVelocity = Pose2D.ToAether((target - Pose2D.FromAether(_body.Position)) / h);
    }

    /// <summary>Ends a move and writes the new pose into the transform.</summary>
    internal void AfterStep()
    {
        if (_body is null || !_body.Enabled || _bodyType == RigidbodyType2D.Static) return;
        if (_moveTarget is not null)
        {
            _moveTarget = null;
            _body.LinearVelocity = Pose2D.ToAether(_velocityBeforeMove);
        }
        var pose = BodyPose();
        if (pose == _written) return;
        _written = pose;
        pose.WriteTo(transform);
        _ = transform.localToWorldMatrix;
        _version = transform.version;
        foreach (var c in colliders) c.AcceptPose();
    }

    /// <summary>Removes the body from the world; its colliders look for a new owner.</summary>
    internal void RemoveFrom(PhysicsWorld2D world)
    {
        for (var i = colliders.Count - 1; i >= 0; i--) colliders[i].Detach(world);
        if (_body is not null) world.Aether.Remove(_body);
        _body = null;
    }

    /// <summary>Applies the mass rule after a change of mass, body type or colliders.</summary>
    internal void ApplyMass()
    {
        massDirty = false;
        if (_body is null) return;
        _body.ResetMassData();
        if (_bodyType != RigidbodyType2D.Dynamic)
        {
            _invInertia = 0f;
            return;
        }
        var autoMass = _body.Mass;
        var lc = Pose2D.FromAether(_body.LocalCenter);
        var offCentre = lc.LengthSquared();
        var centreInertia = _body.Inertia - autoMass * offCentre;
        var m = _useAutoMass ? autoMass : _mass;
        var inertiaNow = centreInertia > 0f ? centreInertia * (m / autoMass) : m * FallbackInertiaPerMass;
        _body.Mass = m;
        _body.Inertia = inertiaNow + m * offCentre;
        _invInertia = 1f / inertiaNow;
    }

    private Pose2D BodyPose() => new(Pose2D.FromAether(_body!.Position), _body.Rotation);

    private void Teleport(Pose2D pose)
    {
        pose.WriteTo(transform);
        if (_body is null) return;
        _ = transform.localToWorldMatrix;
        _version = transform.version;
        _body.SetTransform(Pose2D.ToAether(pose.Position), pose.Angle);
        _written = BodyPose();
    }

    private void RefreshEnabled()
    {
        if (_body is not null) _body.Enabled = live && _simulated;
    }

    private static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
