namespace Purlwick.Game.Economy;

/// <summary>
/// The kitten bundle's price. For a day after it is first offered it is lower, with the time left above it.
/// </summary>
public sealed class Cell_KittenBundle : Widget
{
    private const int LastChanceAfterLevel = 51;

    private static readonly TimeSpan campaignDuration = TimeSpan.FromHours(24);

    private readonly Cell_ProductPurchaseBtn button;
    private readonly Widget saleMarks;
    private readonly Label subPriceText;
    private readonly Chip remainTimeTxt;
    private readonly Chip lastChanceMark;

    /// <param name="isInFull">Adds the crossed-out normal price and, late in the game, the last-chance mark.</param>
    public Cell_KittenBundle(float width, float height, bool isInFull = false) : base(width, height)
    {
        var struckOut = Theme.Number.Sized(38).Colored(Theme.Red.Lip) with { IsStruckOut = true };
        subPriceText = new Label("", struckOut, 180, 50).Hung(Anchor.Left, Anchor.Right, -8, 46);
        remainTimeTxt = new Chip("", icon: "icons/clock", height: 54).On(Anchor.Top, 0, 16);
        lastChanceMark =
            new Chip(BundleTexts.LastChance, Theme.Red, null, 52, 270).On(Anchor.TopRight, 70, -20).Rotated(-10);
        Add(
            button = new Cell_ProductPurchaseBtn(ProductKeys.kitten_bundle, width, height),
            saleMarks = new Widget { remainTimeTxt }.Filling());
        if (isInFull)
            saleMarks.Add(subPriceText, lastChanceMark);
    }

    /// <summary>When the discount began; null when it is not running.</summary>
    public static DateTime? DiscountStart =>
        TimeStamp.ParseGeneral(Prefs.GetString(PrefsKeys.kittenBundleDiscountStart)) is { } start
        && LeftTimeManager.IsTimeLimitReached(start, campaignDuration)
            ? start
            : null;

    protected override void OnEnable() => StartRoutine(CountDown());

    private Routine CountDown()
    {
        subPriceText.Text = LanguageManager.PriceOf(ProductKeys.kitten_bundle);
        lastChanceMark.IsActive = PlayerProgress.HighestLevel > LastChanceAfterLevel;
        while (DiscountStart is { } start)
        {
            ShowCell(isSale: true);
            remainTimeTxt.Text = LeftTimeManager.GetRemainingTime(start, campaignDuration);
            yield return Wait.Seconds(1);
        }

        ShowCell(isSale: false);
    }

    private void ShowCell(bool isSale)
    {
        saleMarks.IsActive = isSale;
        button.productKey = isSale ? ProductKeys.kitten_bundle_discount : ProductKeys.kitten_bundle;
    }
}
