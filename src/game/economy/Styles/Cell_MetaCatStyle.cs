/*
 * Draws one item of the shelf and turns a tap on it into the action that fits its state.
 * MetaCatStyleUIManager pushes picture, price, state and position in through RenewCellInfo, and
 * the cell keeps them until the next push. A tap on the card or on its footer button ends in
 * CallPurchaseStyle, which hands the item to MetaCatPurchaseManager. That manager changes the
 * stored state and has the shelf renewed, which brings the new state back here.
 */
namespace Purlwick.Game.Economy;

/// <summary>One item on the shelf, as it stands for the current cat.</summary>
public sealed class Cell_MetaCatStyle : Tappable
{
    private readonly Box card = new Box(Theme.Card).Filling();
    private readonly Image showItem = new Image(null, 180, 136).At(Anchor.Top, y: -14);
    private readonly Image Mark_Check = new Image("icons/check", 76).At(Anchor.TopRight, 8, 10);
    private readonly Button Btn_Buy;

    /// <summary>In the order of <see cref="StyleCell"/>.</summary>
    private readonly Button[] buttons;

    private readonly StylePart part;

    public Cell_MetaCatStyle(StylePart part) : base(null, 236, 246)
    {
        this.part = part;
        Clicked += CallPurchaseStyle;
        // A button's position must equal the number of its StyleCell value, because RenewCellState
        // shows the one whose index is (int)state: buy is 1, so the price button appears.
        buttons =
        [
            Footer(Theme.Grey, MetaCatTexts.Soon),
            Btn_Buy = Footer(Theme.Spend, "", "icons/tuna"),
            Footer(Theme.Confirm, MetaCatTexts.Wear),
            Footer(Theme.Decline, MetaCatTexts.TakeOff),
        ];
        Add([card, showItem, Mark_Check, .. buttons]);
        RenewCellState(StyleCell.closed);
    }

    public StyleCell nowState { get; private set; }

    /// <summary>The item's position in its part's list.</summary>
    public int showingDataIndex { get; private set; }

    public void RenewCellInfo(Sprite itemImage, int price, StyleCell state, int showing)
    {
        showingDataIndex = showing;
        // A closed item shows the coming-soon picture even when it has a drawing of its own.
        showItem.Sprite = state == StyleCell.closed ? MetaCatStyleItemSpriteManager.default_comingsoon : itemImage;
        Btn_Buy.Text = $"{price}";
        RenewCellState(state);
    }

    public void CallPurchaseStyle()
    {
        var purchase = MetaCatPurchaseManager.i;
        // Comes before the price check, since Choose is what loads temp_PurchasePrice. It runs for
        // closed cells too, so showingDataIndex must be a valid position even there.
        purchase.Choose(part, showingDataIndex);
        bool canPay = TunaCanManager.i.tunaCan >= purchase.temp_PurchasePrice;
        switch (nowState)
        {
            case StyleCell.closed: GameManager.instance.DoTextWarning(LanguageManager.string_ComingSoon); break;
            // The guarded case has to stand before the plain buy case, which takes the cats whose
            // owner can pay. A price equal to the balance counts as payable.
            case StyleCell.buy when !canPay: TunaCanPanelManager.OpenMiniTunaShop(); break;
            case StyleCell.buy: purchase.PreparePurchaseStyle(); break;
            case StyleCell.equip: purchase.EquipStyle(); break;
            case StyleCell.takeOff: purchase.UnequipStyle(); break;
        }
    }

    private Button Footer(Tone tone, TextSource text, Sprite? icon = null) =>
        new Button(tone, text, CallPurchaseStyle, 200, 76, icon).At(Anchor.Bottom, y: 20);

    private void RenewCellState(StyleCell state)
    {
        nowState = state;
        card.Style = state switch
        {
            StyleCell.closed => Theme.SpentCard,
            StyleCell.buy => Theme.Card,
            _ => Theme.LitCard,
        };
        showItem.Alpha = state == StyleCell.closed ? 0.5f : 1;
        Mark_Check.IsActive = state == StyleCell.takeOff;
        foreach (var (index, button) in buttons.Index())
            button.IsActive = index == (int)state;
    }
}
