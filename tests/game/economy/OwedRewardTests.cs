namespace Purlwick.Tests.Economy;

/// <summary>
/// Every place that spends or records something and pays for it a moment later. The game is killed, or closed, at
/// moments inside that window; the next launch must leave the player with exactly what the finished payment would.
/// </summary>
public sealed class OwedRewardTests
{
    private static readonly float[] Moments = [0, 0.3f, 0.9f];

    public static TheoryData<string, float, bool> Cases()
    {
        var cases = new TheoryData<string, float, bool>();
        foreach (var window in RewardWindow.All)
        {
            foreach (float moment in window.Moments ?? Moments)
            {
                cases.Add(window.Name, moment, true);
                cases.Add(window.Name, moment, false);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stop_inside_the_window_pays_once(string name, float moment, bool isKilled)
    {
        using var game = Spend(name, out var window, out var before, out var start);
        game.Wait(moment);
        if (isKilled)
            game.RelaunchAfterCrash();
        else
            game.Relaunch();
        game.Wait(3);

        var paid = window.Expect(before);
        Assert.NotEqual(before, paid);
        AssertHolds(paid, game, start);
        Assert.Empty(Ledger.i.Debts);
        AssertHolds(paid, game.RelaunchAfterCrash(), start);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Played_through_the_window_pays_once(string name)
    {
        using var game = Spend(name, out var window, out var before, out var start);
        window.Finish(game);

        AssertHolds(window.Expect(before), game, start);
        Assert.Empty(Ledger.i.Debts);
        AssertHolds(window.Expect(before), game.RelaunchAfterCrash(), start);
    }

    /// <summary>Launches the window's game and opens the window, reading the wallet and the clock just before.</summary>
    private static TestGame Spend(string name, out RewardWindow window, out Wallet before, out DateTime start)
    {
        window = RewardWindow.All.Single(window => window.Name == name);
        var game = TestGame.Launch(window.Setup);
        window.Arrange?.Invoke(game);
        before = game.Wallet;
        start = game.Now;
        window.Spend(game);
        return game;
    }

    /// <summary>
    /// Unlimited time runs on through the window, so it may have lost what the clock says has passed since the wallet
    /// was read, and never more; it must not have gained a second.
    /// </summary>
    private static void AssertHolds(Wallet paid, TestGame game, DateTime start)
    {
        var held = game.Wallet;
        int passed = (int)Math.Ceiling((game.Now - start).TotalSeconds);
        Assert.Equal(paid with { UnlimitedSeconds = 0 }, held with { UnlimitedSeconds = 0 });
        Assert.InRange(held.UnlimitedSeconds, Math.Max(0, paid.UnlimitedSeconds - passed), paid.UnlimitedSeconds);
    }

    public static TheoryData<string> Names() => [.. RewardWindow.All.Select(window => window.Name)];
}
