/*
 * Defines the command that damages the game's stored data in one way at a time and checks that the
 * game still plays. One DamageSoak, made from the seed, lists the damages; the action filters them
 * and passes each to Survives, which runs the trial on a thread of its own with a time limit.
 * Damages are then counted by file, and the exit code is 1 if any trial failed.
 */
using System.CommandLine;
using Purlwick.Tools.Levels;

namespace Purlwick.Tools.Soak;

internal static class SoakDamageCommand
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var only = new Option<string>("--only")
        {
            Description = "Tries the damages whose name holds this text.",
            DefaultValueFactory = _ => "",
        };
        var every = new Option<int>("--every")
        {
            Description = "Of the single wrong values, tries each Nth.",
            DefaultValueFactory = _ => 1,
        };
        var seed = new Option<int>("--seed") { Description = "Picks another save and other play." };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Workers.DefaultThreads };
        var command = new Command("damage", "Spoils each stored file and value, and plays on.")
        {
            only, every, seed, threads,
        };
        command.SetAction(given =>
        {
            var soak = new DamageSoak(given.GetValue(seed));
            // Numbers are given before the filters, so a damage keeps its number, which is passed
            // on to the trial, whatever --only and --every select. With --every 3, numbers 0, 3, 6
            // and so on are tried, besides every blatant damage.
            var damages = soak.Damages.Index()
                .Where(one => one.Item.IsBlatant || one.Index % given.GetValue(every) == 0)
                .Where(one => $"{one.Item}".Contains(given.GetRequiredValue(only)))
                .ToArray();
            bool[] results = Workers.Map(damages, given.GetValue(threads), one => Survives(soak, one.Item, one.Index));
            // Cuts off the data folder and the separator after it, hence the 1.
            foreach (var file in damages.CountBy(one => one.Item.Path[(TestGame.DataPath.Length + 1)..]))
                Console.WriteLine($"{file.Value,8} {file.Key}");
            Console.WriteLine($"{results.Count(isSound => isSound)} of {results.Length} damages survived.");
            return results.Contains(false) ? 1 : 0;
        });
        return command;
    }

    private static bool Survives(DamageSoak soak, Damage damage, int number)
    {
        // An absurd count can keep a loop going for hours.
        string? fault = "The game hangs.";
        // The message set beforehand stands until the trial returns and overwrites it, so a
        // timeout needs no case of its own. A background thread that still hangs can't keep the
        // process alive at the end.
        var trial = new System.Threading.Thread(() => fault = soak.Try(damage, number)) { IsBackground = true };
        trial.Start();
        trial.Join(Patience);
        if (fault is not null)
            Console.Error.WriteLine($"{damage}\n  {fault}");
        return fault is null;
    }
}
