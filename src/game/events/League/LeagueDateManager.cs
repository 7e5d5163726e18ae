/*
 * Works out the league's week and stores when it was set up. SetLastLeagueDate writes that moment,
 * and the range methods read it back through LastLeagueDate, so they describe the stored week; the
 * countdown and GetSecondsSinceMonday follow Clock.Now instead.
 */
using System.Globalization;

namespace Purlwick.Game.Events;

/// <summary>The calendar of the league's week, which runs from Monday 00:00.</summary>
public sealed class LeagueDateManager : Manager<LeagueDateManager>
{
    private const string key_LastLeagueDate = "LastLeagueDate";
    private const string key_MondayOfMyLeague = "MondayOfMyLeague";
    private const string key_SundayOfMyLeague = "SundayOfMyLeague";
    private const string Format = "yyyyMMddHHmmss";

    /// <summary>When the running week was set up; null if that is not known.</summary>
    public DateTime? LastLeagueDate => DateTime.TryParseExact(
        Prefs.GetString(key_LastLeagueDate, ""), Format, CultureInfo.InvariantCulture, default, out var date)
        ? date
        : null;

    /// <summary>
    /// Adding 6 modulo 7 turns Sunday's 0 into 6 days back and Monday's 1 into none.
    /// </summary>
    public DateTime GetMondayOfCurrentWeek(DateTime date) => date.Date.AddDays(-(((int)date.DayOfWeek + 6) % 7));

    /// <summary>
    /// Stays below 604800, so DoCatchUp derives at most 2015 steps of 300 seconds from it.
    /// </summary>
    public int GetSecondsSinceMonday() => (int)(Clock.Now - GetMondayOfCurrentWeek(Clock.Now)).TotalSeconds;

    /// <summary>The countdown's text.</summary>
    public string GetSecondsUntilNextWeekMonday()
    {
        // Days and Hours are whole parts, so the last hour of the week reads "0D 0H".
        var left = GetMondayOfCurrentWeek(Clock.Now).AddDays(7) - Clock.Now;
        return $"{left.Days}D {left.Hours}H";
    }

    public void SetLastLeagueDate() => Store(key_LastLeagueDate, Clock.Now);

    public void MakeMondayAndSundayOfMyLeague()
    {
        if (LastLeagueDate is not { } date)
            return;

        var monday = GetMondayOfCurrentWeek(date);
        Store(key_MondayOfMyLeague, monday);
        Store(key_SundayOfMyLeague, monday.AddDays(6));
    }

    public string GetMondayToSundayRange()
    {
        if (LastLeagueDate is not { } date)
            return Prefs.HasKey(key_LastLeagueDate) ? "Invalid date format" : "Invalid date";

        var monday = GetMondayOfCurrentWeek(date);
        return FormattableString.Invariant($"{monday:M/d} ~ {monday.AddDays(6):M/d}");
    }

    /// <summary>
    /// The invariant culture keeps the digits and calendar such that LastLeagueDate can parse them
    /// on any device.
    /// </summary>
    private static void Store(string key, DateTime date) =>
        Prefs.SetString(key, date.ToString(Format, CultureInfo.InvariantCulture));
}
