/*
 * Carries a style purchase from the tapped cell to the saved catalogue. Choose records part,
 * position and price, and the methods after it work on that record, so it must run first.
 * PreparePurchaseStyle opens the preview and ConfirmPurchaseStyle completes the sale, while
 * EquipStyle and UnequipStyle change what is worn without payment. Sales and outfit changes go
 * through SaveChosenAs, which sets the state, writes the file and renews the cells.
 */
namespace Purlwick.Game.Economy;

/// <summary>Buys, puts on and takes off the item whose cell was tapped last, for the current cat alone.</summary>
public sealed class MetaCatPurchaseManager : Manager<MetaCatPurchaseManager>
{
    /// <summary>
    /// Maps a cat's index to its skin number: cat 3 gets SkinOf(10). Index 0 and index 12 both give
    /// skin 1. Each index that IsCat accepts needs an entry here.
    /// </summary>
    private static readonly int[] Coats = [1, 3, 5, 10, 9, 8, 7, 4, 2, 6, 11, 12, 1];

    private StylePart temp_PurchasePart;
    private int temp_PurchaseItemIndex;
    /// <summary>
    /// Set when the preview opens and cleared after each confirmation, so a second confirmation
    /// without a new preview only shows a warning and takes no cans.
    /// </summary>
    private bool isReadyToPurchaseStyle;

    public MetaCatPurchaseManager() => CanvasStylePurchase = new CanvasStylePurchase(ConfirmPurchaseStyle);

    public CanvasStylePurchase CanvasStylePurchase { get; }
    public int temp_PurchasePrice { get; private set; }

    private static int Current => MetaCatPanelManager.i.MetaCatIndex;

    private IReadOnlyList<StyleItem> ItemsOfPart => MetaCatStyleDataManager.i.ItemsOf(temp_PurchasePart);

    public static string GetMetaCatCode() => GetMetaCatCode(Current);

    /// <summary>The skin of a cat's coat.</summary>
    public static string GetMetaCatCode(int index) =>
        Cat.SkinOf(Coats[MetaCatProgressManager.IsCat(index) ? index : 0]);

    public static int GetPriceOfStyleItem(StylePart part, int index) =>
        MetaCatStyleDataManager.i.ItemsOf(part)[index].itemPrice;

    public void Choose(StylePart part, int index) =>
        (temp_PurchasePart, temp_PurchaseItemIndex, temp_PurchasePrice) =
            (part, index, GetPriceOfStyleItem(part, index));

    public void PreparePurchaseStyle()
    {
        isReadyToPurchaseStyle = true;
        CanvasStylePurchase.Preview(GetMetaCatCode(), temp_PurchasePart, temp_PurchaseItemIndex, temp_PurchasePrice);
        SoundManager.instance.PlaySoundPop();
    }

    public void ConfirmPurchaseStyle()
    {
        if (!isReadyToPurchaseStyle)
            GameManager.instance.DoTextWarning(MetaCatTexts.SomethingIsWrong);
        else if (!MetaCatProgressManager.i.IsThisCatFinished())
            GameManager.instance.DoTextWarning(LanguageManager.message_MetaCatFeedNotEnoughWarning);
        else
            Buy();

        CanvasStylePurchase.Hide();
        isReadyToPurchaseStyle = false;
    }

    public void EquipStyle()
    {
        // Everything worn in this part goes back to equip first, which keeps one worn item per
        // part. A hat does not affect the face or the body.
        foreach (var worn in ItemsOfPart.Where(item => item.StateFor(Current) == StyleCell.takeOff))
            worn.SetState(Current, StyleCell.equip);

        SaveChosenAs(StyleCell.takeOff);
        // Comes after the states are set, because the cat is dressed from the catalogue.
        MetaCatStyleUIManager.i.RenewOneCat();
    }

    public void UnequipStyle()
    {
        SaveChosenAs(StyleCell.equip);
        // Only the chosen part is bared; the cat keeps its other items.
        MetaCatPanelManager.i.CurrentCat?.ChangeSkin(temp_PurchasePart, MetaCatState.Bare);
    }

    protected override void Awake() => Layers.Popups.Add(CanvasStylePurchase);

    /// <summary>
    /// Does not look at the balance: CallPurchaseStyle compares it with the price before the
    /// preview opens. The item ends up owned but not worn.
    /// </summary>
    private void Buy()
    {
        TunaCanManager.i.SubTunaCan(temp_PurchasePrice);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        SaveChosenAs(StyleCell.equip);
    }

    private void SaveChosenAs(StyleCell state)
    {
        CanvasStylePurchase.Hide();
        ItemsOfPart[temp_PurchaseItemIndex].SetState(Current, state);
        MetaCatStyleDataManager.i.SaveItemData();
        MetaCatStyleUIManager.i.RenewAllCell();
    }
}
