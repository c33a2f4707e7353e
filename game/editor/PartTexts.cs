using System.Globalization;
using System.Text;
using Aquagenesis.Creature;
using Aquagenesis.Creature.Part;
using Aquagenesis.Creature.Xml;

namespace Aquagenesis.Editor;

/// <summary>The properties panel's texts for a part, in the player's language; numbers in plain decimal form.</summary>
public static class PartTexts
{

    /// <summary>"Abilities:" and a line per ability, with its value at the part's level when it has one.</summary>
    public static string Abilities(Cube part)
    {
        var text = new StringBuilder(T("Способности")).Append(":\n");
        for (var i = 0; i < part.sposob.Count; i++)
        {
            text.Append("- ").Append(part.sposob[i]);
            if (i < part.velichina.Length && part.velichina[i] > 0f)
            {
                var value = PartStats.AbilityValue(part.velichina, part.deltaVelichina, i, part.level);
                text.Append(" (").Append(Number(value)).Append(' ').Append(part.razm).Append(')');
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    public static string Price(Cube part) => T("Цена") + ": " + Number(part.dnk);

    /// <summary>The level, or that the part cannot be bought when it is neither paid nor buyable.</summary>
    public static string Level(Cube part)
        => !part.byuing && !part.good ? CannotBuy() : T("Уровень") + ": " + Number(Math.Max(part.level, 1));

    public static string CannotBuy() => T("Невозможно купить деталь");

    /// <summary>The sell button: with the refund for a paid part, alone for an unpaid one.</summary>
    public static string Sell(Cube part)
    {
        var sell = T("Удалить");
        return part.byuing ? sell + " (+" + Number(PartStats.Refund(part.dnk, part.dnkUpdt, part.level)) + ")" : sell;
    }

    public static string Upgrade(Cube part) => T("Улучшить") + " (-" + Number(part.dnkUpdt) + ")";

    private static string T(string key) => XmlIO.ReadString(CreatureNames.TextsGroup, key, CreatureNames.TextField);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
