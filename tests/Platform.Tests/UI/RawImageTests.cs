using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Rendering.Drawing;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Platform.UI;

public sealed class RawImageTests : IDisposable
{
    private readonly Harness _harness = new();
    private readonly TargetDevice _device = new();

    public RawImageTests() => Graphics.Device = _device;

    public void Dispose()
    {
        Graphics.Device = null;
        _harness.Dispose();
    }

    /// <summary>Keeps one device texture per render texture, numbered from 40 in the order they are asked for.</summary>
    private sealed class TargetDevice : IDrawingDevice
    {
        public readonly Dictionary<RenderTexture, uint> Targets = new();

        public void RenderCamera(Camera camera) { }

        public void DrawRendererNow(Renderer renderer, Camera camera) { }

        public Color[]? ReadPixels(RenderTexture? source, RectInt area) => null;

        public uint TextureId(RenderTexture texture)
        {
            if (!Targets.TryGetValue(texture, out var id)) Targets[texture] = id = 40u + (uint)Targets.Count;
            return id;
        }

        public void Release(Texture texture) { }
    }

    // A camera's picture shown by a widget comes from the device target the camera drew into.
    [Fact]
    public void RenderTextureIsShownFromItsDeviceTarget()
    {
        var still = new RenderTexture(64, 32);
        var other = new RenderTexture(64, 32);

        Assert.Equal(40u, UiTextures.Id(still));
        Assert.Equal(41u, UiTextures.Id(other));
        Assert.Equal(40u, UiTextures.Id(still));
    }
}
