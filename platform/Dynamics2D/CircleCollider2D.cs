using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Dynamics2D;

/// <summary>A circle; its radius grows with the larger of the object's |x| and |y| scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Radius before scaling.</summary>
    public float radius
    {
        get => _radius;
        set
        {
            if (_radius == value) return;
            _radius = value;
            MarkShapeDirty();
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        _radius = ((CircleCollider2D)source)._radius;
    }

    internal override void CreateShapes(ColliderLink2D to, in ShapeFrame2D frame, float density)
        => to.AddCircle(frame.Center, _radius * MathF.Max(frame.Scale.X, frame.Scale.Y), density);
}
