/*
 * Turns a part's price and requirements into worded lines with a met flag, which Updt.Trebovania
 * copies to its labels and colours. Build puts the price line first, then walks PanelOrder and has
 * Line word each requirement that is set.
 */
namespace Aquagenesis.Editor.Shop;

/// <summary>The requirements panel: the price against the balance, then every requirement set, packed without gaps.</summary>
public static class RequirementLines
{
    /// <summary>Panel order: swimmer, biter, killer, glutton, creature level, herbivore, carnivore.</summary>
    private static readonly int[] PanelOrder = [0, 1, 2, 3, 4, 6, 5];

    public static List<RequirementLine> Build(
        int price, float balance, Requirements needs, int slot, Func<int, int> achieved, Func<string, string> t)
    {
        var lines = new List<RequirementLine>
        {
            new(t("Недостаточно очков 1") + price + t("Недостаточно очков 2") + PanelTexts.Number(balance),
                Economy.Affords(balance, price)),
        };
        // On a negative slot the price line stands alone and achieved is not called.
        if (!RequirementKeys.Apply(slot)) return lines;
        // i is a Requirements index, not a row: needs, achieved and Line must all get the same
        // one.
        foreach (var i in PanelOrder)
        {
            var need = needs[i];
            // Skipped requirements leave no blank row, so later ones move up.
            if (need <= 0) continue;
            var have = achieved(i);
            lines.Add(new RequirementLine(Line(i, need, have, t), have >= need));
        }
        return lines;
    }

    private static string Line(int index, int need, int have, Func<string, string> t)
    {
        if (index == RequirementKeys.CreatureLevel)
            return t("Необходим уровень 1") + need + t("Необходим уровень 2") + have;
        var label = t(RequirementKeys.Label(index));
        var level = t("ур.");
        return t("Необходимо достижение 1") + label + " " + level + need
               + t("Необходимо достижение 2") + label + " " + level + have;
    }
}
