using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor.Shop;

/// <summary>
/// Pays new parts: a purchasable part the first time it is placed, and a part that was short of DNK as soon as
/// the balance covers it. Keeps the "DNK" text in step with the balance.
/// </summary>
public sealed class ShopCashier : Component
{
    public Text? dnkText;

    private float _shown = float.NaN;

    public override void Update()
    {
        var parts = AllObjects.objects;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (!part.Exists() || part.byuing || !part.glav) continue;
            if (part.nodnk && Economy.Affords(Spauwn.dnk, part.dnk))
            {
                part.nodnk = false;
                part.good = true;
                if (part.Twin() is { } twin) twin.good = true;
            }
            if (part.razmesh) PartSale.Pay(part);
        }
        if (dnkText.Exists() && _shown != Spauwn.dnk)
        {
            _shown = Spauwn.dnk;
            dnkText.text = Spauwn.PanelNumber(_shown);
        }
    }
}
