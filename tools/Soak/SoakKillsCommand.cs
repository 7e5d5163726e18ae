/*
 * Defines the command that kills the real program again and again and checks that saves and
 * rewards outlast it. The kills are split into shares, and each share gets its own KillSoak with
 * its own seed, disposed when the share ends. Faults and reward errors are printed per share,
 * while the tuple each one returns feeds the totals. The exit code is 0 only if there was no fault
 * and no reward was lost or paid twice.
 */
using System.CommandLine;
using Purlwick.Tools.Levels;

namespace Purlwick.Tools.Soak;

internal static class SoakKillsCommand
{
    private const int KillsAFolder = 25;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many in all.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Picks other moments and clicks." };
        // Half the usual threads, but at least one: a default of 1 would halve to 0.
        var threads = new Option<int>("--threads")
        {
            DefaultValueFactory = _ => Math.Max(1, Workers.DefaultThreads / 2),
        };
        var command = new Command("kills", "Kills the real program at random moments; build src/desktop first.")
        {
            kills, seed, threads,
        };
        command.SetAction(given =>
        {
            // 60 kills make shares of 25, 25 and 10, with the indexes 0, 1 and 2 that are added to
            // the seed.
            var shares = Enumerable.Range(0, given.GetValue(kills)).Chunk(KillsAFolder).Index();
            var runs = Workers.Map(shares, given.GetValue(threads), share =>
            {
                using var soak = new KillSoak(given.GetValue(seed) + share.Index);
                string? fault = soak.Run(share.Item.Length);
                if (fault is not null)
                    Console.Error.WriteLine(fault);
                // These are reported even when the run itself had no fault, so IsSound doesn't
                // cover them and the exit code tests them separately.
                foreach (string wrong in soak.Account.Lost.Concat(soak.Account.PaidTwice))
                    Console.Error.WriteLine($"Seed {given.GetValue(seed) + share.Index} ({soak.Scene}), {wrong}");
                return (soak.Kills, soak.KillsInMidSave, soak.LivesWithSaves, soak.Account.KillsInWindow,
                    Lost: soak.Account.Lost.Count, PaidTwice: soak.Account.PaidTwice.Count, IsSound: fault is null);
            });
            int faults = runs.Count(run => !run.IsSound);
            int lost = runs.Sum(run => run.Lost), paidTwice = runs.Sum(run => run.PaidTwice);
            Console.WriteLine($"{runs.Sum(run => run.Kills)} kills, {runs.Sum(run => run.LivesWithSaves)} after new saves, "
                + $"{runs.Sum(run => run.KillsInMidSave)} in the middle of one, "
                + $"{runs.Sum(run => run.KillsInWindow)} inside a reward window; {faults} with a fault.");
            Console.WriteLine($"Rewards: {lost} lost, {paidTwice} paid twice.");
            return faults == 0 && lost == 0 && paidTwice == 0 ? 0 : 1;
        });
        return command;
    }
}
