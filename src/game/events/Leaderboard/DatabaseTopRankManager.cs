using System.Text.Json.Nodes;
using static Purlwick.Game.Events.CloudPaths;

namespace Purlwick.Game.Events;

/// <summary>Writes the cloud's top 100. Each change is one transaction, so no failure can leave half a board.</summary>
public sealed class DatabaseTopRankManager : Manager<DatabaseTopRankManager>
{
    public const int BoardSize = 100;

    /// <summary>A player who has not chosen a name goes by one made from the install's id.</summary>
    private static dataToSave MyEntry => DatabaseManager.i.RenewData() with
    {
        userName = MyProfile.StoredName == MyProfile.DefaultName
            ? UserDataManager.i.GetUserTempName()
            : MyProfile.StoredName,
    };

    /// <summary>The node of a board, which keeps the first hundred of the entries.</summary>
    public static JsonObject BoardOf(IEnumerable<dataToSave> entries) =>
        new(entries.Take(BoardSize).Select((entry, position) => KeyValuePair.Create(RankKey(position), entry.ToJson())));

    /// <summary>Answers whether the board changed.</summary>
    public async Task<bool> TryAdmitPlayer()
    {
        // Few players qualify, and a look first spares the others the write lock.
        var me = MyEntry;
        var reading = Cloud.Get(TopRankers);
        return await reading.Succeeds("The top 100 could not be read")
            && Admit(dataToSave.ListIn(await reading), me)
            && await Rewrite(board => Admit(board, me));
    }

    public async Task AddTopRankerAtPosition(int position)
    {
        var me = MyEntry;
        bool isAdded = false;
        bool isWritten = await Rewrite(board =>
        {
            isAdded = position < board.Count;
            if (isAdded)
                board.Insert(position, me);
        });
        if (isWritten && isAdded)
            Log.Info($"Successfully added new topRanker at position: {position}");
        else if (isWritten)
            Log.Warning($"The top 100 has no position {position}.");
    }

    public async Task RemoveTopRanker(int rankIndex)
    {
        if (await Cloud.Remove(Ranker(rankIndex)).Succeeds($"{RankKey(rankIndex)} was not removed"))
            Log.Info($"Successfully removed topRanker: {RankKey(rankIndex)}");
    }

    /// <summary>Of players at the same level, whoever reached it first stays ahead.</summary>
    private static bool Admit(List<dataToSave> board, dataToSave me)
    {
        int held = board.FindIndex(entry => entry.userCode == me.userCode);
        if (held >= 0 && board[held].highestLevel == me.highestLevel)
        {
            bool isRenamed = board[held].userName != me.userName;
            board[held] = me;
            return isRenamed;
        }

        if (held >= 0)
            board.RemoveAt(held);
        int position = board.FindLastIndex(entry => entry.highestLevel >= me.highestLevel) + 1;
        board.Insert(position, me);
        return position < BoardSize;
    }

    private static Task<bool> Rewrite(Action<List<dataToSave>> change) => Cloud.Transact(TopRankers, node =>
    {
        var board = dataToSave.ListIn(node);
        change(board);
        return BoardOf(board);
    }).Succeeds("The top 100 was not changed");
}
