using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Platform.UI;

/// <summary>A texture (a render target, a generated picture) stretched over the widget's rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? texture { get; set; }

    /// <summary>The part of the texture shown, in normalised coordinates (y up).</summary>
    public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);

    internal override void Draw(in UiDrawItem item)
        => UiPainter.Quad(item, item.rect, uvRect, UiTextures.Id(texture), texture is RenderTexture);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (RawImage)source;
        texture = s.texture;
        uvRect = s.uvRect;
    }
}
