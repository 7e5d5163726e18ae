namespace Purlwick.Game.Events;

// The clock on which the rivals score, live and while the game is away.
public sealed partial class LeagueSystemManager
{
    public const int leagueIntervalTime = 300;
    public const int maxLeagueIntervalCount = 2016;

    private const string key_thisWeekIntervalCount = "thisWeekIntervalCount";
    private const float ChanceToScore = 0.01f;

    public int thisWeekIntervalCount { get; private set; }

    /// <summary>Seconds towards the next step; below 0 after the device's clock was set back.</summary>
    public int leagueElapsedTime { get; private set; }

    private bool HasStepsLeft => thisWeekIntervalCount < maxLeagueIntervalCount;

    public void FunctionForSec()
    {
        if (++leagueElapsedTime < leagueIntervalTime)
            return;

        leagueElapsedTime -= leagueIntervalTime;
        LeagueEventActPerFiveMin();
    }

    public void LeagueEventActPerFiveMin()
    {
        if (!HasStepsLeft)
            return;

        RunSteps(1);
        DatabaseManager.i.RenewMyRankBarIfShown();
    }

    public void LeagueCalculateActPerFiveMin(int sec)
    {
        if (!HasStepsLeft)
            return;

        var (steps, remainder) = Math.DivRem((long)sec + leagueElapsedTime, leagueIntervalTime);
        leagueElapsedTime = (int)remainder;
        RunSteps((int)steps);
    }

    public void TestWeekRoutine() => LeagueCalculateActPerFiveMin(maxLeagueIntervalCount * leagueIntervalTime);

    /// <summary>Starts the week on the current roster, as if it had been running since Monday.</summary>
    public void DoCatchUp()
    {
        leagueElapsedTime = 0;
        LeagueCalculateActPerFiveMin(LeagueDateManager.i.GetSecondsSinceMonday());
        LeagueDateManager.i.SetLastLeagueDate();
        Prefs.SetInt(PrefsKeys.isNewLeagueStart, 0);
        Prefs.SetInt(PrefsKeys.DoCatchUp, 1);
    }

    /// <summary>Turns the week if that is due, and otherwise replays the seconds that the game was away.</summary>
    public void DoCheckNewWeekAndDoCatchUp(int totalSeconds = 0)
    {
        if (Me is null)
            LoadOrCreateRoster();
        else if (IsWeekOver)
            TurnWeek();

        // Setting a week up accounts for all the time before it.
        if (LeagueDateManager.i.LastLeagueDate is { } setUpAt)
            totalSeconds = (int)Math.Min(totalSeconds, Math.Max(0, (Clock.Now - setUpAt).TotalSeconds));
        LeagueCalculateActPerFiveMin(totalSeconds);
    }

    private void RunSteps(int count)
    {
        string myName = MyProfile.StoredName;
        for (; count > 0 && HasStepsLeft; count--)
        {
            thisWeekIntervalCount++;
            for (int index = 1; index < list_leaguePlayerData.Count; index++)
            {
                var rival = list_leaguePlayerData[index];
                if (rival.playerIdleTime > 0)
                    rival.playerIdleTime--;
                else if (Rng.Value <= ChanceToScore && rival.playerName != myName)
                    rival.playerScore++;
            }
        }

        SaveAndShow();
    }
}
