namespace Purlwick.Platform.Services;

/// <summary>The game's drawing of the embedded games platform's lists.</summary>
public interface IGamesPlatformScreen
{
    /// <param name="progress">From 0 to 100, by achievement.</param>
    void ShowAchievements(PlatformPlayer player, IReadOnlyDictionary<string, long> progress);

    void ShowLeaderboards(PlatformPlayer player, IReadOnlyDictionary<string, long> bestScores);
}
