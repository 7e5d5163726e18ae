/*
 * Defines the command that lets the monkey loose on many games, each from its own seed. The action
 * passes consecutive seeds to Workers.Map, and Play runs each through MonkeyRun and prints a fault
 * with the command that repeats it. The results are merged into totals for each kind of action,
 * the number of games that saw each screen, and a count of faults that decides the exit code.
 */
using System.CommandLine;
using Purlwick.Tools.Levels;

namespace Purlwick.Tools.Soak;

internal static class SoakMonkeyCommand
{
    /// <summary>
    /// The replay command names no length, so it relies on this being fixed: a changed value makes
    /// older seeds stop earlier or play on further.
    /// </summary>
    private const int ActionsAGame = 2500;

    public static Command Create()
    {
        var games = new Option<int>("--games")
        {
            Description = $"How many, of {ActionsAGame} actions each.",
            DefaultValueFactory = _ => 400,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The first game's seed; each further one takes the next.",
        };
        var trace = new Option<bool>("--trace") { Description = "Prints every action." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Workers.DefaultThreads };
        var command = new Command("monkey", "Clicks, drags and types at random on every screen.")
        {
            games, seed, trace, threads,
        };
        command.SetAction(given =>
        {
            var seeds = Enumerable.Range(given.GetValue(seed), given.GetValue(games));
            var runs = Workers.Map(seeds, given.GetValue(threads), one => Play(one, given.GetValue(trace)));
            // The same kind occurs once in each game's tally, so the groups add up its counts over
            // the games: 40 in one and 25 in another print as 65.
            foreach (var kind in runs.SelectMany(run => run.Tally).GroupBy(count => count.Key).OrderBy(kind => kind.Key))
                Console.WriteLine($"{kind.Sum(count => count.Value),8} {kind.Key}");

            // Each game holds a screen's name at most once, in a set, so this counts games and not
            // visits. The screens seen least come last.
            var screens = runs.SelectMany(run => run.Screens).CountBy(name => name)
                .OrderByDescending(count => count.Value)
                .Select(count => $"{count.Key} {count.Value}");
            Console.WriteLine($"Seen, in so many games: {string.Join(", ", screens)}.");

            int faults = runs.Count(run => run.Fault is not null);
            Console.WriteLine($"{runs.Sum(run => run.Actions)} actions in {runs.Length} games, {faults} with a fault.");
            return faults == 0 ? 0 : 1;
        });
        return command;
    }

    private static MonkeyRun Play(int seed, bool isTraced)
    {
        var run = MonkeyRun.Play(seed, ActionsAGame, isTraced ? Console.Out : TextWriter.Null);
        if (run.Fault is not null)
            Console.Error.WriteLine($"{run.Fault}\n  To replay: soak monkey --games 1 --seed {seed} --trace");
        return run;
    }
}
