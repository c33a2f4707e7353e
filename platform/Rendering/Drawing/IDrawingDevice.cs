using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>What the platform asks of the drawing device behind the window.</summary>
internal interface IDrawingDevice
{
    /// <summary>Draws one camera into its target texture, or the screen.</summary>
    void RenderCamera(Camera camera);

    void DrawRendererNow(Renderer renderer, Camera camera);

    /// <summary>Pixels of a rectangle (y up) of a render texture, or of the screen when null; row 0 is the bottom.</summary>
    Color[]? ReadPixels(RenderTexture? source, RectInt area);

    /// <summary>The device texture holding a render texture's pixels, made on first use, for widgets to show.</summary>
    uint TextureId(RenderTexture texture);

    /// <summary>Frees the device copy of a texture; it is made again when next drawn.</summary>
    void Release(Texture texture);
}
