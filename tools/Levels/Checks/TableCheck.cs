/*
 * Tests a level table and puts each fault into a line of text. ContentFaults works from the rows
 * alone, while ScoreFaults and Summary read the results of play, grouped by Band. All three are
 * iterators, so nothing is tested until the caller enumerates them, and no faults means a pass.
 */
namespace Purlwick.Tools.Levels;

/// <summary>Shows a level table to be complete, winnable, graded and varied.</summary>
internal static class TableCheck
{
    /// <summary>
    /// Designer plays twice this many deals before it accepts a board, so a change here also
    /// changes how boards are designed.
    /// </summary>
    public const int DefaultDeals = 100;

    private const int LeastSolverPercent = 95;
    private const int LongestAbsence = 50;

    /// <summary>What can be told without playing. Only a table free of these can be scored.</summary>
    public static IEnumerable<string> ContentFaults(IReadOnlyList<LevelRow> rows)
    {
        if (!rows.Select(row => (row.Level, row.Phase)).SequenceEqual(TableFile.Keys))
            yield return $"The table must hold its {TableFile.Keys.Count} records once each, in order.";

        foreach (LevelRow row in rows)
        {
            foreach (string fault in BoardRules.Faults(row))
                yield return $"{row.Name}: {fault}";
            // The row is its own default, so one without a drawing equals itself and passes.
            if (Handmade.Rows.GetValueOrDefault((row.Level, row.Phase), row) != row)
                yield return $"{row.Name}: it differs from its hand-made drawing";
        }

        foreach (var alike in rows.GroupBy(row => row.Likeness()).Where(group => group.Count() > 1))
            yield return $"{string.Join(" and ", alike.Select(row => row.Name))} have the same board.";

        foreach (Piece piece in Piece.All)
        {
            // Keeps the order of the rows, so uses[0] is the first occurrence only in a table that
            // is in order.
            List<LevelRow> uses = [.. rows.Where(row => row.IsOrdinary && row.Count(piece.Characters) > 0)];
            // The last level is added as if it were a use, so that a piece dropped too early shows
            // up as a gap. A gap of 50 passes and 51 does not.
            int[] levels = [.. uses.Select(row => row.Level), LevelTable.LastLevel];
            if (uses.Count == 0 || (uses[0].Level, uses[0].Phase) != (piece.Level, piece.Phase))
                yield return $"The {piece.Name} must first occur at {piece.Level}/{piece.Phase}.";
            if (levels.Zip(levels.Skip(1), (last, next) => next - last).Any(gap => gap > LongestAbsence))
                yield return $"The {piece.Name} are out of use for over {LongestAbsence} levels.";
        }
    }

    public static IEnumerable<string> ScoreFaults(IReadOnlyList<Score> scores)
    {
        foreach (Score score in scores.Where(score => score.SolverPercent < LeastSolverPercent))
            yield return $"{score.Row.Name}: the solver wins only {score.SolverPercent:0.#}% of the deals";

        foreach (Band band in Band.All)
        {
            // A mean may be null, and comparing null with < or > gives false, so a band without a
            // figure raises no fault.
            double? Phase(int phase) => band.Mean(scores, phase: phase);

            double? mean = band.Mean(scores);
            if (mean < band.LeastPercent || mean > band.MostPercent)
                yield return $"Levels {band.Name}: the novice should win {band.LeastPercent}-{band.MostPercent}%.";
            // With a mean of 60%, the hard levels may reach 40% but not pass it.
            if (band.Mean(scores, hard: true) > mean * 2 / 3)
                yield return $"Levels {band.Name}: the hard levels are too easy.";
            // A lower percentage is a harder phase; equal phases pass.
            if (Phase(1) < Phase(2) || Phase(2) < Phase(3))
                yield return $"Levels {band.Name}: the phases do not rise to a peak.";
        }
    }

    public static IEnumerable<string> Summary(IReadOnlyList<Score> scores)
    {
        // Both forms are eight characters wide, which keeps the columns under the heading below.
        static string Cell(double? percent) => percent is null ? "       -" : $"{percent,7:0.0}%";

        yield return "novice wins    wanted    mean phase 1 phase 2 phase 3    hard";
        foreach (Band band in Band.All)
        {
            var phases = Enumerable.Range(1, TableFile.Phases).Select(phase => Cell(band.Mean(scores, phase: phase)));
            yield return $"{band.Name,-11}{$"{band.LeastPercent}-{band.MostPercent}%",10}"
                + Cell(band.Mean(scores)) + string.Concat(phases) + Cell(band.Mean(scores, hard: true));
        }

        // Needs at least one score, as Average throws on an empty list.
        Score worst = scores.MinBy(score => score.SolverPercent)!;
        yield return $"The solver wins {scores.Average(score => score.SolverPercent):0.00}% of the deals of "
            + $"{scores.Count} boards, and {worst.SolverPercent:0.#}% at worst ({worst.Row.Name}).";
        yield return "Boards with " + string.Join(", ", Piece.All.Select(piece =>
            $"{piece.Name} {scores.Count(score => score.Row.Count(piece.Characters) > 0)}")) + ".";
    }
}
