namespace Purlwick.Game.Board;

// The windows over the board, and the input gate that they close.
public sealed partial class GameManager
{
    private readonly BoosterTutorial boosterTutorial = new();

    public CanvasSettingPanel canvas_Panel { get; } = new();

    public CanvasRestartAndContinue _canvasRestartAndContinue { get; } = new();

    public CanvasPanelRestart canvas_PanelRestart { get; } = new();

    public FinalNotice canvas_Final { get; } = new();

    /// <summary>Holds the shop's small coin window.</summary>
    public Widget canvas_MiniShop { get; } = new Widget().Named("MiniShop").Filling().Hidden();

    public void SetIsPanelOn(bool fact)
    {
        isPanelOn = fact;
        SoundManager.instance.PlaySoundPop();
    }

    public void SetIsPanelOn_NoSound(bool fact) => isPanelOn = fact;

    /// <summary>Keeps the gate closed under the booster tutorial that a level has opened with.</summary>
    public void SetIsPanelOnExceptLatePanel(bool fact) => isPanelOn = fact || boosterTutorial.IsActive;

    public void SetMiniShop(bool fact)
    {
        SetIsPanelOn(fact);
        if (fact)
        {
            SoundManager.instance.PlaySoundEffect(1);
            canvas_MiniShop.BringToFront();
        }

        canvas_MiniShop.IsActive = fact;
    }

    public void SetRestartAndContinuePanel(bool fact)
    {
        if (isGamerunning)
        {
            ReturnToBoard();
            return;
        }

        isPanelOn = fact;
        if (fact)
        {
            canvas_Panel.Hide();
            FieldSheet.instance.BombController.OnBombCleared();
        }

        canvas_PanelRestart.Hide();
        _canvasRestartAndContinue.SetShown(fact);
        canvas_MiniShop.Hide();
    }

    public void SetRestartPanel(bool fact)
    {
        isPanelOn = fact;
        canvas_PanelRestart.IsActive = fact;
        canvas_MiniShop.Hide();
        Log.Info($"SetRestartPanel{fact}");
        if (!fact)
            return;

        canvas_Panel.Hide();
        canvas_PanelRestart.SetPanel();
    }

    public void AllPopupOff()
    {
        isPanelOn = false;
        canvas_Final.Hide();
        canvas_Panel.Hide();
        canvas_PanelRestart.Hide();
        UIManager.instance.CanvasNotification.Hide();
    }

    /// <summary>
    /// Another screen has taken the game's place; nothing of the level may go off or stay open there.
    /// </summary>
    public void LeaveBoard()
    {
        FieldSheet.instance.BombController.DestroyBombs();
        canvas_Panel.Hide();
        canvas_PanelRestart.Hide();
        _canvasRestartAndContinue.Hide();
    }

    public void ShowCaption(TextSource text) => Hud.Caption.Show(text);

    public void ShowBoosterTutorial(TextSource text, Sprite icon) => boosterTutorial.Show(text, icon);

    public void HideTutorial()
    {
        Hud.Caption.Hide();
        boosterTutorial.Hide();
    }

    protected override void Awake()
    {
        Hud = new GameHud(onPause: Pause, onLevelTapped: TryToOpenButtonRoot).In(UIManager.instance.CanvasUIOnGame);
        UIManager.instance.SkillRoot = Hud.Boosters;
        Layers.Popups.Add(
            boosterTutorial, canvas_Panel, _canvasRestartAndContinue, canvas_PanelRestart, canvas_Final, canvas_MiniShop);
        _canvasRestartAndContinue.OnShowRestartQuitPanel += RetryCountLog;
    }

    protected override void OnFocus(bool hasFocus)
    {
        Timer.instance.CheckAndSetInternet();
        if (isLoadingFinished)
            Log.Info("OnApplicationFocus at GameManager");
        if (!hasFocus || !isFocused || isOutfocusedInGameToReturn || isStartByAd)
            return;
        if (PurchaseManager.instance.isPurchaseProcessing)
            return;

        isFocused = false;
        if (IsOnGameScreen)
            Pause();
        else
            UIManager.instance.OpenSettings();
    }

    private void Pause()
    {
        // A level that is over has a panel of its own, which a pause would only cover.
        if (!isGamerunning || isCleared)
            return;

        canvas_Panel.Show();
        SetIsPanelOn(true);
    }

    private void ReturnToBoard()
    {
        // The switch asks for a heart, but the level in play has been paid for, perhaps with the last one.
        if (IsOnGameScreen && !HasHeart)
            SetIsPanelOnExceptLatePanel(false);
        else
            UIManager.instance.SceneChangeIntoGame();
    }
}
