namespace Purlwick.Game.Shell;

/// <summary>
/// Which popup the player meets at launch, as launch popups close, and on coming home from a level. Each order opens
/// the first popup that is due, and no other.
/// </summary>
public static partial class PopupOrder
{
    private static int HighestLevel => PlayerProgress.HighestLevel;

    private static bool IsStyleTutorialDue => IsSet(PrefsKeys.shouldShowStyleTutorial);

    private static bool IsBonusBankDue => IsSet(PrefsKeys.hasBonusBankCalculated);

    public static bool IsWeekendPackageOnSale =>
        DateManager.instance.IsWeekend() && !IsSet(PrefsKeys.hasPurchasedWeekendPackage);

    private static bool IsEndlessPassDue => PlayerProgress.HasEndlessPass && !IsSet(PrefsKeys.isEndlessVisited);

    private static bool IsLeagueStartDue => PlayerProgress.HasEvents && !IsSet(PrefsKeys.isLeagueStartPopUpShown);

    private static bool IsBalloonRaceInvitationDue =>
        PlayerProgress.HasEvents && DateManager.instance.GetIsMonthlyRacingBalloonPopupCount() <= 0;

    /// <summary>The dated sale or the daily reward at the day's first launches, and later one other popup.</summary>
    public static void AtLaunch()
    {
        var dates = DateManager.instance;
        int saleShows = Prefs.GetInt(DateManager.key_isEventSaleShown, 0);
        if (saleShows <= 1 && (dates.IsAugustSale() || dates.IsDecemberSale()))
        {
            // A player who comes once a day would otherwise never meet the reward on a sale day.
            PanelManager.i.OpenSaleThen(() => OpenDailyRewardAfterSale(saleShows));
            Prefs.SetInt(DateManager.key_isEventSaleShown, saleShows + 1);
        }
        else if (saleShows <= 1)
        {
            Prefs.SetInt(DateManager.key_isEventSaleShown, 2);
            if (dates.GetIsNotRewardGet())
                StartDailyChain(HomePopup.DailyReward);
        }
        else if (dates.GetIsNotRewardGet())
        {
            Open(HomePopup.DailyReward);

            // December's sale shows once more at the next launch.
            if (!dates.IsAugustSale())
                Prefs.SetInt(DateManager.key_isEventSaleShown, 1);
        }
        else
        {
            AtLaterLaunch();
        }
    }

    /// <summary>Run by a popup as it closes, with that popup's own last resort.</summary>
    public static void ContinueDailyChain(bool afterWeekendPackage, Action whenNothingIsDue)
    {
        if (!LoadingManager.i.isDailyReward)
            return;

        if (IsBonusBankDue)
            Open(HomePopup.BonusBank);
        else if (IsWeekendPackageOnSale && !afterWeekendPackage)
            Open(HomePopup.WeekendPackage);
        else if (IsEndlessPassDue)
            Open(HomePopup.EndlessPass);
        else if (PlayerProgress.HasEvents && !IsSet(PrefsKeys.isSeasonPassShown))
            UIManager.instance.SceneChangeIntoSeasonPassA();
        else if (IsLeagueStartDue)
            Open(HomePopup.LeagueStart);
        else if (IsStyleTutorialDue)
            Open(HomePopup.StyleTutorial);
        else
            whenNothingIsDue();
    }

    /// <summary>The last resort of most popups.</summary>
    public static void EndDailyChain() =>
        Open(DateManager.instance.IsWeekend() && !IsSet(PrefsKeys.isWeekendFirst)
            ? HomePopup.WeekendFreeHeart
            : HomePopup.Offerwall);

    /// <summary>The league's introduction or its weekly result, if either is still to be seen.</summary>
    public static void OpenLeagueNewsOr(HomePopup otherwise) => Open(
        IsLeagueStartDue ? HomePopup.LeagueStart
        : PlayerProgress.HasEvents && !IsSet(PrefsKeys.isLeagueResultShown) ? HomePopup.LeagueResult
        : otherwise);

    private static void AtLaterLaunch()
    {
        if (IsStyleTutorialDue)
            Open(HomePopup.StyleTutorial);
        else if (IsBonusBankDue)
            StartDailyChain(HomePopup.BonusBank);
        else if (IsWeekendPackageOnSale)
            Open(HomePopup.WeekendPackage);
        else if (IsBalloonRaceInvitationDue)
            InviteToBalloonRace();
        else if (!IsSet(DateManager.key_isPiggyBankShown))
            IntroducePiggyBank();
        else if (Prefs.GetInt(PrefsKeys.isCTR_Running, 0) == 2)
            Open(HomePopup.TowerRace);
        else if (!PlayerProgress.HasEvents)
            Open(HomePopup.Offerwall);
        else if (IsLeagueStartDue)
            Open(HomePopup.LeagueStart);
        else if (!IsSet(PrefsKeys.isLeagueResultShown))
            Open(HomePopup.LeagueResult);
    }

    private static void OpenDailyRewardAfterSale(int saleShowsBefore)
    {
        if (!DateManager.instance.GetIsNotRewardGet())
            return;

        Open(HomePopup.DailyReward);

        // As on the reward's own launch, December's sale shows once more.
        if (!DateManager.instance.IsAugustSale())
            Prefs.SetInt(DateManager.key_isEventSaleShown, saleShowsBefore);
    }

    private static void StartDailyChain(HomePopup first)
    {
        LoadingManager.i.isDailyReward = true;
        Open(first);
    }

    private static void InviteToBalloonRace()
    {
        Open(HomePopup.BalloonRaceInvitation);
        SoundManager.instance.PlaySoundPlay(Sound_Play.Complete);
    }

    private static void IntroducePiggyBank()
    {
        Prefs.SetInt(DateManager.key_isPiggyBankShown, 1);
        Open(HomePopup.PiggyBank);
    }

    private static bool IsSet(string flag) => Prefs.GetInt(flag, 0) > 0;

    private static void Open(HomePopup popup) => PanelManager.i.Open(popup);
}
