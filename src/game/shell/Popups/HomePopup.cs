namespace Purlwick.Game.Shell;

/// <summary>What <see cref="PopupOrder"/> can put before the player. Features register how theirs open.</summary>
public enum HomePopup
{
    DailyReward,
    StyleTutorial,
    BonusBank,
    WeekendPackage,

    /// <summary>Asked for more often than it is due: the feature decides whether to give the heart.</summary>
    WeekendFreeHeart,

    /// <summary>This month's invitation to the balloon race.</summary>
    BalloonRaceInvitation,

    /// <summary>The balloon race as it stands after a level.</summary>
    BalloonRace,
    TowerRace,
    PiggyBank,
    Offerwall,
    LeagueStart,
    LeagueResult,
    EndlessPass,
    Roulette,
    KittenBundle,
}
