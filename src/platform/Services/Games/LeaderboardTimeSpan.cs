namespace Purlwick.Platform.Services;

/// <summary>How far back a leaderboard's scores go.</summary>
public enum LeaderboardTimeSpan
{
    Daily,
    Weekly,
    AllTime,
}
