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
        var window = RewardWindow.All.Single(window => window.Name == name);
        using var game = TestGame.Launch(window.Setup);
        window.Arrange?.Invoke(game);
        var before = game.Wallet;

        window.Spend(game);
        game.Wait(moment);
        if (isKilled)
            game.RelaunchAfterCrash();
        else
            game.Relaunch();
        game.Wait(3);

        var paid = window.Expect(before);
        Assert.NotEqual(before, paid);
        Assert.Equal(paid, game.Wallet);
        Assert.Empty(Ledger.i.Debts);
        Assert.Equal(paid, game.RelaunchAfterCrash().Wallet);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Played_through_the_window_pays_once(string name)
    {
        var window = RewardWindow.All.Single(window => window.Name == name);
        using var game = TestGame.Launch(window.Setup);
        window.Arrange?.Invoke(game);
        var before = game.Wallet;

        window.Spend(game);
        window.Finish(game);

        Assert.Equal(window.Expect(before), game.Wallet);
        Assert.Empty(Ledger.i.Debts);
        Assert.Equal(window.Expect(before), game.RelaunchAfterCrash().Wallet);
    }

    public static TheoryData<string> Names() => [.. RewardWindow.All.Select(window => window.Name)];
}
