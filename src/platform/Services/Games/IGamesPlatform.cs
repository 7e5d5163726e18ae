namespace Purlwick.Platform.Services;

/// <summary>
/// Sign-in, leaderboards, achievements, counters and saved games. All but sign-in need a signed-in player.
/// </summary>
public interface IGamesPlatform
{
    /// <summary>Null until someone has signed in.</summary>
    PlatformPlayer? LocalPlayer { get; }

    Task<PlatformPlayer> SignIn();

    Task Save(string name, byte[] contents);

    /// <summary>Empty for a game that was never saved.</summary>
    Task<byte[]> Load(string name);

    Task Delete(string name);

    /// <param name="steps">An achievement is unlocked at 100.</param>
    Task AdvanceAchievement(string id, int steps);

    Task ReportScore(string leaderboardId, long score);

    Task<IReadOnlyList<PlatformScore>> LoadScores(
        string leaderboardId, int rowCount, LeaderboardStart start, LeaderboardTimeSpan span);

    Task IncrementEvent(string id, int steps);

    Task<IReadOnlyDictionary<string, long>> LoadEvents();

    Task ShowAchievements();

    /// <param name="leaderboardId">Null for all of them.</param>
    Task ShowLeaderboards(string? leaderboardId);
}
