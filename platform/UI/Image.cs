/*
 * Draws a sprite's share of its texture, or a plain quad when there is no sprite, over the
 * widget's rectangle. Draw works out texture coordinates and a texture id, then hands UiPainter
 * one quad or, for a Filled image, a fan of points cut by FillShape.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>A sprite (or a plain colour) filling the widget's rectangle, whole or in part.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? sprite { get; set; }
    public ImageType type { get; set; } = ImageType.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;
    public int fillOrigin { get; set; }
    public bool fillClockwise { get; set; } = true;

    /// <summary>Shown part of a filled image, clamped to [0, 1].</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    internal override void Draw(in UiDrawItem item)
    {
        var uv = SpriteUv(sprite);
        var id = UiTextures.Id(sprite?.texture);
        var bottomUp = sprite?.texture is RenderTexture;
        if (type != ImageType.Filled)
        {
            UiPainter.Quad(item, item.rect, uv, id, bottomUp);
            return;
        }
        // The points sit on the stack, so no array is allocated per draw; only the first n are
        // passed on.
        Span<Vector2> fan = stackalloc Vector2[FillShape.MaxPoints];
        var n = FillShape.Build(item.rect, fillMethod, fillOrigin, fillClockwise, _fillAmount, fan);
        UiPainter.Fan(item, fan[..n], uv, id, bottomUp);
    }

    /// <summary>
    /// Divides the sprite's pixel rectangle by the texture size: 32 by 64 pixels at (64, 0) in a
    /// 128 by 128 texture gives (0.5, 0, 0.25, 0.5). The early return also keeps a zero size out of
    /// the division.
    /// </summary>
    private static Rect SpriteUv(Sprite? s)
    {
        if (s is null || s.texture.width == 0 || s.texture.height == 0) return new Rect(0f, 0f, 1f, 1f);
        var w = s.texture.width;
        var h = s.texture.height;
        return new Rect(s.rect.x / w, s.rect.y / h, s.rect.width / w, s.rect.height / h);
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Image)source;
        sprite = s.sprite;
        type = s.type;
        fillMethod = s.fillMethod;
        fillOrigin = s.fillOrigin;
        fillClockwise = s.fillClockwise;
        _fillAmount = s._fillAmount;
    }
}
