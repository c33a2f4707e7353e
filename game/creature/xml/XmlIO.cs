using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Aquagenesis.Creature.Saved;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Creature.Xml;

/// <summary>
/// Reader of the language and characteristics documents. Both are parsed on first use and kept; choosing
/// another language drops only the language document.
/// </summary>
public static class XmlIO
{
    public const string DefaultLanguage = "ru";

    private const string DefaultValueFileName = "characteristics";
    private const string LanguageFolder = "languages/";
    private const NumberStyles NumberFormat = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>The language codes the game ships, in the order the language panel offers them.</summary>
    public static readonly IReadOnlyList<string> LanguageCodes = ["ru", "en", "de", "fr", "es", "pt", "ko", "uk"];

    public static string valueFileName = DefaultValueFileName;
    public static XDocument? xDocValue;
    public static XDocument? xDocLang;

    private static XmlFieldIndex? _valueIndex;
    private static XmlFieldIndex? _langIndex;

    /// <summary>The resource parsed; an absent or broken resource reads as an empty document.</summary>
    public static XDocument loadXMLFromAssest(string fileName) => TryLoad(fileName) ?? new XDocument();

    /// <summary>The text of a field, or the empty string when group, item or field is missing.</summary>
    public static string ReadString(string nameNode, string nameItem, string nameString)
    {
        var index = LanguageIndex();
        return index.TryGet(nameNode, nameItem, nameString, out var text) ? text : string.Empty;
    }

    /// <summary>
    /// A number of the characteristics document, or <paramref name="value0"/> when absent or not a number;
    /// one outside the game's range is clamped (<see cref="CharacteristicRanges"/>).
    /// </summary>
    public static float ReadValue(string nameChast, string value, float value0)
    {
        xDocValue ??= loadXMLFromAssest(valueFileName);
        if (_valueIndex?.Source != xDocValue) _valueIndex = XmlFieldIndex.ForItems(xDocValue);
        if (!_valueIndex.TryGet(string.Empty, nameChast, value, out var text)) return value0;
        if (!float.TryParse(text, NumberFormat, CultureInfo.InvariantCulture, out var number)) return value0;
        return CharacteristicRanges.Check(nameChast, value, number, value0);
    }

    public static void SetLanguage(string langFileName0)
    {
        Prefs.SetString(CreatureKeys.Language, langFileName0);
        xDocLang = null;
    }

    /// <summary>Developer check: logs each repeated "texts" item once per other copy of it.</summary>
    public static void FindRep()
    {
        LanguageIndex();
        var root = xDocLang?.Root;
        if (root is null) return;
        foreach (var group in root.Elements(CreatureNames.TextsGroup))
        {
            foreach (var item in group.Elements())
            {
                var name = item.Attribute("name")?.Value;
                if (name is null) continue;
                var matches = 0;
                foreach (var other in group.Elements())
                {
                    if (other.Attribute("name")?.Value != name) continue;
                    matches++;
                    if (matches > 1) Debug.Log(name);
                }
            }
        }
    }

    /// <summary>Forgets both documents and the file name, as in a fresh process.</summary>
    public static void ResetState()
    {
        valueFileName = DefaultValueFileName;
        xDocValue = null;
        xDocLang = null;
        _valueIndex = null;
        _langIndex = null;
    }

    private static XmlFieldIndex LanguageIndex()
    {
        xDocLang ??= LoadLanguage();
        if (_langIndex?.Source != xDocLang) _langIndex = XmlFieldIndex.ForGroups(xDocLang);
        return _langIndex;
    }

    // The saved code names a file, and the store can be edited by hand: only known codes are used, and a
    // language whose file is missing shows the default language rather than blank labels.
    private static XDocument LoadLanguage()
    {
        var code = Prefs.GetString(CreatureKeys.Language, DefaultLanguage);
        if (!LanguageCodes.Contains(code)) code = DefaultLanguage;
        var document = TryLoad(LanguageFolder + code);
        if (document is null && code != DefaultLanguage) document = TryLoad(LanguageFolder + DefaultLanguage);
        return document ?? new XDocument();
    }

    private static XDocument? TryLoad(string fileName)
    {
        var text = Resources.LoadText(fileName);
        if (text is null)
        {
            Debug.LogWarning("text resource \"" + fileName + "\" is missing");
            return null;
        }
        try
        {
            return XDocument.Parse(text);
        }
        catch (XmlException e)
        {
            Debug.LogWarning("text resource \"" + fileName + "\" is not valid XML: " + e.Message);
            return null;
        }
    }
}
