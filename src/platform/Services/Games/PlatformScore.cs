namespace Purlwick.Platform.Services;

/// <summary>A row of a leaderboard.</summary>
public sealed record PlatformScore(int Rank, string PlayerId, long Score);
