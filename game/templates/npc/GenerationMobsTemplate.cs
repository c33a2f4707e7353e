/*
 * Assembles one object that carries both the spawner and the bot generator, and hands back the
 * generator. Create builds the bot and collider templates, wires them up with the player and the
 * layer masks, then has FillLists set the part lists by catalogue family. Both components leave
 * here disabled, so the caller's side has to enable them.
 */
using Aquagenesis.Creature;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Templates.Parts;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Templates.Npc;

/// <summary>The water stage's "Resp": the spawner (off until the first run ends) and the bot generator (off until the player is built).</summary>
public static class GenerationMobsTemplate
{
    public const int IdTemp = 1000;
    public const int Dlevel = 2;
    public const int NumLevel = 3;
    public const float TimeDelta = 1f;
    /// <summary>
    /// A layer index, not a mask: it must be shifted before it goes into a mask field.
    /// </summary>
    public const int PartLayer = 14;
    public const int PartRootLayer = 15;

    public static GenerationMobs Create(Transform player)
    {
        var resp = new GameObject(WaterNames.Resp);
        var spawner = resp.AddComponent<Respaun>();
        spawner.enabled = false;
        var collider = GameObject.CreateTemplate(CreatureNames.KeptCollider);
        collider.AddComponent<CircleCollider2D>();
        // The layer indices become bit masks here: body layer 8 gives 1 << 8 = 256, and part
        // layers 14 and 15 give 16384 + 32768 = 49152.
        var generator = resp.AddComponent(new GenerationMobs
        {
            obj0 = BotTemplate.Create(),
            tranMonst = player,
            resp = spawner,
            idTemp = IdTemp,
            dlevel = Dlevel,
            numLevel = NumLevel,
            timeDelta = TimeDelta,
            lMonstr = 1 << BotTemplate.BodyLayer,
            lChast = (1 << PartLayer) | (1 << PartRootLayer),
            template = collider,
        });
        FillLists(generator);
        generator.enabled = false;
        return generator;
    }

    /// <summary>The twelve part lists from the catalogue's families.</summary>
    public static void FillLists(GenerationMobs g)
    {
        // The one list joined from two families, plain ones first; the others take a single family
        // each.
        g.hobotoki = [.. PartCatalogue.IndicesOf(PartFamily.Proboscis), .. PartCatalogue.IndicesOf(PartFamily.ActiveProboscis)];
        g.chelustiPlot = PartCatalogue.IndicesOf(PartFamily.CarnivoreJaw);
        g.chelustiTrav = PartCatalogue.IndicesOf(PartFamily.HerbivoreMouth);
        g.chelustVseyad = PartCatalogue.IndicesOf(PartFamily.OmnivoreJaw);
        g.glaza = PartCatalogue.IndicesOf(PartFamily.Eye);
        g.glazaNaNogke = PartCatalogue.IndicesOf(PartFamily.StalkEye);
        g.hvosti = PartCatalogue.IndicesOf(PartFamily.Tail);
        g.uskoriteli = PartCatalogue.IndicesOf(PartFamily.Accelerator);
        g.yads = PartCatalogue.IndicesOf(PartFamily.Poison);
        g.ships = PartCatalogue.IndicesOf(PartFamily.Spike);
        g.electros = PartCatalogue.IndicesOf(PartFamily.Electric);
        g.drots = PartCatalogue.IndicesOf(PartFamily.Arrow);
    }
}
