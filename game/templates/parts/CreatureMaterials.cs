using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Templates.Parts;

/// <summary>The body and part materials generated materials are copied from, and the creature colours of the decals.</summary>
internal static class CreatureMaterials
{
    [BuiltOnce]
    private static Material[]? _body;
    [BuiltOnce]
    private static Material[]? _parts;

    /// <summary>Creature colours that go with the body materials, referred to by <see cref="BodyDecals"/>.</summary>
    public static readonly Color[] DecalColors =
    [
        new(0.24f, 0.13f, 0.07f),
        new(0.96f, 0.94f, 0.86f),
        new(0.62f, 0.08f, 0.1f),
        new(0.05f, 0.06f, 0.1f),
    ];

    /// <summary>Per body material, the decal colour that goes with it, or -1 for none.</summary>
    public static readonly int[] BodyDecals = [-1, 0, 2, -1, 1, 3, 0, -1];

    public static Material[] Body()
    {
        if (_body is not null) return _body;
        _body = new Material[CreatureTextures.BodyPatterns.Length];
        for (var i = 0; i < _body.Length; i++)
        {
            var m = new Material(Material.CreatureShader) { name = "Telo" + CreatureTextures.BodyPatterns[i].Name };
            m.mainTexture = CreatureTextures.Body(i);
            m.SetColor(MaterialProperties.Color, Color.green);
            m.SetColor(MaterialProperties.DopColor, Color.white);
            m.SetFloat(MaterialProperties.UseUv2, 1f);
            m.SetFloat(MaterialProperties.ColorMask, 1f);
            _body[i] = m;
        }
        return _body;
    }

    public static Material[] Parts()
    {
        if (_parts is not null) return _parts;
        _parts = new Material[CreatureTextures.PartPatterns.Length];
        for (var i = 0; i < _parts.Length; i++)
        {
            var m = new Material(Material.CreatureShader) { name = "Chast" + CreatureTextures.PartPatterns[i].Name };
            m.mainTexture = CreatureTextures.Part(i);
            m.SetColor(MaterialProperties.Color, Color.green);
            m.SetColor(MaterialProperties.Color2, new Color(1f, 0.8f, 0f));
            m.SetColor(MaterialProperties.Color3, Color.white);
            m.SetFloat(MaterialProperties.ColorMask, 1f);
            _parts[i] = m;
        }
        return _parts;
    }
}
