

namespace Aquagenesis.Ads;

/// <summary>The calendar rules of the birth-date question, apart from its lists.</summary>
public static class BirthDate
{
    public const int OldestYear = 1900;

    /// <summary>The newest year offered: a device clock set before this is not believed.</summary>
    public const int NewestYearAtLeast = 2019;

    public const int ConsentAge = 16;

    public static int FirstYear(DateTime today) => Math.Max(today.Year, NewestYearAtLeast);

    /// <summary>Months offered for <paramref name="year"/>: up to the current month in the current year.</summary>
    public static int MonthCount(int year, DateTime today) => year == today.Year ? today.Month : 12;

    /// <summary>Days offered: only days before today in the current month.</summary>
    public static int DayCount(int year, int month, DateTime today)
        => year == today.Year && month == today.Month ? today.Day - 1 : DateTime.DaysInMonth(year, month);

    /// <summary>The noted index when the new list still has it, else the list's last.</summary>
    public static int Keep(int index, int count) => index < count ? index : count - 1;

    /// <summary>
    /// The date the three choices stand for. A day beyond the month's end (29 February kept from a leap
    /// year) becomes the month's last day, so an impossible date never reaches the calendar.
    /// </summary>
    public static DateTime Of(int year, int month, int day)
    {
        var y = Math.Clamp(year, 1, 9999);
        var m = Math.Clamp(month, 1, 12);
        return new DateTime(y, m, Math.Clamp(day, 1, DateTime.DaysInMonth(y, m)));
    }

    /// <summary>
    /// Calendar age: true from the <see cref="ConsentAge"/>th birthday on. Someone born on 29 February
    /// comes of age on 1 March when that year has none, so nobody is counted in early.
    /// </summary>
    public static bool ReachedConsentAge(DateTime birth, DateTime now)
    {
        var year = birth.Year + ConsentAge;
        var birthday = birth.Month == 2 && birth.Day == 29 && !DateTime.IsLeapYear(year)
            ? new DateTime(year, 3, 1)
            : new DateTime(year, birth.Month, birth.Day);
        return now.Date >= birthday;
    }
}
