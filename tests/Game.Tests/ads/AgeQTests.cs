/*
 * Checks the birth-date question and the consent rule behind it. The constructor fixes the clock
 * on a day in May and builds the panel; a test opens it with View, picks from three dropdowns
 * whose lists depend on each other and on today, and saves with Apply. An age under sixteen then
 * settles the consent question without personalised adverts.
 */
using Aquagenesis.Ads;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;
using Aquagenesis.Templates.Ads;

namespace Aquagenesis.Tests.Ads;

public sealed class AgeQTests : IDisposable
{
    private static readonly DateTime Today = new(2026, 5, 14, 15, 30, 0);
    private readonly AdsFixture _ads = new();
    private readonly AgeQ _age;

    public AgeQTests()
    {
        LocalClock.Set(Today);
        _age = AgePanelTemplate.Build();
    }

    public void Dispose() => _ads.Dispose();

    private Dropdown Y => _age.y!;
    private Dropdown M => _age.m!;
    private Dropdown D => _age.d!;

    /// <summary>
    /// Turns a date into dropdown indices: years count down from maxYear, so with 2026 on top the
    /// year 2000 is index 26, while months and days just lose 1. Year and month go first because
    /// they decide how long the later lists are.
    /// </summary>
    private void Choose(int year, int month, int day)
    {
        Y.value = _age.maxYear - year;
        M.value = month - 1;
        D.value = day - 1;
    }

    [Fact]
    public void TheQuestionOpensOnTheNewestYearWithApplyWaitingForAChoice()
    {
        _age.View();

        Assert.True(_age.gameObject.activeSelf);
        // 1900 to 2026, both included, makes 127 entries.
        Assert.Equal(127, Y.options.Count);
        Assert.Equal(("2026", "1900"), (Y.options[0].text, Y.options[^1].text));
        // The newest year is the current one, so its months stop at May. The selected month is
        // January, already past, so all its 31 days are listed.
        Assert.Equal(5, M.options.Count);
        Assert.Equal(XmlIO.ReadString("texts", "Май", "text"), M.options[^1].text);
        Assert.Equal(31, D.options.Count);
        Assert.False(_age.applyButton!.interactable);

        Y.value = 1;

        Assert.True(_age.applyButton.interactable);
    }

    [Fact]
    public void AClockBefore2019StillListsFrom2019()
    {
        LocalClock.Set(new DateTime(2017, 3, 2));

        _age.View();

        Assert.Equal("2019", Y.options[0].text);
        // 2019 lies after the clock's year, so no month is cut off.
        Assert.Equal(12, M.options.Count);
    }

    [Fact]
    public void TheCurrentMonthListsOnlyTheDaysBeforeToday()
    {
        _age.View();
        Y.value = 0;
        M.value = 4;

        // Today is the 14th and is not offered itself.
        Assert.Equal(13, D.options.Count);
    }

    // December chosen, then the current year (May): May. The 31st chosen, then February: the 28th.
    [Fact]
    public void AChoiceBeyondTheNewListFallsToItsLastEntry()
    {
        _age.View();
        Choose(2000, 12, 31);

        // December is index 11, which a list of five months does not have, so the choice falls to
        // index 4 and month becomes 5.
        Y.value = 0;
        Assert.Equal(4, M.value);
        Assert.Equal(5, _age.month);

        Choose(2001, 12, 31);
        M.value = 1;
        Assert.Equal(28, D.options.Count);
        Assert.Equal(27, D.value);
        Assert.Equal("28", D.captionText!.text);
    }

    [Fact]
    public void OnTheFirstOfAMonthTheCurrentMonthOffersNothingToApply()
    {
        LocalClock.Set(new DateTime(2026, 5, 1, 9, 0, 0));
        _age.View();
        // A change of year enables the button, so the empty day list has to disable it again.
        Y.value = 3;
        Y.value = 0;
        M.value = 4;

        Assert.Empty(D.options);
        Assert.False(_age.applyButton!.interactable);
        // Called directly, past the disabled button, Apply must still save nothing.
        _age.Apply();
        Assert.False(Prefs.HasKey("AgePlayer.y"));
    }

    [Fact]
    public void TheTwentyNinthOfFebruaryKeptIntoAShortYearIsSavedAsTheTwentyEighth()
    {
        _age.View();
        Choose(2004, 2, 29);
        // Only the year changes after the 29th was chosen, and the saved day must still exist in
        // 2005.
        Y.value = _age.maxYear - 2005;

        _age.Apply();

        Assert.Equal((2005, 2, 28), (Prefs.GetInt("AgePlayer.y"), Prefs.GetInt("AgePlayer.m"), Prefs.GetInt("AgePlayer.d")));
    }

    // The 16th birthday is the line: the day before it is under age.
    [Theory]
    [InlineData(2010, 5, 15, true)]
    [InlineData(2010, 5, 14, false)]
    [InlineData(2010, 5, 13, false)]
    [InlineData(1990, 1, 1, false)]
    public void AnAnswerUnderSixteenSettlesConsentForGoodWithoutPersonalisedAdverts(int year, int month, int day, bool underAge)
    {
        Prefs.SetInt("GDPRAnswerCount", 1);
        _age.View();
        Choose(year, month, day);

        _age.Apply();

        Assert.False(_age.gameObject.activeSelf);
        Assert.Equal(year, Prefs.GetInt("AgePlayer.y"));
        // The count starts at 1, one earlier refusal. An under-age answer lifts it far past the
        // three that settle the question; any other leaves it alone.
        Assert.Equal(underAge ? 1002 : 1, Prefs.GetInt("GDPRAnswerCount"));
        Assert.Equal(0, Prefs.GetInt("GDPRAnswer"));
        // Only saved keys outlive a relaunch, so what follows shows that the answer holds for
        // later launches.
        AdsFixture.Relaunch();
        Assert.Equal(underAge, AdsManager.GDPRInit);
        GDPR.ViewGDPR();
        Assert.Equal(!underAge, GameObject.Find("GDPR(Clone)").Exists());
    }

    [Fact]
    public void AnAnsweredQuestionIsNeverAskedAgain()
    {
        // A saved year alone marks the question as answered, and the lists are not even filled.
        Prefs.SetInt("AgePlayer.y", 1999);

        _age.View();

        Assert.False(_age.gameObject.activeSelf);
        Assert.Empty(Y.options);
    }

    /// <summary>
    /// Sixteen years after a leap year is usually a leap year too, but 1900 is not: someone born on
    /// the 29th of February then reaches sixteen on the 1st of March, not on the 28th of February.
    /// </summary>
    [Theory]
    [InlineData(2008, 2, 29, 2024, 2, 28, false)]
    [InlineData(2008, 2, 29, 2024, 2, 29, true)]
    [InlineData(2004, 2, 29, 2020, 2, 29, true)]
    [InlineData(2005, 2, 28, 2021, 2, 28, true)]
    [InlineData(1884, 2, 29, 1900, 2, 28, false)]
    [InlineData(1884, 2, 29, 1900, 3, 1, true)]
    public void CalendarAgeCountsBirthdays(int by, int bm, int bd, int ny, int nm, int nd, bool reached)
        => Assert.Equal(reached, BirthDate.ReachedConsentAge(new DateTime(by, bm, bd), new DateTime(ny, nm, nd, 8, 0, 0)));

    [Fact]
    public void EveryMonthHasANameInTheLanguageFile()
    {
        foreach (var key in AgeQ.MonthKeys)
            Assert.False(string.IsNullOrEmpty(XmlIO.ReadString("texts", key, "text")), key);
    }
}
