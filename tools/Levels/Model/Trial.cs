namespace Purlwick.Tools.Levels;

/// <summary>Plays a record over a repeatable series of deals.</summary>
internal sealed class Trial(LevelRow row, int seed = 0)
{
    private readonly Puzzle puzzle = new(row);
    private readonly int[] colours = row.Colours();

    public int NovicePercent(int deals)
    {
        var dice = new Dice(seed, row.Level, row.Phase);
        int wins = Enumerable.Range(0, deals).Count(_ => Novice.Wins(NextDeal(dice), dice));
        return (200 * wins + deals) / (2 * deals);
    }

    /// <summary>How many deals the solver loses; it stops counting past <paramref name="limit"/>.</summary>
    public int SolverLosses(int deals, int limit = int.MaxValue)
    {
        var dice = new Dice(seed, row.Level, row.Phase);
        int losses = 0;
        for (int i = 0; i < deals && losses <= limit; i++)
            losses += Solver.Solve(NextDeal(dice)) is null ? 1 : 0;
        return losses;
    }

    private Deal NextDeal(Dice dice) => new(puzzle, row.IsColourFixed ? colours : dice.Shuffled(colours), row.busOrder);
}
