/*
 * Checks that the localization components write translated text into labels, logos and dropdowns.
 * The constructor points the shared Resources folder at the assets beside the test binaries,
 * empties the caches and selects English, and Dispose undoes the folder change. Tests build the
 * widgets first, attach a localization component to them and then read the texts, after one
 * harness frame where the component fills them at start.
 */
using Aquagenesis.Menu.Localization;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Tests.Menu;

public sealed class LocalizationFillerTests : IDisposable
{
    private readonly Harness _harness = new();
    /// <summary>
    /// The field initializer runs before the constructor body, so this holds the folder as it was
    /// before the constructor replaces it.
    /// </summary>
    private readonly string _previousFolder = Resources.AssetsFolder;

    public LocalizationFillerTests()
    {
        Resources.AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");
        // Assets cached from another folder would otherwise still be served after the switch.
        Resources.ClearCaches();
        Prefs.SetString("language", "en");
    }

    public void Dispose()
    {
        Resources.AssetsFolder = _previousFolder;
        Resources.ClearCaches();
        _harness.Dispose();
    }

    private static Sprite Logo() => Sprite.Create(new Texture2D(4, 4), new Rect(0f, 0f, 4f, 4f), new System.Numerics.Vector2(0.5f, 0.5f));

    private static Text Label(string name, string text = "") => new GameObject(name).AddComponent(new Text { text = text });

    [Fact]
    public void EveryWidgetOfAnEntryShowsItsFirstStringsText()
    {
        var title = Label("Title");
        var caption = Label("Caption");
        var filler = new GameObject("Localization").AddComponent<LocalizationGame>();
        // The entry is keyed by Russian source strings: "Пауза" becomes "Pause" in both labels and
        // the second string, "Назад", is never shown. The null between the widgets must not keep
        // the caption from being filled.
        filler.entries.Add(new LabelEntry { name = "pause", widgets = [title, null, caption], strings = ["Пауза", "Назад"] });

        _harness.Step();

        Assert.Equal(("Pause", "Pause"), (title.text, caption.text));
    }

    [Fact]
    public void AnEntryWithoutASourceIsSkippedAndLogged()
    {
        var lines = new List<string>();
        var previous = Debug.Sink;
        // The sink is static, so it is put back in a finally block even when the frame throws.
        Debug.Sink = lines.Add;
        var label = Label("Title", "kept");
        var after = Label("After");
        var filler = new GameObject("Localization").AddComponent<LocalizationRedactor>();
        // No strings are given here, so the label must keep "kept"; the complete entry after it
        // proves that the loop goes on past the bad one.
        filler.entries.Add(new LabelEntry { name = "pause", widgets = [label] });
        filler.entries.Add(new LabelEntry { name = "back", widgets = [after], strings = ["Назад"] });

        try
        {
            _harness.Step();
        }
        finally
        {
            Debug.Sink = previous;
        }

        Assert.Equal(("kept", "Back"), (label.text, after.text));
        Assert.Contains(lines, line => line.Contains("\"pause\"", StringComparison.Ordinal));
    }

    [Fact]
    public void PlacingBindsTheLabelsBuiltWithAnEntrysText()
    {
        var canvas = new GameObject("Canvas");
        var pause = new GameObject("Title", canvas.transform).AddComponent(new Text { text = "Pause" });
        var other = new GameObject("Level", canvas.transform).AddComponent(new Text { text = "12" });

        var filler = FillerPlacement.Place<LocalizationGame>(canvas.transform, FillerTables.Game);

        Assert.Equal(FillerTables.Game.Length, filler.entries.Count);
        // Binding goes by the text a label was built with: "Pause" matches the entry "pause",
        // while "12" matches none and stays unbound.
        Assert.Contains(pause, filler.Entry("pause")!.widgets);
        Assert.DoesNotContain(filler.entries, entry => entry.widgets.Contains(other));
    }

    /// <summary>
    /// With no saved language the menu counts as Russian and takes index 0; "en" takes index 1 and
    /// hides the Russian-only object.
    /// </summary>
    [Theory]
    [InlineData(null, true, 0)]
    [InlineData("en", false, 1)]
    public void TheMenuShowsTheRussianLogoAndObjectsOnlyInRussian(string? language, bool russianShown, int logo)
    {
        if (language is null) Prefs.DeleteKey("language");
        else Prefs.SetString("language", language);
        var russianOnly = new GameObject("Rus");
        var logos = new[] { Logo(), Logo() };
        var cols = new[] { new GameObject("ColsRu"), new GameObject("ColsOther") };
        // Both start inactive, so the active one at the end was switched on by the component.
        foreach (var c in cols) c.SetActive(false);
        var renderer = new GameObject("Logo").AddComponent<SpriteRenderer>();
        new GameObject("Localization").AddComponent(new LocalizationMenu { objs = [russianOnly], spriteLogo = renderer, spr = [.. logos], cols = [.. cols] });

        _harness.Step();

        Assert.Equal(russianShown, russianOnly.activeSelf);
        Assert.Same(logos[logo], renderer.sprite);
        Assert.True(cols[logo].activeSelf);
        Assert.False(cols[1 - logo].activeSelf);
    }

    [Fact]
    public void ADropdownShownAgainAfterALanguageChangeShowsTheNewTexts()
    {
        var list = new GameObject("Levels");
        var dropdown = list.AddComponent<Dropdown>();
        dropdown.captionText = Label("Caption");
        dropdown.AddOptions(["a", "b", "c", "d", "e"]);
        dropdown.SetValueWithoutNotify(1);
        // Three strings for five options: indexes 0 to 2 are translated, while "d" and "e" keep
        // their own text. The caption follows the selected index 1, hence "Low", and no frame is
        // needed for it.
        list.AddComponent(new DropdownLocalization { str1 = ["Очень низкая", "Низкая", "Средняя"] });
        Assert.Equal(("Very low", "Low", "d"), (dropdown.options[0].text, dropdown.captionText.text, dropdown.options[3].text));

        list.SetActive(false);
        // The language changes while the list is inactive, so the new texts can only come from the
        // reactivation.
        Aquagenesis.Creature.Xml.XmlIO.SetLanguage("de");
        list.SetActive(true);

        Assert.Equal(dropdown.options[1].text, dropdown.captionText.text);
        // The German word is not spelled out; it is enough that the caption left "Low" and equals
        // its option.
        Assert.NotEqual("Low", dropdown.captionText.text);
        Assert.Equal("e", dropdown.options[4].text);
    }
}
