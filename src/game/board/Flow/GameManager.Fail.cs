/*
 * Decides when a level is lost and runs the ways on from there. DoCheckResetLevel starts a routine
 * that waits on a full line and ends in FailByOverflow; a normal level then goes through
 * FailLevel, which opens the continue panel, while a bus level gets only the restart panel. From
 * there Continue takes coins, Restart takes a heart, and RestartWithOneHeart earns that heart with
 * an ad. isGamerunning ties these together: it must be false before the fail panels can open.
 */
namespace Purlwick.Game.Board;

// Losing a level, and the ways on from there.
public sealed partial class GameManager
{
    private const float resetTime = 0.9f;
    private const int interstitialStartLevel = 20;
    private const int FailsPerInterstitial = 4;

    /// <summary>What an overflow took from <see cref="isLevelFirstForRacing"/>, for a continue to give back.</summary>
    public int tempIsLevelFirst { get; set; }

    /// <summary>How long the line has been full and quiet. Every running overflow check adds to it.</summary>
    public float resetTimer { get; set; }

    /// <summary>The fails since the last interstitial, or since the last start from the home screen.</summary>
    public int FailCount { get; set; }

    public bool isFailedByBomb { get; private set; }

    internal static bool IsLevelHard => GameModeManager.instance.gameDifficulty != GameDifficulty.Normal;

    private static bool IsLineFull => WaitingLine.instance.IsFull;

    internal static bool HasHeart => !Timer.instance.IsOutOfHearts;

    public void DoCheckResetLevel() => StartRoutine(CheckResetLevel());

    public void FailLevel()
    {
        if (isCleared)
            return;

        // Has to come before SetRestartAndContinuePanel, which returns to the board instead of
        // opening the panel while the game is running.
        isGamerunning = false;
        CheckIsLevelFailByBomb();
        ClearOrFailInterstitial(isCleared: false);
        SetRestartAndContinuePanel(true);
        EventFailLevel();
    }

    /// <summary>
    /// The cause is inferred from the line: a fail while it is not full is put down to a bomb. Call
    /// it before anything empties the line.
    /// </summary>
    public void CheckIsLevelFailByBomb() => SetIsFailedByBomb(!IsLineFull);

    public void SetIsFailedByBomb(bool fact) => isFailedByBomb = fact;

    public void ClearOrFailInterstitial(bool isCleared)
    {
        if (SkillManager.instance.GetIsNoAdsBought() > 0 || PlayerProgress.HighestLevel < interstitialStartLevel)
            return;

        // Runs 1, 2, 3, 0, so every fourth counted fail shows an ad. Fails below the starting
        // level or after buying off ads are not counted. A clear leaves the count alone and goes
        // by the highest level: 21 and 24 show one, 22 does not.
        if (!isCleared)
            FailCount = (FailCount + 1) % FailsPerInterstitial;
        if (isCleared ? PlayerProgress.HighestLevel % 3 != 0 : FailCount != 0)
            return;

        AdMediationManager.instance.ShowInterstitial();
    }

    public void Continue(int priceToContinue)
    {
        if (CoinManager.instance.coin >= priceToContinue && Mode == GameMode.Normal && IsOnGameScreen)
            PayAndPlayOn(priceToContinue);
        else
            OfferCoins();

        Timer.instance.UpdateHeartDisplay();
        if (Mode == GameMode.Normal)
        {
            string stage = $"{stageLevel}_{stageLevelPhase}";
            // PayAndPlayOn has already raised NumOfTryIndex, so the first paid continue is logged
            // as 1. An attempt without enough coins is logged with the count unchanged.
            Analytics.Log("continue_game", ("continue_level_phase", stage), ("NumOfTryIndex", NumOfTryIndex));
        }

        FieldSheet.instance.returningBlockList.Clear();
    }

    public void Restart()
    {
        isFocused = false;
        // Without a heart a normal level cannot restart, so the pause panel stays open under the
        // notice that RestartForHeart shows.
        if (HasHeart || Mode != GameMode.Normal)
            canvas_Panel.Hide();
        SetRestartPanel(false);
        SetRestartAndContinuePanel(false);
        if (Mode == GameMode.Normal)
            RestartForHeart();
        else if (Mode == GameMode.Bus)
            CalendarBus.instance.LevelSelectBus();
    }

    /// <summary>
    /// Grants a heart for an ad watched to its end, and in a level plays it again; closed early, the level offers its
    /// ways on once more. Without an ad to show there is no heart, and the player is sent home.
    /// </summary>
    public void RestartWithOneHeart()
    {
        InternetConnectCheckAndSet();
        if (!Timer.instance.isConnected)
        {
            UIManager.instance.SceneChangeIntoHomeFromGame();
            DoTextWarning(LanguageManager.string_InternetConnection);
            return;
        }

        // Makes OnFocus ignore the focus coming back from the ad, which would otherwise open the
        // pause panel.
        isStartByAd = true;
        SetRestartPanel(false);
        Timer.instance.timer = -10;
        // Restart spends the heart that GrantAdHeart adds, so it counts on the grant having come
        // first. Outside a level there is nothing to replay, and the heart is simply kept.
        Action? playAgain = IsOnGameScreen ? Restart : null;
        if (AdMediationManager.instance.TryShowRewardedOrInterstitial(onWatched: GrantAdHeart, onClosed: playAgain))
            return;

        UIManager.instance.SceneChangeIntoHome();
        DoTextWarning(LanguageManager.string_WaitingAds);
    }

    private static void GrantAdHeart()
    {
        Timer.instance.AddHearts(1);
        Analytics.Log("RewardedHeart", ("coinPaid", CoinManager.instance.coinPaid));
    }

    private Routine CheckResetLevel()
    {
        while (resetTimer < resetTime)
        {
            // The timer is shared, so two checks running together reach 0.9 in about 0.45 seconds.
            // The first to finish sets it to 0, and the other then counts again from there.
            resetTimer += Time.DeltaTime;
            yield return Wait.Frame;
        }

        resetTimer = 0;
        // The line is tested anew every 0.1 seconds until IsNoDying holds, and the check ends
        // without a fail if the line gets room. FailByOverflow clears isGamerunning, which also
        // ends any other check in this loop.
        while (IsLineFull && isGamerunning && IsOnGameScreen)
        {
            if (WaitingLine.instance.IsNoDying())
            {
                FailByOverflow();
                yield break;
            }

            yield return Wait.Seconds(0.1f);
        }
    }

    private void FailByOverflow()
    {
        isFocused = false;
        isGamerunning = false;
        if (Mode == GameMode.Bus)
        {
            SetRestartPanel(true);
            EventFailLevel();
            ClearOrFailInterstitial(isCleared: false);
        }
        else if (Mode == GameMode.Normal)
        {
            // Kept before the flag is zeroed, so that PayAndPlayOn can tell a first attempt from a
            // repeat.
            tempIsLevelFirst = isLevelFirstForRacing;
            SetIsLevelFirstForRacing(0);
            FailLevel();
        }

        SoundManager.instance.PlaySoundPlay(Sound_Play.Gameover);
    }

    private void OfferCoins()
    {
        SetMiniShop(true);
        if (IsLevelHard)
            PanelManager.instance.SetCanvasHardPackage(true);
    }

    private void PayAndPlayOn(int price)
    {
        isFocused = false;
        CoinManager.instance.SubCoin(price);
        SetRestartPanel(false);
        SetRestartAndContinuePanel(false);
        SkillManager.instance.SkillUndoForceAll();
        SkillManager.instance.SkillSpareForce();
        NumOfTryIndex++;
        FieldSheet.instance.blockHistory.Clear();
        FieldSheet.instance.BombController.PlayOnBombs();
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
        SoundManager.instance.PlaySoundCoin(Sound_Coin.Coin04);
        // A saved 1 or 2 comes back as 1; a level that was already a repeat stays at 0.
        if (tempIsLevelFirst > 0)
            SetIsLevelFirstForRacing(1);
        SetIsPanelOn(false);
    }

    private void RestartForHeart()
    {
        if (!HasHeart)
        {
            // A lost board has nothing to press, so the restart panel waits behind the notice.
            if (!isGamerunning)
                SetRestartPanel(true);
            UIManager.instance.SetCanvasNotification();
            return;
        }

        // A level lost in phase 3 starts over from phase 1, not from the phase it was lost in.
        stageLevelPhase = 1;
        FieldSheet.instance.LevelSelect(stageLevel, stageLevelPhase);
        Timer.instance.SubHearts(1);
    }
}
