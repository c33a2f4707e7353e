/*
 * Exercises the static achievement counters without a banner component, so queued lines stay in
 * the list where they can be read. The constructor sets the language and loads slot 6, which makes
 * later calls write keys ending in ".6". A counter method adds to its count, compares it with the
 * threshold for the current level, and on passing it raises the level, subtracts the threshold and
 * queues a line. Counts, levels and the queue are static, so each case relies on that fresh load.
 */
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Water;

namespace Aquagenesis.Tests.Water;

public sealed class StatisticTests : IDisposable
{
    private readonly Harness _harness = new();

    public StatisticTests()
    {
        Prefs.SetString("language", "en");
        Statistic.Load(6);
    }

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void BullyPassingTwentyReachesLevelOneWithItsBannerLine()
    {
        // One more makes 21, which is above 20: level 1 is reached and 21 - 20 = 1 stays on the
        // counter.
        Statistic.ukusi = 20;

        Statistic.Ukus();

        Assert.Equal(1, Statistic.levelUk);
        Assert.Equal(1, Statistic.ukusi);
        Assert.Equal(1, Prefs.GetInt("ukusiLevel.6"));
        Assert.Equal(1, Prefs.GetInt("ukusi.6"));
        Assert.Equal(["New achievement: Bully lvl 1"], Statistic.str);
    }

    [Fact]
    public void BullyReachingTwentyIsNotAboveTheThreshold()
    {
        // 19 + 1 = 20 only equals the threshold. The count is saved, but no level key is written.
        Statistic.ukusi = 19;

        Statistic.Ukus();

        Assert.Equal(0, Statistic.levelUk);
        Assert.Equal(20, Prefs.GetInt("ukusi.6"));
        Assert.False(Prefs.HasKey("ukusiLevel.6"));
        Assert.Empty(Statistic.str);
    }

    [Fact]
    public void GluttonGainsOneLevelPerCallAndKeepsTheExcess()
    {
        Statistic.obzhora = 30f;

        // 30 + 200 = 230 passes the level 0 threshold of 40, leaving 190. That is above the next
        // threshold too, yet the call stops after one level.
        Statistic.Obzhora(200f);

        Assert.Equal(1, Statistic.levelObzhora);
        Assert.Equal(190f, Statistic.obzhora);

        // Adding nothing still runs the comparison: 190 passes the level 1 threshold of 120,
        // leaving 70.
        Statistic.Obzhora(0f);

        Assert.Equal(2, Statistic.levelObzhora);
        Assert.Equal(70f, Statistic.obzhora);
        Assert.Equal(70f, Prefs.GetFloat("obzhora.6"));
        Assert.Equal(2, Prefs.GetInt("obzhoraLevel.6"));
    }

    /// <summary>
    /// The two rows pin levels 0 and 2. The first threshold, for example, goes from 40 to 200, and
    /// the 120 used at level 1 above lies halfway.
    /// </summary>
    [Theory]
    [InlineData(0, 40f, 10, 20, 30f, 40f, 20f)]
    [InlineData(2, 200f, 70, 100, 110f, 100f, 80f)]
    public void ThresholdsGrowWithTheAchievementLevel(int level, float obzhora, int mertvec, int zadira, float plavec, float travoed, float plotoyad)
    {
        Assert.Equal(obzhora, Statistic.MaxObzhora(level));
        Assert.Equal(mertvec, Statistic.MaxMertvec(level));
        Assert.Equal(zadira, Statistic.MaxZadira(level));
        Assert.Equal(plavec, Statistic.MaxPlavec(level));
        Assert.Equal(travoed, Statistic.MaxTravoed(level));
        Assert.Equal(plotoyad, Statistic.MaxPlotoyad(level));
    }

    [Fact]
    public void EachCounterWritesItsOwnKeys()
    {
        Statistic.Mertvec();
        Statistic.Travoed();
        Statistic.Plotoyad();
        Statistic.Plavec0(1f);

        Assert.Equal(1, Prefs.GetInt("mertvec.6"));
        Assert.Equal(1f, Prefs.GetFloat("travoed.6"));
        // The key is spelled differently from the method, and saved games depend on the key.
        Assert.Equal(1f, Prefs.GetFloat("plotoed.6"));
        // An argument of 1 adds 0.02 * 0.2 = 0.004, compared to six decimals because it is a float
        // product.
        Assert.Equal(0.02f * 0.2f, Prefs.GetFloat("plavec.6"), 6);
        Assert.Equal("plavec.6", Statistic.plavecString);
    }

    [Fact]
    public void SwimmingAtRestStillWritesTheCount()
    {
        Statistic.Plavec0(0f);

        Assert.True(Prefs.HasKey("plavec.6"));
    }

    [Fact]
    public void SlotWithoutKeysStartsEveryCounterAtZero()
    {
        // Written for slot 6 only, so loading slot 7 must not pick it up.
        Prefs.SetInt("mertvecLevel.6", 3);
        Statistic.Load(7);

        Assert.Equal(0, Statistic.levelMr);
        Assert.Equal(0f, Statistic.obzhora);
        Assert.Equal(0, Statistic.ukusi);
    }

    [Fact]
    public void SavedCountsAndLevelsAreReloaded()
    {
        Prefs.SetFloat("plavec.6", 12.5f);
        Prefs.SetInt("plavecLevel.6", 2);
        Prefs.SetInt("ukusi.6", 7);

        Statistic.Load(6);

        Assert.Equal(12.5f, Statistic.plavec);
        Assert.Equal(2, Statistic.levelPl);
        Assert.Equal(7, Statistic.ukusi);
    }

    [Fact]
    public void BadSavedCountsReadAsNothingGathered()
    {
        // NaN is neither below nor above zero, so a plain sign check would let it through. It has
        // to load as zero like the negative values.
        Prefs.SetFloat("obzhora.6", float.NaN);
        Prefs.SetFloat("travoed.6", -5f);
        Prefs.SetInt("mertvec.6", -1);
        Prefs.SetInt("ukusiLevel.6", -2);

        Statistic.Load(6);

        Assert.Equal(0f, Statistic.obzhora);
        Assert.Equal(0f, Statistic.travoyad);
        Assert.Equal(0, Statistic.mertvec);
        Assert.Equal(0, Statistic.levelUk);
    }

    [Fact]
    public void NewLevelQueuesItsLine()
    {
        Statistic.NewLevel();

        Assert.Equal(["New level"], Statistic.str);
    }
}
