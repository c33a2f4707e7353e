using System.Numerics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.UI;

/// <summary>Sets its canvas' scale factor from the screen size and a reference resolution.</summary>
public sealed class CanvasScaler : Component
{
    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution { get; set; } = new(800f, 600f);

    /// <summary>0 fits the width, 1 the height; between blends them logarithmically.</summary>
    public float matchWidthOrHeight { get; set; }

    /// <summary>The factor used in constant pixel size mode.</summary>
    public float scaleFactor { get; set; } = 1f;

    /// <summary>The canvas scale for a surface of <paramref name="size"/> pixels.</summary>
    public float ScaleFor(Vector2 size)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return scaleFactor;
        if (referenceResolution.X <= 0f || referenceResolution.Y <= 0f || size.X <= 0f || size.Y <= 0f) return 1f;
        var logWidth = MathF.Log2(size.X / referenceResolution.X);
        var logHeight = MathF.Log2(size.Y / referenceResolution.Y);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * Mathf.Clamp01(matchWidthOrHeight));
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (CanvasScaler)source;
        uiScaleMode = s.uiScaleMode;
        referenceResolution = s.referenceResolution;
        matchWidthOrHeight = s.matchWidthOrHeight;
        scaleFactor = s.scaleFactor;
    }
}
