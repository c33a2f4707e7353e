/*
 * Compares the language files with what the game asks of them. Files and fonts come from the
 * assets folder beside the test binaries, while ReadKeys also scans the C# sources of the game, so
 * the tests must run from inside a repository checkout. Language loads one file, Text looks up one
 * entry in it, and FontCoverage supplies the drawable characters. A new language code joins the
 * per-file checks through XmlIO.LanguageCodes.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Menu.Localization;
using Aquagenesis.Menu.Tutorial;
using Aquagenesis.Templates.Menu;

namespace Aquagenesis.Tests.Menu;

/// <summary>
/// The shipped language files against what the game reads: the fillers' tables, the settings' option lists,
/// every text the code looks up by a literal key, the slides and tips, and the fonts that must draw them.
/// </summary>
public sealed partial class LanguageDataTests
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    public static TheoryData<string> Codes() => new(XmlIO.LanguageCodes);

    [Theory]
    [MemberData(nameof(Codes))]
    public void FileParsesWithoutARepeatedText(string code)
    {
        var texts = Language(code).Root!.Element("texts")!.Elements().Select(item => item.Attribute("name")!.Value).ToList();

        // Text returns the first match, so a second entry with the same name would be ignored
        // without a sign.
        Assert.Empty(texts.GroupBy(name => name).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryTextTheGameReadsIsWrittenOut(string code)
    {
        var language = Language(code);

        // Text gives an empty string for an absent entry too, so missing and blank texts are
        // reported alike.
        var missing = ReadKeys().Where(key => Text(language, "texts", key, "text").Length == 0);

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void BothTutorialsAndTheTipsHaveTheirFirstEntries(string code)
    {
        var language = Language(code);

        Assert.NotEmpty(Text(language, "trainings", Training.ItemName, "slide0"));
        Assert.NotEmpty(Text(language, "trainings", TrainGame.ItemName, "slide0"));
        Assert.NotEmpty(Text(language, "tips", "Одиночная игра", "tip0"));
    }

    [Fact]
    public void EveryCharacterOfEveryFileIsInAShippedFont()
    {
        // One set for all the fonts together: a character passes if any of them has it.
        var fonts = Directory.EnumerateFiles(Path.Combine(Assets, "fonts"), "*.ttf").SelectMany(FontCoverage.Characters).ToHashSet();
        // Attribute values are checked along with the visible text. Runes keep a character outside
        // the 16-bit range whole, where plain chars would split it into two surrogates.
        var used = Directory.EnumerateFiles(Path.Combine(Assets, "languages"), "*.xml")
            .SelectMany(file => XDocument.Load(file).Descendants().SelectMany(e => e.Nodes().OfType<XText>().Select(t => t.Value).Concat(e.Attributes().Select(a => a.Value))))
            .SelectMany(text => text.EnumerateRunes())
            .Where(rune => !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune))
            .Select(rune => rune.Value)
            .ToHashSet();

        // Lists each failure as the character and its code, for example "é U+00E9".
        Assert.Empty(used.Where(c => !fonts.Contains(c)).Select(c => char.ConvertFromUtf32(c) + " U+" + c.ToString("X4", System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>The "texts" keys: the fillers, the option lists and every literal key of the game's own lookups.</summary>
    private static HashSet<string> ReadKeys()
    {
        var keys = FillerTables.All.SelectMany(table => table.Select(entry => entry.Source)).ToHashSet();
        keys.UnionWith(SettingsPanelTemplate.LevelNames);
        keys.UnionWith(SettingsPanelTemplate.DifficultyNames);
        keys.UnionWith(GraficaPanelTemplate.VsyncNames);
        keys.UnionWith(GraficaPanelTemplate.BonesNames);
        keys.UnionWith(GraficaPanelTemplate.TextureNames);
        keys.Add(LayoutEditorTemplate.Hint);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), "game"), "*.cs", SearchOption.AllDirectories))
            foreach (Match match in Lookup().Matches(File.ReadAllText(file)))
                keys.Add(Regex.Unescape(match.Groups["key"].Value));
        return keys;
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test output folder until a folder holds the solution file, and throws if
        // it reaches the drive root without one.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Aquagenesis.sln"))) folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("No repository above " + AppContext.BaseDirectory);
    }

    private static XDocument Language(string code) => XDocument.Load(Path.Combine(Assets, "languages", code + ".xml"));

    private static string Text(XDocument language, string group, string item, string field)
        => language.Root!.Elements(group).Elements().FirstOrDefault(e => e.Attribute("name")?.Value == item)?.Element(field)?.Value ?? "";

    // T("…"), Lookup("…") and ReadString("texts", "…", …) with a literal key.
    [GeneratedRegex("""(?:\b(?:T|Lookup)\(|ReadString\("texts",\s*)"(?<key>(?:[^"\\]|\\.)+)"[,)]""")]
    private static partial Regex Lookup();
}
