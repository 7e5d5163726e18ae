namespace Purlwick.Game.Events;

/// <summary>The weekly league: the player against 99 simulated rivals, who may score every five minutes.</summary>
public sealed partial class LeagueSystemManager : Manager<LeagueSystemManager>
{
    public const string jsonFilePath = "playerData_League.json";
    public const int RosterSize = 100;

    /// <summary>In a fixed order, with the player first. Empty until loading has read it.</summary>
    public List<LeaguePlayerData> list_leaguePlayerData { get; private set; } = [];

    /// <summary>The same entries, best first.</summary>
    public List<LeaguePlayerData> list_leaguePlayerShowing { get; private set; } = [];

    public int leagueTier { get; private set; }

    public LeagueTier Tier => LeagueTier.All[leagueTier];

    public int leagueMyRank => Me?.playerRank ?? 1;

    public int leagueMyScore => Me?.playerScore ?? 0;

    private LeaguePlayerData? Me => list_leaguePlayerData.FirstOrDefault();

    /// <summary>Unlike <see cref="leagueMyRank"/>, it gives the player the best place of a tie.</summary>
    public int GetMyRank() => 1 + list_leaguePlayerData.Count(player => player.playerScore > leagueMyScore);

    public void AddMyLeagueScore(int score = 1)
    {
        if (Me is null)
        {
            Log.Warning("Player data list is empty. Cannot save my league data.");
            LoadOrCreateRoster();
            return;
        }

        Me.playerScore += score;
        SaveAndShow();
    }

    /// <summary>The sort is stable, so the player stands above every rival with the same score.</summary>
    public void ArrangeRankList()
    {
        Me?.playerName = MyProfile.StoredName;
        list_leaguePlayerShowing = [.. list_leaguePlayerData.OrderByDescending(player => player.playerScore)];
        foreach (var (index, player) in list_leaguePlayerShowing.Index())
            (player.playerIndex, player.playerRank) = (index, index + 1);
    }

    public void SetPlayerData(int index, string name, int score, int time) =>
        list_leaguePlayerData[index] = new() { playerName = name, playerScore = score, playerIdleTime = time };

    /// <summary>A newcomer's roster. Its rivals set out one by one from now, so that the first week is kind.</summary>
    public void CreateAllPlayerData()
    {
        // The part of the week that has passed goes by before there is a rival to use it.
        list_leaguePlayerData = [];
        thisWeekIntervalCount = 0;
        DoCatchUp();

        var rivals = Enumerable.Range(1, RosterSize - 1).Select(number => new LeaguePlayerData
        {
            playerName = NickGenerator.GenerateNick(number),
            playerIdleTime = 400 + 200 * (number - 1),
        });
        list_leaguePlayerData = [new LeaguePlayerData(), .. rivals];
        Prefs.SetInt(PrefsKeys.isFirstLeagueOpen, 0);
        SaveAndShow();
    }

    public void ResetAllPlayerData()
    {
        list_leaguePlayerData =
            [new LeaguePlayerData(), .. Enumerable.Range(1, RosterSize - 1).Select(_ => DrawRival())];
        thisWeekIntervalCount = 0;
        LeagueDateManager.i.MakeMondayAndSundayOfMyLeague();
        LeagueDateManager.i.SetLastLeagueDate();
        SaveAndShow();
    }

    public void LoadAllPlayerData()
    {
        if (Prefs.GetInt(PrefsKeys.isFirstLeagueOpen, 1) != 1)
            LoadOrCreateRoster();
    }

    public void LoadLeagueSystemData() => SetLeagueTier(Prefs.GetInt(PrefsKeys.leagueTier, 0));

    /// <summary>What loading does for the league, in one.</summary>
    public void StartAction()
    {
        LoadAllPlayerData();
        LoadLeagueSystemData();
    }

    public string GetJsonFilePath() => Engine.Current.Data.PathOf(jsonFilePath);

    public void SetLeagueTier(int tier)
    {
        leagueTier = Math.Clamp(tier, 0, LeagueTier.All.Count - 1);
        Prefs.SetInt(PrefsKeys.leagueTier, leagueTier);
        LeagueSystemUIManager.i.RenewAllPlayerData();
    }

    public void SaveAllPlayerData()
    {
        if (list_leaguePlayerData.Count < RosterSize)
            return;

        Files.Write(jsonFilePath, new PlayerDataList { players = list_leaguePlayerData });
        Prefs.SetInt(key_thisWeekIntervalCount, thisWeekIntervalCount);
    }

    // One draw decides both: the longer the name, the later its owner sets out.
    private static LeaguePlayerData DrawRival()
    {
        var (words, idleTime) = Rng.Value switch
        {
            < 0.1f => (1, 0),
            < 0.4f => (2, 0),
            < 0.7f => (2, 100),
            < 0.9f => (3, 500),
            _ => (3, 1000),
        };
        return new LeaguePlayerData { playerName = NickGenerator.GenerateNick(words), playerIdleTime = idleTime };
    }

    private static bool IsWhole(PlayerDataList file) =>
        file.players.Count == RosterSize && file.players.TrueForAll(player => player is not null);

    private void LoadOrCreateRoster()
    {
        LoadLeagueSystemData();
        if (Files.Read<PlayerDataList>(jsonFilePath, IsWhole) is not { } file)
        {
            CreateAllPlayerData();
            return;
        }

        list_leaguePlayerData = file.players;
        thisWeekIntervalCount = Prefs.GetInt(key_thisWeekIntervalCount, 0);
        ArrangeRankList();
        if (IsWeekOver)
            TurnWeek();
    }

    private void SaveAndShow()
    {
        ArrangeRankList();
        SaveAllPlayerData();
        LeagueSystemUIManager.i.RenewAllPlayerData();
    }
}
