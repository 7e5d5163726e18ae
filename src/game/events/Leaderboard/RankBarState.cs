using System.Text.Json.Nodes;

namespace Purlwick.Game.Events;

/// <summary>
/// A row of the global board. It reads its own entry from the cloud, and keeps a copy for offline use.
/// </summary>
public sealed class RankBarState : RankRow
{
    private readonly int index_LeaderBoard;

    public RankBarState(int index) : base(LevelStyle)
    {
        index_LeaderBoard = index;
        ShowRank(index + 1);
        Entry = dataToSave.Cached(CachePrefix);
    }

    public dataToSave Entry { get; private set; }

    private string CachePrefix => $"Rank{index_LeaderBoard:00}";

    /// <summary>Draws what the row holds. Online it also asks for its entry, which the next redraw shows.</summary>
    public void LoadRankBarData()
    {
        if (Timer.instance.isConnected)
            TryRead().Forget();
        else
            SetDefaultData();
        RenewUI();
    }

    public async Task LoadRankBarDataFromDatabase()
    {
        Log.Info("LoadRankBarDataFromDatabase 작동됨");
        if (await TryRead())
            SaveRankBarData();
        RenewUI();
    }

    public void SetData(dataToSave entry)
    {
        Entry = entry;
        SaveRankBarData();
    }

    public void SetDefaultData() => Entry = dataToSave.Cached(CachePrefix);

    public void SaveRankBarData() => Entry.Cache(CachePrefix);

    public void RenewUI()
    {
        bool isMine = Entry.userCode == UserDataManager.i.UserId;
        ShowPlayer(Entry.userName, RankingTexts.Level.Format(Entry.highestLevel), isMine);
    }

    protected override void OnEnable() => LoadRankBarData();

    private async Task<bool> TryRead()
    {
        var reading = CloudPaths.Cloud.Get(CloudPaths.Ranker(index_LeaderBoard));
        if (!await reading.Succeeds("Error retrieving data"))
        {
            SetDefaultData();
            return false;
        }

        var node = await reading;
        if (node is JsonObject entry)
            Entry = Entry.With(entry);
        else
            Log.Info(node is null ? "Data does not exist." : "Error: Data format is incorrect.");
        return node is JsonObject;
    }
}
