using Aquagenesis.Creature.Part;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Shop;

/// <summary>
/// The cancel button of the newest part the shop made. It gives back exactly what was paid for that part,
/// once: nothing for an unpaid part, price and upgrades for a paid one, nothing after it was sold.
/// </summary>
public sealed class Cansel : Component
{
    /// <summary>The newest part made by the shop.</summary>
    public static Cube? obj;

    /// <summary>The newest part's price while it is unpaid; 0 once paid, sold or cancelled.</summary>
    public static int dnk;

    public Text? dnkText;

    public void Delete()
    {
        Panels.Svoictva.Find()?.Away();
        PartSale.Sell(obj);
        obj = null;
        dnk = 0;
        if (dnkText.Exists()) dnkText.text = Spauwn.PanelNumber(Spauwn.dnk);
    }

    public static void ResetStatics()
    {
        obj = null;
        dnk = 0;
    }
}
