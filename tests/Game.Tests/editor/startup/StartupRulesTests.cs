/*
 * Pins down the rules that run around the start and end of an editor session: the balance a slot
 * opens with, the scene that follows it, whether finishing is allowed, and how fast the screen
 * fades. The balance tests write preference keys by hand, call StartBalance.Load, then read the
 * keys back, because loading may also store a balance and spend an unlock. The other tests call
 * static rules with plain values and need no harness.
 */
using Aquagenesis.Editor.Startup;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.Testing;

namespace Aquagenesis.Tests.Editor.Startup;

public sealed class StartupRulesTests
{
    /// <summary>
    /// Both halves go to the even neighbour: 12.5 gives 12 and 13.5 gives 14. Only the returned
    /// balance is rounded, so the stored 12.5 must still be there after the load.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12f)]
    [InlineData(13.5f, 14f)]
    [InlineData(40f, 40f)]
    public void SavedBalanceRoundsHalfToEvenAndStaysStored(float stored, float balance)
    {
        using var harness = new Harness();
        Prefs.SetFloat("dnk.0", stored);

        Assert.Equal(balance, StartBalance.Load(0));
        Assert.Equal(stored, Prefs.GetFloat("dnk.0"));
    }

    [Theory]
    [InlineData(4, 1, 90f, 0)]
    [InlineData(4, 0, 15f, 0)]
    [InlineData(-1, 1, 15f, 1)]
    public void NewPlanetGetsTheUnlockedDifficultyBonusOnce(int difficulty, int unlocked, float balance, int left)
    {
        using var harness = new Harness();
        Prefs.SetInt("Planet", 0);
        // A difficulty of -1 writes no key, which tests a slot whose difficulty was never chosen.
        if (difficulty > 0) Prefs.SetInt("Difficulty0", difficulty);
        Prefs.SetInt("Prestige3", unlocked);

        Assert.Equal(balance, StartBalance.Load(0));
        Assert.Equal(balance, Prefs.GetFloat("dnk.0"));
        // With difficulty 4 the unlock ends at 0: in the first row the 90 uses it up, in the
        // second it was 0 already. Without a difficulty the balance is 15 and the unlock stays at
        // 1.
        Assert.Equal(difficulty > 0 ? 0 : left, Prefs.GetInt("Prestige3"));
    }

    [Fact]
    public void NewMultiplayerSlotStartsWithTwoHundredFiftyAndNoBonus()
    {
        using var harness = new Harness();
        Prefs.SetInt("Planet", -2);
        Prefs.SetInt("Difficulty-2", 4);
        // Difficulty 4 and the unlock would give slot 0 a balance of 90; here they must change
        // nothing, and the unlock must survive.
        Prefs.SetInt("Prestige3", 1);

        Assert.Equal(250f, StartBalance.Load(-2));
        Assert.Equal(250f, Prefs.GetFloat("dnk.-2"));
        Assert.Equal(1, Prefs.GetInt("Prestige3"));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(7, 2)]
    [InlineData(-2, 4)]
    [InlineData(-3, 5)]
    [InlineData(-1, 5)]
    public void FinishingOpensTheSceneOfTheSlot(int slot, int scene) => Assert.Equal(scene, NextScene.For(slot));

    private static readonly PartCheck Mouth = new(true, false, true);
    private static readonly PartCheck Eye = new(false, false, true);

    /// <summary>
    /// The last number is the index of the part to select, or -1 when no part is to blame. A
    /// missing mouth only warns, so the same two eyes are saved once the warning is accepted. Not
    /// being loaded, or already ending, wins over a faulty part.
    /// </summary>
    public static TheoryData<PartCheck[], bool, bool, bool, FinishVerdict, int> Verdicts => new()
    {
        { [Mouth, Eye], true, false, false, FinishVerdict.Save, -1 },
        { [Mouth, new(false, false, false)], true, false, false, FinishVerdict.SelectPart, 1 },
        { [new(false, true, true), Mouth], true, false, false, FinishVerdict.SelectPart, 0 },
        { [Eye, Eye], true, false, false, FinishVerdict.WarnNoMouth, -1 },
        { [Eye, Eye], true, false, true, FinishVerdict.Save, -1 },
        { [Mouth], false, false, false, FinishVerdict.Ignore, -1 },
        { [Mouth, new(false, false, false)], true, true, false, FinishVerdict.Ignore, -1 },
    };

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void FinishingValidatesTheLiveParts(PartCheck[] parts, bool loaded, bool ending, bool accepted, FinishVerdict verdict, int part)
        => Assert.Equal((verdict, part), FinishCheck.Judge(parts, loaded, ending, accepted));

    [Fact]
    public void FadeOutReachesBlackWithinASecondAtAnyFrameRate()
    {
        foreach (var dt in new[] { 1f / 30f, 1f / 60f })
        {
            var alpha = 0f;
            var time = 0f;
            // The loop stops on the first step past Fade.Black, so the measured time can overshoot
            // by up to one frame.
            while (alpha <= Fade.Black)
            {
                alpha = Fade.Step(alpha, Fade.OutTarget, Fade.OutRate, dt);
                time += dt;
            }
            Assert.InRange(time, 0.6f, 0.75f);
        }
    }
}
