/*
 * Checks how Texture2D.ReadPixels cuts its area, asks the drawing device for pixels and stores
 * them, and that releasing a render texture reaches the device. A fake device stands in
 * Graphics.Device and records its last arguments. Its pixels carry their own source coordinates,
 * so a test can tell from a colour where a stored pixel was read.
 */
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Drawing;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Platform.Rendering;

public sealed class ReadPixelsTests : IDisposable
{
    private readonly Harness _harness = new();
    private readonly FakeDevice _device = new();

    public ReadPixelsTests() => Graphics.Device = _device;

    public void Dispose()
    {
        // Device and active target are static, so they are cleared here to keep later tests from
        // reading through this fake.
        Graphics.Device = null;
        RenderTexture.active = null;
        _harness.Dispose();
    }

    /// <summary>Answers every read with pixels whose red channel is the source x and green the source y.</summary>
    private sealed class FakeDevice : IDrawingDevice
    {
        public RenderTexture? LastSource;
        public RectInt LastArea;
        public Texture? Released;

        public void RenderCamera(Camera camera) { }

        public void DrawRendererNow(Renderer renderer, Camera camera) { }

        public Color[]? ReadPixels(RenderTexture? source, RectInt area)
        {
            LastSource = source;
            LastArea = area;
            // Row by row, width pixels per row, starting with the lowest y of the area.
            var pixels = new Color[area.width * area.height];
            for (var y = 0; y < area.height; y++)
                for (var x = 0; x < area.width; x++) pixels[y * area.width + x] = new Color(area.x + x, area.y + y, 0f);
            return pixels;
        }

        public uint TextureId(RenderTexture texture) => 0u;

        public void Release(Texture texture) => Released = texture;
    }

    [Fact]
    public void PixelsOfTheActiveTargetLandAtTheDestinationCorner()
    {
        var target = new RenderTexture(8, 8);
        RenderTexture.active = target;
        var photo = new Texture2D(4, 4);

        photo.ReadPixels(new Rect(2f, 3f, 2f, 2f), 1, 1);

        Assert.Same(target, _device.LastSource);
        Assert.Equal(new RectInt(2, 3, 2, 2), _device.LastArea);
        Assert.True(photo.GetPixel(1, 1) == new Color(2f, 3f, 0f));
        // Source (2, 3) lands at destination (1, 1), so one step further in both directions, (2,
        // 2) holds source (3, 4).
        Assert.True(photo.GetPixel(2, 2) == new Color(3f, 4f, 0f));
        Assert.True(photo.GetPixel(0, 0) == Color.clear);
    }

    [Fact]
    public void ReadsPastTheTextureEdgeAreCutOff()
    {
        var photo = new Texture2D(2, 2);

        // Starting at (1, 1) in a 2 by 2 texture leaves room for a single pixel of the 4 by 4
        // request. No target is active, so the source is null, meaning the screen.
        photo.ReadPixels(new Rect(0f, 0f, 4f, 4f), 1, 1);

        Assert.Null(_device.LastSource);
        Assert.True(photo.GetPixel(1, 1) == new Color(0f, 0f, 0f));
        Assert.True(photo.GetPixel(0, 0) == Color.clear);
    }

    [Fact]
    public void AReadOfTheScreenIsCutToTheScreen()
    {
        var photo = new Texture2D(4, 4);

        photo.ReadPixels(new Rect(1278f, 718f, 10f, 10f), 0, 0);

        // The expected area ends at 1280 by 720. The photo has room for 4 by 4, so the screen edge
        // is what cuts it to 2 by 2.
        Assert.Equal(new RectInt(1278, 718, 2, 2), _device.LastArea);
    }

    [Fact]
    public void ReleasingARenderTextureFreesItsDeviceCopy()
    {
        var target = new RenderTexture(8, 8);

        target.Release();

        Assert.Same(target, _device.Released);
    }
}
