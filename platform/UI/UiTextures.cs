using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Raylib_cs;

using Texture2D = Aquagenesis.Platform.Rendering.Texture2D;

namespace Aquagenesis.Platform.UI;

/// <summary>GPU copies of the textures widgets show, refreshed when a texture's pixels change and released with the scene.</summary>
internal static class UiTextures
{
    private static readonly Dictionary<Texture, (Raylib_cs.Texture2D gpu, int version)> Uploaded = new(ReferenceEqualityComparer.Instance);

    /// <summary>The GPU texture id for a texture, or Raylib's white texture when there is none.</summary>
    internal static unsafe uint Id(Texture? texture)
    {
        if (texture is null) return Rlgl.GetTextureIdDefault();
        // A render texture's pixels live only on the drawing device, in its own target.
        if (texture is RenderTexture target && Graphics.Device is { } device) return device.TextureId(target);
        if (texture is not Texture2D pixels) return Rlgl.GetTextureIdDefault();
        if (Uploaded.TryGetValue(texture, out var entry) && entry.version == texture.version) return entry.gpu.Id;
        if (entry.gpu.Id != 0u) Raylib.UnloadTexture(entry.gpu);

        var bytes = new byte[pixels.width * pixels.height * 4];
        var source = pixels.PixelsSpan;
        // Our row 0 is the bottom; GPU images start at the top.
        for (var y = 0; y < pixels.height; y++)
        {
            var row = (pixels.height - 1 - y) * pixels.width;
            for (var x = 0; x < pixels.width; x++)
            {
                var c = source[y * pixels.width + x];
                var o = (row + x) * 4;
                bytes[o] = ToByte(c.r);
                bytes[o + 1] = ToByte(c.g);
                bytes[o + 2] = ToByte(c.b);
                bytes[o + 3] = ToByte(c.a);
            }
        }
        Raylib_cs.Texture2D gpu;
        fixed (byte* data = bytes)
        {
            var image = new Raylib_cs.Image { Data = data, Width = pixels.width, Height = pixels.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(gpu, texture.wrapMode == TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
        Uploaded[texture] = (gpu, texture.version);
        return gpu.Id;
    }

    internal static byte ToByte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);

    /// <summary>Frees every uploaded copy (scene teardown); they are made again on demand.</summary>
    internal static void Release()
    {
        if (Raylib.IsWindowReady())
            foreach (var (gpu, _) in Uploaded.Values) Raylib.UnloadTexture(gpu);
        Uploaded.Clear();
    }
}
