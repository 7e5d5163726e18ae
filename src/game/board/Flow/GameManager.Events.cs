/*
 * Tells analytics when a level starts, is quit, fails or is cleared, unless ReportsLevels is off.
 * LogLevelEvent builds the shared form of these events, while a normal start or clear builds its
 * own, and a start in phase 1 may also report a first attempt. Level and phase are read at the
 * moment of the call, so an event has to be sent before they change.
 */
namespace Purlwick.Game.Board;

// What analytics hears of a level.
public sealed partial class GameManager
{
    private const string EventVersion = "_ver_3_8_1";

    private static readonly int[] firstAttemptLevels = [3, 6, 10, 15, 20, 25, 30, 35, 40, 45];

    private bool ReportsLevels => !DevMode && Mode != GameMode.Dev;

    public void EventStartLevel()
    {
        if (!ReportsLevels)
            return;

        if (Mode == GameMode.Bus)
        {
            LogLevelEvent("LvStart");
            return;
        }

        Analytics.Log(
            "LvStart" + EventVersion,
            ("platform", platform), ("level", $"{stageLevel}"), ("phase", $"{stageLevelPhase}"));
        // The stored mark defaults to 1, so on a fresh save level 2 is the first to be reported.
        if (stageLevelPhase == 1 && Prefs.GetInt(RewardedLevelKey, 1) < stageLevel)
            ReportFirstAttempt();
    }

    public void EventQuitLevel() => LogLevelEvent("LvQuit");

    public void EventFailLevel() => LogLevelEvent("LvFail");

    public void EventClearLevel()
    {
        // LogLevelEvent tests ReportsLevels again, so with reporting off this branch sends
        // nothing, and a bus clear goes out with its own suffix.
        if (!ReportsLevels || Mode == GameMode.Bus)
        {
            LogLevelEvent("LvClear");
            return;
        }

        string howLong = $"{stageLevel}_{UserDataManager.instance.GetHowLongDay()}";
        Analytics.Log("LvClear" + EventVersion, [.. LevelParameters(), ("level_howlong", howLong)]);
        Analytics.Log("LvClear_HowLong", ("clearLevelHowLong", howLong));
    }

    public void RetryCountLog(bool condition)
    {
        if (condition)
            Analytics.Log(
                "RetryCount", ("level", stageLevel), ("phase", stageLevelPhase), ("NumOfTryIndex", NumOfTryIndex));
    }

    private void ReportFirstAttempt()
    {
        // Attribution hears only of the listed levels and multiples of 25, up to 1000: 6 and 50
        // pass, 7 and 1025 do not. The two events below go out either way.
        if (stageLevel <= 1000 && (firstAttemptLevels.Contains(stageLevel) || stageLevel % 25 == 0))
        {
            string attempt = $"First_attempt_ level {stageLevel:D5}";
            Attribution.Log(attempt);
            Log.Info(attempt);
        }

        EventLogManager.instance.DoLateAnalyticsLog("First_attempt_", "attemzpt_level", $"a{stageLevel:D5}");
        Analytics.Log("First_attempt_withInfo_", LevelParameters());
        // Raises the mark that EventStartLevel tests, so a restart of this level is not reported
        // as a first attempt again.
        Set_highestLevelForReward(stageLevel);
    }

    private void LogLevelEvent(string name)
    {
        if (ReportsLevels)
            Analytics.Log(name + (Mode == GameMode.Bus ? "_Bus" : "") + EventVersion, LevelParameters());
    }

    private (string, object)[] LevelParameters() =>
    [
        ("level", $"{stageLevel}"),
        ("phase", $"{stageLevelPhase}"),
        ("coinpaid", $"{CoinManager.instance.coinPaid}"),
        ("userId", UserDataManager.instance.UserId),
        ("dateNow", DateManager.instance.GetNow()),
    ];
}
