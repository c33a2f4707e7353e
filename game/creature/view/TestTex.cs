using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Creature.View;

/// <summary>
/// Developer view of decal-banded part textures: one per pair of body material and part material, showing the
/// pair (2, 7) on its own renderer.
/// </summary>
public sealed class TestTex : Component
{
    private const int MinWidth = 16;
    private const int MaxWidth = 128;
    private const int ShownBody = 2;
    private const int ShownPart = 7;

    public ChastiTela? ch;
    public Texture2D?[,] textures = new Texture2D?[0, 0];
    public float k1;
    public float k2;
    public static Texture2D? tend;

    public override void Start()
    {
        ch = GameObject.Find(CreatureNames.Catalogue)?.GetComponent<ChastiTela>();
        if (ch is null) return;
        textures = new Texture2D?[ch.materialTelo.Length, ch.materialChasti.Length];
        for (var i = 0; i < ch.materialTelo.Length; i++)
        {
            for (var j = 0; j < ch.materialChasti.Length; j++)
            {
                var s = ch.materialChasti[j].mainTexture as Texture2D;
                var decal = i < ch.decals.Length ? ch.decals[i] : -1;
                textures[i, j] = decal == -1 || s is null || decal >= ch.dopTextures.Length ? s : NewTexture(s, ch.dopTextures[decal]);
            }
        }
        // A catalogue without the shown pair has nothing to show.
        var renderer = GetComponent<Renderer>();
        if (renderer is not null && ShownBody < textures.GetLength(0) && ShownPart < textures.GetLength(1))
            renderer.material.mainTexture = textures[ShownBody, ShownPart];
    }

    public Texture2D NewTexture(Texture2D text, Color dop)
    {
        tend = DecalBand.Paint(text, dop, k1, k2, MinWidth, MaxWidth);
        return tend;
    }
}
