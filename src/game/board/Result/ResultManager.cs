/*
 * Takes a cleared level from recording the win to leaving the scene. DoResultRenewProgress enters
 * the reward in the ledger and starts the routine that reveals the board and opens the claims. The
 * board's buttons call back into DoGetNormalReward and DoGetDoubleTimeReward, which share the gate
 * isGoodToGetReward and both end in PayAndLeave. The second share of a doubled claim is a separate
 * debt, entered only when the ad reports that it was watched.
 */
namespace Purlwick.Game.Board;

/// <summary>
/// Opens the board that celebrates a cleared level, and pays its reward plainly or doubled for an ad.
/// </summary>
public sealed class ResultManager : Manager<ResultManager>
{
    private const int FirstInterstitialLevel = 10;
    private const string LevelAccount = "LevelClear";
    private const string DoubleAccount = "LevelClearDouble";

    private static readonly LocalizeString ClaimsClosed =
        new("Wait For AD", "광고를 기다려 주세요", "広告を待っています", "請等待廣告");

    private static readonly Reward[] LevelRewards =
        [Reward.Coins(GameManager.LevelCoins), Reward.TunaCans(GameManager.LevelTunaCans)];

    private readonly ResultBoard board;
    private int clearedLevel;

    /// <summary>The level is recorded as won when the board opens, and what it pays is owed from then on.</summary>
    private Debt? levelReward;

    /// <summary>
    /// Keeps its last value after a claim, which is why GetDoubleTimeReward asks the ledger whether
    /// it is still owed.
    /// </summary>
    private Debt? doubleReward;

    public ResultManager() => board = new ResultBoard(DoGetDoubleTimeReward, DoGetNormalReward);

    /// <summary>The rewarded ad has closed, whether or not it was watched to its end.</summary>
    public bool isRewardCloseOkay { get; set; }

    /// <summary>
    /// True from the moment the doubled claim is offered until the first accepted press of either
    /// button.
    /// </summary>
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
        // Level reads the live stageLevel, so the number is copied before the clear is applied;
        // the title and the last-level test use the copy.
        clearedLevel = Level;
        GameManager.instance.ApplyClearStageInfo();
        levelReward = Ledger.i.Owe(LevelAccount, LevelRewards);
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

        // Logged for each accepted press, before it is known whether an ad will be shown or
        // watched.
        Analytics.Log("ClaimDoubleReward", ("platform", GameManager.instance.platform), ("level", $"{Level}"));
        StartRoutine(GetDoubleTimeReward());
    }

    protected override void Awake()
    {
        Layers.Popups.Add(board);
        Ledger.i.OpenAccount(LevelAccount, _ => GameManager.instance.AwardLevelReward());
        Ledger.i.OpenAccount(DoubleAccount, _ => PayDouble());
    }

    /// <summary>
    /// Pays one further share, not two: PayAndLeave has already settled levelReward, and together
    /// they make the doubled amount.
    /// </summary>
    private static void PayDouble()
    {
        CoinManager.instance.AddCoin(GameManager.LevelCoins);
        TunaCanManager.instance.AddTunaCanWithNoEffect(GameManager.LevelTunaCans);
        PiggybankManager.instance.DoProceedStockCoin();
    }

    // Whichever claim is pressed first is the one that pays.
    private bool TryCloseClaims()
    {
        if (!isGoodToGetReward)
        {
            GameManager.instance.DoTextWarning(ClaimsClosed);
            return false;
        }

        // Closed before any routine starts, so a second press of either button ends in the warning
        // and not in a second payout.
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
        // Without a connection the button starts out grey but can still be pressed; the claim then
        // falls back to the plain reward.
        board.IsDoubleClaimCovered = !Timer.instance.isConnected;
        // The plain claim follows after 0.8 s up to level 10 or with ads removed, and after 1.35 s
        // otherwise.
        yield return Wait.Seconds(Level <= FirstInterstitialLevel || HasRemovedAds ? 0.8f : 1.35f);

        // If the doubled claim was pressed during the wait, the plain one no longer comes out.
        if (isGoodToGetReward)
            board.OfferPlainClaim();
    }

    private Routine GetDoubleTimeReward()
    {
        // Clears what an earlier ad left behind, so that only the ad shown now can set it.
        isRewardCloseOkay = false;
        if (Timer.instance.isConnected && AdMediationManager.instance.IsRewardedAdReady())
        {
            board.IsDoubleClaimCovered = false;
            AdMediationManager.instance.ShowRewarded(
                onWatched: () => doubleReward = Ledger.i.Owe(DoubleAccount, LevelRewards));
            yield return Wait.Seconds(0.3f);
        }

        // Closing alone is not enough: an ad broken off early sets isRewardCloseOkay but enters no
        // debt, and the claim pays plainly.
        isDouble = isRewardCloseOkay && Ledger.i.IsOwed(doubleReward);
        if (!isDouble)
        {
            // The grey button stays in view for 0.3 s, so the player sees that the doubling fell
            // through before the board closes.
            board.IsDoubleClaimCovered = true;
            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.For(PayAndLeave());
    }

    private Routine PayAndLeave()
    {
        // Paid on both paths and before any wait; a doubled claim then shows the new figures for a
        // second and pays its second debt.
        Ledger.i.Pay(levelReward);
        if (isDouble)
        {
            board.ShowDoubled();
            yield return Wait.RealSeconds(1);

            Ledger.i.Pay(doubleReward);
        }

        board.AllBoxOff();
        MetaCatPanelManager.i.SetValidIndex();
        MetaCatPanelManager.i.ArrangeMetaCat();
        // The feeding scene needs a cat that is not finished and a level below the last; every
        // other case goes home.
        if (CanFeedCat && Level < LevelTable.LastLevel)
            UIManager.instance.SceneChangeIntoFeedFromGame();
        else
            UIManager.instance.SceneChangeIntoHomeByClear();
        if (clearedLevel == LevelTable.LastLevel)
            GameManager.instance.canvas_Final.Show();

        isRewardCloseOkay = false;
        // DoGetNormalReward never sets this flag, so a value left over would make the next plain
        // claim run as a doubled one.
        isDouble = false;
    }
}
