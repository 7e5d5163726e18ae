/*
 * Defines the command that plays many board phases at random, each from its own seed. The action
 * hands a run of consecutive seeds to Workers.Map, which calls Play for each, then adds up the
 * events by name and counts the faults. The exit code is 0 when no phase had a fault and 1
 * otherwise, so a script can rely on it.
 */
using System.CommandLine;
using Purlwick.Tools.Levels;

namespace Purlwick.Tools.Soak;

internal static class SoakBoardsCommand
{
    public static Command Create()
    {
        var phases = new Option<int>("--phases") { Description = "How many to play.", DefaultValueFactory = _ => 2000 };
        var seed = new Option<int>("--seed") { Description = "The first phase's seed; each further one takes the next." };
        var trace = new Option<bool>("--trace") { Description = "Prints every action." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Workers.DefaultThreads };
        var command = new Command("boards", "Plays phases at random and checks the board.") { phases, seed, trace, threads };
        command.SetAction(given =>
        {
            // Seed 5 with 3 phases plays the seeds 5, 6 and 7.
            var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(phases));
            var runs = Workers.Map(seeds, given.GetValue(threads), one => Play(one, given.GetValue(trace)));
            foreach (var count in runs.SelectMany(run => run.Events).CountBy(name => name).OrderBy(count => count.Key))
                Console.WriteLine($"{count.Value,8} {count.Key}");

            int faults = runs.Count(run => run.Fault is not null);
            Console.WriteLine($"{runs.Length} phases played, {faults} with a fault.");
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    private static BoardSoak.Run Play(int seed, bool isTraced)
    {
        var run = BoardSoak.Play(seed, isTraced ? Console.Out : TextWriter.Null);
        // A range of one phase holds just its first seed, so the printed command repeats this very
        // phase, with its trace.
        if (run.Fault is not null)
            Console.Error.WriteLine($"{run.Fault}\n  To replay: soak boards --phases 1 --seed {seed} --trace");
        return run;
    }
}
