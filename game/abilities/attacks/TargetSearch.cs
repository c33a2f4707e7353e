using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;

namespace Aquagenesis.Abilities.Attacks;

/// <summary>
/// The overlap searches of the attacks. Part colliders (layers 14 and 15) stand for their parent creature; the
/// attacker's own root and its own part colliders never count.
/// </summary>
public static class TargetSearch
{
    private const int BufferSize = 64;

    // One main thread runs every search, so one buffer serves them all.
    private static readonly Collider2D[] Hits = new Collider2D[BufferSize];

    /// <summary>
    /// The discharge's collection: every collider in reach fills a slot, so a creature counts once per collider;
    /// only layer 14 is mapped to its parent. Returns the number of slots filled, at most the slots' length.
    /// </summary>
    public static int Collect(Vector2 centre, float radius, int mask, GameObject root, GameObject self, GameObject?[] slots)
    {
        var count = Physics2D.OverlapCircleNonAlloc(centre, radius, Hits, mask);
        var j = 0;
        for (var i = 0; i < count && j < slots.Length; i++)
        {
            var o = Hits[i].gameObject;
            if (o == root || o == self) continue;
            if (o.layer == AttackLayers.PartCollider)
            {
                var parent = o.transform.parent;
                if (parent is null || parent.gameObject == root) continue;
                o = parent.gameObject;
            }
            slots[j++] = o;
        }
        Array.Clear(Hits, 0, count);
        return j;
    }

    /// <summary>
    /// A tip's target: the first collider in query order that is not the attacker and leads to a creature state;
    /// colliders without one are passed over and the search goes on.
    /// </summary>
    public static Specifications? FirstAtTip(Vector2 tip, float radius, int mask, GameObject? root, GameObject self)
    {
        var count = Physics2D.OverlapCircleNonAlloc(tip, radius, Hits, mask);
        Specifications? found = null;
        for (var i = 0; i < count && found is null; i++)
        {
            var o = Hits[i].gameObject;
            if (o == root || o == self) continue;
            if (AttackLayers.StandsForParent(o.layer))
            {
                var parent = o.transform.parent;
                if (parent is null || parent.gameObject == root) continue;
                o = parent.gameObject;
            }
            var s = o.GetComponent<Specifications>();
            if (s.Exists()) found = s;
        }
        Array.Clear(Hits, 0, count);
        return found;
    }
}
