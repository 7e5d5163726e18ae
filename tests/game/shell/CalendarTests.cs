/*
 * Checks which saved keys a launch clears when the day, week or month has changed since the last
 * visit, and the countdowns worked out from the clock. LaunchOn starts a game on a given date and
 * steps one frame; Return relaunches it at a later or earlier date and steps again, so the resets
 * have run before prefs are read.
 */
using System.Globalization;

namespace Purlwick.Tests.Shell;

public sealed class CalendarTests
{
    /// <summary>
    /// IsEndlessVisited belongs to both the week and the day, which is why the test removes
    /// duplicates before comparing.
    /// </summary>
    private static readonly Dictionary<char, string[]> KeysByPeriod = new()
    {
        ['M'] =
        [
            "isMonthlyRacingBalloonPopupCount", "isSeasonPassShown", "isPiggyBankShown", "isFatalErrorOccur",
            "isMonthShare", "numShareCount",
        ],
        ['W'] =
        [
            "DoCatchUp", "isResultShown", "EndlessPassLevel", "IsEndlessVisited", "hasPurchasedWeekendPackage",
            "isWeekFirst",
        ],
        ['D'] =
        [
            "IsEndlessVisited", "isDayFirst", "isDayFirst_Bus", "isRewardGet", "isRewardCoinGet",
            "isShowCount_PackageBomb", "isRankRenewed", "isVersionUpdateChecked", "isTodayShare", "isEventSaleShown",
            "isWeekendFirst", "IsPartnerPointVisited", "isReviewSent",
        ],
    };

    /// <summary>
    /// Weeks turn on Monday: 14 June 2026 is a Sunday and resets only the day, while the 15th
    /// resets the week too. A new year also resets the week, even from Thursday to Friday. A clock
    /// set back by a day counts as a new day.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10", "2026-06-10 23:59", "")]
    [InlineData("2026-06-10", "2026-06-11", "D")]
    [InlineData("2026-06-13", "2026-06-14", "D")]
    [InlineData("2026-06-14", "2026-06-15", "WD")]
    [InlineData("2026-06-30", "2026-07-01", "MD")]
    [InlineData("2026-12-31", "2027-01-01", "MWD")]
    [InlineData("2028-02-28", "2028-02-29", "D")]
    [InlineData("2028-02-29", "2028-03-01", "MD")]
    [InlineData("2026-03-15", "2026-04-15", "MWD")]
    [InlineData("2026-06-10", "2027-06-10", "MWD")]
    [InlineData("2026-06-10", "2026-06-09", "D")]
    public void A_launch_resets_the_keys_of_each_new_period(string lastVisit, string visit, string periods)
    {
        string[] allKeys = [.. KeysByPeriod.Values.SelectMany(keys => keys).Distinct().Order()];
        using var game = LaunchOn(lastVisit);
        // Each key starts at 1 so that a reset shows as 0. The fallback of -1 in the check keeps a
        // missing key from passing as reset.
        foreach (string key in allKeys)
            Prefs.SetInt(key, 1);
        Prefs.SetInt("isNewLeagueStart", 0);
        Prefs.SetInt("seasonPassBonusBankCoin", 30);

        Return(game, visit);

        Assert.Equal(
            periods.SelectMany(period => KeysByPeriod[period]).Distinct().Order(),
            allKeys.Where(key => Prefs.GetInt(key, -1) == 0));
        Assert.Equal(periods.Contains('W'), Prefs.GetInt("isNewLeagueStart") == 1);
        Assert.Equal(periods.Contains('M'), Prefs.GetInt("hasBonusBankCalculated") == 1);
    }

    [Fact]
    public void A_new_day_keeps_a_given_review_and_waits_for_the_next_launch()
    {
        using var game = LaunchOn("2026-06-10");
        Prefs.SetInt("isReviewSent", 2);

        // Passing midnight while the game is merely in the background resets nothing; the answer
        // changes only after the relaunch below.
        game.GoAway(TimeSpan.FromDays(1));
        Assert.False(DateManager.instance.GetIsNotRewardGet());

        Return(game, "2026-06-11");
        Assert.True(DateManager.instance.GetIsNotRewardGet());
        Assert.Equal(2, Prefs.GetInt("isReviewSent"));
    }

    /// <summary>
    /// On Sunday noon the week has 11 full hours left, not 12, so its end lies just short of
    /// midnight, while the month's countdown gives the full 12 hours. The last date index is the
    /// month's length less one, such as 28 for a leap February.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31 22:30", 30, "0D 1H", "1D 1H", true)]
    [InlineData("2028-02-04 23:59", 28, "25D 0H", "2D 0H", false)]
    [InlineData("2026-04-05 12:00", 29, "25D 12H", "0D 11H", true)]
    public void Dates_follow_the_clock(string now, int lastIndex, string toMonth, string toWeek, bool isWeekend)
    {
        using var game = LaunchOn(now);
        game.Now = Parse(now);
        var dates = DateManager.instance;

        Assert.Equal((lastIndex, isWeekend), (dates.thisMonthLastDateIndex, dates.IsWeekend()));
        Assert.Equal((toMonth, toWeek), (dates.GetTimeUntilNextMonth(), dates.GetTimeUntilEndOfWeek()));
    }

    private static TestGame LaunchOn(string date)
    {
        var game = TestGame.Launch(new GameSetup { HighestLevel = 12, Date = Parse(date), WaitsForLoading = false });
        game.Step();
        return game;
    }

    /// <summary>
    /// Relaunch takes a time span, so the target date is turned into a difference from the current
    /// clock, negative when the date is earlier.
    /// </summary>
    private static void Return(TestGame game, string date) => game.Relaunch(Parse(date) - game.Now).Step();

    private static DateTime Parse(string date) => DateTime.Parse(date, CultureInfo.InvariantCulture);
}
