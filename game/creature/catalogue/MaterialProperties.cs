namespace Aquagenesis.Creature.Catalogue;

/// <summary>
/// Shader properties of creature materials. Part and body textures are colour masks: red, green and blue weigh
/// the main, second and third colour and their sum carries the shading, so
/// albedo = _Color x r + _Color2 x _DopColor x g + _Color3 x b (an unset colour reads white), with _DecalTex
/// laid over by its alpha.
/// </summary>
public static class MaterialProperties
{
    public const string Color = "_Color";
    public const string Color2 = "_Color2";
    public const string Color3 = "_Color3";
    public const string DopColor = "_DopColor";

    /// <summary>1 on every creature material: its texture is a colour mask, not a picture.</summary>
    public const string ColorMask = "_ColorMask";

    /// <summary>1 on body materials: their texture follows the body's second texture-coordinate set.</summary>
    public const string UseUv2 = "_UseUv2";
}
