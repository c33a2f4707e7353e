using Aquagenesis.Creature.Part;
using Aquagenesis.Editor.Panels;
using Aquagenesis.Editor.Shop;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Editor;

/// <summary>
/// What a chosen part does to the properties panel: its texts, and its sell and upgrade buttons with their
/// amounts. Showing the buttons also pays for a placed part that is not paid yet and can be bought.
/// </summary>
public static class PartSelection
{
    /// <summary>The parameter tab the panel opens when a part is pressed.</summary>
    public const string ParamTab = "ParamButt";
    public const string ParamMethod = "ButtPar";

    /// <summary>A press on a part: its texts and buttons, and the parameter tab.</summary>
    public static void Select(this Cube part)
    {
        part.Svoistva();
        part.Butt();
        GameObject.Find(ParamTab)?.SendMessage(ParamMethod);
    }

    /// <summary>Fills the panel's texts for this part and asks it to show the part.</summary>
    public static void Svoistva(this Cube part)
    {
        var panel = Svoictva.Find();
        if (panel is null) return;
        panel.name0 = part.name0;
        panel.opisan = part.opisan;
        panel.sposob = PartTexts.Abilities(part);
        panel.cena = PartTexts.Price(part);
        SetShown(panel.cenaText, true);
        panel.level = PartTexts.Level(part);
        panel.Show(part, null);
        SetShown(panel.levelText, false);
        SetShown(panel.treb, false);
    }

    /// <summary>
    /// The sell button with the refund, the upgrade button when an upgrade can be bought, and the level line or,
    /// for a part that can never be bought, the requirements hint.
    /// </summary>
    public static void Butt(this Cube part)
    {
        var panel = Svoictva.Find();
        PanelSpots.Move(panel?.delete, PanelSpots.DeleteShown);
        if (part.level == 0) part.level = 1;
        if (part.razmesh && PartSale.Pay(part)) SetText(EditorNames.Balance, Spauwn.PanelNumber(Spauwn.dnk));
        SetText(EditorNames.SellText, PartTexts.Sell(part));
        SetText(EditorNames.UpgradeText, PartTexts.Upgrade(part));
        if (panel is null) return;
        var upgradable = part.level < part.maxLvl && part.razmesh && part.byuing;
        PanelSpots.Move(panel.upgt, upgradable ? PanelSpots.UpgradeShown : PanelSpots.UpgradeHidden);
        SetShown(panel.treb, false);
        SetShown(panel.cenaText, false);
        if (part.byuing)
        {
            SetShown(panel.levelText, true);
        }
        else if (!part.good)
        {
            panel.level = PartTexts.CannotBuy();
            if (panel.levelText.Exists()) panel.levelText.text = panel.level;
            SetShown(panel.levelText, true);
            SetShown(panel.treb, true);
        }
    }

    /// <summary>The size slider follows a shown part as it shrinks; the slider's binding then sizes the pair alike.</summary>
    public static void ShowSize(this Cube part)
    {
        var panel = Svoictva.Find();
        if (panel is null || !panel.slR.Exists() || !panel.obj.Exists()) return;
        if (panel.obj == part) panel.slR.value = part.transform.localScale.Z;
        else if (part.Twin() is { } twin && panel.obj == twin) panel.slR.value = twin.transform.localScale.Z;
    }

    private static void SetShown(Component? widget, bool shown)
    {
        if (widget.Exists()) widget.gameObject.SetActive(shown);
    }

    private static void SetShown(GameObject? element, bool shown)
    {
        if (element.Exists()) element.SetActive(shown);
    }

    private static void SetText(string objectName, string value)
    {
        var text = GameObject.Find(objectName)?.GetComponent<Text>();
        if (text is not null) text.text = value;
    }
}
