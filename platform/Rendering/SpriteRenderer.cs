using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering;

/// <summary>Draws a sprite in the object's plane, tinted by <see cref="color"/>.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    /// <summary>World box around the sprite's four corners where it stands now; empty at the object without a sprite.</summary>
    public Bounds bounds
    {
        get
        {
            var t = transform;
            if (sprite is null) return new Bounds(t.position, Vector3.Zero);
            var size = sprite.size;
            var low = -sprite.pivot * size;
            var box = new Bounds(t.TransformPoint(new Vector3(low, 0f)), Vector3.Zero);
            box.Encapsulate(t.TransformPoint(new Vector3(low.X + size.X, low.Y, 0f)));
            box.Encapsulate(t.TransformPoint(new Vector3(low.X, low.Y + size.Y, 0f)));
            box.Encapsulate(t.TransformPoint(new Vector3(low + size, 0f)));
            return box;
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (SpriteRenderer)source;
        sprite = s.sprite;
        color = s.color;
        flipX = s.flipX;
        flipY = s.flipY;
    }
}
