/*
 * Chooses between cached rows and the cloud, and owns the record and the rank bar that the other
 * leaderboard classes use. TryRenewMyLeaderBoard is the main path: it registers a new highest
 * level, loads the rows, then asks whether the player belongs in the top 100. Rows come from the
 * cloud until IsRankRenewed is set, and from the cache after that.
 */
namespace Purlwick.Game.Events;

/// <summary>
/// Decides what the global board reads from the cloud and writes to it when the ranking screen opens.
/// </summary>
public sealed partial class DatabaseManager : Manager<DatabaseManager>
{
    public const string key_myLastRank = "myLastRank";
    public const string key_myLastRatio = "myLastRatio";
    public const string key_isNewHighest = "isNewHighest";

    /// <summary>The player's user record.</summary>
    public dataToSave dts { get; private set; } = new();

    /// <summary>
    /// One shared instance: GlobalBoard displays it, and DatabaseGeneralRankManager refreshes it
    /// when a rank is known.
    /// </summary>
    public MyRankBar myRankBar { get; } = new();

    /// <summary>The rows have been cached from the cloud today.</summary>
    public bool IsRankRenewed
    {
        get => Prefs.GetInt(DateManager.key_isRankRenewed, 0) != 0;
        private set => Prefs.SetInt(DateManager.key_isRankRenewed, value ? 1 : 0);
    }

    public void TryRenewMyLeaderBoard()
    {
        if (!Timer.instance.isConnected)
        {
            LoadTop100HighestLevelDataFromLocal();
            return;
        }

        var ranks = DatabaseGeneralRankManager.i;
        if (ranks.RegisteredLevel != PlayerProgress.HighestLevel && Prefs.GetInt(key_isNewHighest, 0) == 1)
        {
            ranks.RenewMyDatabaseRank();
            ranks.GetMyRankInfoAndRenewMyRankBar(PlayerProgress.HighestLevel);
            // Cleared before the rows load, because MyRankBar reads this flag to decide whether
            // its rank must be worked out again.
            Prefs.SetInt(key_isNewHighest, 0);
        }

        if (IsRankRenewed)
            LoadTop100HighestLevelDataFromLocal();
        else
            RenewRowsForToday();
        // Runs after either branch, so a player can enter the board even on a day when the rows
        // came from the cache.
        ranks.CheckAmIGoodToRankIn().Forget();
    }

    public void LoadTop100HighestLevelDataFn()
    {
        foreach (var row in RankPanelManager.i.RankBarList)
            row.LoadRankBarDataFromDatabase().Forget();
        myRankBar.RenewMyRankBar();
    }

    public void LoadTop100HighestLevelDataFromLocal()
    {
        ForceRenewLocalLeaderBoard();
        myRankBar.RenewMyRankBar();
    }

    public void ForceRenewLocalLeaderBoard()
    {
        foreach (var row in RankPanelManager.i.RankBarList)
            row.LoadRankBarData();
    }

    public void RenewMyRankBarIfShown()
    {
        if (myRankBar.IsActiveInHierarchy)
            myRankBar.RenewMyRankBar();
    }

    /// <summary>
    /// Replaces dts with a record built afresh from local state, dropping whatever was loaded or
    /// sampled into it.
    /// </summary>
    public dataToSave RenewData() => dts = new dataToSave
    {
        userCode = UserDataManager.i.UserId,
        userName = Prefs.GetString(UserDataManager.key_UserName, "noname"),
        highestLevel = PlayerProgress.HighestLevel,
        totalCoins = CoinManager.instance.coin,
        paidCoins = CoinManager.instance.coinPaid,
        isNoAdsBought = Prefs.GetInt(PrefsKeys.NoAdsBought, 0),
    };

    protected override void Start() => RenewData();

    private void RenewRowsForToday()
    {
        // The flag is set after the load because MyRankBar, renewed within it, takes a false flag
        // as the sign to look up its rank anew.
        LoadTop100HighestLevelDataFn();
        IsRankRenewed = true;
    }
}
