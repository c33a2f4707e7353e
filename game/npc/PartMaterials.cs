/*
 * Gives each of a part's four mesh groups a material key built from the bot's body colour, then
 * the material that key selects. All visits the groups in order; GenerateMaterial picks an eye or
 * a regular key, stores it on the part and assigns the material to the group's renderers. The keys
 * consume draws from BotDraws, so reordering groups or draws can change how a bot looks.
 */
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Npc;

/// <summary>A placed part's four mesh groups get keys and materials derived from the bot's body colour.</summary>
internal static class PartMaterials
{
    private const float ColourShift = 0.4f;
    private const int EyeRimGroup = 3;

    public static void All(BotGenerator g, ChangeMaterial part)
    {
        GenerateMaterial(g, part, part.o1, 0);
        GenerateMaterial(g, part, part.o2, 1);
        GenerateMaterial(g, part, part.o3, 2);
        GenerateMaterial(g, part, part.o4, 3);
    }

    /// <summary>An absent group draws nothing; a present but empty one still draws.</summary>
    public static void GenerateMaterial(BotGenerator g, ChangeMaterial part, GameObject[]? group, int i)
    {
        if (group is null) return;
        // changeMater counts groups from 1: a value of 3 makes o3, index 2, the decal group, and 0
        // selects none.
        var decal = part.changeMater == i + 1;
        var key = part.glaz ? EyeKey(g, i, decal) : RegularKey(g, decal);
        part.materialKey[i] = key;
        // The key is stored before this exit, so without the catalogue the part still carries its
        // keys and only the renderers stay untouched.
        if (!g.chasti.Exists()) return;
        var material = g.chasti.GetMaterial(key);
        foreach (var obj in group)
        {
            var renderer = obj.Exists() ? obj.GetComponent<Renderer>() : null;
            if (renderer is not null) renderer.sharedMaterial = material;
        }
    }

    private static MaterialCollectionKey RegularKey(BotGenerator g, bool decal)
    {
        var texture = Texture(g);
        var color2 = BotDraws.Sum(g.teloColor, BotDraws.RandColor(ColourShift, "part colour 2"));
        var color3 = BotDraws.Sum(g.teloColor, BotDraws.RandColor(ColourShift, "part colour 3"));
        return new MaterialCollectionKey(texture, g.teloColor, color2, color3, decal);
    }

    private static MaterialCollectionKey EyeKey(BotGenerator g, int i, bool decal)
    {
        // Returning before Texture means an undrawn rim takes texture 0 and consumes no draw.
        if (i == EyeRimGroup && !g.EyeRimDraws) return new MaterialCollectionKey(0, Color.white, g.teloColor, g.teloColor, decal);
        var texture = Texture(g);
        var shade = i == 0 ? Color.black : Color.white;
        return new MaterialCollectionKey(texture, g.teloColor, shade, shade, decal);
    }

    private static int Texture(BotGenerator g)
        => BotDraws.Choice(g.chasti.Exists() ? g.chasti.materialChasti.Length : 0, "part texture");
}
