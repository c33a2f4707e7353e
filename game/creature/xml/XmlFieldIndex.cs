using System.Xml.Linq;

namespace Aquagenesis.Creature.Xml;

/// <summary>
/// Field texts of a parsed document by (group, item, field), keeping the first occurrence in document order,
/// which is the one a walk of the document would find first.
/// </summary>
internal sealed class XmlFieldIndex
{
    private const string NameAttribute = "name";

    private readonly Dictionary<(string Group, string Item, string Field), string> _texts = new();

    private XmlFieldIndex(XDocument source) => Source = source;

    public XDocument Source { get; }

    /// <summary>Root, then groups by element name, items by "name", fields by element name.</summary>
    public static XmlFieldIndex ForGroups(XDocument document)
    {
        var index = new XmlFieldIndex(document);
        if (document.Root is null) return index;
        foreach (var group in document.Root.Elements())
            index.AddItems(group, group.Name.LocalName);
        return index;
    }

    /// <summary>Root, then items by "name", fields by element name; the group is the empty string.</summary>
    public static XmlFieldIndex ForItems(XDocument document)
    {
        var index = new XmlFieldIndex(document);
        if (document.Root is not null) index.AddItems(document.Root, string.Empty);
        return index;
    }

    public bool TryGet(string group, string item, string field, out string text)
        => _texts.TryGetValue((group, item, field), out text!);

    private void AddItems(XElement parent, string group)
    {
        foreach (var item in parent.Elements())
        {
            // An item without a name is an authoring slip; it cannot be looked up, so it is left out.
            var name = item.Attribute(NameAttribute)?.Value;
            if (name is null) continue;
            foreach (var field in item.Elements())
                _texts.TryAdd((group, name, field.Name.LocalName), field.Value);
        }
    }
}
