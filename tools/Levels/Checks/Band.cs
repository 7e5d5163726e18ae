namespace Purlwick.Tools.Levels;

/// <summary>A stretch of levels and the share of their boards that the novice should win.</summary>
internal sealed record Band(int First, int Last, int LeastPercent, int MostPercent)
{
    public static readonly IReadOnlyList<Band> All =
        [new(1, 10, 90, 100), new(11, 50, 75, 90), new(51, 300, 55, 75), new(301, LevelTable.LastLevel, 35, 60)];

    public string Name => $"{First}-{Last}";

    /// <summary>The novice's mean, or null where the band has no such board.</summary>
    public double? Mean(IEnumerable<Score> scores, bool hard = false, int? phase = null) => scores
        .Where(score => score.Row.Level >= First && score.Row.Level <= Last)
        .Where(score => HardLevels.Contains(score.Row.Level) == hard && score.Row.Phase == (phase ?? score.Row.Phase))
        .Average(score => (double?)score.NovicePercent);
}
