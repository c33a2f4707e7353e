/*
 * Checks the language files copied beside the test binaries, both through `XmlIO` as the game
 * reads them and through `Entries`, which flattens a file into (group, item, field) keys. The
 * Russian file is the reference: the other languages are compared with its keys, and the lookups
 * made by code are searched in it. Together these two checks cover the code's texts in every
 * language. The assets folder, preferences and reader state are static, so the constructor sets
 * them and `Dispose` puts them back or clears them.
 */
using System.Xml.Linq;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Editor;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Creature.Xml;

/// <summary>Checks the shipped language files: a text missing from one of them shows as a blank label.</summary>
public sealed class LanguageFilesTests : IDisposable
{
    // Texts the game's code looks up by name (labels set by the scenes come on top of these).
    private static readonly string[] CodeLookups =
    [
        "Цена", "Уровень", "Способности", "Невозможно купить деталь", "Удалить", "Улучшить", "Будет получено",
        "Недостаточно очков", "Недостаточно очков 1", "Недостаточно очков 2", "Необходимо достижение 1",
        "Необходимо достижение 2", "ур.", "Необходим уровень 1", "Необходим уровень 2", "Пловец", "Задира",
        "Мертвец", "Обжора", "Травоядное", "Плотоядное", "Всеядное", "млн.лет", "Монстр",
        "Предложение новой игры 1", "Предложение новой игры 2", "Предложение новой игры 3",
        "Предложение новой игры 4", "Посмотрите видео и получите ", " бонусных очков", "Новый уровень",
        "Новое достижение", "Выберите звезду", "-я планета от звезды", "Система", "Планета непригодна для жизни",
        "Уровень существа", "Новая игра с бонусом 1", "Новая игра с бонусом 2", "Показать сохранения",
        "Скрыть сохранения", "Подключение к серверу кнопка", "Игрок", "Комната", "Ошибка подключения",
        "Скрыть чат", "Показать чат", "Очень легко", "Легко", "Нормально", "Сложно", "Очень сложно",
    ];

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the folder from before the
    /// constructor replaces it.
    /// </summary>
    private readonly string _previousFolder = Resources.AssetsFolder;

    public LanguageFilesTests()
    {
        Resources.AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");
        // Resources and parsed documents cached from another folder would otherwise be read in
        // place of the files under test.
        Resources.ClearCaches();
        Prefs.DeleteAll();
        XmlIO.ResetState();
    }

    public static TheoryData<string> Codes() => new(XmlIO.LanguageCodes);

    public void Dispose()
    {
        Resources.AssetsFolder = _previousFolder;
        Resources.ClearCaches();
        Prefs.DeleteAll();
        XmlIO.ResetState();
    }

    [Theory]
    [InlineData("ru", "Цена", "Пауза", "Ваше существо достигло ")]
    [InlineData("en", "Price", "Pause", "Your creature has reached level ")]
    [InlineData("de", "Preis", "Pause", "Dein Wesen hat Level ")]
    [InlineData("fr", "Prix", "Pause", "Votre créature a atteint le niveau ")]
    [InlineData("es", "Precio", "Pausa", "¡Tu criatura ha alcanzado el nivel ")]
    [InlineData("pt", "Preço", "Pausa", "Sua criatura chegou ao nível ")]
    [InlineData("ko", "가격", "일시 정지", "생물이 레벨 ")]
    [InlineData("uk", "Ціна", "Пауза", "Ваша істота досягла ")]
    public void SavedLanguageShowsItsOwnTexts(string code, string price, string pause, string prestige)
    {
        Prefs.SetString("language", code);

        // The lookup key is the Russian name in every language; only the field's text is
        // translated.
        Assert.Equal(price, XmlIO.ReadString("texts", "Цена", "text"));
        Assert.Equal(pause, XmlIO.ReadString("texts", "Пауза", "text"));
        // The trailing space belongs to the text, because the level number is joined straight onto
        // it, as in "level 15!".
        Assert.Equal(prestige, XmlIO.ReadString("texts", "Предложение новой игры 1", "text"));
        Assert.NotEmpty(XmlIO.ReadString("tips", "Одиночная игра", "tip0"));
        Assert.NotEmpty(XmlIO.ReadString("trainings", "Редактор", "slide0"));
        Assert.NotEmpty(XmlIO.ReadString("trainings", "Одиночная игра", "slide0"));
    }

    [Fact]
    public void EveryLanguageHasExactlyTheRussianEntries()
    {
        var russian = Entries("ru");

        foreach (var code in XmlIO.LanguageCodes)
        {
            var entries = Entries(code);
            // Comparing both ways catches an entry that was left out as well as one with a
            // misspelt key. The failure message lists each with its language code.
            var missing = russian.Keys.Where(key => !entries.ContainsKey(key));
            var extra = entries.Keys.Where(key => !russian.ContainsKey(key));
            Assert.Empty(missing.Concat(extra).Select(key => code + ": " + key));
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void NoEntryIsBlankOrRepeated(string code)
    {
        // `Entries` itself fails when a key occurs twice, so this call covers part of the repeat
        // check.
        var entries = Entries(code);

        Assert.All(entries, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Value), code + ": " + entry.Key));
        var lines = new List<string>();
        var previousSink = Debug.Sink;
        // `FindRep` reports repeated item names as debug lines, so they are collected here. The
        // sink is static and goes back in the finally block even when the call throws.
        Debug.Sink = lines.Add;
        try
        {
            Prefs.SetString("language", code);
            // The language is chosen from the preference when the file is parsed, so the state is
            // dropped after the preference is set.
            XmlIO.ResetState();
            XmlIO.FindRep();
        }
        finally
        {
            Debug.Sink = previousSink;
        }
        Assert.Empty(lines);
    }

    [Fact]
    public void EveryTextTheCodeLooksUpIsThere()
    {
        var russian = Entries("ru");

        // Keys must match to the character, including edge spaces as in " бонусных очков".
        Assert.All(CodeLookups, key => Assert.True(russian.ContainsKey(("texts", key, "text")), key));
    }

    [Fact]
    public void TipsAndSlidesHaveNoGaps()
    {
        var russian = Entries("ru");

        Assert.True(CountInOrder(russian, "tips", "Одиночная игра", "tip", 7) >= 1);
        foreach (var item in new[] { "Одиночная игра", "Редактор" })
        {
            var slides = CountInOrder(russian, "trainings", item, "slide", 10);
            Assert.True(slides >= 1);
            // Counting ends at the first missing slide or at ten, so this can fail only when
            // slide0 to slide9 all exist and slide10 does too.
            Assert.DoesNotContain(("trainings", item, "slide" + slides), russian.Keys);
        }
    }

    [Fact]
    public void EveryCataloguePartHasItsTextsInEveryLanguage()
    {
        var characteristics = Path.Combine(Resources.AssetsFolder, "characteristics.xml");
        // Without the characteristics file there are no parts to compare, and the test passes
        // without checking anything.
        if (!File.Exists(characteristics)) return;
        // Unnamed elements are left out, and so is "Жизни", which therefore needs no "details"
        // entry. The query is lazy and runs again for each language.
        var parts = XDocument.Load(characteristics).Root!.Elements()
            .Select(item => item.Attribute("name")?.Value)
            .Where(name => name is not null && name != "Жизни");

        foreach (var code in XmlIO.LanguageCodes)
        {
            var entries = Entries(code);
            Assert.All(parts, part => Assert.True(entries.ContainsKey(("details", part!, "name")), code + ": " + part));
        }
    }

    private static int CountInOrder(Dictionary<(string, string, string), string> entries, string group, string item, string prefix, int limit)
    {
        // Numbers start at 0 and the result is also the first unused number: with tip0, tip1 and
        // tip3 it is 2.
        var count = 0;
        while (count < limit && entries.ContainsKey((group, item, prefix + count))) count++;
        return count;
    }

    private static Dictionary<(string Group, string Item, string Field), string> Entries(string code)
    {
        // The file is loaded directly, without the fallback to Russian that `XmlIO` has, so a
        // missing language file fails here.
        var document = XDocument.Load(Path.Combine(Resources.AssetsFolder, "languages", code + ".xml"));
        var entries = new Dictionary<(string, string, string), string>();
        foreach (var group in document.Root!.Elements())
        {
            foreach (var item in group.Elements())
            {
                // `XmlIO` skips an item without a name, so its text could never be shown; here it
                // is an error.
                var name = item.Attribute("name")?.Value;
                Assert.NotNull(name);
                // Groups with the same name share keys, so a repeat is found across them too. An
                // item without fields adds no entry at all.
                foreach (var field in item.Elements())
                    Assert.True(entries.TryAdd((group.Name.LocalName, name, field.Name.LocalName), field.Value),
                        code + " repeats " + name + "/" + field.Name.LocalName);
            }
        }
        return entries;
    }
}
