using Aquagenesis.Platform.Core;
using Aquagenesis.Water.World;

namespace Aquagenesis.Npc;

/// <summary>The spawner's pools as the generator fills and renews them, every write bounds-checked.</summary>
internal static class BotPool
{
    /// <summary>
    /// A full pool drops the six oldest generated slots: their parked copies go, a copy in play keeps swimming
    /// unreferenced, and the later slots move down.
    /// </summary>
    public static int DropOldest(GameObject?[] bots, int numMonstr)
    {
        var first = GenerationRules.FirstBotSlot;
        var dropped = GenerationRules.DroppedSlots;
        for (var k = first; k < first + dropped && k < bots.Length; k++)
        {
            var copy = bots[k];
            if (copy.Exists() && !copy.activeSelf) EngineObject.Destroy(copy);
        }
        for (var k = first; k < GenerationRules.PoolSlots - dropped && k + dropped < bots.Length; k++) bots[k] = bots[k + dropped];
        return numMonstr - dropped;
    }

    /// <summary>Stores a copy at the slot when it fits; a copy past the end is destroyed instead of lost.</summary>
    public static bool Put(GameObject?[] pool, int slot, GameObject copy, string poolName)
    {
        if (slot >= 0 && slot < pool.Length)
        {
            pool[slot] = copy;
            return true;
        }
        Debug.LogWarning($"{poolName}: slot {slot} is past the pool's {pool.Length} slots; the copy is dropped");
        EngineObject.Destroy(copy);
        return false;
    }

    /// <summary>The pools hold a first run and keep their size across level-ups only with these scene values.</summary>
    public static void CheckScene(GenerationMobs g)
    {
        const int StableNumLevel = 3;
        if (g.numLevel != StableNumLevel) Debug.LogWarning($"{g.name}: {g.numLevel} bots per level; only {StableNumLevel} keep the pool's size across level-ups");
        var resp = g.resp ?? g.GetComponent<Respaun>();
        if (resp is null) return;
        var regular = g.numLevel * (2 * g.dlevel + 1);
        var firstRun = GenerationRules.FirstBotSlot + 2 * regular;
        if (resp.bots.Length < Math.Max(GenerationRules.PoolSlots, firstRun)) Debug.LogWarning($"{g.name}: the bot pool has {resp.bots.Length} slots, a first run fills {firstRun}");
        if (resp.decorBots.Length < 2 * g.numLevel) Debug.LogWarning($"{g.name}: the decorative pool has {resp.decorBots.Length} slots, a first run fills {2 * g.numLevel}");
        if (resp.planet0.Length < regular + 1) Debug.LogWarning($"{g.name}: the template list has {resp.planet0.Length} entries, a first run needs {regular + 1}");
    }

    /// <summary>Destroys an entry that still exists; an empty or destroyed one is left alone.</summary>
    public static void Release(GameObject?[] list, int index)
    {
        if (index >= 0 && index < list.Length && list[index].Exists()) EngineObject.Destroy(list[index]!);
    }
}
