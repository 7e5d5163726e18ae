/*
 * Keeps one counter per level in the cloud and derives a rank by summing the counters below and
 * above the player. RenewMyDatabaseRank moves this install from its registered level to its
 * highest one. A rank is then read from the cloud or from the built-in table, and both ways end in
 * ShowRank, which stores the texts in Prefs for MyRankBar to display.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Purlwick.Game.Events.CloudPaths;

namespace Purlwick.Game.Events;

/// <summary>
/// Counts this install in the cloud's histogram of levels, and works out the player's rank among all.
/// </summary>
public sealed class DatabaseGeneralRankManager : Manager<DatabaseGeneralRankManager>
{
    public const string key_lastSummitRank = "lastSummitRank";
    public const string RatioPrefix = "top ";

    /// <summary>Below this level the built-in table is close enough.</summary>
    private const int FirstRemoteLevel = 500;

    /// <summary>The level at which the cloud counts this install.</summary>
    public int RegisteredLevel => Prefs.GetInt(key_lastSummitRank, 1);

    public bool IsRankedRemotely => GameManager.instance.stageLevel >= FirstRemoteLevel;

    /// <summary>
    /// 12.34 gives "top 12.3%" and 1.234 gives "top 1.23%", but 0.01234 gives "0.01234%" without
    /// the prefix. MyRankBar looks for the prefix to choose between the localized wording and the
    /// bare text.
    /// </summary>
    public static string RatioText(float ratio) => ratio switch
    {
        >= 10 => FormattableString.Invariant($"{RatioPrefix}{ratio:F1}%"),
        >= 1 => FormattableString.Invariant($"{RatioPrefix}{ratio:F2}%"),
        _ => FormattableString.Invariant($"{ratio:F5}%"),
    };

    public void IncrementCount(int level)
    {
        ChangeCount(level, count => count is null ? 1 : Parse(count) + 1);
        Prefs.SetInt(key_lastSummitRank, level);
    }

    /// <summary>
    /// A missing counter stays missing, and an existing one stops at 0.
    /// </summary>
    public void DecrementCount(int level) =>
        ChangeCount(level, count => count is null ? null : Math.Max(0, Parse(count) - 1));

    public void RenewMyDatabaseRank()
    {
        if (GameManager.instance.DevMode)
        {
            GameManager.instance.DoTextWarning("It's DevMode. NoRenew");
            return;
        }

        // The decrement comes first because IncrementCount overwrites RegisteredLevel, and the old
        // level would be lost.
        DecrementCount(RegisteredLevel);
        IncrementCount(PlayerProgress.HighestLevel);
    }

    public void GetMyRankInfoAndRenewMyRankBar(int level)
    {
        if (IsRankedRemotely)
            CountInCloud(level).Succeeds("The rank could not be read").Forget();
        else
            GetMyRankInfoAndRenewMyRankBarFromLocalData();
    }

    public void GetMyRankInfoAndRenewMyRankBarFromLocalData()
    {
        int index = GameManager.instance.stageLevel - 1;
        ShowRank(DatabaseLevelCount.GetSumUpToIndex(index), DatabaseLevelCount.GetSumAfterIndex(index));
    }

    /// <summary>Gives the player the place in the top 100 that they have earned, and shows the new board.</summary>
    public async Task CheckAmIGoodToRankIn()
    {
        // The rows are read again only if the admission changed the board.
        if (!GameManager.instance.DevMode && await DatabaseTopRankManager.i.TryAdmitPlayer())
            DatabaseManager.i.LoadTop100HighestLevelDataFn();
    }

    private static void ChangeCount(int level, Func<JsonNode?, JsonNode?> change) =>
        Cloud.Transact(Counter(level), change).Succeeds($"The count of level {level} was not changed").Forget();

    /// <summary>
    /// Throws on text that is not an integer instead of answering 0, so a damaged counter is not
    /// overwritten with a fresh count.
    /// </summary>
    private static int Parse(JsonNode? count) =>
        NumberIn(count) ?? throw new ServiceException($"\"{count}\" is not a count.");

    /// <summary>
    /// The player's own level falls in the lower sum, so those level with the player do not push
    /// the rank down.
    /// </summary>
    private static async Task CountInCloud(int level) =>
        ShowRank(below: await Sum(1, level), above: await Sum(level + 1, LevelTable.LastLevel));

    private static async Task<int> Sum(int firstLevel, int lastLevel)
    {
        var counts = await Cloud.GetRange(LevelCount, LevelKey(firstLevel), LevelKey(lastLevel));
        return counts.Sum(count => Parse(count.Value));
    }

    private static void ShowRank(int below, int above)
    {
        // With 49 installs above and 950 below, the rank is 50 and the ratio 50 * 100 / 1000 = 5,
        // shown as "top 5.00%". The Max keeps an empty histogram from dividing by zero.
        float rank = above + 1;
        Prefs.SetString(DatabaseManager.key_myLastRank, rank.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(DatabaseManager.key_myLastRatio, RatioText(rank * 100 / Math.Max(1, above + below)));
        // RenewMyRankBar would be wrong here: it can call back into this class for a rank and so
        // recurse.
        DatabaseManager.i.myRankBar.ShowLastRank();
    }
}
