using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Localization;

/// <summary>Relabels the options of the dropdown on its object in the chosen language each time it is shown.</summary>
public sealed class DropdownLocalization : Component
{
    /// <summary>The options' Russian source texts, in option order.</summary>
    public List<string> str1 = new();
    public List<string> str2 = new();
    public Dropdown? dr;

    public override void OnEnable()
    {
        dr = GetComponent<Dropdown>();
        if (!dr.Exists()) return;
        for (var i = 0; i < str1.Count && i < dr.options.Count; i++)
            dr.options[i].text = XmlIO.ReadString(LabelEntry.Group, str1[i], LabelEntry.Field);
        dr.RefreshShownValue();
    }
}
