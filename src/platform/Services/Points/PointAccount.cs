namespace Purlwick.Platform.Services;

/// <summary>A player's standing in the partner point programme.</summary>
/// <param name="Id">The linked account; empty when there is none.</param>
/// <param name="TodayCount">The videos that have earned points today.</param>
public sealed record PointAccount(string Id = "", int TodayCount = 0, int TodayLimit = 0)
{
    public const int PointsPerVideo = 2;

    public bool IsLinked => Id != "";
}
