namespace Purlwick.Game.Events;

// The end of a week. It is judged in the very frame that starts the next one, so it can never be judged twice;
// the verdict then waits in the preferences until the player claims it.
public sealed partial class LeagueSystemManager
{
    private const string key_rewardGold = "leagueRewardGold";
    private const string key_lastResult = "leagueLastResult";
    private const string key_lastRank = "leagueLastRank";

    /// <summary>The coins that wait to be claimed.</summary>
    public int rewardGold => Prefs.GetInt(key_rewardGold, 0);

    /// <summary>The player's final rank in the week last judged.</summary>
    public int LastRank => Prefs.GetInt(key_lastRank, 0);

    private static bool IsWeekOver =>
        Prefs.GetInt(PrefsKeys.DoCatchUp, 0) == 0 || Prefs.GetInt(PrefsKeys.isNewLeagueStart, 1) != 0;

    public void CheckAndShowResult()
    {
        DismissEmptyResult();
        if (rewardGold <= 0)
            return;

        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        LeagueSystemUIManager.i.SetCanvasLeagueResultOn((LeagueResultEnum)Prefs.GetInt(key_lastResult, 0));
        LeagueSystemUIManager.i.SetRankRootOn(RankingScreen.LeagueTab);
    }

    /// <summary>Shows the promotion window, whatever the week brought.</summary>
    public void LeagueEventFinal() => LeagueSystemUIManager.i.SetCanvasLeagueResultOn(LeagueResultEnum.Promote);

    /// <summary>Gives up the result's turn among the popups, unless there is a reward to claim.</summary>
    public void DismissEmptyResult()
    {
        if (rewardGold <= 0)
            Prefs.SetInt(PrefsKeys.isLeagueResultShown, 1);
    }

    /// <summary>Pays what is waiting, and answers how much that was.</summary>
    public int ClaimReward()
    {
        int gold = rewardGold;
        Prefs.SetInt(key_rewardGold, 0);
        Prefs.SetInt(PrefsKeys.isLeagueResultShown, 1);
        CoinManager.instance.AddCoin(gold);
        return gold;
    }

    private void TurnWeek()
    {
        if (PlayerProgress.HasEvents)
            DecideResult();
        ResetAllPlayerData();
        DoCatchUp();
    }

    private void DecideResult()
    {
        // The rivals play on to Sunday night, however early the player left.
        RunSteps(maxLeagueIntervalCount);
        CalculateLeagueResult(leagueMyRank);
        SetResult(Tier.ResultAt(leagueMyRank));
    }

    // An earlier week's coins may still be unclaimed.
    private void CalculateLeagueResult(int rank)
    {
        Prefs.SetInt(key_rewardGold, rewardGold + Tier.GoldAt(rank));
        Prefs.SetInt(key_lastRank, rank);
    }

    private void SetResult(LeagueResultEnum result)
    {
        Prefs.SetInt(key_lastResult, (int)result);
        Prefs.SetInt(PrefsKeys.isLeagueResultShown, 0);
        SetLeagueTier(leagueTier + result switch
        {
            LeagueResultEnum.Promote => 1,
            LeagueResultEnum.Demote => -1,
            _ => 0,
        });
    }
}
