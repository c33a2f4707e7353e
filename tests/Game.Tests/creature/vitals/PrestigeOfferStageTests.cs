/*
 * Plays the level 15 prestige offer through on a built stage. The constructor saves a creature at
 * the very edge of level 15, so `Exper(1f)` raises it, opens the offer and stops time. The tests
 * then skip, accept or outlevel the offer and check the panel, the time scale, the scene and the
 * saved flags.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Tests.Water;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class PrestigeOfferStageTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);
    private readonly StageFixture _stage;

    public PrestigeOfferStageTests()
    {
        Prefs.SetString("language", "en");
        // Level 14 ends above 14 × 10 + 5 = 145, so one more point makes 146 and level 15. The
        // progress has to be saved before the first step, which reads it.
        Prefs.SetInt("level.6", 14);
        Prefs.SetFloat("exp.6", 145f);
        SceneManager.Register(1, "universe", static () => _ = new GameObject("Universe"));
        Prefs.SetInt("Difficulty6", 2);
        _stage = new StageFixture();
        _harness.Step();
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void LevelFifteenStopsTimeOnTheOfferOfTheNextDifficulty()
    {
        _stage.Player.Exper(1f);

        Assert.Equal(15, _stage.Player.level);
        Assert.True(_stage.Prestige.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(
            "Your creature has reached level 15! Start a new game on “Medium” difficulty and get 50 bonus DNA points.",
            _stage.PrestigeText.text);
        // Both the planet and the offered entry are marked; entry 2 also sets the bonus, 25 × 2 =
        // 50.
        Assert.Equal((1, 1), (Prefs.GetInt("Prestige6"), Prefs.GetInt("Prestige2")));
    }

    [Fact]
    public void SkippingHidesTheOfferAndRunsTimeAgain()
    {
        _stage.Player.Exper(1f);

        _stage.PrestigeButtons.Skip();

        Assert.False(_stage.Prestige.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void AcceptingLeavesForTheUniverseWithTimeRunning()
    {
        _stage.Player.Exper(1f);

        _stage.PrestigeButtons.Go();
        _harness.Step();

        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void OfferIsMadeOncePerPlanet()
    {
        _stage.Player.Exper(1f);
        _stage.PrestigeButtons.Skip();

        // The 1 point carried over plus 200 passes the level 15 threshold of 155, so the level
        // rises while the planet's flag keeps the offer closed.
        _stage.Player.Exper(200f);

        Assert.Equal(16, _stage.Player.level);
        Assert.False(_stage.Prestige.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void HardestDifficultyOffersItself()
    {
        _stage.Difficulties.value = 4;

        _stage.Player.Exper(1f);

        Assert.EndsWith("“Insane” difficulty and get 100 bonus DNA points.", _stage.PrestigeText.text);
        Assert.Equal(1, Prefs.GetInt("Prestige4"));
    }
}
