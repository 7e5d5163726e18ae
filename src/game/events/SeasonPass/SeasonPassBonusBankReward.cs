namespace Purlwick.Game.Events;

/// <summary>Pays last month's bonus bank.</summary>
public sealed class SeasonPassBonusBankReward : PopUpCanvasBase
{
    private static int BankedCoins => Prefs.GetInt(PrefsKeys.SeasonPassBonusBankCoin, 0);

    public void ShowBonusBankReward()
    {
        DestroyChildren();
        Add(new PrizePopup(SeasonPassTexts.BonusBank, ShopTexts.Claim, GetReward, new Row(Theme.Gap)
        {
            new Image("season/safe", 320),
            Reward.Coins(BankedCoins).ToCell(240),
        })
        {
            new Label(SeasonPassTexts.Saved, Theme.Sentence, Popup.ContentWidth),
        });
        IsActive = Prefs.GetInt(PrefsKeys.hasBonusBankCalculated, 0) == 1;
    }

    public void GetReward()
    {
        // Once paid, what the bank holds is this month's, and that waits for the next.
        if (Prefs.GetInt(PrefsKeys.hasBonusBankCalculated, 0) != 1)
        {
            ClosePopUp();
            return;
        }

        CoinManager.instance.AddCoin(BankedCoins);
        Prefs.SetInt(PrefsKeys.SeasonPassBonusBankCoin, 0);
        Prefs.SetInt(PrefsKeys.hasBonusBankCalculated, 0);

        // What this month banked while last month's waited here begins to count from now on.
        SeasonPassManager.RenewBank();
        ClosePopUp();
    }

    public override void ClosePopUp()
    {
        base.ClosePopUp();
        ShowDailyPopup();
    }

    protected override void RegisterEvents() => PanelManager.i.Register(HomePopup.BonusBank, ShowBonusBankReward);
}
