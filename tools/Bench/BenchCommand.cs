/*
 * Builds the "bench" command, which measures the figures, prints each as a row of a table and
 * turns the verdicts into an exit code. Run goes through the frame figures, the figures at rest
 * and then the list of measurements here. RunIfPossible wraps it for machines that lack something
 * the measurements need.
 */
using System.CommandLine;

namespace Purlwick.Tools.Bench;

internal static class BenchCommand
{
    /// <summary>
    /// The table's rows. Each is measured in this run, beside any reference that it is compared with.
    /// </summary>
    private static readonly Func<Figure>[] Measurements =
    [
        LaunchFigures.FirstFrame,
        EngineFigures.CostOfHiddenNodes,
        EngineFigures.AllocationWhenIdle,
        GameFigures.StepOnTheFullestBoard,
        GameFigures.AllocationOnABoardAtRest,
        GameFigures.AllocationAtHome,
        RaceFigures.ResumeAfterAMonth,
        RankingFigures.LeagueRowsDrawn,
        RankingFigures.GlobalRowsDrawn,
    ];

    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory; fails on a miss. Run it with -c Release.");
        command.SetAction(_ => RunIfPossible());
        return command;
    }

    private static int RunIfPossible()
    {
        try
        {
            return Run();
        }
        catch (NotSupportedException lack)
        {
            // Rows printed before this stay on the console, and the exit code is that of a miss.
            Console.Error.WriteLine($"The benchmark cannot go on here: {lack.Message}.");
            return 1;
        }
    }

    private static int Run()
    {
        PrintRow("figure", "measured", "at most", "", "");
        bool isAllMet = true;
        // Nothing in the list here is measured until the loop asks for it, so each row is printed
        // before the next of these measurements starts. The frame figures come first because some
        // of them need a fresh process.
        var figures = FrameFigures.All().Concat(RestFigures.All()).Concat(Measurements.Select(measure => measure()));
        foreach (Figure figure in figures)
        {
            string verdict = figure.IsMet ? "ok" : "MISS";
            PrintRow(figure.Name, Amount(figure.Value), Amount(figure.Limit), verdict, figure.Basis);
            // A miss is remembered and the run goes on, so the table is complete.
            isAllMet &= figure.IsMet;

            string Amount(double value) => FormattableString.Invariant($"{value:0.##} {figure.Unit}");
        }

        return isAllMet ? 0 : 1;
    }

    /// <summary>
    /// The widths are minimums: "longest frame on first opening the fullest board" just fills the
    /// 48, and a longer name would push its row to the right.
    /// </summary>
    private static void PrintRow(string name, string value, string limit, string verdict, string basis) =>
        Console.WriteLine($"{name,-48} {value,12} {limit,12}  {verdict,-4}  {basis}".TrimEnd());
}
