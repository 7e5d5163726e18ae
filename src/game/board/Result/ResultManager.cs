namespace Purlwick.Game.Board;

/// <summary>
/// Opens the board that celebrates a cleared level, and pays its reward plainly or doubled for an ad.
/// </summary>
public sealed class ResultManager : Manager<ResultManager>
{
    private const int FirstInterstitialLevel = 10;
    private const string ClaimsClosed = "Wait For AD";

    private readonly ResultBoard board;
    private int clearedLevel;
    private bool isRewardOwed;
    private bool isDoubleOwed;

    public ResultManager() => board = new ResultBoard(DoGetDoubleTimeReward, DoGetNormalReward);

    /// <summary>The rewarded ad has closed, whether or not it was watched to its end.</summary>
    public bool isRewardCloseOkay { get; set; }

    public bool isGoodToGetReward { get; private set; }

    /// <summary>The claim in progress is doubled.</summary>
    public bool isDouble { get; set; }

    private static int Level => GameManager.instance.stageLevel;

    private static bool HasRemovedAds => SkillManager.instance.GetIsNoAdsBought() > 0;

    private static bool CanFeedCat => !MetaCatProgressManager.i.IsThisCatFinished();

    private static bool IsInterstitialDue =>
        Level >= FirstInterstitialLevel
        && Timer.instance.GoodToShowAd()
        && !HasRemovedAds
        && UIManager.instance.sceneEnum == SceneEnum.Game
        && GameManager.Mode == GameMode.Normal;

    public void DoResultRenewProgress()
    {
        clearedLevel = Level;
        GameManager.instance.ApplyClearStageInfo();
        isRewardOwed = true;
        board.Open();
        StartRoutine(ResultPopupProgress());
    }

    public void DoGetNormalReward()
    {
        if (TryCloseClaims())
            StartRoutine(PayAndLeave());
    }

    public void DoGetDoubleTimeReward()
    {
        if (!TryCloseClaims())
            return;

        Analytics.Log("ClaimDoubleReward", ("platform", GameManager.instance.platform), ("level", $"{Level}"));
        StartRoutine(GetDoubleTimeReward());
    }

    protected override void Awake() => Layers.Popups.Add(board);

    // The level is already recorded as won, so closing the game on the board must not lose what it pays.
    protected override void OnQuit()
    {
        PayOnce();
        PayDoubleOnce();
    }

    private void PayDoubleOnce()
    {
        if (!isDoubleOwed)
            return;

        isDoubleOwed = false;
        CoinManager.instance.AddCoin(GameManager.LevelCoins);
        TunaCanManager.instance.AddTunaCanWithNoEffect(GameManager.LevelTunaCans);
        PiggybankManager.instance.DoProceedStockCoin();
    }

    private void PayOnce()
    {
        if (isRewardOwed)
            GameManager.instance.AwardLevelReward();
        isRewardOwed = false;
    }

    // Whichever claim is pressed first is the one that pays.
    private bool TryCloseClaims()
    {
        if (!isGoodToGetReward)
        {
            GameManager.instance.DoTextWarning(ClaimsClosed);
            return false;
        }

        isGoodToGetReward = false;
        return true;
    }

    private Routine ResultPopupProgress()
    {
        yield return Wait.Frame;

        board.RenewClearBoard(clearedLevel);
        AdMediationManager.instance.DestroyBanner();
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete, 1);
        yield return Wait.Seconds(0.05f);

        SoundManager.instance.PlaySoundPop();
        board.Celebrate();
        SoundManager.instance.PlaySoundCat();
        yield return Wait.Seconds(0.5f);

        if (IsInterstitialDue)
        {
            GameManager.instance.isOutfocusedInGameToReturn = true;
            GameManager.instance.ClearOrFailInterstitial(isCleared: true);
        }

        isGoodToGetReward = true;
        board.OfferDoubleClaim();
        board.IsDoubleClaimCovered = !Timer.instance.isConnected;
        yield return Wait.Seconds(Level <= FirstInterstitialLevel || HasRemovedAds ? 0.8f : 1.35f);

        if (isGoodToGetReward)
            board.OfferPlainClaim();
    }

    private Routine GetDoubleTimeReward()
    {
        isRewardCloseOkay = false;
        if (Timer.instance.isConnected && AdMediationManager.instance.IsRewardedAdReady())
        {
            board.IsDoubleClaimCovered = false;
            AdMediationManager.instance.ShowRewarded();
            yield return Wait.Seconds(0.3f);
        }

        isDouble = isRewardCloseOkay;
        if (!isDouble)
        {
            board.IsDoubleClaimCovered = true;
            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.For(PayAndLeave());
    }

    private Routine PayAndLeave()
    {
        PayOnce();
        if (isDouble)
        {
            board.ShowDoubled();
            isDoubleOwed = true;
            yield return Wait.RealSeconds(1);

            PayDoubleOnce();
        }

        board.AllBoxOff();
        MetaCatPanelManager.i.SetValidIndex();
        MetaCatPanelManager.i.ArrangeMetaCat();
        if (CanFeedCat && Level < LevelTable.LastLevel)
            UIManager.instance.SceneChangeIntoFeedFromGame();
        else
            UIManager.instance.SceneChangeIntoHomeByClear();
        if (clearedLevel == LevelTable.LastLevel)
            GameManager.instance.canvas_Final.Show();

        isRewardCloseOkay = false;
        isDouble = false;
    }
}
