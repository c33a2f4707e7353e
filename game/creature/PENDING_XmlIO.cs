/*
 * Looks up texts and numbers by name in two XML documents, each loaded on first use and kept in a
 * static field until ResetState clears it. In both lookups the first match in document order wins,
 * and finding none gives an empty string or the caller's default. Load turns absent or malformed
 * XML into a document without a root, which the lookups read as having no entries.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Aquagenesis.Platform;

namespace Aquagenesis.Creature;

/// <summary>Stand-in for the text and number lookups until the text reader lands; same names and results.</summary>
public static class XmlIO
{
    public static XDocument? xDocValue;
    public static XDocument? xDocLang;

    public static string ReadString(string nameNode, string nameItem, string nameString)
    {
        // The language preference is read only when the document loads, so a later change takes
        // effect after ResetState.
        xDocLang ??= Load("languages/" + Prefs.GetString("language", "ru"));
        foreach (var group in xDocLang.Root?.Elements(nameNode) ?? [])
            foreach (var item in group.Elements())
                if (item.Attribute("name")?.Value == nameItem)
                    foreach (var field in item.Elements(nameString)) return field.Value;
        return string.Empty;
    }

    public static float ReadValue(string nameChast, string value, float value0)
    {
        xDocValue ??= Load("characteristics");
        // The first matching field decides: if it does not parse, value0 is returned without
        // searching on. Commas pass as group separators, so "1,5" reads as 15.
        foreach (var item in xDocValue.Root?.Elements() ?? [])
            if (item.Attribute("name")?.Value == nameChast)
                foreach (var field in item.Elements(value))
                    return float.TryParse(field.Value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var f) ? f : value0;
        return value0;
    }

    public static void ResetState()
    {
        xDocValue = null;
        xDocLang = null;
    }

    private static XDocument Load(string name)
    {
        var text = Resources.LoadText(name);
        if (text is null) return new XDocument();
        try
        {
            return XDocument.Parse(text);
        }
        catch (XmlException)
        {
            return new XDocument();
        }
    }
}
