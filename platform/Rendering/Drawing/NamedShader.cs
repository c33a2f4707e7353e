/*
 * Feeds a shader from whatever properties a material happens to carry, finding uniforms by name
 * instead of from a fixed list. BeginCamera sets the light, eye and fog uniforms and comes before
 * a camera's first Bind. Bind hands the material's textures to free map slots on each call, then
 * writes colours, floats and tilings only when the material or its version changed. Names the
 * shader lacks resolve to a negative location and are skipped throughout.
 */
using System.Numerics;
using Aquagenesis.Platform.Core;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>One shader of the <see cref="ShaderLibrary"/> on the device: binds a material's properties to the uniforms of their names.</summary>
internal sealed unsafe class NamedShader
{
    // The device binds cube maps at material maps 7 to 9, so plain textures use the others.
    private static readonly int[] TextureMaps = [0, 1, 2, 3, 4, 5, 6, 10, 11];

    private readonly Shader _shader;
    private RlMaterial _material;
    /// <summary>
    /// Locations are fixed once the shader is linked, so entries stay valid for the life of this
    /// object.
    /// </summary>
    private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _tilingLocations = new(StringComparer.Ordinal);
    private readonly int _lightDirection, _lightColor, _ambient, _viewPosition, _fogColor, _fogRange;
    private Material? _bound;
    private int _boundVersion;

    public NamedShader(string vertexSource, string fragmentSource)
    {
        _shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
        _lightDirection = Location("lightDirection");
        _lightColor = Location("lightColor");
        _ambient = Location("ambientColor");
        _viewPosition = Location("viewPosition");
        _fogColor = Location("fogColor");
        _fogRange = Location("fogRange");
    }

    public void BeginCamera(Camera camera)
    {
        // Forgets the last material, so the next Bind writes its values in full.
        _bound = null;
        Set(_lightDirection, Vector3.Normalize(Lighting.direction));
        Set(_lightColor, new Vector3(Lighting.color.r, Lighting.color.g, Lighting.color.b));
        Set(_ambient, new Vector3(Lighting.ambient.r, Lighting.ambient.g, Lighting.ambient.b));
        Set(_viewPosition, camera.transform.position);
        Set(_fogColor, Lighting.fogColor.ToVector4());
        if (_fogRange >= 0) Raylib.SetShaderValue(_shader, _fogRange, new Vector2(Lighting.fogStart, Lighting.fogEnd), ShaderUniformDataType.Vec2);
    }

    public RlMaterial Bind(Material material, GpuTextures textures)
    {
        var slot = 0;
        foreach (var (property, texture) in material.TextureTable)
        {
            var location = Cached(property);
            // A texture the shader does not use takes no slot. With A, B and C in the table and B
            // unknown to the shader, A gets map 0 and C map 1. Once the nine maps are taken,
            // further textures are left out.
            if (location < 0 || slot >= TextureMaps.Length) continue;
            var map = TextureMaps[slot++];
            _material.Maps[map].Texture = textures.Get(texture, textures.Transparent);
            // The device binds map i to the sampler at slot MapAlbedo + i. The material's shader
            // copy shares this location array, so the change reaches the draw.
            _shader.Locs[(int)ShaderLocationIndex.MapAlbedo + map] = location;
        }
        // Empties the maps this material did not fill; otherwise textures of the previous material
        // would stay attached to them.
        for (; slot < TextureMaps.Length; slot++)
        {
            _material.Maps[TextureMaps[slot]].Texture = default;
            _shader.Locs[(int)ShaderLocationIndex.MapAlbedo + TextureMaps[slot]] = -1;
        }
        // Only the values below may be skipped. The textures above are fetched each time, since
        // their pixels can change without a new material version.
        if (ReferenceEquals(material, _bound) && material.version == _boundVersion) return _material;
        _bound = material;
        _boundVersion = material.version;
        foreach (var (property, color) in material.ColorTable) Set(Cached(property), color.ToVector4());
        foreach (var (property, value) in material.FloatTable) Set(Cached(property), value);
        foreach (var (property, _) in material.TextureTable)
        {
            var scale = material.GetTextureScale(property);
            var offset = material.GetTextureOffset(property);
            Set(Tiling(property), new Vector4(scale.X, scale.Y, offset.X, offset.Y));
        }
        return _material;
    }

    public void Unload()
    {
        _material.Shader = default;
        Raylib.UnloadShader(_shader);
    }

    private int Cached(string name)
    {
        // A miss is stored too, as a negative location, so an unknown name is looked up just once.
        if (!_locations.TryGetValue(name, out var location))
        {
            location = Location(name);
            _locations[name] = location;
        }
        return location;
    }

    /// <summary>
    /// Keyed by the plain texture name, so the suffixed string is built only on the first lookup:
    /// "_MainTex" leads to "_MainTex_ST".
    /// </summary>
    private int Tiling(string texture)
    {
        if (!_tilingLocations.TryGetValue(texture, out var location))
        {
            location = Location(texture + "_ST");
            _tilingLocations[texture] = location;
        }
        return location;
    }

    private int Location(string name) => Raylib.GetShaderLocation(_shader, name);

    private void Set(int location, float value)
    {
        // Materials may carry properties this shader has no uniform for; those end here without a
        // device call.
        if (location >= 0) Raylib.SetShaderValue(_shader, location, value, ShaderUniformDataType.Float);
    }

    private void Set(int location, Vector3 value)
    {
        if (location >= 0) Raylib.SetShaderValue(_shader, location, value, ShaderUniformDataType.Vec3);
    }

    private void Set(int location, Vector4 value)
    {
        if (location >= 0) Raylib.SetShaderValue(_shader, location, value, ShaderUniformDataType.Vec4);
    }
}
