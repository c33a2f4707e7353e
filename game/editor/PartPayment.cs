using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Shop;

namespace Aquagenesis.Editor;

/// <summary>A part that was short of DNK only turns buyable, with its twin, in the frame the balance covers it.</summary>
public static class PartPayment
{
    /// <summary>Once buyable, a part already placed is paid at once.</summary>
    public static void PayWhenAffordable(Cube part)
    {
        if (!part.nodnk || Spauwn.dnk - part.dnk < 0f) return;
        part.good = true;
        part.nodnk = false;
        if (part.Twin() is { } twin)
        {
            twin.good = true;
            twin.nodnk = false;
        }
        if (part.razmesh) PartSale.Pay(part);
    }
}
