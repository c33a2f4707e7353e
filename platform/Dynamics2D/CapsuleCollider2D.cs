using System.Numerics;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>
/// A capsule filling <see cref="size"/>: round ends of the short side's diameter along <see cref="direction"/>;
/// a capsule no longer than it is wide is a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection2D _direction = CapsuleDirection2D.Vertical;

    /// <summary>Width and height before scaling, round ends included.</summary>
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

    /// <summary>The long axis.</summary>
    public CapsuleDirection2D direction
    {
        get => _direction;
        set
        {
            if (_direction == value) return;
            _direction = value;
            MarkShapeDirty();
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (CapsuleCollider2D)source;
        _size = s._size;
        _direction = s._direction;
    }

    internal override void CreateShapes(ColliderLink2D to, in ShapeFrame2D frame, float density)
    {
        var scaled = _size * frame.Scale;
        var vertical = _direction == CapsuleDirection2D.Vertical;
        var radius = (vertical ? scaled.X : scaled.Y) * 0.5f;
        var half = MathF.Max((vertical ? scaled.Y : scaled.X) * 0.5f - radius, 0f);
        if (half <= 0f)
        {
            to.AddCircle(frame.Center, radius, density);
            return;
        }
        var axis = vertical ? frame.AxisY : frame.AxisX;
        var boxHalf = vertical ? new Vector2(radius, half) : new Vector2(half, radius);
        to.AddBox(frame.Center, boxHalf, frame.Angle, density);
        to.AddCircle(frame.Center + axis * half, radius, density);
        to.AddCircle(frame.Center - axis * half, radius, density);
    }
}
