namespace Purlwick.Platform.Services;

/// <summary>Which rows of a leaderboard to load.</summary>
public enum LeaderboardStart
{
    TopScores,
    PlayerCentered,
}
