/*
 * Removes a built bot's mesh collider and skeleton, then parks it inactive under the main camera.
 * An ordinary bot also gets its capsule enabled and its movement and vitals switched off. A decor
 * bot skips that step and has its renderers moved to the decor layer instead.
 */
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Npc.Behaviour;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Physics3D;
using Aquagenesis.Platform.Rendering;

namespace Aquagenesis.Npc;

/// <summary>Turns a built bot into an inert template under the main camera, ready to be copied into the pools.</summary>
internal static class BotCompletion
{
    public static void Finish(BotGenerator g, GameObject bot)
    {
        var record = bot.GetComponent<BotSpawn>();
        var meshCollider = record is not null && record.telo.Exists() ? record.telo.GetComponent<MeshCollider>() : null;
        if (meshCollider.Exists())
        {
            // Disabled first, so it stops taking part at once even if destruction is deferred.
            meshCollider.enabled = false;
            EngineObject.Destroy(meshCollider);
        }
        if (record is not null && record.skelet.Exists()) EngineObject.Destroy(record.skelet);
        if (!g.decorBot)
        {
            var capsule = bot.GetComponent<CapsuleCollider2D>();
            if (capsule.Exists()) capsule.enabled = true;
            SwitchBehaviour(bot, false);
        }
        var camera = Camera.main;
        // Passing true keeps the bot's world placement under the new parent.
        if (camera.Exists()) bot.transform.SetParent(camera.transform, true);
        bot.SetActive(false);
        if (!g.decorBot) return;
        // The bot is already inactive here, so the search has to include inactive objects.
        foreach (var renderer in bot.GetComponentsInChildren<Renderer>(true)) renderer.gameObject.layer = GenerationMobs.DecorLayer;
    }

    /// <summary>The template never acts; its pooled copies do.</summary>
    public static void SwitchBehaviour(GameObject bot, bool on)
    {
        var move = bot.GetComponent<BotMove>();
        if (move.Exists()) move.enabled = on;
        var vitals = bot.GetComponent<Specifications>();
        if (vitals.Exists()) vitals.enabled = on;
    }
}
