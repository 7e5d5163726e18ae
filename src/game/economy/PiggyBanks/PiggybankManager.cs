/*
 * Keeps the pig's level and coins in Prefs and reads both afresh on each access, so no field here
 * can fall out of step with the save. Changes to the stock go through StoreStock, which clamps
 * them to the current tier's range, and the panel is then redrawn from the stored values. The
 * level chooses the tier, and the tier names the key and the capacity, so BreakBank empties the
 * stock before it raises the level.
 */
namespace Purlwick.Game.Economy;

/// <summary>The coin pig: it fills with each cleared level, and is broken by a purchase.</summary>
public sealed class PiggybankManager : Manager<PiggybankManager>
{
    private const string key_piggyLevel = "piggyLevel";

    public int piggyLevel => Math.Clamp(Prefs.GetInt(key_piggyLevel, 1), 1, PiggyTier.All.Count);

    public PiggyTier Tier => PiggyTier.All[piggyLevel - 1];

    public int StockCoin => Math.Clamp(Prefs.GetInt(Tier.StockKey, 0), 0, Tier.MaxCoin);

    private static PiggybankPanelManager Panel => PiggybankPanelManager.i;

    /// <summary>
    /// Doubling the stock avoids the rounding of an integer half: a capacity of 25 needs 13 coins,
    /// as 2 * 12 = 24 falls short.
    /// </summary>
    public bool IsGoodToBreak() => 2 * StockCoin >= Tier.MaxCoin;

    public bool IsFull() => StockCoin >= Tier.MaxCoin;

    /// <summary>Deposits a level's coins at once; the pig on screen fills once the coin has dropped in.</summary>
    public void DoProceedStockCoin()
    {
        // Saved before the animation starts, so closing the game during it loses no coins.
        StoreStock(StockCoin + Tier.InsertCoin);
        StartRoutine(ProceedStockCoin());
    }

    public void AddStockCoin(int coin)
    {
        // Widened to long so that a large deposit is clamped to the capacity instead of
        // overflowing to a negative sum.
        StoreStock(StockCoin + (long)coin);
        Panel.RenewButton();
    }

    public void SubStockCoin(int coin) => AddStockCoin(-coin);

    public void UpPiggyLevel() => Prefs.SetInt(key_piggyLevel, Math.Min(piggyLevel + 1, PiggyTier.All.Count));

    public void BreakBank()
    {
        int stock = StockCoin;
        Analytics.Log($"BreakPiggyBank_{piggyLevel:00}", ("level", GameManager.instance.stageLevel));
        GameManager.instance.DoPopPig(stock);
        CoinManager.instance.AddCoin(stock);
        // Has to precede UpPiggyLevel, after which Tier would be the next one and the subtraction
        // would use that tier's key. At the last tier the level stays put, and the same pig starts
        // again from zero.
        SubStockCoin(stock);
        UpPiggyLevel();
        Panel.SetCanvas_Piggybank(false);
        SoundManager.instance.PlaySoundPlay(Sound_Play.PartyPoper);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        Panel.RenewButton();
    }

    private void StoreStock(long coins) => Prefs.SetInt(Tier.StockKey, (int)Math.Clamp(coins, 0, Tier.MaxCoin));

    private static Routine ProceedStockCoin()
    {
        yield return Wait.Seconds(1);
        Panel.DropCoin(seconds: 1);
        yield return Wait.Seconds(1);
        Panel.RenewButton();
    }
}
