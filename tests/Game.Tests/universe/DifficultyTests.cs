/*
 * Checks which entry the difficulty list opens on for a planet, and what is saved back. Each test
 * writes Prefs first and then calls the static GetDiff, which fills the list and the bonus hint
 * built in the constructor. List entries count from 0 and saved difficulties from 1, so entry 4 is
 * stored as 5.
 */
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Universe.Director;

namespace Aquagenesis.Tests.Universe;

public sealed class DifficultyTests : IDisposable
{
    private readonly Harness _h = new();
    private readonly Dropdown _list;
    private readonly GameObject _hint;
    private readonly Text _hintText;

    public DifficultyTests()
    {
        var go = new GameObject("Difficulty");
        _list = go.AddComponent(new Dropdown());
        // Five entries give valid list values 0 to 4; the clamping test depends on this count.
        _list.AddOptions(["1", "2", "3", "4", "5"]);
        _hint = new GameObject("Bonus");
        _hintText = _hint.AddComponent(new Text());
        go.AddComponent(new UniversDiff { pr = _hint, prText = _hintText });
    }

    public void Dispose() => _h.Dispose();

    [Fact]
    public void AFreshPlanetOpensOnTheLastPrestigeEntryWithItsBonus()
    {
        Prefs.SetInt("Planet", 7);
        Prefs.SetInt("Prestige2", 1);
        // Two prestige keys are set and the higher one decides, giving entry 4 and not 2.
        Prefs.SetInt("Prestige4", 1);
        UniversDiff.GetDiff();

        Assert.Equal(4, _list.value);
        Assert.Equal(5, Prefs.GetInt("Difficulty7"));
        Assert.True(_hint.activeSelf);
        // The bonus is multiplied by the entry chosen, 4, and not by the saved difficulty of 5.
        Assert.Contains((4 * Specifications.dnkBonus).ToString(System.Globalization.CultureInfo.InvariantCulture), _hintText.text, StringComparison.Ordinal);
        Assert.Contains("100", _hintText.text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("exp.7")]
    [InlineData("dnk.7")]
    public void APlanetWithProgressShowsItsSavedDifficultyAndNoHint(string progress)
    {
        Prefs.SetInt("Planet", 7);
        Prefs.SetInt("Prestige2", 1);
        Prefs.SetInt("Prestige4", 1);
        // Either kind of progress is enough to make the saved difficulty 2 win, shown as entry 1,
        // over the prestige keys that would pick entry 4.
        Prefs.SetFloat(progress, 1f);
        Prefs.SetInt("Difficulty7", 2);
        UniversDiff.GetDiff();

        Assert.Equal(1, _list.value);
        Assert.False(_hint.activeSelf);
    }

    [Fact]
    public void AnAbsentDifficultyOpensOnNormalAndIsWrittenBack()
    {
        // Nothing is saved for this planet, so the list falls back to entry 2 and stores 3.
        Prefs.SetInt("Planet", 9);
        UniversDiff.GetDiff();
        Assert.Equal(2, _list.value);
        Assert.Equal(3, Prefs.GetInt("Difficulty9"));
    }

    // A planet numbered like an entry shares its prestige key; the list never leaves its five entries.
    [Theory]
    [InlineData("Prestige5", 1, 4, 5)]
    [InlineData("Difficulty7", 9, 4, 5)]
    [InlineData("Difficulty7", -3, 0, 1)]
    public void TheListValueIsClampedToItsEntries(string key, int saved, int entry, int difficulty)
    {
        Prefs.SetInt("Planet", 7);
        // Prestige5 would point to entry 5, one past the end, and is held at 4. A saved 9 also
        // ends at entry 4, and -3 at entry 0; the corrected difficulty is written back.
        Prefs.SetInt(key, saved);
        UniversDiff.GetDiff();
        Assert.Equal(entry, _list.value);
        Assert.Equal(difficulty, Prefs.GetInt("Difficulty7"));
    }
}
