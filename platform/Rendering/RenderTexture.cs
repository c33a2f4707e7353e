namespace Aquagenesis.Platform.Rendering;

/// <summary>
/// A texture a camera draws into; its pixels can be read back into a <see cref="Texture2D"/>. The pixels live
/// on the drawing device only and are dropped when the scene unloads: read back what must outlive it.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int depth = 24)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A render texture needs a positive size.");
        this.width = width;
        this.height = height;
        this.depth = depth;
    }

    public int depth { get; }

    /// <summary>The target that <c>Texture2D.ReadPixels</c> reads from.</summary>
    public static RenderTexture? active { get; set; }

    /// <summary>Frees the drawing device's copy; drawing into the texture again makes a fresh, cleared one.</summary>
    public void Release() => Graphics.Device?.Release(this);

    /// <summary>Marks the texture as redrawn.</summary>
    internal void Touch() => version++;
}
