using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Aquagenesis.Platform;

/// <summary>
/// A 2D collision shape. It joins the body of the nearest <see cref="Rigidbody2D"/> on its object or an ancestor
/// (a compound body whose colliders never touch each other); with none above it stays put as a static shape.
/// Sizes follow the object's |scale|, the offset its signed scale. A trigger reports overlaps instead of
/// colliding and adds no mass. Changes take effect at the next physics step or query.
/// (Triggers are solid fixtures whose contacts the world switches off each step: the engine's own sensors
/// allocate on every overlap test.)
/// </summary>
public abstract class Collider2D : Component
{
    private const float SolidDensity = 1f;
    private const float MinExtent = 1e-3f;
    private static int _nextId;

    internal readonly int id = Interlocked.Increment(ref _nextId);
    internal readonly List<Fixture> fixtures = new(1);
    internal bool live;
    internal int queryStamp;
    private bool _isTrigger;
    private Vector2 _offset;
    private Rigidbody2D? _owner;
    private Body? _staticBody;
    private Pose2D _staticPose;
    private ShapeFrame2D _frame;
    private bool _shapeDirty = true;
    private int _version = -1;
    private int _layer = -1;
    private int _matrixVersion = -1;

    /// <summary>Reports overlaps through the trigger callbacks instead of colliding.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            MarkShapeDirty();
        }
    }

    /// <summary>Shape centre in the object's local space.</summary>
    public Vector2 offset
    {
        get => _offset;
        set
        {
            if (_offset == value) return;
            _offset = value;
            MarkShapeDirty();
        }
    }

    /// <summary>The body this collider belongs to: the nearest <see cref="Rigidbody2D"/> on its object or above.</summary>
    public Rigidbody2D? attachedRigidbody => gameObjectField?.GetComponentInParent<Rigidbody2D>();

    /// <summary>World box around the shape as last placed in the physics world (flat in z).</summary>
    public Bounds bounds
    {
        get
        {
            var z = transform.position.Z;
            if (fixtures.Count == 0) return new Bounds(transform.position, Vector3.Zero);
            var box = new Bounds();
            for (var i = 0; i < fixtures.Count; i++)
            {
                var f = fixtures[i];
                for (var child = 0; child < f.Shape.ChildCount; child++)
                {
                    f.GetAABB(out var aabb, child);
                    var part = new Bounds();
                    part.SetMinMax(new Vector3(aabb.LowerBound.X, aabb.LowerBound.Y, z), new Vector3(aabb.UpperBound.X, aabb.UpperBound.Y, z));
                    if (i == 0 && child == 0) box = part;
                    else box.Encapsulate(part);
                }
            }
            return box;
        }
    }

    public sealed override void OnEnable() => Physics2D.World.AddCollider(this);

    public sealed override void OnDisable() => Physics2D.World.RemoveCollider(this);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Collider2D)source;
        _isTrigger = s._isTrigger;
        _offset = s._offset;
    }

    /// <summary>Adds this collider's fixtures to <paramref name="body"/> at <paramref name="frame"/>.</summary>
    private protected abstract void CreateShapes(Body body, in ShapeFrame2D frame, float density);

    private protected void MarkShapeDirty() => _shapeDirty = true;

    private protected void AddCircle(Body body, Vector2 center, float radius, float density)
    {
        var shape = new CircleShape(MathF.Max(radius, MinExtent), density) { Position = Pose2D.ToAether(center) };
        fixtures.Add(body.CreateFixture(shape));
    }

    private protected void AddBox(Body body, Vector2 center, Vector2 halfSize, float angle, float density)
    {
        var vertices = PolygonTools.CreateRectangle(MathF.Max(halfSize.X, MinExtent), MathF.Max(halfSize.Y, MinExtent), Pose2D.ToAether(center), angle);
        fixtures.Add(body.CreateFixture(new PolygonShape(vertices, density)));
    }

    /// <summary>Brings the fixtures in line with the object: owner body, place, size, trigger flag and layer.</summary>
    internal void Sync(PhysicsWorld2D world)
    {
        var t = transform;
        var moved = t.version != _version;
        if (moved || world.ownersChanged)
        {
            var owner = gameObject.GetComponentInParent<Rigidbody2D>();
            if (owner != _owner)
            {
                Detach(world);
                _owner = owner;
            }
        }
        if (moved || _shapeDirty)
        {
            _version = t.version;
            Place(world, t);
        }
        if (_layer != gameObject.layer || _matrixVersion != world.Matrix.Version) ApplyFilter(world.Matrix);
    }

    /// <summary>Takes the transform as it is after the physics step wrote the body's pose back.</summary>
    internal void AcceptPose()
    {
        _ = transform.localToWorldMatrix;
        _version = transform.version;
    }

    /// <summary>Takes the fixtures off their body; the next sync places them again.</summary>
    internal void Detach(PhysicsWorld2D world)
    {
        RemoveFixtures();
        _owner?.Forget(this);
        _owner = null;
        if (_staticBody is not null) world.Aether.Remove(_staticBody);
        _staticBody = null;
        _shapeDirty = true;
        _version = -1;
    }

    private void Place(PhysicsWorld2D world, Transform t)
    {
        var center3 = Vector3.Transform(new Vector3(_offset, 0f), t.localToWorldMatrix);
        var center = new Vector2(center3.X, center3.Y);
        var angle = Pose2D.ZAngle(t.rotation);
        var lossy = t.lossyScale;
        var scale = new Vector2(MathF.Abs(lossy.X), MathF.Abs(lossy.Y));
        Body body;
        ShapeFrame2D frame;
        if (_owner is null)
        {
            body = PlaceStatic(world, new Pose2D(center, angle));
            frame = new ShapeFrame2D(Vector2.Zero, 0f, scale);
        }
        else
        {
            body = _owner.EnsureBody(world);
            var bodyPose = Pose2D.Of(_owner.transform);
            frame = new ShapeFrame2D(bodyPose.ToLocal(center), Pose2D.Wrap(angle - bodyPose.Angle), scale);
        }
        if (!_shapeDirty && frame.SameAs(_frame)) return;
        RemoveFixtures();
        CreateShapes(body, frame, _isTrigger ? 0f : SolidDensity);
        foreach (var f in fixtures) f.Tag = this;
        _layer = -1;
        _frame = frame;
        _shapeDirty = false;
        _owner?.Adopt(this);
    }

    private Body PlaceStatic(PhysicsWorld2D world, Pose2D pose)
    {
        if (_staticBody is null)
        {
            _staticBody = world.Aether.CreateBody(Pose2D.ToAether(pose.Position), pose.Angle, BodyType.Static);
            _staticPose = pose;
        }
        else if (!pose.SameAs(_staticPose))
        {
            _staticPose = pose;
            _staticBody.SetTransform(Pose2D.ToAether(pose.Position), pose.Angle);
        }
        return _staticBody;
    }

    private void ApplyFilter(CollisionMatrix2D matrix)
    {
        _layer = gameObject.layer;
        _matrixVersion = matrix.Version;
        var category = (Category)(1u << _layer);
        var collidesWith = (Category)matrix.MaskOf(_layer);
        foreach (var f in fixtures)
        {
            f.CollisionCategories = category;
            f.CollidesWith = collidesWith;
        }
    }

    private void RemoveFixtures()
    {
        foreach (var f in fixtures) f.Body?.Remove(f);
        fixtures.Clear();
    }
}
