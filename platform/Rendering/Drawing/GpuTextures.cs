/*
 * Keeps device-side copies of pictures, so drawing code can ask for one at each draw and pay for
 * an upload only when something changed. Get sends a plain texture through Upload, which compares
 * its version and the size limit with those last used, reduces and packs the pixels, then creates
 * or refreshes the device texture. Render textures and scratch targets are made on first request
 * and afterwards handed out from their tables. Release and ReleaseScene drop table entries
 * together with their device memory, so a later request builds them anew.
 */
using Aquagenesis.Platform.Mathematics;
using Raylib_cs;
using Color = Aquagenesis.Platform.Mathematics.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>Device copies of textures and render targets, refreshed when a texture's version changes.</summary>
internal sealed unsafe class GpuTextures
{
    private const int SoftDotSize = 64;

    private readonly Dictionary<Texture2D, Entry> _textures = new();
    private readonly Dictionary<RenderTexture, Entry> _targets = new();
    /// <summary>
    /// Keyed by width, height and slot, in that order. Two targets of one size that are in use at
    /// the same time need different slots, or both users draw into the same one.
    /// </summary>
    private readonly Dictionary<(int, int, int), RenderTexture2D> _scratch = new();
    private byte[] _bytes = [];

    public GpuTextures()
    {
        White = Solid(new Color(1f, 1f, 1f, 1f));
        Transparent = Solid(Color.clear);
        SoftDot = MakeSoftDot();
    }

    /// <summary>Stands in for a missing main texture.</summary>
    public RlTexture White { get; }

    /// <summary>Stands in for a missing decal: shows nothing.</summary>
    public RlTexture Transparent { get; }

    /// <summary>The default particle: a round, soft-edged dot.</summary>
    public RlTexture SoftDot { get; }

    /// <summary>
    /// The result is a handle to device memory owned here. A later size change or release frees
    /// that memory, so ask again for each draw instead of keeping the handle. A null texture gives
    /// the fallback.
    /// </summary>
    public RlTexture Get(Texture? texture, RlTexture fallback) => texture switch
    {
        Texture2D t => Upload(t),
        RenderTexture r => Target(r).Texture,
        _ => fallback,
    };

    /// <summary>The render target of a render texture, made on first use.</summary>
    public RenderTexture2D Target(RenderTexture texture)
    {
        if (!_targets.TryGetValue(texture, out var entry))
        {
            entry = new Entry { target = Raylib.LoadRenderTexture(texture.width, texture.height) };
            // Sample works on the entry's texture field, so the target's colour texture is put
            // there too. It belongs to the target and is freed with it, not on its own.
            entry.texture = entry.target.Texture;
            _targets[texture] = entry;
        }
        // Runs on each request, so a wrap or filter mode changed after the target was made still
        // takes effect.
        entry.Sample(texture);
        return entry.target;
    }

    /// <summary>A scratch target of a size (several per size by slot), kept until the scene unloads.</summary>
    public RenderTexture2D Scratch(int width, int height, int slot)
    {
        if (!_scratch.TryGetValue((width, height, slot), out var target))
        {
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
            _scratch[(width, height, slot)] = target;
        }
        return target;
    }

    public void Release(Texture texture)
    {
        // Removing and unloading go together: an entry left in the table would hand out a freed
        // device texture. For a texture without a copy, Remove returns false and nothing happens.
        if (texture is Texture2D t && _textures.Remove(t, out var entry)) Raylib.UnloadTexture(entry.texture);
        if (texture is RenderTexture r && _targets.Remove(r, out var target)) Raylib.UnloadRenderTexture(target.target);
    }

    /// <summary>Frees every copy made for the scene; the shared defaults stay.</summary>
    public void ReleaseScene()
    {
        foreach (var entry in _textures.Values) Raylib.UnloadTexture(entry.texture);
        foreach (var entry in _targets.Values) Raylib.UnloadRenderTexture(entry.target);
        foreach (var target in _scratch.Values) Raylib.UnloadRenderTexture(target);
        _textures.Clear();
        _targets.Clear();
        _scratch.Clear();
    }

    /// <summary>
    /// The three defaults are unloaded one by one because MakeDefault took them out of the table
    /// that ReleaseScene walks.
    /// </summary>
    public void Dispose()
    {
        ReleaseScene();
        Raylib.UnloadTexture(White);
        Raylib.UnloadTexture(Transparent);
        Raylib.UnloadTexture(SoftDot);
    }

    private RlTexture Upload(Texture2D texture)
    {
        if (!_textures.TryGetValue(texture, out var entry))
        {
            // Starts one version behind, so the check below finds a difference and uploads a new
            // entry even when the limit is 0, which is also the entry's initial limit.
            entry = new Entry { version = texture.version - 1 };
            _textures[texture] = entry;
        }
        var limit = QualitySettings.masterTextureLimit;
        // A changed quality limit counts like changed pixels, because the uploaded size depends on
        // it.
        if (entry.version != texture.version || entry.limit != limit)
        {
            var (width, height) = TextureReduction.Size(texture.width, texture.height, limit);
            var bytes = width == texture.width && height == texture.height
                ? Pack(texture.PixelsSpan)
                : Pack(TextureReduction.Reduce(texture.PixelsSpan, texture.width, texture.height, width, height));
            // A new size needs a new device texture; the same size is refreshed in place.
            if (entry.texture.Id != 0 && (entry.texture.Width != width || entry.texture.Height != height))
            {
                Raylib.UnloadTexture(entry.texture);
                entry.texture = default;
            }
            fixed (byte* data = bytes)
            {
                // Id 0 marks an entry without a device texture: a new one, or one whose old size
                // was unloaded just above.
                if (entry.texture.Id != 0)
                {
                    Raylib.UpdateTexture(entry.texture, data);
                }
                else
                {
                    var id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
                    entry.texture = new RlTexture { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                }
            }
            // Recorded only after the upload, so if reducing or packing throws, the next request
            // tries again.
            entry.version = texture.version;
            entry.limit = limit;
        }
        entry.Sample(texture);
        return entry.texture;
    }

    /// <summary>Float colours to clamped RGBA bytes, row 0 first (our bottom row lands at v = 0).</summary>
    private byte[] Pack(ReadOnlySpan<Color> pixels)
    {
        // Four bytes per pixel, so a 64 by 64 picture needs 16384. The buffer only grows, and
        // smaller pictures reuse it.
        if (_bytes.Length < pixels.Length * 4) _bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            _bytes[i * 4] = ColorBytes.ToByte(c.r);
            _bytes[i * 4 + 1] = ColorBytes.ToByte(c.g);
            _bytes[i * 4 + 2] = ColorBytes.ToByte(c.b);
            _bytes[i * 4 + 3] = ColorBytes.ToByte(c.a);
        }
        // The array can be longer than the picture, and the next call overwrites it, so it must be
        // uploaded before anything else is packed.
        return _bytes;
    }

    private RlTexture Solid(Color c)
    {
        var t = new Texture2D(1, 1);
        t.SetPixel(0, 0, c);
        return MakeDefault(t);
    }

    private RlTexture MakeSoftDot()
    {
        var t = new Texture2D(SoftDotSize, SoftDotSize) { wrapMode = TextureWrapMode.Clamp };
        for (var y = 0; y < SoftDotSize; y++)
            for (var x = 0; x < SoftDotSize; x++)
            {
                // Maps pixel centres to -1..1 across the dot: x = 0 gives -0.984 and x = 63 gives
                // 0.984, so the dot is symmetric about the middle.
                var dx = (x + 0.5f) / SoftDotSize * 2f - 1f;
                var dy = (y + 0.5f) / SoftDotSize * 2f - 1f;
                // 1 at the centre, 0 from the inscribed circle outwards; the clamp keeps the
                // corners, about 1.39 from the centre, from going negative.
                var fall = Mathf.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy));
                // Smoothstep on the alpha flattens the slope at the centre and at the rim: a fall
                // of 0.5 stays 0.5, while 0.25 drops to about 0.16.
                t.SetPixel(x, y, new Color(1f, 1f, 1f, fall * fall * (3f - 2f * fall)));
            }
        return MakeDefault(t);
    }

    /// <summary>
    /// Uploads like any texture, then forgets the entry without unloading it. Were it left in the
    /// table, ReleaseScene would free a default that later scenes still use.
    /// </summary>
    private RlTexture MakeDefault(Texture2D t)
    {
        var gpu = Upload(t);
        _textures.Remove(t);
        return gpu;
    }

    /// <summary>One device texture, with the version and sampling last given to it.</summary>
    private sealed class Entry
    {
        public RlTexture texture;
        public RenderTexture2D target;
        public int version;
        public int limit;
        /// <summary>
        /// Null until the first Sample, so a new entry has both modes set whatever the source asks
        /// for.
        /// </summary>
        private TextureWrapMode? _wrap;
        private FilterMode? _filter;

        /// <summary>Sets wrapping and filtering when they changed; each change costs the device a state switch.</summary>
        public void Sample(Texture source)
        {
            if (_wrap != source.wrapMode)
            {
                Raylib.SetTextureWrap(texture, source.wrapMode == TextureWrapMode.Clamp ? TextureWrap.Clamp : TextureWrap.Repeat);
                _wrap = source.wrapMode;
            }
            if (_filter != source.filterMode)
            {
                Raylib.SetTextureFilter(texture, source.filterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
                _filter = source.filterMode;
            }
        }
    }
}
