using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Menu.Localization;

/// <summary>
/// Writes the chosen language's texts into every fixed label of a scene when it starts: each entry's widgets
/// all show the text of the entry's first source string.
/// </summary>
public abstract class LocalizationFiller : Component
{
    public int local;
    public List<LabelEntry> entries = new();

    public override void Start() => Fill();

    /// <summary>The label walk, in entry order; empty widget slots are skipped.</summary>
    public void Fill()
    {
        foreach (var entry in entries)
        {
            if (entry.widgets.Count == 0) continue;
            if (entry.strings.Count == 0)
            {
                Debug.Log("Label \"" + entry.name + "\" of " + gameObject.name + " has no source text");
                continue;
            }
            var text = XmlIO.ReadString(LabelEntry.Group, entry.strings[0], LabelEntry.Field);
            foreach (var widget in entry.widgets)
                if (widget.Exists()) widget.text = text;
        }
    }

    /// <summary>The entry named <paramref name="name"/>, or null.</summary>
    public LabelEntry? Entry(string name) => entries.Find(e => e.name == name);

    /// <summary>
    /// Binds the labels a scene built under <paramref name="root"/> to their entries: a label that shows an
    /// entry's text in the current language is that entry's widget.
    /// </summary>
    public void Bind(Transform root)
    {
        var labels = root.gameObject.GetComponentsInChildren<Text>(true);
        foreach (var entry in entries)
        {
            if (entry.strings.Count == 0) continue;
            var text = XmlIO.ReadString(LabelEntry.Group, entry.strings[0], LabelEntry.Field);
            if (text.Length == 0) continue;
            foreach (var label in labels)
                if (label.text == text && !entry.widgets.Contains(label)) entry.widgets.Add(label);
        }
    }
}
