/*
 * Runs the roulette from opening to payout. RouletteOpen sets the buttons, the wheel and the texts
 * from the stored spin counts. A tap goes through SpinRoulette to Spin, which draws the sector,
 * records the debt, starts the wheel and spends the spin. When the wheel stops, ShowReward hands
 * the debt to a claim popup, and its claim renews the window for the next spin. isSpinning holds
 * over that whole stretch, so neither a second spin nor closing can cut in.
 */
namespace Purlwick.Game.Events;

/// <summary>
/// The roulette's window: one free spin of the basic wheel, then two of the super wheel for an ad each.
/// </summary>
public sealed class CanvasRouletteReward : PopUpCanvasBase
{
    private readonly RouletteCircle basicCircle = new(RouletteWheel.Basic);
    private readonly RouletteCircle superCircle = new(RouletteWheel.Super);
    private readonly Ribbon title = new(RouletteTexts.Title, Theme.Purple);
    private readonly Label noticeTxt = new("", Theme.Caption.Sized(46), 940, 60);
    private readonly Button freeBtn;
    private readonly Button adBtn;
    private readonly Button closeButton;

    /// <summary>What the spin under way will pay: owed from the frame that spends the spin.</summary>
    private Debt? owed;

    /// <summary>
    /// True from the start of a spin until its reward is claimed, not merely until the wheel stops.
    /// </summary>
    private bool isSpinning;

    public CanvasRouletteReward()
    {
        freeBtn = new Button(Theme.Confirm, RouletteTexts.Spin, () => SpinRoulette(isAdButton: false), 500, 170)
            .Named("FreeSpin");
        adBtn = new Button(
            Theme.Spend,
            RouletteTexts.Spin,
            () => SpinRoulette(isAdButton: true),
            500,
            170,
            "icons/video").Named("AdSpin");
        closeButton = IconButton.Close(CloseButton);
        Add(new Box(Theme.Page).Filling().Blocking(), new CoinCounter().At(Anchor.Top, 0, -Theme.EdgeMargin), new Widget
        {
            new Sunburst(1500, Theme.Highlight.WithAlpha(0.5f)),
            title.At(0, 620),
            closeButton.At(440, 680),
            basicCircle.At(0, 20),
            superCircle.At(0, 20),
            new Sparkles(980, 980),
            noticeTxt.At(0, -490),
            freeBtn.At(0, -660),
            adBtn.At(0, -660),
        }.With(new Anim_OpenPop { scaleDuration = 0.35f }));
    }

    public static bool HasFreeSpin => Prefs.GetInt(PrefsKeys.canFreeRouletteSpin, 0) > 0;

    private static int AdSpins => Prefs.GetInt(PrefsKeys.canAdRouletteSpin, 2);

    /// <summary>
    /// Follows whichever circle RenewRouletteUIs left active, so it cannot change in the middle of
    /// a spin.
    /// </summary>
    private RouletteCircle currentCircle => superCircle.IsActive ? superCircle : basicCircle;

    public void RouletteOpen()
    {
        Show();
        RenewRouletteUIs();
    }

    /// <summary>The video's spin turns only once its video has been watched to its end.</summary>
    public void SpinRoulette(bool isAdButton)
    {
        if (isSpinning)
            return;
        if (!isAdButton)
            Spin(isAdButton: false);
        else if (!AdMediationManager.instance.TryShowRewardedOrInterstitial(onWatched: () => Spin(isAdButton: true)))
            GameManager.instance.DoTextWarning(LanguageManager.string_WaitingAds);
    }

    private void Spin(bool isAdButton)
    {
        // Checked again because SpinRoulette looked before the video played. A spin begun in the
        // meantime would otherwise have its debt overwritten.
        if (isSpinning)
            return;

        isSpinning = true;
        freeBtn.IsInteractable = adBtn.IsInteractable = false;
        // The result is settled before the wheel moves; the animation only turns to the sector
        // already drawn.
        int sector = currentCircle.Wheel.GetRandomRewardIndex();
        owed = Ledger.i.Owe(nameof(CanvasRouletteReward), [currentCircle.Wheel.Sectors[sector].Reward]);
        currentCircle.RouletteCircleSpin(sector).OnComplete(ShowReward);
        // From now on the super wheel is the one to show, but the swap waits for RenewRouletteUIs
        // after the claim, so the basic wheel finishes its turn in view.
        Prefs.SetInt(PrefsKeys.isFirstRoulette, 1);
        Prefs.SetInt(PrefsKeys.RouletteRewardLevel, PlayerProgress.HighestLevel);
        if (isAdButton)
            Prefs.SetInt(PrefsKeys.canAdRouletteSpin, AdSpins - 1);
        else
            Prefs.SetInt(PrefsKeys.canFreeRouletteSpin, 0);
    }

    public void CloseButton()
    {
        if (isSpinning)
        {
            GameManager.instance.DoTextWarning(RouletteTexts.StillSpinning);
            return;
        }

        Hide();
        SoundManager.instance.PlaySoundPop();
        // Leaving gives up whatever is left: both counts are written as 0, so an unused video spin
        // is not kept for the next opening.
        Prefs.SetInt(PrefsKeys.canFreeRouletteSpin, 0);
        Prefs.SetInt(PrefsKeys.canAdRouletteSpin, 0);
        UIManager.instance.SceneChangeIntoHome();
        UIManager.instance.RaiseRenewIconAtMain();
    }

    protected override void RegisterEvents() => PanelManager.i.Register(HomePopup.Roulette, RouletteOpen);

    private void RenewRouletteUIs()
    {
        freeBtn.IsInteractable = adBtn.IsInteractable = true;
        freeBtn.IsActive = HasFreeSpin;
        // The two buttons share one place, so the video's button waits until the free spin is
        // spent.
        adBtn.IsActive = !HasFreeSpin && AdSpins > 0;
        // While a free spin is left there is no way out by this button, so closing cannot throw
        // that spin away.
        closeButton.IsActive = !HasFreeSpin;
        superCircle.IsActive = Prefs.GetInt(PrefsKeys.isFirstRoulette, 0) != 0;
        basicCircle.IsActive = !superCircle.IsActive;
        title.Title.Text = superCircle.IsActive ? RouletteTexts.SuperTitle : RouletteTexts.Title;
        noticeTxt.Text = RouletteTexts.Notice.Format(PlayerProgress.HighestLevel - 1 <= 100 ? 10 : 20);
    }

    private void ShowReward()
    {
        // Spin set the debt before starting the wheel, and isSpinning kept any other spin from
        // replacing it.
        var debt = owed!;
        var reward = debt.Rewards[0];
        var prize = new RewardCell(RouletteWheel.IconOf(reward), reward.Tag, 280);
        Layers.Popups.Add(new RewardClaim(PiggyTexts.Won, debt, prize, onClaimed: () =>
        {
            // Released only on the claim, so spinning and closing stay barred while the prize is
            // on show.
            isSpinning = false;
            RenewRouletteUIs();
        }));
        // The popup holds the debt by now; this only lets go of the window's own reference.
        owed = null;
        SoundManager.instance.PlaySoundPop();
        SoundManager.instance.PlaySoundCat();
    }
}
