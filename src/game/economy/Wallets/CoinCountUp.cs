/*
 * Works out the pace of the count-up that CoinManager.CoinEffect plays. For 100 coins the least
 * step is 3, rounded up to 5, which gives 20 steps of 60 ms.
 */
namespace Purlwick.Game.Economy;

/// <summary>How a grant of coins is counted up: in at most 40 steps of one flying icon, over about 1.2 s.</summary>
internal readonly record struct CoinCountUp(int Steps, int CoinsAStep, int Milliseconds, Icon_SeasonPass Icon)
{
    private const int MostSteps = 40;
    private const int TotalMilliseconds = 1200;

    public static CoinCountUp For(int amount)
    {
        // Steps may overshoot: 1000 coins make 34 steps of 30, or 1020. CoinEffect ends by showing
        // the stored balance.
        int coins = CoinsInOneStep(amount);
        int steps = DivideUp(amount, coins);
        var icon = coins switch
        {
            1 => Icon_SeasonPass.Coin01,
            < 20 => Icon_SeasonPass.Coin02,
            <= 50 => Icon_SeasonPass.Coin03,
            _ => Icon_SeasonPass.Coin04,
        };
        // A grant of 0 has no steps, and Max keeps the division valid.
        return new CoinCountUp(steps, coins, TotalMilliseconds / Math.Max(1, steps), icon);
    }

    private static int CoinsInOneStep(int amount) => DivideUp(amount, MostSteps) switch
    {
        <= 1 => 1,
        <= 5 => 5,
        var least => DivideUp(least, 10) * 10,
    };

    private static int DivideUp(int dividend, int divisor) => (dividend + divisor - 1) / divisor;
}
