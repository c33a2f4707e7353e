/*
 * Shapes and paints a bot from 14 draws in a fixed order: one for length, six for forces, one for
 * texture and three for each of two colours. Adding, dropping or moving a draw shifts the stream
 * for whatever is generated next. Missing components are skipped, but their draws are still taken,
 * so the stream stays in step. Results go both to the visible parts and to the bot's records,
 * which must agree.
 */
using System.Numerics;
using Aquagenesis.Creature.Body;
using Aquagenesis.Creature.Builder;
using Aquagenesis.Creature.Catalogue;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Npc;

/// <summary>A bot's body from the stream: its length, six thickness forces, texture and two colours.</summary>
internal static class BotBody
{
    private const float MinLength = 0.2f;
    private const float LengthSpan = 0.8f;
    private const float ForceBase = 0.5f;
    private const int Forces = 6;
    private const float ColourLow = 0.65f;
    private const float SecondColourShift = 0.4f;

    /// <summary>Length, thickness, mesh refresh, texture and colours, in the order the stream is drawn.</summary>
    public static void Build(BotGenerator g, GameObject creature)
    {
        g.dl = MinLength + LengthSpan * BotDraws.Value("length");
        Dlina(g, creature, g.dl);
        Shirina(creature);
        var body = creature.GetComponent<BotSpawn>()?.telo;
        body?.ReColc();
        if (g.FullBodyRefresh) body?.Update0(false);
        var n = g.chasti.Exists() ? g.chasti.materialTelo.Length : 0;
        // Rounding gives the first and last textures half the share of the others: with five, 0.1
        // gives 0.4 and texture 0, while 0.2 gives 0.8 and texture 1. An empty catalogue can round
        // to -1, hence the floor of 0 below.
        var t = (int)MathF.Round(BotDraws.Value("texture") * (n - 1));
        Textura(g, creature, Math.Max(t, 0));
    }

    /// <summary>
    /// Takes no draw itself. It hands one length to skeleton, body, capsule, vitals and generator
    /// so that they match; the capsule keeps its width.
    /// </summary>
    public static void Dlina(BotGenerator g, GameObject creature, float dl0)
    {
        var record = creature.GetComponent<BotSpawn>();
        if (record is not null && record.skelet.Exists()) record.skelet.transform.localPosition = BodyLength.SkeletPosition(dl0);
        if (record is not null && record.telo.Exists()) record.telo.Dlina(dl0);
        var capsule = creature.GetComponent<CapsuleCollider2D>();
        if (capsule.Exists()) capsule.size = new Vector2(capsule.size.X, BodyLength.CapsuleHeight(dl0));
        var vitals = creature.GetComponent<Specifications>();
        if (vitals.Exists()) vitals.dl = dl0;
        g.dl = dl0;
    }

    /// <summary>The six forces go through the one shared body-model buffer, filled and used here.</summary>
    public static void Shirina(GameObject creature)
    {
        var model = BodyModelParamaters.modelParam;
        for (var i = 0; i < Forces; i++)
        {
            // Drawn before the buffer is checked, so six values leave the stream even without a
            // model or with a shorter force array.
            var force = BotDraws.Value("force") + ForceBase;
            if (model is not null && i < model.force.Length) model.force[i] = force;
        }
        var body = creature.GetComponent<BotSpawn>()?.telo;
        if (model is not null && body.Exists()) body.Deform2(model.koefNow, model.force);
    }

    /// <summary>
    /// The index must not be negative, since only its upper bound is checked; Build ensures this.
    /// </summary>
    public static void Textura(BotGenerator g, GameObject creature, int t)
    {
        var record = creature.GetComponent<BotSpawn>();
        var renderer = record is not null && record.telo.Exists() ? record.telo.GetComponent<Renderer>() : null;
        var catalogue = g.chasti;
        if (renderer.Exists() && catalogue.Exists() && t < catalogue.materialTelo.Length) renderer.sharedMaterial = catalogue.materialTelo[t];
        var bodyState = creature.GetComponent<ChangeMaterial>();
        if (bodyState.Exists()) bodyState.numRodMater = t;
        g.teloColor = BotDraws.RandColor(ColourLow, 1f, "colour");
        var vitals = creature.GetComponent<Specifications>();
        if (vitals.Exists()) vitals.color = g.teloColor;
        // The offset lies within 0.4 either way and nothing is clamped here: 0.9 plus 0.3 gives
        // 1.2. The alphas add up too, to 2.
        var second = BotDraws.Sum(g.teloColor, BotDraws.RandColor(SecondColourShift, "second colour"));
        var key = new MaterialCollectionKey(t, g.teloColor, second, Color.white, false);
        // The stored key is the one the material below is fetched with, so record and appearance
        // agree.
        if (bodyState.Exists()) bodyState.materialKey[0] = key;
        if (renderer.Exists() && catalogue.Exists()) renderer.sharedMaterial = catalogue.GetMaterialTelo(key);
    }
}
