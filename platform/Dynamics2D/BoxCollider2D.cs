/*
 * Holds an unscaled rectangle size and turns it into one polygon fixture when the collider's link
 * rebuilds; setting a different size only marks the shape dirty.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>A rectangle of <see cref="size"/> in the object's local axes.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height before scaling.</summary>
    public Vector2 size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            MarkShapeDirty();
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        _size = ((BoxCollider2D)source)._size;
    }

    /// <summary>
    /// AddBox takes half extents, hence the 0.5: size (2, 1) at scale (3, 1) gives (3, 0.5).
    /// </summary>
    internal override void CreateShapes(ColliderLink2D to, in ShapeFrame2D frame, float density)
        => to.AddBox(frame.Center, _size * frame.Scale * 0.5f, frame.Angle, density);
}
