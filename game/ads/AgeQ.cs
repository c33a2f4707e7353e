using System.Globalization;
using Aquagenesis.Creature.Xml;
using Aquagenesis.Platform.Core;
using Aquagenesis.Platform.Preferences;
using Aquagenesis.Platform.UI;

namespace Aquagenesis.Ads;

/// <summary>
/// The birth-date panel, asked once: three lists (year, month, day) and Apply. A player under 16 is
/// recorded as a no to personalised adverts for good. The panel covers the whole screen while it is up,
/// so nothing else is reached before it is answered.
/// </summary>
public sealed class AgeQ : Component
{
    /// <summary>The months' names in the language files, January first.</summary>
    public static readonly string[] MonthKeys =
        ["Январь", "Февраль", "Март", "Апрель", "Май", "Июнь", "Июль", "Август", "Сентябрь", "Октябрь", "Ноябрь", "Декабрь"];

    /// <summary>Added to the no count for a player under 16, so consent stays settled at every launch.</summary>
    public const int UnderAgeCount = 1000;

    public Dropdown? y;
    public Dropdown? m;
    public Dropdown? d;
    public Button? applyButton;
    public bool change;
    public int maxYear;
    public int year;
    public int month;
    public int day;

    /// <summary>A birth-date panel is up, waiting for its answer.</summary>
    public static bool Asking => GameObject.FindObjectOfType<AgeQ>() is { } panel && panel.gameObject.activeInHierarchy;

    /// <summary>Asks for the birth date unless it was answered before.</summary>
    public void View()
    {
        if (Prefs.HasKey(AdsKeys.AgeYear) || !y.Exists() || !m.Exists() || !d.Exists()) return;
        gameObject.SetActive(true);
        y.ClearOptions();
        maxYear = BirthDate.FirstYear(LocalClock.Now);
        var years = new List<string>(maxYear - BirthDate.OldestYear + 1);
        for (var v = maxYear; v >= BirthDate.OldestYear; v--) years.Add(v.ToString(CultureInfo.InvariantCulture));
        y.AddOptions(years);
        y.SetValueWithoutNotify(0);
        ChangeYear();
        m.SetValueWithoutNotify(0);
        ChangeMonth();
        d.SetValueWithoutNotify(0);
        // Apply waits for the player's own choice: it is enabled at the next list change.
        change = true;
    }

    public void ChangeYear()
    {
        if (!y.Exists() || !m.Exists()) return;
        var today = LocalClock.Now;
        year = maxYear - y.value;
        var noted = m.value;
        m.ClearOptions();
        var count = BirthDate.MonthCount(year, today);
        var names = new List<string>(count);
        for (var i = 0; i < count; i++) names.Add(XmlIO.ReadString("texts", MonthKeys[i], "text"));
        m.AddOptions(names);
        m.SetValueWithoutNotify(BirthDate.Keep(noted, count));
        EnterData();
    }

    public void ChangeMonth()
    {
        if (!y.Exists() || !m.Exists() || !d.Exists()) return;
        year = maxYear - y.value;
        month = m.value + 1;
        var count = BirthDate.DayCount(year, month, LocalClock.Now);
        var noted = d.value;
        d.ClearOptions();
        var days = new List<string>(count);
        for (var i = 1; i <= count; i++) days.Add(i.ToString(CultureInfo.InvariantCulture));
        d.AddOptions(days);
        d.SetValueWithoutNotify(BirthDate.Keep(noted, count));
        EnterData();
    }

    public void EnterData()
    {
        if (!y.Exists() || !m.Exists() || !d.Exists()) return;
        year = maxYear - y.value;
        month = m.value + 1;
        day = d.value + 1;
        // On the first of a month the current month offers no day yet: there is nothing to apply.
        if (applyButton.Exists()) applyButton.interactable = change && d.options.Count > 0;
    }

    public void Apply()
    {
        if (!d.Exists() || d.options.Count == 0) return;
        var birth = BirthDate.Of(year, month, day);
        Prefs.SetInt(AdsKeys.AgeYear, birth.Year);
        Prefs.SetInt(AdsKeys.AgeMonth, birth.Month);
        Prefs.SetInt(AdsKeys.AgeDay, birth.Day);
        if (!BirthDate.ReachedConsentAge(birth, LocalClock.Now))
        {
            AdsManager.GDPR = false;
            Prefs.SetInt(AdsKeys.GDPRAnswerCount, Prefs.GetInt(AdsKeys.GDPRAnswerCount) + UnderAgeCount);
        }
        gameObject.SetActive(false);
    }
}
