namespace Aquagenesis.Universe.Visited;

/// <summary>One visited planet: its star, its number in the system and when it was last entered (zeros when never).</summary>
public sealed class StarsSort
{
    public string str;
    public int id;
    public int numSave;
    public int year;
    public int month;
    public int day;
    public int hours;
    public int minutes;
    public int seconds;

    public StarsSort(string str, int id, int numSave, int year, int month, int day, int hours, int minutes, int seconds)
    {
        this.str = str;
        this.id = id;
        this.numSave = numSave;
        this.year = year;
        this.month = month;
        this.day = day;
        this.hours = hours;
        this.minutes = minutes;
        this.seconds = seconds;
    }

    /// <summary>Compared field by field from the year down; the first difference decides.</summary>
    public bool IsOlderThan(StarsSort other)
    {
        if (year != other.year) return year < other.year;
        if (month != other.month) return month < other.month;
        if (day != other.day) return day < other.day;
        if (hours != other.hours) return hours < other.hours;
        if (minutes != other.minutes) return minutes < other.minutes;
        return seconds < other.seconds;
    }
}
