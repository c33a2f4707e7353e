using Aquagenesis.Creature;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Templates.Parts;

/// <summary>Builds the scene object "ChastiTela": the catalogue with its part templates, materials and decal settings.</summary>
public static class ChastiTelaTemplate
{
    private const float BandHeight = 0.18f;
    private const float FadeLength = 0.3f;
    private const int MinTextureWidth = 16;
    private const int MaxTextureWidth = 128;

    public static GameObject Create()
    {
        BodyModelTemplate.Register();
        var go = new GameObject(CreatureNames.Catalogue);
        go.AddComponent(new ChastiTela
        {
            // Each scene's catalogue gets its own list: the play set-up swaps its entries for play templates.
            obj = (GameObject[])PartCatalogue.Templates().Clone(),
            materialTelo = CreatureMaterials.Body(),
            materialChasti = CreatureMaterials.Parts(),
            dopTextures = CreatureMaterials.DecalColors,
            dopTextures0 = CreatureTextures.Decal(),
            decals = CreatureMaterials.BodyDecals,
            k1 = BandHeight,
            k2 = FadeLength,
            min = MinTextureWidth,
            max = MaxTextureWidth,
        });
        return go;
    }
}
