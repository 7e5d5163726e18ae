namespace Purlwick.Tools.Levels;

/// <summary>How often each of the two players wins a record.</summary>
internal sealed record Score(LevelRow Row, int NovicePercent, double SolverPercent)
{
    public static Score Measure(LevelRow row, int deals, int seed = 0)
    {
        var trial = new Trial(row, seed);
        int solverDeals = row.IsColourFixed ? 1 : deals;
        int wins = solverDeals - trial.SolverLosses(solverDeals);
        return new Score(row, trial.NovicePercent(deals), 100.0 * wins / solverDeals);
    }
}
