/*
 * Offers the pass for sale: the benefits are laid out once in the constructor, and the buy button
 * starts the purchase through PurchaseManager. Closing goes through PanelManager, which also opens
 * the notice from the pass's screen.
 */
namespace Purlwick.Game.Events;

/// <summary>What the premium track brings, and its price.</summary>
public sealed class SeasonPassNotice : Popup
{
    /// <summary>
    /// Built without a text, which OnEnable supplies before the button is seen.
    /// </summary>
    private readonly Button buy = new(
        Theme.Confirm, "", () => PurchaseManager.instance.DoPurchase_Validate(ProductKeys.season_pass), 460, 180);

    public SeasonPassNotice()
        : base(
            LanguageManager.string_SeasonPass,
            () => PanelManager.i.SetCanvasSeasonPassNotice(false),
            Mascot.Happy,
            Theme.Purple)
    {
        Add(
            new Chip(LanguageManager.string_RightNow, Theme.Red).With(new Anim_Zanbal()),
            Benefit("icons/gift-big", LanguageManager.string_UnlockMoreRewards),
            new Chip(LanguageManager.string_RestOfSeason, Theme.Purple, maxWidth: 600),
            Benefit("icons/heart-plus", LanguageManager.string_RaiseYourMaximum),
            Benefit("season/key", LanguageManager.string_UnlockMore));
        buy.Label!.Style = Theme.Confirm.Text(58);
        WithFooter(buy.Named(ProductKeys.season_pass));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Set on each showing, so the text is read anew rather than kept from when the popup was
        // built.
        buy.Text = LanguageManager.string_ClaimBuySeasonPass;
    }

    private static ListRow Benefit(Sprite icon, TextSource text) =>
        new(icon, text, new Image("icons/check", 60), height: 180);
}
