using Aquagenesis.Abilities;
using Aquagenesis.Creature.Part;
using Aquagenesis.Npc;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Physics3D;

namespace Aquagenesis.Creature.Vitals;

/// <summary>
/// Keeps only the solid circles a creature bites and is bitten with (jaws, proboscises, objects named
/// "collider") and drops the rest, with the mesh collider and the generator's record.
/// </summary>
internal static class ColliderTrim
{
    public static void Run(Specifications s)
    {
        if (s.delCol) return;
        s.delCol = true;
        foreach (var circle in s.GetComponentsInChildren<CircleCollider2D>(true))
        {
            if (circle.isTrigger) continue;
            if (!Keeps(circle.gameObject)) EngineObject.Destroy(circle);
            // The start re-arms the trim for the builder, so a second pass meets the circles kept before.
            else if (!s.coliders.Contains(circle)) s.coliders.Add(circle);
        }
        var mesh = s.GetComponentInChildren<MeshCollider>(true);
        if (mesh.Exists()) EngineObject.Destroy(mesh);
        var record = s.GetComponent<BotSpawn>();
        if (record.Exists()) EngineObject.Destroy(record);
    }

    /// <summary>A decorative bot is only seen: it loses every circle collider and its HP bar.</summary>
    public static void StripDecoration(Specifications s)
    {
        foreach (var circle in s.GetComponentsInChildren<CircleCollider2D>(true)) EngineObject.Destroy(circle);
        var frame = s.spriteHp.Exists() ? s.spriteHp.transform.parent : null;
        if (frame.Exists()) EngineObject.Destroy(frame.gameObject);
    }

    public static bool IsDecorBot(Specifications s)
    {
        var body = s.changeMaterialOsnova.Exists() ? s.changeMaterialOsnova : s.GetComponent<ChangeMaterial>();
        return body.Exists() && body.decorBot;
    }

    /// <summary>Solid or trigger for every kept circle and the body's capsule.</summary>
    public static void SetTriggers(Specifications s, bool triSt)
    {
        foreach (var circle in s.coliders)
            if (circle.Exists()) circle.isTrigger = triSt;
        var capsule = s.GetComponent<CapsuleCollider2D>();
        if (capsule.Exists()) capsule.isTrigger = triSt;
    }

    private static bool Keeps(GameObject part)
        => part.name == CreatureNames.KeptCollider
            || part.GetComponent<Chelust2>().Exists()
            || part.GetComponent<Hobotok>().Exists()
            || part.GetComponent<Hobotok2>().Exists();
}
