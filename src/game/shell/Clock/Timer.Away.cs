namespace Purlwick.Game.Shell;

// The reference times, and the replay of the time that the game was away.
public sealed partial class Timer
{
    private const string key_lastPlayTime = "lastPlayTime";
    private const string key_packageCheckTime = "packageCheckTime";
    private const string key_heartTimerPerSec = "heartTimerPerSec";

    private Coroutine? catchUp;

    // Until loading has finished the stored times are still waiting to be replayed, so nothing may write them.
    private static bool MayWriteTimes => GameManager.instance.isLoadingFinished;

    /// <summary>The replay waits in game time, so a video can hold it up for as long as it plays.</summary>
    public bool IsCatchingUp => catchUp is { IsRunning: true };

    public void SetLastPlayTime()
    {
        if (MayWriteTimes)
            Prefs.SetString(key_lastPlayTime, TimeStamp.Now(TimeStamp.Seconds));
    }

    public string GetLastPlayTime() => Prefs.GetString(key_lastPlayTime, "240424202000");

    public int GetHowLongSecondsAfterQuit() => (int)TimeStamp.Since(GetLastPlayTime(), TimeStamp.Seconds).TotalSeconds;

    public void SetPackageCheckTime()
    {
        if (MayWriteTimes)
            Prefs.SetString(key_packageCheckTime, TimeStamp.Now(TimeStamp.Minutes));
    }

    public string GetPackageCheckTime() => Prefs.GetString(key_packageCheckTime, "2404112110");

    public int GetHowLongPackageMin() => (int)TimeStamp.Since(GetPackageCheckTime(), TimeStamp.Minutes).TotalMinutes;

    /// <summary>Stores the hearts clock as it stands now. During loading it restores the stored one instead.</summary>
    public void SaveLastHeartTime()
    {
        if (!MayWriteTimes)
        {
            heartTimerPerSec = Prefs.GetCount(key_heartTimerPerSec, heartTimerPerSec);
            infiniteTimer = Prefs.GetCount(key_infiniteTimer, infiniteTimer);
            return;
        }

        Prefs.SetInt(key_isConnected, isConnected ? 1 : 0);
        Prefs.SetInt(key_heartTimerPerSec, heartTimerPerSec);
        Prefs.SetInt(key_infiniteTimer, infiniteTimer);

        // A screen that opens, or a quit, must not move the reference time from under a replay that is still due.
        if (!IsCatchingUp)
            Prefs.SetString(PrefsKeys.lastHeartTime, TimeStamp.NowInGeneralFormat());
    }

    public DateTime GetLastHeartTime() =>
        TimeStamp.ParseGeneral(Prefs.GetString(PrefsKeys.lastHeartTime, "")) ?? Clock.Now;

    public void DoCalculateWhilePhoneOff()
    {
        if (!IsCatchingUp)
            catchUp = StartRoutine(CalculateWhilePhoneOff());
    }

    private Routine CalculateWhilePhoneOff()
    {
        CheckAndSetInternet();
        if (!isConnected)
            yield break;

        heartTimerPerSec = Prefs.GetCount(key_heartTimerPerSec);
        infiniteTimer = Prefs.GetCount(key_infiniteTimer);
        int unlimitedAway = infiniteTimer;
        yield return Wait.Seconds(0.1f);

        bool wasConnected = Prefs.GetInt(key_isConnected, 1) == 1;
        CheckAndSetInternet();
        int elapsed = (int)(Clock.Now - GetLastHeartTime()).TotalSeconds;

        LeagueSystemManager.i.DoCheckNewWeekAndDoCatchUp(elapsed);
        // The time away uses up only the unlimited time that ran while away, not what was granted since.
        infiniteTimer = Math.Max(0, infiniteTimer - Math.Clamp(elapsed, 0, unlimitedAway));
        if (wasConnected || isConnected)
            RegrowHearts(Math.Max(0, elapsed));
        else
            GameManager.instance.DoTextWarning(LanguageManager.string_ConnectionWarning);

        // The time is spent now, and must not be replayed again should the game be killed.
        catchUp = null;
        SaveLastHeartTime();
        UpdateHeartDisplay();
    }

    private void RegrowHearts(int seconds)
    {
        heartTimerPerSec = (int)Math.Min(int.MaxValue, (long)heartTimerPerSec + seconds);
        if (heartTimerPerSec > heartTimeToEarnOneHeart * MaxHearts)
        {
            AddHearts(MaxHearts);
            return;
        }

        while (heartTimerPerSec >= heartTimeToEarnOneHeart)
        {
            heartTimerPerSec -= heartTimeToEarnOneHeart;
            AddHearts(1);
        }
    }
}
