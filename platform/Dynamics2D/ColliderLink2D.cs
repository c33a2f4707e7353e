using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Transform = Aquagenesis.Platform.Core.Transform;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// Binds a <see cref="Collider2D"/> to engine fixtures: on its owner's body at the collider's place relative to
/// it, or on a static body of its own when no <see cref="Rigidbody2D"/> is above it. Rebuilt only when the
/// owner, the place, the size or the trigger flag change.
/// </summary>
internal sealed class ColliderLink2D(Collider2D collider)
{
    private const float SolidDensity = 1f;
    private const float MinExtent = 1e-3f;

    internal readonly List<Fixture> fixtures = new(1);
    private Rigidbody2D? _owner;
    private Body? _staticBody;
    private Pose2D _staticPose;
    private ShapeFrame2D _frame;
    private Body? _building;
    private int _version = -1;
    private int _layer = -1;
    private int _matrixVersion = -1;

    internal bool shapeDirty = true;

    /// <summary>Brings the fixtures in line with the object: owner body, place, size, trigger flag and layer.</summary>
    internal void Sync(PhysicsWorld2D world)
    {
        var t = collider.transform;
        var moved = t.version != _version;
        if (moved || world.ownersChanged)
        {
            var owner = collider.gameObject.GetComponentInParent<Rigidbody2D>();
            if (owner != _owner)
            {
                Detach(world);
                _owner = owner;
            }
        }
        if (moved || shapeDirty)
        {
            _version = t.version;
            Place(world, t);
        }
        var layer = collider.gameObject.layer;
        if (_layer != layer || _matrixVersion != world.Matrix.Version) ApplyFilter(world.Matrix, layer);
    }

    /// <summary>Takes the transform as it is after the physics step wrote the body's pose back.</summary>
    internal void AcceptPose()
    {
        _ = collider.transform.localToWorldMatrix;
        _version = collider.transform.version;
    }

    /// <summary>Takes the fixtures off their body; the next sync places them again.</summary>
    internal void Detach(PhysicsWorld2D world)
    {
        RemoveFixtures();
        _owner?.link.Forget(collider);
        _owner = null;
        if (_staticBody is not null) world.Aether.Remove(_staticBody);
        _staticBody = null;
        shapeDirty = true;
        _version = -1;
    }

    internal void AddCircle(Vector2 center, float radius, float density)
    {
        var shape = new CircleShape(MathF.Max(radius, MinExtent), density) { Position = Pose2D.ToAether(center) };
        fixtures.Add(_building!.CreateFixture(shape));
    }

    internal void AddBox(Vector2 center, Vector2 halfSize, float angle, float density)
    {
        var vertices = PolygonTools.CreateRectangle(MathF.Max(halfSize.X, MinExtent), MathF.Max(halfSize.Y, MinExtent), Pose2D.ToAether(center), angle);
        fixtures.Add(_building!.CreateFixture(new PolygonShape(vertices, density)));
    }

    private void Place(PhysicsWorld2D world, Transform t)
    {
        var center3 = Vector3.Transform(new Vector3(collider.offset, 0f), t.localToWorldMatrix);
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
            body = _owner.link.Ensure(world);
            var bodyPose = Pose2D.Of(_owner.transform);
            frame = new ShapeFrame2D(bodyPose.ToLocal(center), Pose2D.Wrap(angle - bodyPose.Angle), scale);
        }
        if (!shapeDirty && frame.SameAs(_frame)) return;
        RemoveFixtures();
        _building = body;
        collider.CreateShapes(this, frame, collider.isTrigger ? 0f : SolidDensity);
        _building = null;
        // A trigger is a sensor: the engine only tests its overlaps and never builds or solves a contact for it.
        foreach (var f in fixtures)
        {
            f.Tag = collider;
            f.IsSensor = collider.isTrigger;
        }
        _layer = -1;
        _frame = frame;
        shapeDirty = false;
        _owner?.link.Adopt(collider);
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

    private void ApplyFilter(CollisionMatrix2D matrix, int layer)
    {
        _layer = layer;
        _matrixVersion = matrix.Version;
        var category = (Category)(1u << layer);
        var collidesWith = (Category)matrix.MaskOf(layer);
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
