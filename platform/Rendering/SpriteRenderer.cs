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
