using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// Binds a <see cref="Rigidbody2D"/> to its engine body: made on first need, kept in step with the transform,
/// driven by the component's forces, drag and mass rule, and written back after each step.
/// </summary>
internal sealed class BodyLink2D(Rigidbody2D owner)
{
    private Body? _body;
    private Vector2 _velocity;
    private float _angularVelocity;
    private Vector2 _force;
    private float _torque;
    private Vector2? _moveTarget;
    private Vector2 _velocityBeforeMove;
    private float _invInertia;
    private int _version = -1;
    private Pose2D _written;

    /// <summary>Colliders whose fixtures are on this body.</summary>
    internal readonly List<Collider2D> colliders = new();
    internal bool massDirty;

    internal bool HasBody => _body is not null;
    internal float Mass => _body?.Mass ?? 0f;
    internal float Inertia => _invInertia > 0f ? 1f / _invInertia : 0f;

    internal Vector2 Velocity
    {
        get => _body is null ? _velocity : Pose2D.FromAether(_body.LinearVelocity);
        set
        {
            _velocity = value;
            if (_body is not null) _body.LinearVelocity = Pose2D.ToAether(value);
        }
    }

    /// <summary>Radians per second.</summary>
    internal float AngularVelocity
    {
        get => _body?.AngularVelocity ?? _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (_body is not null) _body.AngularVelocity = value;
        }
    }

    internal Pose2D Pose => _body is null ? Pose2D.Of(owner.transform) : BodyPose();

    internal void AddForce(Vector2 force) => _force += force;
    internal void AddTorque(float torque) => _torque += torque;
    internal void MoveTo(Vector2 target) => _moveTarget = target;

    /// <summary>The engine body, made on first need at the transform's pose.</summary>
    internal Body Ensure(PhysicsWorld2D world)
    {
        if (_body is not null) return _body;
        var pose = Pose2D.Of(owner.transform);
        _version = owner.transform.version;
        _body = world.Aether.CreateBody(Pose2D.ToAether(pose.Position), pose.Angle, ToAether(owner.bodyType));
        // Sleeping bodies stop updating their contacts, which would freeze trigger states.
        _body.SleepingAllowed = false;
        _body.IgnoreGravity = true;
        _body.LinearVelocity = Pose2D.ToAether(_velocity);
        _body.AngularVelocity = _angularVelocity;
        _body.Enabled = owner.Simulating;
        _written = BodyPose();
        ApplyMass();
        return _body;
    }

    internal void RefreshEnabled()
    {
        if (_body is not null) _body.Enabled = owner.Simulating;
    }

    internal void RefreshType()
    {
        if (_body is null) return;
        _body.BodyType = ToAether(owner.bodyType);
        ApplyMass();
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

    /// <summary>Moves the body and the transform at once.</summary>
    internal void Teleport(Pose2D pose)
    {
        pose.WriteTo(owner.transform);
        if (_body is null) return;
        AcceptTransform();
        _body.SetTransform(Pose2D.ToAether(pose.Position), pose.Angle);
        _written = BodyPose();
    }

    /// <summary>Pushes a move of the transform made by game code into the body.</summary>
    internal void SyncFromTransform()
    {
        var t = owner.transform;
        if (_body is null || t.version == _version) return;
        var pose = Pose2D.Of(t);
        _version = t.version;
        if (!pose.SameAs(BodyPose())) _body.SetTransform(Pose2D.ToAether(pose.Position), pose.Angle);
        _written = BodyPose();
    }

    /// <summary>Integrates this step's forces, gravity and drag into the velocities.</summary>
    internal void BeforeStep(float h, Vector2 gravity)
    {
        var force = _force;
        var torque = _torque;
        _force = Vector2.Zero;
        _torque = 0f;
        if (_body is null || !_body.Enabled)
        {
            _moveTarget = null;
            return;
        }
        if (owner.bodyType == RigidbodyType2D.Dynamic)
        {
            var v = Pose2D.FromAether(_body.LinearVelocity) + h * (gravity * owner.gravityScale + force / _body.Mass);
            var w = _body.AngularVelocity + h * torque * _invInertia;
            _body.LinearVelocity = Pose2D.ToAether(v / (1f + h * owner.drag));
            _body.AngularVelocity = w / (1f + h * owner.angularDrag);
        }
        if (_moveTarget is not { } target) return;
        _velocityBeforeMove = Pose2D.FromAether(_body.LinearVelocity);
        _body.LinearVelocity = Pose2D.ToAether((target - Pose2D.FromAether(_body.Position)) / h);
    }

    /// <summary>Ends a move and writes a changed pose into the transform.</summary>
    internal void AfterStep()
    {
        if (_body is null || !_body.Enabled || owner.bodyType == RigidbodyType2D.Static) return;
        if (_moveTarget is not null)
        {
            _moveTarget = null;
            _body.LinearVelocity = Pose2D.ToAether(_velocityBeforeMove);
        }
        var pose = BodyPose();
        if (pose == _written) return;
        _written = pose;
        pose.WriteTo(owner.transform);
        AcceptTransform();
        foreach (var c in colliders) c.link.AcceptPose();
    }

    /// <summary>Removes the body from the world; its colliders look for a new owner.</summary>
    internal void RemoveFrom(PhysicsWorld2D world)
    {
        for (var i = colliders.Count - 1; i >= 0; i--) colliders[i].link.Detach(world);
        if (_body is not null) world.Aether.Remove(_body);
        _body = null;
    }

    /// <summary>Applies the mass rule after a change of mass, body type or colliders.</summary>
    internal void ApplyMass()
    {
        massDirty = false;
        if (_body is not null) _invInertia = MassRule2D.Apply(_body, owner);
    }

    private void AcceptTransform()
    {
        _ = owner.transform.localToWorldMatrix;
        _version = owner.transform.version;
    }

    private Pose2D BodyPose() => new(Pose2D.FromAether(_body!.Position), _body.Rotation);

    private static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
