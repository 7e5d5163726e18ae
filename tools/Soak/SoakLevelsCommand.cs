/*
 * Defines the command that has LevelSoak play the boards listed in TableFile and counts those won.
 * A board counts as won when LevelSoak.Play returns no fault; otherwise the fault is printed. The
 * exit code is 1 if any board failed.
 */
using System.CommandLine;
using Purlwick.Tools.Levels;

namespace Purlwick.Tools.Soak;

internal static class SoakLevelsCommand
{
    public static Command Create()
    {
        var levels = new Argument<int[]>("levels") { Description = "The levels to play; all of them by default." };
        var every = new Option<int>("--every") { Description = "Plays each Nth board.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "Picks other deals." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Workers.DefaultThreads };
        var command = new Command("levels", "Wins the built-in boards in the real game.") { levels, every, seed, threads };
        command.SetAction(given =>
        {
            int[] wanted = given.GetValue(levels) ?? [];
            // An empty list of levels lets every key through. The step counts boards left after
            // that filter, not positions in the whole table: with --every 2, the first, third and
            // fifth of the wanted boards are played.
            var boards = TableFile.Keys.Where(key => wanted.Length == 0 || wanted.Contains(key.Level))
                .Where((_, i) => i % given.GetValue(every) == 0);
            bool[] results = Workers.Map(boards, given.GetValue(threads), key =>
            {
                string? fault = LevelSoak.Play(key.Level, key.Phase, given.GetValue(seed));
                if (fault is not null)
                    Console.Error.WriteLine(fault);
                return fault is null;
            });
            Console.WriteLine($"{results.Count(isWon => isWon)} of {results.Length} boards won.");
            return results.Contains(false) ? 1 : 0;
        });
        return command;
    }
}
