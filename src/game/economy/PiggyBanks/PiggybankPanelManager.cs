/*
 * Draws the coin pig on the home screen and opens its window, while the amounts stay with
 * PiggybankManager. RenewButton reads them from there and updates the icon and the window
 * together, so whatever changes the stock or the level has to call it afterwards. Awake hooks the
 * window and the icon into the interface, and Start draws them for the first time.
 */
namespace Purlwick.Game.Economy;

/// <summary>The coin pig's home icon and window.</summary>
public sealed class PiggybankPanelManager : Manager<PiggybankPanelManager>
{
    private readonly CanvasPiggybank Canvas_Piggybank = new();
    private readonly HomeIcon Button_Piggybank;

    public PiggybankPanelManager() =>
        Button_Piggybank =
            new HomeIcon("PiggyBank", PiggyTier.All[0].Pig, "", "purple", () => SetCanvas_Piggybank(true));

    public void SetCanvas_Piggybank(bool isOpen)
    {
        Canvas_Piggybank.IsActive = isOpen;
        GameManager.instance.SetIsPanelOn(isOpen);
        // Closing needs no sound or redraw; BreakBank, which changes the stock, calls RenewButton
        // itself.
        if (!isOpen)
            return;

        SoundManager.instance.PlaySoundCoin(Sound_Coin.Coin04);
        RenewButton();
    }

    public void RenewButton()
    {
        var bank = PiggybankManager.i;
        Button_Piggybank.Picture.Sprite = bank.Tier.Pig;
        Button_Piggybank.Caption.Text = $"{bank.StockCoin}/{bank.Tier.MaxCoin}";
        Button_Piggybank.HasMark = Button_Piggybank.Bounces = bank.IsFull();
        Canvas_Piggybank.Renew(bank);
    }

    /// <summary>Lets a coin fall into the pig on the home screen.</summary>
    public void DropCoin(float seconds)
    {
        // A child of the icon, so its fall from 130 to 46 is measured within the icon and follows
        // it. It destroys itself on landing, which keeps coins from piling up.
        var icon_CoinGet = new Image("icons/coin", 60).At(16, 130).In(Button_Piggybank);
        icon_CoinGet.MoveToY(46, seconds, Ease.InBack).OnComplete(icon_CoinGet.Destroy);
    }

    protected override void Awake()
    {
        Layers.Popups.Add(Canvas_Piggybank);
        UIManager.instance.AddIcon(HomeSlot.PiggyBank, Button_Piggybank);
        PanelManager.i.Register(HomePopup.PiggyBank, () => SetCanvas_Piggybank(true));
    }

    protected override void Start() => RenewButton();
}
