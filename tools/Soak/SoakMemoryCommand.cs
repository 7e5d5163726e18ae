/*
 * Defines the command that plays one game for ten laps and judges whether its memory keeps
 * growing. After each lap the monkey walks home and the game waits, so that the measurements are
 * taken in like conditions; then the heap and the scene's nodes are recorded. The verdict compares
 * the last laps with the middle ones and sets the exit code, 0 for flat.
 */
using System.CommandLine;

namespace Purlwick.Tools.Soak;

internal static class SoakMemoryCommand
{
    private const int Laps = 10;
    private const double AllowedGrowth = 1.1;

    public static Command Create()
    {
        var actions = new Option<int>("--actions") { DefaultValueFactory = _ => 200_000 };
        var seed = new Option<int>("--seed");
        var command = new Command("memory", "Keeps the monkey on one game, never relaunched, and watches it for leaks.")
        {
            actions, seed,
        };
        command.SetAction(given =>
        {
            var random = new Random(given.GetValue(seed));
            using var game = TestGame.Launch(MonkeyRun.SetupFor(random, level: 30));
            using var monkey = new Monkey(game, random, TextWriter.Null) { Relaunches = false, Draws = false };
            List<(long Bytes, int Nodes)> laps = [];
            while (laps.Count < Laps)
            {
                // Whole division: the default of 200,000 gives 20,000 a lap, and a remainder is
                // dropped.
                monkey.Play(given.GetValue(actions) / Laps);
                monkey.WalkHome();
                game.Wait(10);
                laps.Add((HeapOf(game), game.Engine.Root.Descendants(includeHidden: true).Count()));
                Console.WriteLine($"{monkey.Actions,8} actions: {laps[^1].Bytes / 1024,6} KB, {laps[^1].Nodes,6} nodes");
            }

            // Screens are built when first shown, so the first laps may grow; and the last board played varies in size.
            var (middle, late) = (laps[3..6], laps[^3..]);
            // Laps 4 to 6 are set against laps 8 to 10. The lowest late value may exceed the
            // highest middle one by a tenth: with a middle peak of 100 MB, a late low of 110
            // passes. Both bytes and nodes must hold.
            bool isFlat = late.Min(lap => lap.Bytes) <= AllowedGrowth * middle.Max(lap => lap.Bytes)
                && late.Min(lap => lap.Nodes) <= AllowedGrowth * middle.Max(lap => lap.Nodes);
            Console.WriteLine(isFlat ? "Memory is flat." : "Memory grows.");
            return isFlat ? 0 : 1;
        });
        return command;
    }

    /// <summary>What the game holds, without what the harness keeps for it.</summary>
    private static long HeapOf(TestGame game)
    {
        // Both lists are emptied before the collection, so that their entries can be freed and
        // aren't counted.
        game.Host.Vibrations.Clear();
        game.Host.OpenedLinks.Clear();
        // The lengths of the files on the game's disk are taken off, so a growing save doesn't
        // pass for a leak.
        return GC.GetTotalMemory(forceFullCollection: true) - game.Disk.Paths.Sum(game.Disk.LengthOf);
    }
}
