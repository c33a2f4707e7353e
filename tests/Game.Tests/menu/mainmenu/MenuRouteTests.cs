/*
 * Plays the menu scene through simulated mouse taps and checks which scene ends up active,
 * together with the planet slot left in the preferences. Each test stores its preferences before
 * the menu opens, taps bubbles in submenu order, and reads the result from SceneManager, Prefs or
 * Application. The stage owns the harness and the debug sink, so disposing it ends every test.
 */
using Aquagenesis.Menu.Mainmenu;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Tests.Menu.Mainmenu;

/// <summary>Ways out of the menu, taken with the pointer as a player takes them.</summary>
public sealed class MenuRouteTests : IDisposable
{
    private readonly MenuStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Taps in the given order; each tap lets 2.5 seconds pass, so the next bubble is looked up
    /// only after the previous zoom has ended.
    /// </summary>
    private void Through(params string[] bubbles)
    {
        _stage.Open();
        foreach (var b in bubbles) _stage.TapAndSettle(b);
    }

    [Fact]
    public void TheUniverseIsReachedThroughPlayAndSinglePlayer()
    {
        Through(MenuNames.Play, MenuNames.SingleGame, MenuNames.Universe);

        Assert.Equal(MenuStage.UniverseStub, SceneManager.GetActiveScene().buildIndex);
    }

    [Theory]
    [InlineData("Game", 2)]
    [InlineData("Editor", 3)]
    public void TheLastGameGoesBackToWhereThePlanetWasLeft(string scene, int expected)
    {
        Prefs.SetInt("Planet", 5);
        Prefs.SetString("Scene", scene);

        Through(MenuNames.Play, MenuNames.SingleGame, MenuNames.LastGame);

        // The slot is still 5 afterwards: the stored scene name picks the build index, and the
        // route leaves the planet alone.
        Assert.Equal(expected, SceneManager.GetActiveScene().buildIndex);
        Assert.Equal(5, Prefs.GetInt("Planet"));
    }

    [Fact]
    public void TheMultiplayerEditorOpensOnTheMultiplayerSlot()
    {
        Prefs.SetInt("Planet", 5);

        Through(MenuNames.Play, MenuNames.MultiPlayer, MenuNames.Redactor);

        Assert.Equal(3, SceneManager.GetActiveScene().buildIndex);
        // Multiplayer takes slot -2, so the positive planet 5 moves to LastPlanet instead of being
        // overwritten.
        Assert.Equal(-2, Prefs.GetInt("Planet"));
        Assert.Equal(5, Prefs.GetInt("LastPlanet"));
    }

    [Fact]
    public void ARouteToASceneNotInTheGameStaysOnTheMenuAndSaysSo()
    {
        _stage.Open();

        // Called on the menu directly rather than through bubbles; the two steps below give the
        // failed load time to show its effects.
        MenuStage.Menu.RunnerGameMass();
        MenuStage.Menu.RunnerGame();
        _stage.Harness.Step(2);

        Assert.Equal(0, SceneManager.GetActiveScene().buildIndex);
        Assert.False(Application.QuitRequested);
        Assert.Contains(_stage.Log, l => l.Contains("Scene 5", StringComparison.Ordinal));
        Assert.False(MenuStage.Menu.wait!.activeSelf);
        Assert.True(MenuStage.Menu.title!.gameObject.activeSelf);
        Assert.False(MenuStage.Menu.runnerMassage!.activeSelf);
        // The runner's slot -3 is written even though its scene never opens.
        Assert.Equal(-3, Prefs.GetInt("Planet"));
    }

    [Fact]
    public void TheOutBubbleQuits()
    {
        Through(MenuNames.Out);

        Assert.True(Application.QuitRequested);
    }
}
