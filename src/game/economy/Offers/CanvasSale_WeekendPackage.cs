/*
 * Opens the weekend package from the home screen or from PanelManager, and starts the show that
 * gives the free hearts. Both ways of opening end in ShowWeekendPackage, which also handles
 * closing. The hearts take their own path: GiveFreeHeart starts a WeekendHeartShow, and
 * PayFreeHearts runs when that heart lands.
 */
namespace Purlwick.Game.Economy;

/// <summary>
/// The package that is sold on Saturdays and Sundays, and the free hour of hearts that those days bring.
/// </summary>
public sealed class CanvasSale_WeekendPackage : PopUpCanvasBase
{
    /// <summary>
    /// One second short of a full hour.
    /// </summary>
    private const int FreeSeconds = 3599;

    private readonly Chip leftTimeTxt = new("", icon: "icons/clock");
    /// <summary>
    /// Kept after the show ends, so its IsDestroyed must be checked before it counts as running.
    /// </summary>
    private WeekendHeartShow? heartShow;

    public CanvasSale_WeekendPackage() =>
        this.FillWhenShown(
            () => new OfferPopup(ProductKeys.weekend_package, () => ShowWeekendPackage(false)) { leftTimeTxt });

    public void OpenFromHome()
    {
        if (PopupOrder.IsWeekendPackageOnSale)
            ShowWeekendPackage(true);
        else
            GameManager.instance.DoTextWarning(BundleTexts.NotOnSale);
    }

    public void ShowWeekendPackage(bool isShown)
    {
        GameManager.instance.SetIsPanelOn(isShown);
        if (!isShown)
        {
            CloseButton();
        }
        else if (PopupOrder.IsWeekendPackageOnSale)
        {
            // Read once per opening, so the text does not count down while the window stays open.
            leftTimeTxt.Text = LeftTimeManager.GetTimeUntilEndOfWeek();
            Show();
            SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        }
    }

    /// <summary>
    /// Reached through ShowWeekendPackage(false), which first clears the panel flag; calling this
    /// directly leaves that flag as it was.
    /// </summary>
    public void CloseButton()
    {
        isWeekendPackagePopup = true;
        Hide();
        ShowDailyPopup();
        if (Prefs.GetInt(PrefsKeys.hasPurchasedWeekendPackage, 0) == 1)
            PanelManager.i.RenewButtonAtHome();
    }

    public void GiveFreeHeart()
    {
        // isWeekendFirst is written only when the heart lands, so until then this check is what
        // stops a second call from starting a second show and paying twice.
        bool isUnderWay = heartShow is { IsDestroyed: false };
        if (DateManager.instance.IsWeekend() && Prefs.GetInt(PrefsKeys.isWeekendFirst, 0) <= 0 && !isUnderWay)
            heartShow = new WeekendHeartShow(PayFreeHearts).In(Layers.Effects);
    }

    protected override void RegisterEvents()
    {
        PanelManager.i.Register(HomePopup.WeekendPackage, () => ShowWeekendPackage(true));
        PanelManager.i.Register(HomePopup.WeekendFreeHeart, GiveFreeHeart);
    }

    private static void PayFreeHearts()
    {
        Timer.instance.AddInfinite(FreeSeconds);
        SoundManager.instance.PlaySoundPop();
        Prefs.SetInt(PrefsKeys.isWeekendFirst, 1);
    }
}
