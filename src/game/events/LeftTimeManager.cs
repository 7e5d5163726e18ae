namespace Purlwick.Game.Events;

/// <summary>The countdown texts of the events and offers.</summary>
public static class LeftTimeManager
{
    public static string GetTimeUntilNextDay()
    {
        var left = Clock.Now.Date.AddDays(1) - Clock.Now;
        return $"{left.Hours:D2}H {left.Minutes:D2}m";
    }

    /// <summary>Up to the last second of the coming Sunday.</summary>
    public static string GetTimeUntilEndOfWeek()
    {
        var left = UntilEndOf(Clock.Now.AddDays((7 - (int)Clock.Now.DayOfWeek) % 7));
        return $"{left.Days}D {left.Hours}H";
    }

    /// <summary>True while the window is still open.</summary>
    public static bool IsTimeLimitReached(DateTime startTime, TimeSpan timeLimit) => Clock.Now - startTime <= timeLimit;

    public static string GetRemainingTime(DateTime startTime, TimeSpan timeLimit)
    {
        var left = timeLimit - (Clock.Now - startTime);
        return left <= TimeSpan.Zero ? "-"
            : left.Days < 2 ? $"{(int)left.TotalHours}H {left.Minutes:D2}m {left.Seconds:D2}s"
            : $"{left.Days}D {left.Hours}H {left.Minutes:D2}m {left.Seconds:D2}s";
    }

    private static TimeSpan UntilEndOf(DateTime day) => day.Date.AddDays(1).AddSeconds(-1) - Clock.Now;
}
