/*
 * Runs `Specifications` frame by frame as the player's creature, a bot and a networked creature.
 * Most tests write saved progress, build a `StageFixture`, and step the harness once so that the
 * creature reads the save; only then do they call `Exper` or change a value and step on. The
 * results are read from the creature, from static state such as `Respaun`, `Statistic` and the
 * damage factors, from the preferences, and from the interface objects of the stage. Saved values
 * therefore have to be in place before the first step.
 */
using System.Numerics;
using Aquagenesis.Creature.Vitals;
using Aquagenesis.Multiplayer;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Dynamics2D;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Sounds;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Platform.UI;
using Aquagenesis.Tests.Water;
using Aquagenesis.Water;
using Aquagenesis.Water.World;

namespace Aquagenesis.Tests.Creature.Vitals;

public sealed class SpecificationsTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    /// <summary>
    /// The field initialiser has already created the harness here. Without a saved language the
    /// texts are read in Russian, and the check for "New level" would fail.
    /// </summary>
    public SpecificationsTests() => Prefs.SetString("language", "en");

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void FreshSlotStartsAtLevelOneWithFifteenDnkWrittenAtOnce()
    {
        var stage = new StageFixture(templateHp: 3f);

        _harness.Step();

        var player = stage.Player;
        Assert.True(player.isMonstr);
        Assert.Same(player, Specifications.gamerSpec);
        Assert.Equal((1, 0f, 15f), (player.level, player.exp, player.dnk));
        Assert.Equal(1, Prefs.GetInt("level.6"));
        Assert.Equal(15f, Prefs.GetFloat("dnk.6"));
        // Template 3, life 10 of which the template holds the first point, no increase at level 1.
        Assert.Equal((12f, 12f, 12f), (player.maxHp, player.maxHp0, player.hp));
        Assert.Equal((1f, 1.01f, 10f), (Respaun.monstrRost, Specifications.rost, Specifications.camSize1));
        Assert.Equal((1f, 1f), (Specifications.koefDamageToBots, Specifications.koefDamageToMonstr));
    }

    [Fact]
    public void SavedProgressAndDifficultyAreRead()
    {
        Prefs.SetInt("level.6", 4);
        Prefs.SetFloat("exp.6", 7f);
        Prefs.SetFloat("dnk.6", 33.5f);
        Prefs.SetInt("Difficulty6", 5);
        var stage = new StageFixture(templateHp: 3f);

        _harness.Step();

        Assert.Equal((4, 7f, 33.5f), (stage.Player.level, stage.Player.exp, stage.Player.dnk));
        // Level 1 health is 3 + 10 - 1 = 12, and each of the three levels above it adds 2, which
        // makes 18.
        Assert.Equal(12f + 2f * 3, stage.Player.maxHp);
        Assert.Equal(5, Specifications.difficulty);
        // Difficulty 5 applies the 1.33 step twice, about 1.769.
        Assert.Equal(1.33f * 1.33f, Specifications.koefDamageToMonstr, 5);
    }

    [Fact]
    public void LevelUpGrowsCreatureAndWorldByOneAndAHalfAndSavesProgress()
    {
        Prefs.SetFloat("exp.6", 15f);
        var stage = new StageFixture();
        _harness.Step();
        var player = stage.Player;

        // 15 + 1.5 = 16.5 passes the level 1 threshold of 15, so level 2 begins with 1.5 left
        // over.
        player.Exper(1.5f);

        Assert.Equal((2, 1.5f, 16.5f), (player.level, player.exp, player.dnk));
        // Experience is saved as a whole number, 2 for the 1.5 held in memory, while dnk keeps its
        // fraction.
        Assert.Equal((2, 2f, 16.5f), (Prefs.GetInt("level.6"), Prefs.GetFloat("exp.6"), Prefs.GetFloat("dnk.6")));
        Assert.Equal((1.5f, 2), (Respaun.monstrRost, Respaun.levelM));
        // The growth target goes from 0.8 to 0.8 × 1.5 = 1.2, and the level 1 cap of 1.2 becomes
        // 1.8.
        Assert.Equal(1.2f, player.sc0.Y, 5);
        Assert.Equal(1.8f, player.sc00.Y, 5);
        Assert.Equal(1.2f, player.sc000.Y, 5);
        Assert.Equal(1.8f, player.scX, 5);
        Assert.Equal(new Vector3(1.5f), stage.Water.transform.localScale);
        // The speed limit grows with the square of the scale: 2 × 1.5 × 1.5 = 4.5.
        Assert.Equal((1.5f, 4.5f, 1f), (stage.Move.camk0, stage.Move.maxSpeedPow, stage.Move.maxSpeed0));
        Assert.Equal(["New level"], Statistic.str);
    }

    [Fact]
    public void GainWithoutLevelUpOnlyAddsAndSaves()
    {
        var stage = new StageFixture();
        _harness.Step();

        stage.Player.Exper(2f);

        Assert.Equal((1, 2f, 17f), (stage.Player.level, stage.Player.exp, stage.Player.dnk));
        Assert.Equal(1f, Respaun.monstrRost);
        Assert.False(stage.Player.IsInvoking(nameof(Specifications.Generate)));
        Assert.Equal(2f, Statistic.obzhora);
    }

    // t = 0            level-up, "Generate" scheduled
    // t = 2 - 2 frames  still pending
    // t = 2 + 1 frame   ran
    [Theory]
    [InlineData(0.02f)]
    [InlineData(1f / 60f)]
    public void BotsAreRegeneratedTwoSecondsAfterALevelUp(float frameTime)
    {
        _harness.FrameTime = frameTime;
        Prefs.SetFloat("exp.6", 15f);
        var stage = new StageFixture();
        _harness.Step();

        stage.Player.Exper(1f);
        // Neither frame time is exact in binary, so a check at exactly two seconds would hang on
        // rounding; the checks keep a margin of whole frames on either side.
        _harness.StepSeconds(2f - 2f * frameTime);

        Assert.True(stage.Player.IsInvoking(nameof(Specifications.Generate)));

        _harness.StepSeconds(3f * frameTime);

        Assert.False(stage.Player.IsInvoking(nameof(Specifications.Generate)));
    }

    [Fact]
    public void NetworkedCreatureOnlyRaisesItsBestDnk()
    {
        var creature = new GameObject("Net").AddComponent(new Specifications { multiplayer = true, dnk = 40f, maxDnk = 40f });
        _harness.Step();

        creature.Exper(5f);
        // Lowering dnk by hand separates the two values: the next gain gives 10 + 5 = 15, which is
        // below the best of 45 and must leave it alone.
        creature.dnk = 10f;
        creature.Exper(5f);

        Assert.Equal((15f, 45f, 1), (creature.dnk, creature.maxDnk, creature.level));
        Assert.False(Prefs.HasKey("dnk.0"));
        Assert.Equal(0f, Statistic.obzhora);
    }

    // frame time 0.02 s, scale 0.8 toward a target past the 1.2 cap
    // t = 0.00  target snaps back to the cap 1.2
    // t = 0.02+ scale moves 0.02 per frame along the diagonal
    // t ~ 0.70  scale reaches 1.2 and stays
    [Fact]
    public void GrowthPastTheLevelCapSnapsBackToTheCap()
    {
        var stage = new StageFixture();
        _harness.Step();
        stage.Player.sc0 = new Vector3(2f);

        _harness.Step();

        Assert.Equal(new Vector3(1.2f), stage.Player.sc0);
        // The 0.02 step is the length of the whole vector, so each of the three equal axes gets
        // 0.02 / √3, about 0.0115.
        Assert.Equal(0.8f + 0.02f / MathF.Sqrt(3f), stage.Player.transform.localScale.X, 5);

        _harness.StepSeconds(1f);

        Assert.Equal(new Vector3(1.2f), stage.Player.transform.localScale);
        // The factor is the current scale over the starting one, 1.2 / 0.8 = 1.5, and the speed
        // limit follows its square.
        Assert.Equal(1.5f, Specifications.scaleKoef, 5);
        Assert.Equal(1.5f * 1.5f * 2f, stage.Move.maxSpeedPow, 4);
    }

    [Fact]
    public void OtherCreaturesSwitchTheirUpkeepOff()
    {
        // The stage supplies the player's creature, so the bot added next is not taken for it.
        _ = new StageFixture();
        var bot = new GameObject("Bot").AddComponent(new Specifications { maxHp = 2f });

        _harness.Step(2);

        Assert.False(bot.enabled);
        Assert.False(bot.isMonstr);
    }

    [Fact]
    public void CameraZoomEasesTowardItsTargetOutsideTheDeadBand()
    {
        var stage = new StageFixture();

        _harness.Step();

        Assert.Equal(10f, Specifications.camSize1);
        // The zoom starts at 6 with a target of 10, and a frame of 0.02 s covers 4% of the gap: 6
        // + 0.16 = 6.16.
        Assert.Equal(6f + 4f * 0.04f, stage.Camera.orthographicSize, 4);

        _harness.StepSeconds(5f);

        // The gap shrinks as 4 × 0.96^n and easing stops once it is under 0.3. After 63 frames it
        // is about 0.306, after 64 about 0.293, so the size rests near 9.707 and never reaches 10.
        Assert.InRange(stage.Camera.orthographicSize, 9.7f, 9.71f);
    }

    [Fact]
    public void PlayerMassReturnsToSwimmingMassAfterADeath()
    {
        var stage = new StageFixture();
        var body = stage.Player.gameObject.AddComponent<Rigidbody2D>();
        _harness.Step();
        body.mass = 9999f;

        _harness.Step();

        Assert.Equal(0.8f, body.mass, 5);
    }

    [Fact]
    public void CountersShowWholeDnkAndTheLevel()
    {
        Prefs.SetFloat("dnk.6", 20.5f);
        Prefs.SetInt("level.6", 3);
        var stage = new StageFixture();

        _harness.Step();

        Assert.Equal(("20", "3"), (stage.DnkText.text, stage.LevelText.text));

        stage.Player.Exper(1f);

        // Halves round to the even number: 20.5 showed as 20, and 21.5 now shows as 22. Truncation
        // would give 21 here, and rounding halves up would have given 21 before.
        Assert.Equal("22", stage.DnkText.text);
    }

    // frame time 0.02 s: each bar moves 0.02 per frame toward its share
    [Fact]
    public void BarsMoveAFullBarPerSecondTowardHealthAndExperience()
    {
        Prefs.SetFloat("exp.6", 12f);
        var stage = new StageFixture();
        stage.HpFill.fillAmount = 0f;
        stage.ExpFill.fillAmount = 0f;
        _harness.Step();
        stage.Player.hp = stage.Player.maxHp / 2f;

        // With the step above this makes ten frames, 10 × 0.02 = 0.2. Both targets, 0.5 and 12 /
        // 15 = 0.8, are still ahead, so the bars match.
        _harness.Step(9);

        Assert.Equal(0.2f, stage.HpFill.fillAmount, 4);
        Assert.Equal(0.2f, stage.ExpFill.fillAmount, 4);

        _harness.StepSeconds(1f);

        Assert.Equal(0.5f, stage.HpFill.fillAmount, 4);
        Assert.Equal(12f / 15f, stage.ExpFill.fillAmount, 4);
    }

    [Fact]
    public void GainShowsThePlusTextOverThePlayer()
    {
        var stage = new StageFixture();
        var floating = new GameObject("AddDnkText");
        floating.AddComponent<TextMesh>();
        var text = floating.AddComponent<AddDnkText>();
        _harness.Step();

        // The first step hides the text object, yet the player keeps a reference to it in `adt`
        // and can show it again on a gain.
        Assert.False(floating.activeSelf);

        stage.Player.Exper(0.5f);

        Assert.True(floating.activeSelf);
        Assert.Equal("+0.5", floating.GetComponent<TextMesh>()!.text);
        Assert.Same(text, stage.Player.adt);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void DifficultyOutsideOneToFiveLeavesTheFactors(int saved)
    {
        Prefs.SetInt("Planet", 6);
        Prefs.SetInt("Difficulty6", saved);
        // Neither value is the neutral 1, so a reset to the default factors would be noticed as
        // well as a change.
        Specifications.koefDamageToBots = 2f;
        Specifications.koefDamageToMonstr = 0.5f;

        Specifications.SetDifficulty();

        Assert.Equal(saved, Specifications.difficulty);
        Assert.Equal((2f, 0.5f), (Specifications.koefDamageToBots, Specifications.koefDamageToMonstr));
    }

    [Fact]
    public void NetworkedCreatureStartsAtLevelOneAndJoinsTheRating()
    {
        // Neither the saved level 7 nor the level 4 set on the component may survive the start of
        // a networked creature.
        Prefs.SetInt("level.0", 7);
        var rating = new GameObject("Rating").AddComponent<Rating>();
        var creature = new GameObject("Net").AddComponent(new Specifications { multiplayer = true, isLocalPlayer = true, level = 4 });

        _harness.Step();

        Assert.Equal(1, creature.level);
        Assert.Equal([creature], rating.mobs);
        Assert.Equal((1f, 1f, 1f), (Specifications.koefDamageToBots, Specifications.koefDamageToMonstr, Specifications.scaleKoef));
        // It stays enabled, unlike a plain bot, which switches itself off.
        Assert.True(creature.enabled);
    }

    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(0.8f, 0.8f)]
    public void SoundSourceTakesTheSavedVolume(float? saved, float volume)
    {
        // The null row saves nothing and so checks the default of 0.5. The preference must be
        // written before the step in which the source takes its volume.
        if (saved is { } level) Prefs.SetFloat("SoundLevel", level);
        var stage = new StageFixture();
        var source = stage.Player.gameObject.AddComponent<AudioSource>();
        stage.Player.audio = source;

        _harness.Step();

        Assert.Equal(volume, source.volume);
    }
}
