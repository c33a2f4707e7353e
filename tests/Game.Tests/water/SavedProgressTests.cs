/*
 * Pins down how saved progress is read when the stored values are absent, damaged or out of reach.
 * Tests write raw keys through Prefs, made of a name and a planet number, and read them back
 * through SavedProgress. The values are treated differently: a bad level is limited on reading but
 * left as stored, bad experience reads as zero, and bad dnk is replaced in the store as well.
 */
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Water;

public sealed class SavedProgressTests : IDisposable
{
    private readonly Harness _harness = new();

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void AbsentLevelIsWrittenAsOne()
    {
        Assert.Equal(1, SavedProgress.ReadLevel(6));
        Assert.Equal(1, Prefs.GetInt("level.6"));
    }

    // Above the highest level play reaches, the highest; the key keeps what was found until the next level-up.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(30, 30)]
    [InlineData(31, 30)]
    [InlineData(int.MaxValue, 30)]
    [InlineData(1_000_001, 30)]
    public void BadSavedLevelReadsWithinReachAndStaysAsSaved(int saved, int read)
    {
        Prefs.SetInt("level.-2", saved);

        Assert.Equal(read, SavedProgress.ReadLevel(-2));
        Assert.Equal(saved, Prefs.GetInt("level.-2"));
    }

    // The stage's start reads the level in several places; the player is told once.
    [Fact]
    public void ALevelBeyondReachIsReportedOnceHoweverOftenItIsRead()
    {
        Prefs.SetInt("level.0", 5000);
        var lines = new List<string>();
        // The sink is shared by all code that logs, so it is put back in the finally block even
        // when an assertion fails.
        var sink = Debug.Sink;
        Debug.Sink = lines.Add;
        try
        {
            for (var i = 0; i < 3; i++) Assert.Equal(SavedProgress.MaxLevel, SavedProgress.Level(0));
        }
        finally
        {
            Debug.Sink = sink;
        }

        Assert.Contains("level.0", Assert.Single(lines), StringComparison.Ordinal);
    }

    [Fact]
    public void LevelSavedAsTheWrongTypeReadsAsOne()
    {
        // The key holds a float where an integer is expected, so the 9 is not converted and the
        // level falls back to 1.
        Prefs.SetFloat("level.7", 9f);

        Assert.Equal(1, SavedProgress.ReadLevel(7));
    }

    [Fact]
    public void GoodSavedLevelIsKept()
    {
        Prefs.SetInt("level.7", 12);

        Assert.Equal(12, SavedProgress.ReadLevel(7));
    }

    /// <summary>
    /// NaN needs its own case because comparisons with it are false, so a simple check for too
    /// small or too large would let it through.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(-1f, 1)]
    [InlineData(1e30f, 1)]
    [InlineData(31f, 1)] // more than twice the level's threshold of 15: no play carries that
    [InlineData(211f, 10)]
    public void BadSavedExperienceReadsAsZero(float saved, int level)
    {
        Prefs.SetFloat("exp.6", saved);

        Assert.Equal(0f, SavedProgress.ReadExp(6, level));
    }

    /// <summary>
    /// The upper limit is included: 30 is exactly twice the level 1 threshold of 15 and is kept,
    /// while 31 is refused. The limit grows with the level, as 150 is good at level 10.
    /// </summary>
    [Theory]
    [InlineData(12f, 1)]
    [InlineData(30f, 1)]
    [InlineData(150f, 10)]
    public void GoodSavedExperienceIsKept(float saved, int level)
    {
        Prefs.SetFloat("exp.6", saved);

        Assert.Equal(saved, SavedProgress.ReadExp(6, level));
    }

    [Fact]
    public void AbsentExperienceReadsAsZero() => Assert.Equal(0f, SavedProgress.ReadExp(6, 1));

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(-3f)]
    [InlineData(3e9f)]
    public void BadSavedDnkReadsAsFifteenAndIsRewritten(float saved)
    {
        Prefs.SetFloat("dnk.6", saved);

        Assert.Equal(15f, SavedProgress.ReadDnk(6));
        Assert.Equal(15f, Prefs.GetFloat("dnk.6"));
    }

    [Fact]
    public void AbsentDnkStartsAtFifteenAndIsWrittenAtOnce()
    {
        Assert.Equal(15f, SavedProgress.ReadDnk(8));
        // The fallback of -1 tells a key that was really written from one that is still missing.
        Assert.Equal(15f, Prefs.GetFloat("dnk.8", -1f));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 becomes 2 but 3.5 becomes 4. Only experience is
    /// rounded, and dnk keeps its 20.5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2f)]
    [InlineData(3.5f, 4f)]
    [InlineData(7.25f, 7f)]
    public void ExperienceIsSavedRoundedHalfToEven(float exp, float saved)
    {
        SavedProgress.Save(6, 20.5f, exp);

        Assert.Equal(saved, Prefs.GetFloat("exp.6"));
        Assert.Equal(20.5f, Prefs.GetFloat("dnk.6"));
    }

    /// <summary>
    /// A level outside 0 to 1 is not limited to the nearest end but replaced by 0.5, so 2 does not
    /// become full volume.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-0.5f)]
    [InlineData(2f)]
    public void BadSoundLevelReadsAsOneHalf(float saved)
    {
        Prefs.SetFloat("SoundLevel", saved);

        Assert.Equal(0.5f, SavedProgress.ReadSoundLevel());
    }
}
