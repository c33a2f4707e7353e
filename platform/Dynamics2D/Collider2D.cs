using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// A 2D collision shape. It joins the body of the nearest <see cref="Rigidbody2D"/> on its object or an ancestor
/// (a compound body whose colliders never touch each other); with none above it stays put as a static shape.
/// Sizes follow the object's |scale|, the offset its signed scale. A trigger reports overlaps instead of
/// colliding and adds no mass. Changes take effect at the next physics step or query.
/// </summary>
public abstract class Collider2D : Component
{
    private static int _nextId;

    internal readonly int id = Interlocked.Increment(ref _nextId);
    internal bool live;
    internal int queryStamp;
    private bool _isTrigger;
    private Vector2 _offset;

    private protected Collider2D() => link = new ColliderLink2D(this);

    internal ColliderLink2D link { get; }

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

    /// <summary>World box around the shape where it is now (flat in z); empty at the object's position while off.</summary>
    public Bounds bounds
    {
        get
        {
            var position = transform.position;
            if (!live) return new Bounds(position, Vector3.Zero);
            Physics2D.World.SyncForQuery();
            var box = new Bounds(position, Vector3.Zero);
            var first = true;
            foreach (var f in link.fixtures)
            {
                f.Body.GetTransform(out var pose);
                // The engine pads polygons with a thin skin; the bounds are those of the shape itself.
                var skin = f.Shape is PolygonShape ? f.Shape.Radius : 0f;
                for (var child = 0; child < f.Shape.ChildCount; child++)
                {
                    f.Shape.ComputeAABB(out AABB aabb, ref pose, child);
                    var part = new Bounds();
                    part.SetMinMax(
                        new Vector3(aabb.LowerBound.X + skin, aabb.LowerBound.Y + skin, position.Z),
                        new Vector3(aabb.UpperBound.X - skin, aabb.UpperBound.Y - skin, position.Z));
                    if (first) box = part;
                    else box.Encapsulate(part);
                    first = false;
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

    /// <summary>Adds this collider's shapes through <paramref name="to"/> at <paramref name="frame"/>.</summary>
    internal abstract void CreateShapes(ColliderLink2D to, in ShapeFrame2D frame, float density);

    private protected void MarkShapeDirty()
    {
        link.shapeDirty = true;
        if (live) Physics2D.World.MarkChanged();
    }
}
