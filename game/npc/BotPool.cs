using Aquagenesis.Platform;
using Aquagenesis.Water;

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

    /// <summary>Destroys an entry that still exists; an empty or destroyed one is left alone.</summary>
    public static void Release(GameObject?[] list, int index)
    {
        if (index >= 0 && index < list.Length && list[index].Exists()) EngineObject.Destroy(list[index]!);
    }
}
