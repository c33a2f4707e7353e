using System.Numerics;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Platform.Rendering;

/// <summary>
/// A shader name with named properties, shared between renderers unless a renderer asks for its own copy.
/// The mesh shaders read: "_Color" (main tint; its alpha fades), "_MainTex" (times "_Color"), "_DopColor"
/// (second body colour, on the side facing down in the mesh's own space, only when set), "_DecalTex" (on the
/// second UV set, else the first; tinted by "_Color2", laid on by its alpha), "_Color3" (tint of the edge
/// glow), "_DecalTex0" and "_DecalTex2" (further layers laid on by alpha) and "_LevelColor" (multiplies the
/// result). With "_ColorMask" = 1 the main texture is a colour mask instead: its red, green and blue weigh
/// "_Color", "_Color2" x "_DopColor" and "_Color3", and the decal is laid on untinted; with "_UseUv2" = 1 the
/// main texture follows the second UV set. Each texture's offset and tiling applies. <see cref="CreatureShader"/> is lit; <see cref="UnlitShader"/>,
/// <see cref="SpriteShader"/> and <see cref="BackgroundShader"/> are not.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> _offsets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> _scales = new(StringComparer.Ordinal);

    public const string CreatureShader = "Creature";
    public const string UnlitShader = "Unlit";
    public const string SpriteShader = "Sprite";
    public const string BackgroundShader = "Background";

    /// <summary>True for the shaders the platform draws itself; any other name is looked up in <see cref="ShaderLibrary"/>.</summary>
    public static bool IsBuiltIn(string shader)
        => shader is CreatureShader or UnlitShader or SpriteShader or BackgroundShader;

    public Material(string shader = CreatureShader)
    {
        this.shader = shader;
    }

    /// <summary>A copy of another material (new Material(source)).</summary>
    public Material(Material source)
    {
        shader = source.shader;
        name = source.name;
        renderQueue = source.renderQueue;
        foreach (var kv in source._colors) _colors[kv.Key] = kv.Value;
        foreach (var kv in source._textures) _textures[kv.Key] = kv.Value;
        foreach (var kv in source._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in source._offsets) _offsets[kv.Key] = kv.Value;
        foreach (var kv in source._scales) _scales[kv.Key] = kv.Value;
    }

    public string shader { get; set; }
    public string name { get; set; } = "Material";

    /// <summary>Draw order bucket; 3000 and above is drawn as transparent.</summary>
    public int renderQueue { get; set; } = 2000;

    /// <summary>Bumped on every property change.</summary>
    public int version { get; private set; }

    public Color color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public Texture? mainTexture
    {
        get => GetTexture("_MainTex");
        set => SetTexture("_MainTex", value);
    }

    public bool HasProperty(string property)
        => _colors.ContainsKey(property) || _textures.ContainsKey(property) || _floats.ContainsKey(property);

    public Color GetColor(string property) => _colors.TryGetValue(property, out var c) ? c : Color.white;

    public void SetColor(string property, Color value)
    {
        _colors[property] = value;
        version++;
    }

    public Texture? GetTexture(string property) => _textures.TryGetValue(property, out var t) ? t : null;

    public void SetTexture(string property, Texture? value)
    {
        _textures[property] = value;
        version++;
    }

    public float GetFloat(string property) => _floats.TryGetValue(property, out var f) ? f : 0f;

    public void SetFloat(string property, float value)
    {
        _floats[property] = value;
        version++;
    }

    public Vector2 GetTextureOffset(string property) => _offsets.TryGetValue(property, out var v) ? v : Vector2.Zero;

    public void SetTextureOffset(string property, Vector2 value)
    {
        _offsets[property] = value;
        version++;
    }

    public Vector2 GetTextureScale(string property) => _scales.TryGetValue(property, out var v) ? v : Vector2.One;

    public void SetTextureScale(string property, Vector2 value)
    {
        _scales[property] = value;
        version++;
    }

    /// <summary>The tables themselves, so drawing walks them without allocating.</summary>
    internal Dictionary<string, Color> ColorTable => _colors;
    internal Dictionary<string, Texture?> TextureTable => _textures;
    internal Dictionary<string, float> FloatTable => _floats;

    public IEnumerable<KeyValuePair<string, Color>> Colors => _colors;
    public IEnumerable<KeyValuePair<string, Texture?>> Textures => _textures;
    public IEnumerable<KeyValuePair<string, float>> Floats => _floats;
}
