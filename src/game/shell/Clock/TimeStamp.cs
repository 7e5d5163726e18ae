using System.Globalization;

namespace Purlwick.Game.Shell;

/// <summary>The ways in which local times are kept in the preferences.</summary>
public static class TimeStamp
{
    public const string Minutes = "yyMMddHHmm";
    public const string Seconds = "yyMMddHHmmss";

    public static string Now(string format) => Clock.Now.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The time that has passed since a stamp of that format; zero when it cannot be read.</summary>
    public static TimeSpan Since(string stamp, string format) =>
        DateTime.TryParseExact(stamp, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? Clock.Now - time
            : TimeSpan.Zero;

    /// <summary>Now, as the user's culture writes a date and a time.</summary>
    public static string NowInGeneralFormat() => Clock.Now.ToString(Device.Culture);

    /// <summary>Null for an empty text, and for one written in a culture that the present one cannot read.</summary>
    public static DateTime? ParseGeneral(string stamp) =>
        DateTime.TryParse(stamp, Device.Culture, DateTimeStyles.None, out var time) ? time : null;
}
