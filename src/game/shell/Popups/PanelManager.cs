namespace Purlwick.Game.Shell;

/// <summary>
/// Opens and closes the home screen's offers and notices. Each has a canvas here, which its feature fills with the
/// window; the popups that come by order are registered instead.
/// </summary>
public sealed partial class PanelManager : Manager<PanelManager>
{
    public const string key_EffectButton_SeasonPass = "Effect_Button_SeaonPass";
    public const string key_EffectButton_EndlessPass = "Effect_Button_EndlessPass";
    public const string key_CanvasHardPackageCount = "CanvasHardPackageCount";

    /// <summary>The lone start button lies under the popups that it can lead to.</summary>
    public const int StartButtonOrder = -1;

    private readonly Dictionary<HomePopup, Action> openers = [];

    /// <summary>What the launch left waiting for the dated sale to close.</summary>
    private Action? afterSale;

    public Widget CanvasSeasonPassNotice { get; } = Panel("CanvasSeasonPassNotice");

    public Widget CanvasSale_CatDay { get; } = Panel("CanvasSale_CatDay");

    public Widget CanvasHardPackage { get; } = Panel("CanvasHardPackage");

    /// <summary>The package for a player who is out of hearts.</summary>
    public Widget CanvasPackageBomb { get; } = Panel("CanvasPackageBomb");

    public Widget CanvasNoAdsBundle { get; } = Panel("CanvasNoAdsBundle");

    public Widget CanvasProfileModify { get; } = Panel("CanvasProfileModify");

    public Widget CanvasInvite { get; } = Panel("CanvasInvite");

    public Widget CanvasSNS { get; } = Panel("CanvasSNS");

    /// <summary>The start button alone, over a race's running screen.</summary>
    public Widget CanvasOnlyStartButton { get; } = Panel("CanvasOnlyStartButton")
        .Holding(new StartButton().Scaled(0.8f).On(Anchor.Bottom, y: 140))
        .Ordered(StartButtonOrder);

    public NoConnectionNotice CanvasNoConnect { get; } = new NoConnectionNotice().Ordered(3).Hidden();

    /// <summary>Says how a popup opens when its turn comes.</summary>
    public void Register(HomePopup popup, Action open) => openers[popup] = open;

    /// <summary>A popup that nobody has registered opens nothing.</summary>
    public void Open(HomePopup popup) => openers.GetValueOrDefault(popup)?.Invoke();

    public void SetCanvasProfileModify(bool isOpen) => CanvasProfileModify.IsActive = isOpen;

    public void SetCanvasSale_CatDay(bool isOpen)
    {
        CanvasSale_CatDay.IsActive = isOpen;
        if (isOpen)
            return;

        var next = afterSale;
        afterSale = null;
        next?.Invoke();
    }

    /// <summary>Opens the dated sale, and then, as it closes, what the launch has still to show.</summary>
    public void OpenSaleThen(Action next)
    {
        afterSale = next;
        SetCanvasSale_CatDay(true);
    }

    public void SetCanvasSeasonPassNotice(bool isOpen) => SetOverBoard(CanvasSeasonPassNotice, isOpen);

    public void SetCanvasNoConnect(bool isOpen)
    {
        CanvasNoConnect.IsActive = isOpen;
        if (isOpen)
            SoundManager.instance.PlaySoundPlay(Sound_Play.Gameover);
    }

    public void SetCanvasOnlyStartButton(bool isShown)
    {
        bool isRaceShowing = RacingManager_Cleaner.i.Canvas_RacingBalloonRunning.IsActive
            || CTR_PanelManager.i.canvas_CTR_Running.IsActive;
        CanvasOnlyStartButton.IsActive = isShown && isRaceShowing;
    }

    public void SetCanvasOnlyStartButtonProgress(float sec) => After(sec, () => SetCanvasOnlyStartButton(true));

    public void SetCanvasHardPackage(bool isOpen)
    {
        PopIfOpen(CanvasHardPackage);
        CanvasHardPackage.IsActive = isOpen;
        if (!isOpen)
            return;

        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        Prefs.SetInt(key_CanvasHardPackageCount, 1);
    }

    public void SetCanvasPackageBomb(bool isOpen)
    {
        SetOverBoard(CanvasPackageBomb, isOpen);
        if (isOpen)
            SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
    }

    public void SetCanvasNoAdsBundle(bool isOpen)
    {
        PopIfOpen(CanvasNoAdsBundle);
        SetOverBoard(CanvasNoAdsBundle, isOpen);
    }

    public void SetCanvasSNS(bool isOpen)
    {
        if (isOpen)
            SNSPanelManager.i.RenewBubblesInSNSPanel();
        SetOverBoard(CanvasSNS, isOpen);
    }

    public void SetCanvasInvite(bool isOpen)
    {
        if (isOpen)
            RenewCanvasInvite();
        SetOverBoard(CanvasInvite, isOpen);
    }

    public void RenewCanvasInvite() => ShareManager.i.RenewBubbles();

    public void SetCanvasDailyReward(bool isOpen)
    {
        var dailyReward = DailyRewardManager.instance;
        dailyReward.CanvasWeekReward.IsActive = isOpen;
        if (isOpen)
            return;

        if (dailyReward.RewardCountOfSession++ <= 0)
            UIManager.instance.SceneChangeIntoEndlessPass();
        else
            PopupOrder.TryToOpenCatRacingBalloonFromOtherCanvas();
    }

    protected override void Awake()
    {
        Layers.Popups.Add(
            CanvasSeasonPassNotice, CanvasSale_CatDay, CanvasHardPackage, CanvasPackageBomb, CanvasNoAdsBundle,
            CanvasProfileModify, CanvasInvite, CanvasSNS, CanvasOnlyStartButton, CanvasNoConnect);
        AddHomeButtons();
    }

    // In front of the fail screen, which can lead to the offers.
    private static Widget Panel(string name) => new Widget().Named(name).Filling().Hidden().Ordered(1);

    private static void PopIfOpen(Widget panel)
    {
        if (panel.IsActive)
            SoundManager.instance.PlaySoundPop();
    }

    private static void SetOverBoard(Widget panel, bool isOpen)
    {
        panel.IsActive = isOpen;
        GameManager.instance.isPanelOn = isOpen;
    }
}
