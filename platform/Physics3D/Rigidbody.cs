using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Physics3D;

/// <summary>
/// A minimal 3D rigid body without gravity: continuous forces, linear and angular drag, velocity. Each physics
/// step it moves its object; when one of its solid colliders would reach into a solid mesh or heightfield collider it stops
/// at the last clear point of the step, so a part pushed at a body comes to rest against it.
/// </summary>
public sealed class Rigidbody : Component
{
    // Halvings of the step when backing off from a contact: 2^-10 of one step's travel.
    private const int ContactBisections = 10;

    private readonly List<Collider> _own = new();
    private Vector3 _force;
    private float _mass = 1f;

    /// <summary>World velocity in units per second.</summary>
    public Vector3 velocity { get; set; }

    /// <summary>World angular velocity in radians per second.</summary>
    public Vector3 angularVelocity { get; set; }

    /// <summary>Linear damping: each step v becomes v / (1 + dt · drag).</summary>
    public float drag { get; set; }

    /// <summary>Angular damping, applied like <see cref="drag"/>.</summary>
    public float angularDrag { get; set; } = 0.05f;

    /// <summary>Mass, kept above zero.</summary>
    public float mass
    {
        get => _mass;
        set => _mass = MathF.Max(value, 1e-7f);
    }

    /// <summary>A kinematic body is moved only by its transform; forces and velocity are ignored.</summary>
    public bool isKinematic { get; set; }

    /// <summary>Adds a force for the next physics step, as the game does each step to keep pushing.</summary>
    public void AddForce(Vector3 force) => _force += force;

    public override void OnEnable() => PhysicsWorld3D.Add(this);

    public override void OnDisable()
    {
        PhysicsWorld3D.Remove(this);
        _force = Vector3.Zero;
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var body = (Rigidbody)source;
        drag = body.drag;
        angularDrag = body.angularDrag;
        _mass = body._mass;
        isKinematic = body.isKinematic;
    }

    internal void Integrate(float dt)
    {
        var force = _force;
        _force = Vector3.Zero;
        if (isKinematic) return;
        velocity = (velocity + force / _mass * dt) / (1f + dt * drag);
        angularVelocity /= 1f + dt * angularDrag;
        if (velocity == Vector3.Zero && angularVelocity == Vector3.Zero) return;

        var t = transform;
        Vector3 p0 = t.position, p1 = p0 + velocity * dt;
        Quaternion q0 = t.rotation, q1 = q0;
        var spin = angularVelocity.Length() * dt;
        if (spin > 0f) q1 = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(angularVelocity), spin) * q0);

        t.SetPositionAndRotation(p1, q1);
        if (!TouchesMesh()) return;

        // Back off along the step to the last pose that is clear; a body already in contact stays put.
        float clear = 0f, blocked = 1f;
        for (var i = 0; i < ContactBisections; i++)
        {
            var mid = 0.5f * (clear + blocked);
            t.SetPositionAndRotation(Vector3.Lerp(p0, p1, mid), Quaternion.Slerp(q0, q1, mid));
            if (TouchesMesh()) blocked = mid;
            else clear = mid;
        }
        t.SetPositionAndRotation(Vector3.Lerp(p0, p1, clear), Quaternion.Slerp(q0, q1, clear));
        velocity = Vector3.Zero;
        angularVelocity = Vector3.Zero;
    }

    private bool TouchesMesh()
    {
        gameObject.GetComponentsInChildren(false, _own);
        var world = PhysicsWorld3D.Colliders;
        foreach (var own in _own)
        {
            if (own.isTrigger || !own.isActiveAndEnabled || own.attachedRigidbody != this) continue;
            for (var i = 0; i < world.Count; i++)
                if (world[i] is (MeshCollider or HeightfieldCollider) and { isTrigger: false } ground && ground.attachedRigidbody != this
                    && own.bounds.Intersects(ground.bounds) && own.Touches(ground)) return true;
        }
        return false;
    }
}
