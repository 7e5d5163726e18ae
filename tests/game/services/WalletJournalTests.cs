/*
 * Follows the wallet through the analytics log, both while playing and across a kill. Rewards are
 * granted, owed or paid, a Step ends the frame, and the resulting Wallet entry is then searched
 * for in AnalyticsEvents.
 */
namespace Purlwick.Tests.Services;

public sealed class WalletJournalTests
{
    [Fact]
    public void Each_frame_that_changes_the_wallet_sends_it_with_the_ledger_events_and_a_saved_count()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 12, Coins = 100 });
        var debt = Ledger.i.Owe("Gift", [Reward.Coins(5), Reward.Undo(2)]);
        game.Step();
        Ledger.i.Pay(debt);
        game.Step();

        string[] events = game.AnalyticsEvents;
        Assert.Equal(
            ["Owe id=1 account=Gift rewards=Coins:5,Undo:2", "Pay id=1 account=Gift"],
            events.Where(entry => entry.StartsWith("Owe") || entry.StartsWith("Pay")));
        var paid = events.Last(entry => entry.StartsWith("Wallet "));
        // The spaces on both sides keep 105 from matching a longer number such as 1050.
        Assert.Contains(" coins=105 ", paid);
        Assert.Contains(" undo=2 ", paid);
        Assert.Equal(events.Length, Prefs.GetInt(Analytics.key_EventsSent));
    }

    [Fact]
    public void A_launch_after_a_kill_sends_what_the_last_saved_frame_held_before_it_pays_what_is_owed()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 12, Coins = 100 });
        Reward.Coins(7).Grant();
        Ledger.i.Owe("Gift", [Reward.Coins(5)]);
        game.Step();
        string held = game.AnalyticsEvents.Last(entry => entry.StartsWith("Wallet "))["Wallet".Length..];

        game.RelaunchAfterCrash();

        string[] events = game.AnalyticsEvents;
        // The log spans both launches, so the slice begins at the latest WalletAtLaunch entry.
        string[] launch = events[Array.FindLastIndex(events, entry => entry.StartsWith("WalletAtLaunch"))..];
        string paid = launch.SkipWhile(entry => !entry.StartsWith("Pay ")).First(entry => entry.StartsWith("Wallet "));
        Assert.Contains(" coins=107 ", held);
        Assert.Equal("WalletAtLaunch" + held, launch[0]);
        // Only the coins may differ from the held entry, 107 plus the owed 5; a change in another
        // field fails the comparison.
        Assert.Equal("Wallet" + held.Replace(" coins=107 ", " coins=112 "), paid);
    }
}
