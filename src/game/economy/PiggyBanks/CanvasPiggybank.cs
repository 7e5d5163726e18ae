/*
 * Builds the coin pig's window once and leaves it blank until Renew fills it from a
 * PiggybankManager. Renew must run again whenever the stock or the tier changes, since apart from
 * the button's text nothing here reads the bank by itself. The break button passes the purchase to
 * PurchaseManager.
 */
namespace Purlwick.Game.Economy;

/// <summary>The coin pig's window.</summary>
public sealed class CanvasPiggybank : PopUpCanvasBase
{
    private readonly PiggyStage stage = new(Theme.Purple, LanguageManager.string_IntroPiggybank);
    private readonly Gauge Meter_StockCoin = new(640, 76, Theme.Yellow);
    private readonly Label Text_Panel_StockCoin = new("", PiggyStage.Count.Sized(56), 400, 60);
    private readonly Label rule = new("", Theme.SmallPrint, Popup.ContentWidth, 80);
    private readonly Button Button_Break =
        new(Theme.Confirm, "", () => PurchaseManager.instance.CallPiggyDoPurchase(), 460, 180);

    public CanvasPiggybank()
    {
        Meter_StockCoin.Add(new Fill(Color.White, 6, 52), new Image("icons/coins-2", 120).On(Anchor.Left, -10, 6));
        Button_Break.Named("Break").Label!.Style = Theme.Confirm.Text(58);
        Add(new Popup(LanguageManager.string_TitlePiggybank, ClosePopUp)
        {
            stage,
            new Column(8) { Text_Panel_StockCoin, Meter_StockCoin },
            rule,
        }.WithFooter(Button_Break));
    }

    public void Renew(PiggybankManager bank)
    {
        var tier = bank.Tier;
        stage.Pig.Sprite = tier.Pig;
        // The cast keeps this from being a whole-number division, which would give 0 until the pig
        // is full. With 200 of 400 coins the gauge stands at 0.5.
        Meter_StockCoin.Value = (float)bank.StockCoin / tier.MaxCoin;
        Text_Panel_StockCoin.Text = $"{bank.StockCoin}/{tier.MaxCoin}";
        Text_Panel_StockCoin.Style = (bank.IsFull() ? PiggyStage.FullCount : PiggyStage.Count).Sized(56);
        rule.Text = PiggyTexts.CoinRule.Format(tier.InsertCoin);
        Button_Break.IsInteractable = bank.IsGoodToBreak();
        // Built from a function and not a fixed string, so the price can be looked up when the
        // text is read. It keeps the tier of this call until the next Renew.
        Button_Break.Text =
            TextSource.From(() => $"{LanguageManager.string_BreakConfirm}{LanguageManager.PriceOf(tier.ProductId)}");
    }

    /// <summary>
    /// The daily popup is asked for only after this window has closed.
    /// </summary>
    public override void ClosePopUp()
    {
        base.ClosePopUp();
        ShowDailyPopup();
    }
}
