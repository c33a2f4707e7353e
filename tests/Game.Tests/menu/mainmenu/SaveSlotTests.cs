/*
 * Checks how the menu's handlers move the saved planet between the keys Planet and LastPlanet. A
 * bare MainMenu is built on a new object and its handlers are called directly, without the menu
 * scene or any taps. Tables list the starting pair of keys and the pair expected afterwards, and
 * the remaining tests cover a round trip, the scene reopened and a widget's visibility.
 */
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Menu.Mainmenu;

/// <summary>
/// The save slot through the menu's ways in: the single-player submenu restores the kept planet, multiplayer
/// and the runner keep a positive planet aside. "Absent" is written as null.
/// </summary>
public sealed class SaveSlotTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly MainMenu _menu = new GameObject("Main Camera").AddComponent<MainMenu>();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// A null leaves its key unwritten, which is a different starting state from a stored 0.
    /// </summary>
    private static void Arrange(int? planet, int? lastPlanet)
    {
        if (planet is { } p) Prefs.SetInt("Planet", p);
        if (lastPlanet is { } l) Prefs.SetInt("LastPlanet", l);
    }

    /// <summary>
    /// Asks HasKey first, because GetInt alone could not tell an absent key from a stored number.
    /// </summary>
    private static int? Read(string key) => Prefs.HasKey(key) ? Prefs.GetInt(key) : null;

    /// <summary>
    /// LastPlanet wins whenever it is present, even as 0: the pair 5 and 0 gives 0. Without it a
    /// negative slot becomes 0, while 0, 5 and an absent key stay as they are. The widget shows
    /// only when the result is positive.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, false)]
    [InlineData(null, 0, 0, false)]
    [InlineData(null, 7, 7, true)]
    [InlineData(0, null, 0, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 7, 7, true)]
    [InlineData(5, null, 5, true)]
    [InlineData(5, 0, 0, false)]
    [InlineData(5, 7, 7, true)]
    [InlineData(-2, null, 0, false)]
    [InlineData(-2, 0, 0, false)]
    [InlineData(-2, 7, 7, true)]
    [InlineData(-3, null, 0, false)]
    [InlineData(-3, 0, 0, false)]
    [InlineData(-3, 7, 7, true)]
    public void SinglePlayerRestoresTheKeptPlanetAndNeverLeavesANegativeSlot(int? planet, int? lastPlanet, int? expected, bool lastGameShown)
    {
        Arrange(planet, lastPlanet);
        var widget = new GameObject("LastGameWidget");
        _menu.lastGame = widget;

        _menu.SingleGame();

        Assert.Equal(expected, Read("Planet"));
        Assert.False(Prefs.HasKey("LastPlanet"));
        Assert.Equal(lastGameShown, widget.activeSelf);
    }

    /// <summary>
    /// A positive planet replaces whatever was kept, so 5 and 7 keep 5. Zero, negative or absent
    /// planets leave LastPlanet untouched, so -2 and 7 keep 7.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData(null, 0, 0)]
    [InlineData(null, 7, 7)]
    [InlineData(0, null, null)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 7, 7)]
    [InlineData(5, null, 5)]
    [InlineData(5, 0, 5)]
    [InlineData(5, 7, 5)]
    [InlineData(-2, null, null)]
    [InlineData(-2, 0, 0)]
    [InlineData(-2, 7, 7)]
    [InlineData(-3, null, null)]
    [InlineData(-3, 0, 0)]
    [InlineData(-3, 7, 7)]
    public void MultiplayerAndTheRunnerKeepOnlyAPositivePlanetAside(int? planet, int? lastPlanet, int? kept)
    {
        foreach (var (route, slot) in new (Action Route, int Slot)[] { (_menu.MultiGame, -2), (_menu.RunnerGame, -3), (_menu.MultiPlayerRed, -2), (_menu.LastMultiPlayer, -2) })
        {
            // Each route writes Planet and may write LastPlanet, so the preferences are cleared
            // before the next one is arranged.
            Prefs.DeleteAll();
            Arrange(planet, lastPlanet);

            route();

            Assert.Equal(slot, Read("Planet"));
            Assert.Equal(kept, Read("LastPlanet"));
        }
    }

    [Fact]
    public void GoingIntoMultiplayerAndBackToSinglePlayerRestoresThePlanet()
    {
        Arrange(5, null);

        _menu.MultiGame();
        _menu.BackGame();
        // Going back does not restore the planet; the slot stays at -2 until SingleGame runs.
        Assert.Equal(-2, Read("Planet"));
        _menu.SingleGame();

        Assert.Equal(5, Read("Planet"));
        Assert.Null(Read("LastPlanet"));
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData("Game", 2)]
    [InlineData("Editor", 3)]
    public void TheLastGameOpensTheSceneEnteredLast(string? scene, int expected)
    {
        // The scenes must be registered before LastGame can load one by its index.
        Aquagenesis.Scenes.SceneList.RegisterAll();
        Prefs.SetInt("Planet", 5);
        if (scene is not null) Prefs.SetString("Scene", scene);

        _menu.LastGame();
        _harness.Step();

        Assert.Equal(expected, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void MultiplayerShowsItsLastCreatureOnlyWhenOneIsSaved()
    {
        var widget = new GameObject("LastGameMulti");
        _menu.lastGameMulti = widget;

        _menu.MultiGame();
        Assert.False(widget.activeSelf);
        // The key ends in -2, the slot that MultiGame selects, so this value belongs to the
        // multiplayer creature.
        Prefs.SetFloat("DlinaS.-2", 0.6f);
        _menu.MultiGame();

        Assert.True(widget.activeSelf);
    }
}
