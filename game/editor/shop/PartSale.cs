using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Stats;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Editor.Shop;

/// <summary>Paying for a part and selling one: the balance, the bought flag on the pair, the bars and the diet counters.</summary>
public static class PartSale
{
    /// <summary>Pays a part that is not bought yet: its price leaves the balance and its share goes on the bars.</summary>
    public static bool Pay(Cube part)
    {
        if (part.byuing || !part.good) return false;
        Spauwn.dnk -= part.dnk;
        part.byuing = true;
        if (part.Twin() is { } twin) twin.byuing = true;
        StatBars.Apply(part, true);
        if (Cansel.obj == part) Cansel.dnk = 0;
        return true;
    }

    /// <summary>
    /// Removes a part with its twin. A bought part gives back its price and upgrades and leaves the bars; an
    /// unbought one gives nothing. Returns the refund.
    /// </summary>
    public static int Sell(Cube? part)
    {
        if (!part.Exists()) return 0;
        var refund = part.byuing ? PartStats.Refund(part.dnk, part.dnkUpdt, Math.Max(part.level, 1)) : 0;
        if (part.byuing) StatBars.Apply(part, false);
        Spauwn.dnk += refund;
        StatsPanel.Count(part, -1);
        if (part.child0.Exists()) EngineObject.Destroy(part.child0);
        EngineObject.Destroy(part.gameObject);
        // Gone at the end of the frame: until then nothing may pay for it or refund it again.
        part.byuing = false;
        part.good = false;
        part.nodnk = false;
        if (Cansel.obj == part) Cansel.dnk = 0;
        return refund;
    }
}
