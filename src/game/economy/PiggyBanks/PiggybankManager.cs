namespace Purlwick.Game.Economy;

/// <summary>The coin pig: it fills with each cleared level, and is broken by a purchase.</summary>
public sealed class PiggybankManager : Manager<PiggybankManager>
{
    private const string key_piggyLevel = "piggyLevel";

    private int depositsUnderWay;

    public int piggyLevel => Math.Clamp(Prefs.GetInt(key_piggyLevel, 1), 1, PiggyTier.All.Count);

    public PiggyTier Tier => PiggyTier.All[piggyLevel - 1];

    public int StockCoin => Math.Clamp(Prefs.GetInt(Tier.StockKey, 0), 0, Tier.MaxCoin);

    private static PiggybankPanelManager Panel => PiggybankPanelManager.i;

    public bool IsGoodToBreak() => 2 * StockCoin >= Tier.MaxCoin;

    public bool IsFull() => StockCoin >= Tier.MaxCoin;

    public void DoProceedStockCoin() => StartRoutine(ProceedStockCoin());

    public void AddStockCoin(int coin)
    {
        Prefs.SetInt(Tier.StockKey, (int)Math.Clamp((long)StockCoin + coin, 0, Tier.MaxCoin));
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
        SubStockCoin(stock);
        UpPiggyLevel();
        Panel.SetCanvas_Piggybank(false);
        SoundManager.instance.PlaySoundPlay(Sound_Play.PartyPoper);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        Panel.RenewButton();
    }

    // The level is already counted as cleared, so its coins must not be lost on their way in.
    protected override void OnQuit()
    {
        while (depositsUnderWay > 0)
            FinishDeposit();
    }

    private Routine ProceedStockCoin()
    {
        depositsUnderWay++;
        yield return Wait.Seconds(1);
        Panel.DropCoin(seconds: 1);
        yield return Wait.Seconds(1);
        FinishDeposit();
    }

    private void FinishDeposit()
    {
        depositsUnderWay--;
        AddStockCoin(Tier.InsertCoin);
    }
}
