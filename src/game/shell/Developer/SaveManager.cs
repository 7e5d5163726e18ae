/*
 * Keeps six scores in the preferences under Rank01 to Rank06, reading a missing one as 0.
 */
namespace Purlwick.Game.Shell;

/// <summary>A local table of the six best scores.</summary>
public static class SaveManager
{
    private static readonly string[] rankKeyList = [.. Enumerable.Range(1, 6).Select(rank => $"Rank{rank:00}")];

    private static IEnumerable<int> scoreList => rankKeyList.Select(key => Prefs.GetInt(key, 0));

    /// <summary>
    /// Counts from 0, the best score; an index outside the table gives 0.
    /// </summary>
    public static int IntRank(int rank) => scoreList.ElementAtOrDefault(rank);

    /// <summary>
    /// Seven sorted scores meet six keys in Store, where Zip drops the seventh, the lowest.
    /// </summary>
    public static void AddScore(int score) => Store([.. scoreList.Append(score).OrderDescending()]);

    public static void PrintRank() => DevModeManager.i.CreateLog(string.Join(", ", scoreList));

    public static void ResetRank() => Store(new int[rankKeyList.Length]);

    private static void Store(int[] scores)
    {
        foreach (var (key, score) in rankKeyList.Zip(scores))
            Prefs.SetInt(key, score);
    }
}
