namespace Purlwick.Game.Shell;

// The popup that greets a player who comes home from a level, and the packages offered to one who is stuck.
public static partial class PopupOrder
{
    /// <summary>Coming home at this level brings the balloon race's invitation.</summary>
    public const int BalloonRaceLevel = 22;

    private const int KittenBundleLevel = 15;
    private const int KittenBundleReturnsAfterLevel = 50;
    private const int ReturnsBetweenWeekendOffers = 11;
    private const int MinutesBetweenPackageOffers = 16;
    private const int PackageOffersADay = 2;

    public static bool IsBalloonRaceOn => IsSet(PrefsKeys.isRacingRunning);

    /// <summary>The home screen then belongs to the highlight that introduces the bus.</summary>
    public static bool IsBusHighlightDue =>
        !IsBalloonRaceOn && HighestLevel == PlayerProgress.BusLevel && !IsSet(PrefsKeys.isBusPopUpShown);

    public static bool IsPackageBombDue =>
        Timer.instance.IsOutOfHearts
        && Timer.instance.GetHowLongPackageMin() >= MinutesBetweenPackageOffers
        && DateManager.instance.isShowCount_PackageBomb < PackageOffersADay;

    private static bool IsTowerRaceDue =>
        HighestLevel == PlayerProgress.TowerRaceLevel || IsSet(PrefsKeys.isCTR_Running);

    private static bool IsKittenBundleDue =>
        (GameManager.instance.stageLevel == KittenBundleLevel || HighestLevel > KittenBundleReturnsAfterLevel)
        && !IsSet(PrefsKeys.isKittenBundle)
        && !IsSet(PrefsKeys.isKittenBundleShown);

    /// <summary>A launch at the first level goes straight into it, and leaves the day's popups for the way home.</summary>
    private static bool IsLaunchOrderDue =>
        Prefs.GetInt(DateManager.key_isEventSaleShown, 0) == 0 && DateManager.instance.GetIsNotRewardGet();

    public static void AfterLevel()
    {
        if (IsLaunchOrderDue)
        {
            AtLaunch();
            return;
        }

        if (IsBalloonRaceOn)
        {
            AfterLevelOfBalloonRace();
            return;
        }

        Open(HomePopup.WeekendFreeHeart);
        if (HighestLevel == PlayerProgress.EventsLevel && !IsSet(PrefsKeys.isSeasonPassShown))
            UIManager.instance.SceneChangeIntoSeasonPassA();
        else if (IsSet(PrefsKeys.canFreeRouletteSpin))
            Open(HomePopup.Roulette);
        else if (IsEndlessPassDue)
            OfferEndlessPass();
        else if (IsTowerRaceDue)
            ShowTowerRace();
        else if (IsKittenBundleDue)
            OfferKittenBundle();
        else if (HighestLevel == BalloonRaceLevel)
            ShowBalloonRace();
        else if (IsPackageBombDue)
            OfferPackageBomb();
        else if (IsWeekendPackageOnSale && UIManager.instance.weekendCheck >= ReturnsBetweenWeekendOffers)
            OfferWeekendPackage();
        else
            Open(IsStyleTutorialDue ? HomePopup.StyleTutorial : HomePopup.Offerwall);
    }

    /// <summary>When another window closes on a player who came from a game: the invitation, or the race.</summary>
    public static void TryToOpenCatRacingBalloonFromOtherCanvas()
    {
        if (SceneChangeManager.i.lastSceneEnum is not (LastSceneEnum.Game_Normal or LastSceneEnum.Game_Bus))
            return;

        if (HighestLevel > PlayerProgress.EventsLevel && IsBalloonRaceInvitationDue)
            InviteToBalloonRace();
        else if (IsBalloonRaceOn)
            Open(HomePopup.BalloonRaceInvitation);
    }

    /// <summary>The hard-level package if it has not been seen, or else the out-of-hearts one if that is due.</summary>
    public static void OfferPackage()
    {
        bool isHard = GameModeManager.instance.gameDifficulty == GameDifficulty.Hard;
        if (isHard && !IsSet(PanelManager.key_CanvasHardPackageCount))
            PanelManager.i.SetCanvasHardPackage(true);
        else if (IsPackageBombDue)
            OfferPackageBomb();
    }

    public static void OfferPackageBomb()
    {
        Timer.instance.SetPackageCheckTime();
        DateManager.instance.isShowCount_PackageBomb++;
        PanelManager.i.SetCanvasPackageBomb(true);
    }

    private static void AfterLevelOfBalloonRace()
    {
        if (IsSet(PrefsKeys.canFreeRouletteSpin))
            Open(HomePopup.Roulette);
        else if (IsKittenBundleDue)
            OfferKittenBundle();
        else if (IsTowerRaceDue)
            ShowTowerRace();
        else
            ShowBalloonRace();
    }

    private static void OfferEndlessPass()
    {
        LoadingManager.i.isDailyReward = false;
        Open(HomePopup.EndlessPass);
    }

    private static void OfferKittenBundle()
    {
        Prefs.SetInt(PrefsKeys.isKittenBundleShown, 1);
        Prefs.SetString(PrefsKeys.kittenBundleDiscountStart, TimeStamp.NowInGeneralFormat());
        Open(HomePopup.KittenBundle);
    }

    private static void OfferWeekendPackage()
    {
        Open(HomePopup.WeekendPackage);
        UIManager.instance.weekendCheck = 0;
    }

    private static void ShowTowerRace()
    {
        Open(HomePopup.TowerRace);
        SoundManager.instance.PlaySoundPop();
        UIManager.instance.isPackageReady = true;
    }

    private static void ShowBalloonRace()
    {
        Open(HomePopup.BalloonRace);
        UIManager.instance.isPackageReady = true;
    }
}
