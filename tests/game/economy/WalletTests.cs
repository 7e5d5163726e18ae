/*
 * Checks the coin and tuna balances against what the player sees. A grant is stored at once, while
 * the shown number follows as icons fly across the effects layer, so the tests compare the stored
 * value, the shown value and the icons. WatchFlights steps the game and gathers those icons.
 */
namespace Purlwick.Tests.Economy;

public sealed class WalletTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so every case starts from its own game with 100
    /// coins, disposed of afterwards.
    /// </summary>
    private readonly TestGame game = TestGame.Launch(highestLevel: 12, coins: 100);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Digits are cut off, not rounded: 12,399 gives 12.3K, and 1,999,999 gives 1M.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10.0K")]
    [InlineData(12_399, "12.3K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_999_999, "1M")]
    public void Large_balances_are_shortened_and_never_rounded_up(int coins, string expected) =>
        Assert.Equal(expected, CoinManager.FormatCoins(coins));

    /// <summary>
    /// Up to 40 coins fly one by one; at 41 a different icon takes over and nine are enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Icon_SeasonPass.Coin01)]
    [InlineData(5, 5, Icon_SeasonPass.Coin01)]
    [InlineData(40, 40, Icon_SeasonPass.Coin01)]
    [InlineData(41, 9, Icon_SeasonPass.Coin02)]
    [InlineData(250, 25, Icon_SeasonPass.Coin02)]
    [InlineData(900, 30, Icon_SeasonPass.Coin03)]
    [InlineData(8000, 40, Icon_SeasonPass.Coin04)]
    public void A_grant_is_stored_at_once_and_then_counted_up(int amount, int icons, Icon_SeasonPass kind)
    {
        CoinManager.instance.AddCoin(amount);
        Assert.Equal(100 + amount, game.Coins);
        Assert.Equal(100, CoinManager.instance.ShownCoin);

        var flown = WatchFlights(seconds: 1.4f);

        Assert.Equal(Enumerable.Repeat(kind, icons), flown.Select(icon => icon.Kind));
        Assert.Contains($"{100 + amount}", game.Texts);
    }

    [Fact]
    public void Overlapping_grants_and_a_spend_end_on_the_stored_balance()
    {
        CoinManager.instance.AddCoin(41);
        game.Wait(0.5f);
        // Arrives half a second into the first count. The sum is 100 + 41 + 250 - 75 = 316.
        CoinManager.instance.AddCoin(250);
        CoinManager.instance.SubCoin(75);
        game.Wait(2);
        Assert.Contains("316", game.Texts);

        game.RelaunchAfterCrash();
        Assert.Equal((316, 75), (CoinManager.instance.coin, CoinManager.instance.coinPaid));
    }

    [Fact]
    public void Tuna_flies_forty_cans_at_most_and_never_goes_below_nothing()
    {
        TunaCanManager.i.AddTunaCan(100);
        Assert.Equal(40, WatchFlights(seconds: 5).Count);

        TunaCanManager.i.SubTunaCan(70);
        game.Relaunch();
        Assert.Equal(30, TunaCanManager.i.tunaCan);

        // Spending 50 from the remaining 30 stops at zero.
        TunaCanManager.i.SubTunaCan(50);
        Assert.Equal(0, TunaCanManager.i.tunaCan);
    }

    private HashSet<SpawnItemBehavior> WatchFlights(float seconds)
    {
        // An icon stays for many steps, and the set counts it once.
        var seen = new HashSet<SpawnItemBehavior>();
        for (float end = Time.SinceStart + seconds; Time.SinceStart < end; game.Step())
            seen.UnionWith(Layers.Effects.Children.OfType<SpawnItemBehavior>());
        return seen;
    }
}
