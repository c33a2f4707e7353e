/*
 * Holds one shader program and one device material, and refills them for each material that comes
 * up for drawing. The constructor looks up the uniform locations once. BeginCamera writes light,
 * eye position and fog, and must run before a camera's first Bind. Bind then puts in four textures
 * and, when the material or its version differs from the last one bound, its colours, switches and
 * tilings. Uniforms keep their values between draws, which is what makes skipping the unchanged
 * ones possible.
 */
using System.Numerics;
using Raylib_cs;
using Color = Aquagenesis.Platform.Mathematics.Color;
using RlMaterial = Raylib_cs.Material;

namespace Aquagenesis.Platform.Rendering.Drawing;

/// <summary>
/// The mesh shader (lit creature look, or unlit) and the device material that carries it; binds one of our
/// materials' named properties before each draw.
/// </summary>
internal sealed unsafe class MeshShader
{
    private readonly Shader _shader;
    /// <summary>
    /// Shared by all binds: the struct Bind returns points to the same map array, so draw with it
    /// before binding another material.
    /// </summary>
    private RlMaterial _material;
    private readonly int _color, _color2, _color3, _dopColor, _levelColor, _dopAmount, _lit, _decal0St, _decal2St, _colorMask, _useUv2;
    /// <summary>
    /// The material whose values the uniforms now hold, with its version at that time; null forces
    /// the next Bind to write them all.
    /// </summary>
    private Material? _bound;
    private int _boundVersion;
    private readonly int _mainSt, _decalSt, _lightDirection, _lightColor, _ambient, _viewPosition, _rim, _fogColor, _fogRange;

    public MeshShader()
    {
        _shader = Raylib.LoadShaderFromMemory(ShaderSource.Load("mesh.vs.glsl"), ShaderSource.Load("mesh.fs.glsl"));
        _material = Raylib.LoadMaterialDefault();
        // The shader struct is copied here, but both copies point to one location array, so the
        // slot written further down reaches the material as well.
        _material.Shader = _shader;
        _color = Location("_Color");
        _color2 = Location("_Color2");
        _color3 = Location("_Color3");
        _dopColor = Location("_DopColor");
        _levelColor = Location("_LevelColor");
        _decal0St = Location("_DecalTex0_ST");
        _decal2St = Location("_DecalTex2_ST");
        // The device binds material map i to the sampler at location slot "map diffuse" + i; slot 3 has no default name.
        _shader.Locs[(int)ShaderLocationIndex.MapRoughness] = Location("texture3");
        _dopAmount = Location("dopAmount");
        _colorMask = Location("colorMask");
        _useUv2 = Location("useUv2");
        _lit = Location("lit");
        _mainSt = Location("_MainTex_ST");
        _decalSt = Location("_DecalTex_ST");
        _lightDirection = Location("lightDirection");
        _lightColor = Location("lightColor");
        _ambient = Location("ambientColor");
        _viewPosition = Location("viewPosition");
        _rim = Location("rimStrength");
        _fogColor = Location("fogColor");
        _fogRange = Location("fogRange");
    }

    /// <summary>Per-camera values: the light and the eye.</summary>
    public void BeginCamera(Camera camera)
    {
        // Makes the camera's first Bind write its values again, even for the material bound last.
        _bound = null;
        // The direction must not be zero, since normalising a zero vector gives NaN.
        Set(_lightDirection, Vector3.Normalize(Lighting.direction));
        Set(_lightColor, Rgb(Lighting.color));
        Set(_ambient, Rgb(Lighting.ambient));
        Set(_rim, Lighting.rimStrength);
        Set(_viewPosition, camera.transform.position);
        Set(_fogColor, Lighting.fogColor.ToVector4());
        Raylib.SetShaderValue(_shader, _fogRange, new Vector2(Lighting.fogStart, Lighting.fogEnd), ShaderUniformDataType.Vec2);
    }

    /// <summary>The device material showing <paramref name="material"/>.</summary>
    public RlMaterial Bind(Material material, GpuTextures textures)
    {
        // Textures are fetched on each call, ahead of the early return, because Get also uploads
        // changed pixels, and a texture can be repainted without its material's version moving.
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = textures.Get(material.GetTexture("_MainTex"), textures.White);
        _material.Maps[(int)MaterialMapIndex.Metalness].Texture = textures.Get(material.GetTexture("_DecalTex"), textures.Transparent);
        _material.Maps[(int)MaterialMapIndex.Normal].Texture = textures.Get(material.GetTexture("_DecalTex0"), textures.Transparent);
        _material.Maps[(int)MaterialMapIndex.Roughness].Texture = textures.Get(material.GetTexture("_DecalTex2"), textures.Transparent);
        // Runs of renderers sharing a material set its values once.
        if (ReferenceEquals(material, _bound) && material.version == _boundVersion) return _material;
        _bound = material;
        _boundVersion = material.version;
        Set(_color, material.GetColor("_Color").ToVector4());
        Set(_color2, material.GetColor("_Color2").ToVector4());
        Set(_color3, material.GetColor("_Color3").ToVector4());
        // A material without this property still writes both values. Otherwise the amount left by
        // the material before it would stay in force.
        var hasDop = material.HasProperty("_DopColor");
        Set(_dopColor, hasDop ? material.GetColor("_DopColor").ToVector4() : Vector4.One);
        Set(_dopAmount, hasDop ? 1f : 0f);
        Set(_lit, IsLit(material.shader) ? 1f : 0f);
        Set(_colorMask, material.GetFloat("_ColorMask"));
        Set(_useUv2, material.GetFloat("_UseUv2"));
        Set(_mainSt, Tiling(material, "_MainTex"));
        Set(_decalSt, Tiling(material, "_DecalTex"));
        Set(_decal0St, Tiling(material, "_DecalTex0"));
        Set(_decal2St, Tiling(material, "_DecalTex2"));
        Set(_levelColor, material.GetColor("_LevelColor").ToVector4());
        return _material;
    }

    public void Unload()
    {
        // Clears the material's copy of the handle, so it no longer names the program freed next.
        _material.Shader = default;
        Raylib.UnloadShader(_shader);
    }

    /// <summary>Everything but the unlit, sprite and background shaders gets the creature light.</summary>
    private static bool IsLit(string shader)
        => shader != Material.UnlitShader && shader != Material.SpriteShader && shader != Material.BackgroundShader;

    /// <summary>
    /// Packs scale into x and y and offset into z and w: scale (2, 2) with offset (0.5, 0) becomes
    /// (2, 2, 0.5, 0). The shader has to read them in that order.
    /// </summary>
    private static Vector4 Tiling(Material m, string property)
    {
        var scale = m.GetTextureScale(property);
        var offset = m.GetTextureOffset(property);
        return new Vector4(scale.X, scale.Y, offset.X, offset.Y);
    }

    /// <summary>
    /// Drops alpha, as the light uniforms are set as three-component vectors.
    /// </summary>
    private static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    private int Location(string name) => Raylib.GetShaderLocation(_shader, name);

    private void Set(int location, float value) => Raylib.SetShaderValue(_shader, location, value, ShaderUniformDataType.Float);

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(_shader, location, value, ShaderUniformDataType.Vec3);

    private void Set(int location, Vector4 value) => Raylib.SetShaderValue(_shader, location, value, ShaderUniformDataType.Vec4);
}
