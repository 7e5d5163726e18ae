namespace Purlwick.Game.Shell;

// Questions about today, asked of the clock and not of the last visit.
public sealed partial class DateManager
{
    public int TodayYear() => Clock.Now.Year;

    public int TodayMonth() => Clock.Now.Month;

    public int TodayDay() => Clock.Now.Day;

    public bool IsDayBefore(int month, int day) => Clock.Now < new DateTime(TodayYear(), month, day);

    /// <summary>True from 00:00 of that date on.</summary>
    public bool IsDayAfter(int month, int day) => !IsDayBefore(month, day);

    public bool IsDaySame(int month, int day) => TodayMonth() == month && TodayDay() == day;

    public bool IsWeekend() => Clock.Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public bool IsAugustSale() => IsDayAfter(8, 8) && IsDayBefore(8, 18);

    public bool IsDecemberSale() => IsDayAfter(12, 17) && IsDayBefore(12, 31);

    public string GetNow() => TimeStamp.Now(TimeStamp.Minutes);

    public string GetTimeUntilNextMonth() => TimeUntil(new DateTime(TodayYear(), TodayMonth(), 1).AddMonths(1));

    public string GetTimeUntilEndOfWeek()
    {
        int daysToSunday = (7 - (int)Clock.Now.DayOfWeek) % 7;
        return TimeUntil(Clock.Now.Date.AddDays(daysToSunday + 1).AddSeconds(-1));
    }

    public int GetWeekOfYear(DateTime date) =>
        Device.Culture.Calendar.GetWeekOfYear(date, Device.Culture.DateTimeFormat.CalendarWeekRule, DayOfWeek.Monday);

    /// <summary>Where January's first days count as week 52 or 53, the rest of the year runs a week behind.</summary>
    public int GetUnifiedWeekOfYear(DateTime date)
    {
        int week = GetWeekOfYear(date);
        return week < GetWeekOfYear(new DateTime(date.Year, 1, 1)) ? GetWeekOfYear(date.AddDays(-7)) : week;
    }

    private static string TimeUntil(DateTime end)
    {
        var left = end - Clock.Now;
        return $"{left.Days}D {left.Hours}H";
    }
}
