/*
 * Pins how `XmlIO` finds texts and numbers in the XML resources. Each test writes small files into
 * a `TextAssetsFolder`, optionally saves a language code, and then reads through `ReadString` or
 * `ReadValue`. Missing or broken input has to give an empty string or the caller's default, never
 * an exception. The parsed documents are static and outlive a read, so files must be written
 * before the first read that needs them; disposing the folder resets the state between tests.
 */
using System.Globalization;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Creature.Xml;

public sealed class XmlIOTests : IDisposable
{
    private readonly TextAssetsFolder _assets = new();

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void WithoutSavedLanguageReadsRussian()
    {
        _assets.WriteLanguage("ru", TextAssetsFolder.Text("Цена", "Цена"));
        _assets.WriteLanguage("en", TextAssetsFolder.Text("Цена", "Price"));

        Assert.Equal("Цена", XmlIO.ReadString("texts", "Цена", "text"));
    }

    [Fact]
    public void SavedLanguageChoosesItsResource()
    {
        _assets.WriteLanguage("ru", TextAssetsFolder.Text("Цена", "Цена"));
        _assets.WriteLanguage("en", TextAssetsFolder.Text("Цена", "Price"));
        Prefs.SetString("language", "en");

        Assert.Equal("Price", XmlIO.ReadString("texts", "Цена", "text"));
    }

    [Fact]
    public void SetLanguageSavesTheCodeAndRereadsOnlyTheLanguage()
    {
        _assets.WriteLanguage("ru", TextAssetsFolder.Text("Цена", "Цена"));
        _assets.WriteLanguage("de", TextAssetsFolder.Text("Цена", "Preis"));
        _assets.WriteCharacteristics("<i name=\"Жизни\"><value>12</value></i>");
        // Both documents are read once so that both are already parsed when the language changes;
        // otherwise the check for the same instance would prove nothing.
        XmlIO.ReadString("texts", "Цена", "text");
        XmlIO.ReadValue("Жизни", "value", 10f);
        var characteristics = XmlIO.xDocValue;

        XmlIO.SetLanguage("de");

        Assert.Equal("de", Prefs.GetString("language"));
        Assert.Equal("Preis", XmlIO.ReadString("texts", "Цена", "text"));
        Assert.Equal(12f, XmlIO.ReadValue("Жизни", "value", 10f));
        // The same instance shows that the characteristics were not parsed again, which equal
        // values alone could not tell.
        Assert.Same(characteristics, XmlIO.xDocValue);
    }

    [Fact]
    public void ParsedLanguageIsKeptUntilTheLanguageChanges()
    {
        _assets.WriteLanguage("ru", TextAssetsFolder.Text("Цена", "Цена"));
        XmlIO.ReadString("texts", "Цена", "text");
        _assets.WriteLanguage("ru", TextAssetsFolder.Text("Цена", "Стоимость"));
        // With the resource cache emptied, the old text can only come from the document that
        // `XmlIO` itself keeps.
        Resources.ClearCaches();

        Assert.Equal("Цена", XmlIO.ReadString("texts", "Цена", "text"));
    }

    [Theory]
    [InlineData("texts", "Цена", "text")]
    [InlineData("texts", "Уровень", "name")]
    [InlineData("details", "Уровень", "text")]
    public void MissingGroupItemOrFieldReadsEmpty(string group, string item, string field)
    {
        // Only texts / Уровень / text exists, so the rows miss the item, the field and the group
        // in turn.
        _assets.WriteLanguage("ru", TextAssetsFolder.Text("Уровень", "Уровень"));

        Assert.Equal(string.Empty, XmlIO.ReadString(group, item, field));
    }

    [Fact]
    public void FirstMatchInDocumentOrderWinsAcrossGroupsAndItems()
    {
        // The first "Цена" lacks the wanted field, so the search must go on to the next item of
        // that name instead of giving up. The match in the last group comes too late.
        _assets.WriteLanguage("ru",
            "<texts><i name=\"Другое\"><text>x</text></i></texts>" +
            "<texts><i name=\"Цена\"><note>no text here</note></i><i name=\"Цена\"><text>вторая</text></i></texts>" +
            "<texts><i name=\"Цена\"><text>третья</text></i></texts>");

        Assert.Equal("вторая", XmlIO.ReadString("texts", "Цена", "text"));
    }

    [Fact]
    public void FieldTextJoinsAllItsTextAndKeepsEdgeSpaces()
    {
        // Text inside nested elements counts: " a" + "b" + "c " gives " abc ", with no trimming at
        // the ends.
        _assets.WriteLanguage("ru", "<texts><i name=\"k\"><text> a<b>b</b>c </text></i></texts>");

        Assert.Equal(" abc ", XmlIO.ReadString("texts", "k", "text"));
    }

    [Fact]
    public void ItemsWithoutNameAreSkipped()
    {
        _assets.WriteLanguage("ru", "<texts><i><text>безымянный</text></i><i name=\"Цена\"><text>Цена</text></i></texts>");

        Assert.Equal("Цена", XmlIO.ReadString("texts", "Цена", "text"));
    }

    [Theory]
    [InlineData("it")]
    [InlineData("../characteristics")]
    public void UnknownLanguageCodeReadsRussian(string code)
    {
        // Joined onto the languages folder, the second code would name characteristics.xml one
        // level up; it has to be treated like any other unknown code.
        _assets.WriteLanguage("ru", TextAssetsFolder.Text("Цена", "Цена"));
        Prefs.SetString("language", code);

        Assert.Equal("Цена", XmlIO.ReadString("texts", "Цена", "text"));
    }

    [Fact]
    public void MissingLanguageFileFallsBackToRussian()
    {
        _assets.WriteLanguage("ru", TextAssetsFolder.Text("Цена", "Цена"));
        // Here the code is a supported one and only its file is absent, a different path from an
        // unknown code.
        Prefs.SetString("language", "ko");

        Assert.Equal("Цена", XmlIO.ReadString("texts", "Цена", "text"));
    }

    [Fact]
    public void BrokenOrMissingResourcesReadEmptyWithoutThrowing()
    {
        // The elements are never closed, so parsing fails, while characteristics.xml does not
        // exist at all. Both kinds of failure must end in the fallback value.
        File.WriteAllText(Path.Combine(_assets.Root, "languages", "ru.xml"), "<lang><texts>");

        Assert.Equal(string.Empty, XmlIO.ReadString("texts", "Цена", "text"));
        Assert.Equal(10f, XmlIO.ReadValue("Жизни", "value", 10f));
    }

    // "price" holds large numbers, so thousands and exponents are read there.
    [Theory]
    [InlineData("value", "<value>2.5</value>", 2.5f)]
    [InlineData("price", "<price> 1,000.5 </price>", 1000.5f)]
    [InlineData("price", "<price>-3e2</price>", -300f)]
    [InlineData("value", "<value>много</value>", 10f)]
    [InlineData("value", "<increaseInValue>2</increaseInValue>", 10f)]
    public void ReadValueParsesInvariantNumbersOrGivesTheDefault(string name, string field, float expected)
    {
        // The last two rows give the default for different reasons: the text is not a number, or
        // the item has no field of the requested name.
        _assets.WriteCharacteristics("<i name=\"Жизни\">" + field + "</i>");

        Assert.Equal(expected, XmlIO.ReadValue("Жизни", name, 10f));
    }

    // An edited resource: a number beyond what the game is balanced for is clamped, a non-finite one is the default.
    [Theory]
    [InlineData("<value>1e40</value>", "value", 10f)] // beyond single precision: infinite
    [InlineData("<value>3e38</value>", "value", 100f)]
    [InlineData("<value>-500</value>", "value", -100f)]
    [InlineData("<value>NaN</value>", "value", 10f)]
    [InlineData("<value>Infinity</value>", "value", 10f)]
    [InlineData("<increaseInValue>3.4e38</increaseInValue>", "increaseInValue", 10f)]
    [InlineData("<maximumLevel>1000000</maximumLevel>", "maximumLevel", 10f)]
    [InlineData("<maximumLevel>0</maximumLevel>", "maximumLevel", 1f)]
    [InlineData("<price>1e30</price>", "price", 1_000_000f)]
    [InlineData("<requiredCreatureLevel>-5</requiredCreatureLevel>", "requiredCreatureLevel", 0f)]
    public void ReadValueKeepsNumbersWithinWhatTheGameHandlesWithAWarning(string field, string name, float expected)
    {
        // The limits depend on the field: "value" stays within -100 to 100, "maximumLevel" within
        // 1 to 10, and "price" ends at 1,000,000. 3.4e38 is still finite in single precision,
        // whose maximum is about 3.403e38, so it is clamped, while 1e40 overflows and takes the
        // default.
        _assets.WriteCharacteristics("<i name=\"Жизни\">" + field + "</i>");
        var lines = new List<string>();
        var previous = Debug.Sink;
        Debug.Sink = lines.Add;
        try
        {
            Assert.Equal(expected, XmlIO.ReadValue("Жизни", name, 10f));
        }
        finally
        {
            Debug.Sink = previous;
        }
        // Clamping and falling back to the default must both leave exactly one line, so a changed
        // number never goes unreported.
        Assert.StartsWith("warning:", Assert.Single(lines), StringComparison.Ordinal);
    }

    [Fact]
    public void ReadValueWithoutTheItemGivesTheDefault()
    {
        _assets.WriteCharacteristics("<i name=\"Глаз\"><value>3</value></i>");

        Assert.Equal(10f, XmlIO.ReadValue("Жизни", "value", 10f));
    }

    [Fact]
    public void ReadValueIgnoresTheCurrentCultureDecimalComma()
    {
        _assets.WriteCharacteristics("<i name=\"Жизни\"><value>2.5</value></i>");
        var previous = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so its separators can be changed only on a clone.
        // With them swapped, a culture-dependent parse would take the point in "2.5" for a group
        // separator and read 25.
        var commaCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaCulture.NumberFormat.NumberDecimalSeparator = ",";
        commaCulture.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = commaCulture;
        try
        {
            Assert.Equal(2.5f, XmlIO.ReadValue("Жизни", "value", 10f));
        }
        finally
        {
            // The current culture belongs to the thread and would otherwise carry over into
            // whatever runs on it next.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void FindRepLogsEachRepeatOfTextsItems()
    {
        // "b" occurs once under texts and once under tips, and must not be logged, because only
        // items of the texts groups are compared with each other.
        _assets.WriteLanguage("ru",
            "<texts><i name=\"a\"/><i name=\"b\"/><i name=\"a\"/><i name=\"a\"/></texts><tips><i name=\"b\"/></tips>");
        var lines = new List<string>();
        var previousSink = Debug.Sink;
        Debug.Sink = lines.Add;
        try
        {
            XmlIO.FindRep();
        }
        finally
        {
            Debug.Sink = previousSink;
        }

        // Three copies of "a": each of them sees two repeats after its first match.
        Assert.Equal(Enumerable.Repeat("a", 6), lines);
    }
}
