using System.Globalization;
using System.Text;

namespace Aquagenesis.Editor.Shop;

/// <summary>
/// Builds the texts of the upgrade and sell panels and of the sell and level labels. <c>t</c> looks up the
/// shown text of a Russian source string.
/// </summary>
public static class PanelTexts
{
    public static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Ability names, one a line; the last without a line break.</summary>
    public static string Names(PartFigures p)
    {
        var sb = new StringBuilder();
        for (var i = 0; i < p.Count; i++)
        {
            if (p.Values[i] == 0f) continue;
            sb.Append(p.Abilities[i]);
            if (i < p.Count - 1) sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>The values at a level with their unit; an ability without a value keeps an empty line.</summary>
    public static string Values(PartFigures p, int level)
    {
        var sb = new StringBuilder();
        for (var i = 0; i < p.Count; i++)
        {
            if (p.Values[i] > 0f) sb.Append(Number(p.ValueAt(i, level))).Append(p.Unit);
            sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>The step of each value per level.</summary>
    public static string Steps(PartFigures p)
    {
        var sb = new StringBuilder();
        for (var i = 0; i < p.Count; i++)
        {
            var last = i == p.Count - 1;
            var step = i < p.Steps.Length ? p.Steps[i] : 0f;
            if (last)
            {
                if (p.Values[i] != 0f) sb.Append('+').Append(Number(step));
            }
            else
            {
                if (p.Values[i] > 0f) sb.Append('+').Append(Number(step));
                sb.Append('\n');
            }
        }
        return sb.ToString();
    }

    /// <summary>The sell panel's abilities: " name(value unit)".</summary>
    public static string SellAbilities(PartFigures p, Func<string, string> t)
    {
        var sb = new StringBuilder(t("Способности")).Append(":\n");
        for (var i = 0; i < p.Count; i++)
        {
            sb.Append(' ').Append(p.Abilities[i]);
            if (p.Values[i] > 0f) sb.Append('(').Append(Number(p.ValueAt(i, p.Level))).Append(p.Unit).Append(')');
            sb.Append('\n');
        }
        return sb.ToString();
    }

    public static string UpgradePrice(PartFigures p, Func<string, string> t) => t("Цена") + ": " + p.UpgradePrice;

    public static string SellRefund(PartFigures p, Func<string, string> t)
        => t("Будет получено") + ": " + PartStats.Refund(p.Price, p.UpgradePrice, p.Level);

}
