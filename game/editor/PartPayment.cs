using System.Globalization;
using Aquagenesis.Creature;
using Aquagenesis.Platform;

namespace Aquagenesis.Editor;

/// <summary>
/// Paying for a part and its share of the stat bars. A part from the shop is paid the first time it is placed
/// while selected; one waiting only for DNK is paid in the frame the balance allows, once placed. The balance
/// is the editor's DNK, handed in by reference.
/// </summary>
public static class PartPayment
{
    public const string SellText = "TextDelete";
    public const string UpgradeText = "TextUptd";
    public const string BalanceText = "DNK";
    public const string HealthBar = "HpObj";
    public const string DamageBar = "DamObj";
    public const string DefenceBar = "DefObj";
    public const string SpeedBar = "SpeedObj";

    /// <summary>Shows the sell and upgrade amounts and pays for the part when it is placed, unpaid and buyable.</summary>
    public static void Butt(Cube part, ref float balance)
    {
        if (part.level == 0) part.level = 1;
        if (part.razmesh && !part.byuing && part.good) Pay(part, ref balance);
        SetText(SellText, PartTexts.Sell(part));
        SetText(UpgradeText, PartTexts.Upgrade(part));
    }

    public static void Pay(Cube part, ref float balance)
    {
        balance -= part.dnk;
        SetText(BalanceText, balance.ToString(CultureInfo.InvariantCulture));
        part.byuing = true;
        Velichin(part, true);
        if (part.Twin() is { } twin) twin.byuing = true;
    }

    /// <summary>A part waiting for DNK turns buyable once the balance covers it, and is paid at once if placed.</summary>
    public static void PayWhenAffordable(Cube part, ref float balance)
    {
        if (!part.nodnk || balance - part.dnk < 0f) return;
        part.good = true;
        part.nodnk = false;
        if (part.Twin() is { } twin)
        {
            twin.good = true;
            twin.nodnk = false;
        }
        if (part.razmesh && !part.byuing) Pay(part, ref balance);
    }

    /// <summary>Adds (<paramref name="up"/>) or takes away the part's share on its stat bar.</summary>
    public static void Velichin(Cube part, bool up)
    {
        var bar = PartStats.Bar(part.dopSpeed, part.dopHp, part.dopDam, part.dopDef);
        if (bar == StatBar.None) return;
        var name = bar switch
        {
            StatBar.Speed => SpeedBar,
            StatBar.Health => HealthBar,
            StatBar.Damage => DamageBar,
            _ => DefenceBar,
        };
        var display = GameObject.Find(name)?.GetComponent<RamVelichina>();
        if (display is null) return;
        var share = PartStats.Contribution(bar, part.velichina, part.deltaVelichina, part.level);
        display.Velichina(display.p + (up ? share : -share));
    }

    private static void SetText(string objectName, string value)
    {
        var text = GameObject.Find(objectName)?.GetComponent<Text>();
        if (text is not null) text.text = value;
    }
}
