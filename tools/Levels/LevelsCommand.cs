/*
 * Builds the levels command, whose subcommands generate the level table, check it and draw its
 * boards. Create joins them under two shared options, and each action reads its values from the
 * parse result only when it runs. Check and Sheet both start from TableFile.Read, and Check turns
 * the answers of Report into its exit code.
 */
using System.CommandLine;

namespace Purlwick.Tools.Levels;

internal static class LevelsCommand
{
    /// <summary>
    /// Being recursive, this is accepted after the subcommands too. They look the value up by this
    /// very object, so it has to be the instance that Create adds.
    /// </summary>
    private static readonly Option<string> Table = new("--table")
    {
        Description = "The level table.",
        DefaultValueFactory = _ => TableFile.ShippedPath,
        Recursive = true,
    };

    private static readonly Option<int> Threads = new("--threads")
    {
        DefaultValueFactory = _ => Workers.DefaultThreads,
        Recursive = true,
    };

    public static Command Create() =>
        new("levels", "Makes, checks and draws the level table.") { Table, Threads, Generate(), Check(), Sheet() };

    private static Command Generate()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Generator.ShippedSeed };
        var command = new Command("generate", "Writes the table; a seed always gives the same bytes.") { seed };
        command.SetAction(given => TableFile.Write(
            given.GetRequiredValue(Table),
            Generator.Generate(TableFile.Keys, given.GetValue(seed), given.GetValue(Threads))));
        return command;
    }

    private static Command Check()
    {
        var deals = new Option<int>("--deals") { DefaultValueFactory = _ => TableCheck.DefaultDeals };
        // Without the option the value is 0, so repeated checks measure the same series of deals.
        var seed = new Option<int>("--seed") { Description = "Picks another series of deals." };
        var plot = new Option<string>("--plot") { Description = "An SVG of the difficulty curve to write." };
        var command =
            new Command("check", "Fails unless the table is sound, winnable and graded.") { deals, seed, plot };
        command.SetAction(given =>
        {
            LevelRow[] rows = TableFile.Read(given.GetRequiredValue(Table));
            // Faults in the content end the check here, before the scores are measured on boards
            // that may not hold together.
            if (Report(TableCheck.ContentFaults(rows)))
                return 1;

            Score[] scores = Workers.Map(
                rows, given.GetValue(Threads), row => Score.Measure(row, given.GetValue(deals), given.GetValue(seed)));
            Console.WriteLine(string.Join(Environment.NewLine, TableCheck.Summary(scores)));
            // The plot is null unless asked for. It is saved before the scores are judged, so a
            // table that fails still leaves its curve to look at.
            if (given.GetValue(plot) is { } path)
                DifficultyPlot.Save(path, scores);
            return Report(TableCheck.ScoreFaults(scores)) ? 1 : 0;
        });
        return command;
    }

    private static Command Sheet()
    {
        var output = new Option<string>("--out") { Description = "The SVG to write.", Required = true };
        var skip = new Option<int>("--skip") { Description = "Records to pass over first." };
        var every =
            new Option<int>("--every") { Description = "Draws each Nth record.", DefaultValueFactory = _ => 29 };
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 100 };
        var command = new Command("sheet", "Draws boards side by side.") { output, skip, every, count };
        command.SetAction(given =>
        {
            var rows = TableFile.Read(given.GetRequiredValue(Table)).Skip(given.GetValue(skip));
            // Takes the first record of each run: skip 10 and every 29 draw the records at indexes
            // 10, 39, 68 and so on. A run must be at least 1 long, or Chunk throws.
            var chosen = rows.Chunk(given.GetValue(every)).Select(run => run[0]).Take(given.GetValue(count));
            BoardSheet.Save(given.GetRequiredValue(output), [.. chosen]);
        });
        return command;
    }

    private static bool Report(IEnumerable<string> faults)
    {
        // Gathering the faults first means a lazy sequence runs only once, both for printing and
        // for the count.
        List<string> found = [.. faults];
        found.ForEach(Console.Error.WriteLine);
        return found.Count > 0;
    }
}
