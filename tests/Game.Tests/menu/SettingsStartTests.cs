/*
 * Checks what the settings apply at start and what each control changes and saves. Most tests
 * write preferences, build a SettingsPanelFixture, step the harness so the start-up code runs,
 * then move a control and compare the live state with the saved keys. Preferences must be written
 * before the stepping, because start-up reads them. The last two theories skip the scene and run
 * GraphicsLevels against a recording fake.
 */
using Aquagenesis.Menu;
using Aquagenesis.Menu.Graphics;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Rendering;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Menu;

public sealed class SettingsStartTests : IDisposable
{
    /// <summary>
    /// Each step lasts 0.02 s, so StepSeconds(0.2f) is about ten frames.
    /// </summary>
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void FreshInstallPlaysAtLevelThreeHalfVolumeOnTheStickAtDifficultyThree()
    {
        var stage = new SettingsPanelFixture();

        _harness.StepSeconds(0.2f);

        Assert.Equal((3, 3), (Settings.graficLevel, Settings.difficulty));
        Assert.Equal(0, QualitySettings.masterTextureLimit);
        Assert.True(Settings.partOn);
        Assert.False(stage.Water.activeSelf);
        // Bit 4 is cleared, so at level 3 the camera draws all layers but layer 4.
        Assert.Equal(~(1 << 4), stage.Camera.cullingMask);
        Assert.True(Settings.ground);
        Assert.True(stage.Deep.enabled);
        Assert.Equal(0.5f, Settings.soundLevel);
        // Music plays at half the level, 0.5 × 0.5 = 0.25, while other sources take the full 0.5.
        // The fixture left the splash source disabled, so start-up enabled it.
        Assert.Equal((0.25f, 0.5f, true), (stage.Music.volume, stage.Sound.volume, stage.Sound.enabled));
        Assert.True(Settings.JoyContrl);
        Assert.Equal(-1, Application.targetFrameRate);
        Assert.Equal(3, Prefs.GetInt("GraficLevel"));
        // The key ends in the planet number, which reads as 0 when no planet is saved.
        Assert.Equal(3, Prefs.GetInt("Difficulty0"));
    }

    [Fact]
    public void TheRunnerTakesASavedFourAsThreeAndSavesNoLevel()
    {
        // Planet -3 selects the runner, which caps the level at 3 for this run only: the saved 4
        // must survive for the other scenes.
        Prefs.SetInt("Planet", -3);
        Prefs.SetInt("GraficLevel", 4);
        var stage = new SettingsPanelFixture();

        _harness.StepSeconds(0.2f);

        Assert.Equal(3, Settings.graficLevel);
        Assert.False(stage.Water.activeSelf);
        Assert.Equal(4, Prefs.GetInt("GraficLevel"));
        Assert.False(stage.Deep.enabled);
    }

    [Fact]
    public void ASavedFourAppliesWithoutAskingWhenAPlaySceneStarts()
    {
        Prefs.SetInt("GraficLevel", 4);
        var stage = new SettingsPanelFixture();

        _harness.StepSeconds(0.2f);

        Assert.True(stage.Water.activeSelf);
        // All bits set, so the layer hidden at level 3 is drawn again.
        Assert.Equal(-1, stage.Camera.cullingMask);
        Assert.False(stage.High.activeSelf);
    }

    /// <summary>
    /// Setting the list to 4 only raises the question, and water and saved level stay as they were.
    /// Yes then saves 4 and turns the water on; No puts the list back to 2.
    /// </summary>
    [Theory]
    [InlineData(true, 4, true)]
    [InlineData(false, 2, false)]
    public void TheHighestLevelAsksOnceThePanelWasOpened(bool yes, int saved, bool water)
    {
        Prefs.SetInt("GraficLevel", 2);
        var stage = new SettingsPanelFixture();
        _harness.StepSeconds(0.2f);
        stage.Window.SettingsOn();

        stage.Settings.drop!.value = 4;
        Assert.True(stage.High.activeSelf);
        Assert.False(stage.Water.activeSelf);
        Assert.Equal(2, Prefs.GetInt("GraficLevel"));
        if (yes) stage.Settings.HighYes();
        else stage.Settings.HighNo();

        Assert.False(stage.High.activeSelf);
        Assert.Equal(saved, Prefs.GetInt("GraficLevel"));
        Assert.Equal((saved, saved), (stage.Settings.drop.value, Settings.graficLevel));
        Assert.Equal(water, stage.Water.activeSelf);
        // Holds for No as well, because level 2 runs without particles.
        Assert.Equal(yes, Settings.partOn);
    }

    [Fact]
    public void TheMenuOnlySavesALevelUntilTheHighestIsConfirmed()
    {
        var stage = new SettingsPanelFixture(menu: true);
        _harness.StepSeconds(0.2f);
        stage.Settings.init = true;

        stage.Settings.drop!.value = 0;
        Assert.Equal(0, Prefs.GetInt("GraficLevel"));
        // Planted so that the 0 at the end can only come from confirming the highest level.
        QualitySettings.masterTextureLimit = 2;
        // Level 0 turns particles off when applied, so true here shows that the menu merely saved
        // it.
        Assert.True(Settings.partOn);

        stage.Settings.drop.value = 4;
        stage.Settings.HighYes();

        Assert.Equal((4, 0), (Prefs.GetInt("GraficLevel"), QualitySettings.masterTextureLimit));
    }

    [Fact]
    public void EconomyHoldsThirtyFramesAndTheMenuStartsWithoutIt()
    {
        Prefs.SetInt("Ekonom", 1);
        var stage = new SettingsPanelFixture();
        _harness.Step();
        Assert.Equal(30, Application.targetFrameRate);

        // Turning the toggle off lifts the cap at once, -1 meaning no limit, and saves 0.
        stage.Settings.ekoTog!.isOn = false;
        Assert.Equal((-1, 0), (Application.targetFrameRate, Prefs.GetInt("Ekonom")));
    }

    [Fact]
    public void VolumeSliderSetsEverySourceAndTheMusicAtHalf()
    {
        var stage = new SettingsPanelFixture();
        _harness.Step();

        // At 0.8 the music gets 0.4 and the splash source 0.8.
        stage.Settings.sliderSound!.value = 0.8f;

        Assert.Equal((0.4f, 0.8f), (stage.Music.volume, stage.Sound.volume));
        Assert.Equal(0.8f, Prefs.GetFloat("SoundLevel"));
    }

    [Fact]
    public void DifficultyListSavesThePlanetsDifficulty()
    {
        Prefs.SetInt("Planet", 7);
        var stage = new SettingsPanelFixture();
        _harness.Step();

        // The list counts from 0 and difficulty from 1, so index 4 becomes 5. It is saved under
        // planet 7's own key and also passed on to Specifications.
        stage.Settings.dropDiff!.value = 4;

        Assert.Equal((5, 5), (Settings.difficulty, Prefs.GetInt("Difficulty7")));
        Assert.Equal(5, Aquagenesis.Creature.Vitals.Specifications.difficulty);
    }

    // The table's rows land in order: textures, particles, water, ground.
    [Theory]
    [InlineData(0, "T2 P- W- G-")]
    [InlineData(1, "T0 P- W- G-")]
    [InlineData(2, "T0 P- W- G+")]
    [InlineData(3, "T0 P+ W- G+")]
    public void EachLevelAppliesItsRow(int level, string calls)
    {
        var target = new FakeQuality();

        GraphicsLevels.Apply(target, level);

        // Comparing one joined string checks both the values and the order of the calls.
        Assert.Equal(calls, string.Join(' ', target.Calls));
    }

    /// <summary>
    /// In the menu only particles and textures are touched; water and ground belong to a stage.
    /// </summary>
    [Theory]
    [InlineData(false, "P+ T0 W+ G+")]
    [InlineData(true, "P+ T0")]
    public void TheHighestLevelAddsTheWaterOutsideTheMenu(bool menu, string calls)
    {
        var target = new FakeQuality();

        GraphicsLevels.ApplyHighest(target, menu);

        Assert.Equal(calls, string.Join(' ', target.Calls));
    }

    /// <summary>
    /// Records each call as a letter with its value, so "T2 P-" means texture limit 2 followed by
    /// particles off.
    /// </summary>
    private sealed class FakeQuality : IQualityTarget
    {
        public List<string> Calls { get; } = new();

        public void TextureLimit(int limit) => Calls.Add("T" + limit);

        public void PartOn(bool partSt) => Calls.Add(partSt ? "P+" : "P-");

        public void Water(bool onWater) => Calls.Add(onWater ? "W+" : "W-");

        public void GraundSw(bool gr0) => Calls.Add(gr0 ? "G+" : "G-");
    }
}
