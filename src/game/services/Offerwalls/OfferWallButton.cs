/*
 * Draws the shop card with a button for each offerwall and keeps it hidden below level 30. The
 * level is checked in Awake and again on OnLevel30, so the card can appear during play.
 */
namespace Purlwick.Game.Services;

/// <summary>The shop's entry to both offerwalls, from level 30. A red dot marks it until the first visit.</summary>
public sealed class OfferWallButton : Box
{
    private const int FirstLevel = 30;

    private readonly Badge redDot;

    /// <summary>
    /// The texts get the width less 560: at 1000 they span 440 from 240 on, ending at 680, and the
    /// 280-wide buttons start at 696.
    /// </summary>
    public OfferWallButton(float width = 1000) : base(Theme.Blue.Plate(), width, 250) => Add(
        new Image("kit/glow", 250).At(Anchor.Left, 4, 4),
        new Image("services/offers/clipboard", 190).At(Anchor.Left, 34, 6),
        new Label(OfferTexts.FreeCoins, Theme.Blue.Text(64), width - 560, 84).At(Anchor.Left, 240, 56),
        new Label(OfferTexts.Invitation, Theme.Blue.Text(36).Wrapped(), width - 560, 100).At(Anchor.Left, 240, -38),
        new Button(Theme.Confirm, OfferTexts.Offers, ShowOfferwall, 280, 106).At(Anchor.TopRight, -24, -18),
        new Button(Theme.Yellow, OfferTexts.MoreOffers, ShowCurrencyOfferwall, 280, 90).At(Anchor.BottomRight, -24, 26),
        redDot = new Badge().On(Anchor.TopRight, -30, -20));

    protected override void Awake()
    {
        UIManager.instance.OnLevel30 += ActiveButton;
        ActiveButton();
    }

    /// <summary>
    /// Reads the mark that MCOfferwallManager.ShowOfferWall saves, so the dot stays away in later
    /// sessions too.
    /// </summary>
    protected override void OnEnable() => redDot.IsActive = Prefs.GetInt(PrefsKeys.isOfferwallShown) == 0;

    /// <summary>
    /// Without this, the UIManager's event would keep hold of the destroyed card and go on calling
    /// it.
    /// </summary>
    protected override void OnDestroy() => UIManager.instance.OnLevel30 -= ActiveButton;

    private static void ShowCurrencyOfferwall() => CurrencyOfferwallManager.instance.RequestOfferwall().Forget();

    private void ActiveButton() => IsActive = PlayerProgress.HighestLevel >= FirstLevel;

    private void ShowOfferwall()
    {
        SoundManager.instance.PlaySoundPop();
        redDot.Hide();
        MCOfferwallManager.instance.ShowOfferWall();
    }
}
