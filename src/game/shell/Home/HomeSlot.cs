namespace Purlwick.Game.Shell;

/// <summary>The places of the home screen's icons, from the top of the left column to the foot of the right.</summary>
public enum HomeSlot
{
    SeasonPass,
    Bus,
    EndlessPass,
    BalloonRace,
    TowerRace,
    Links,

    /// <summary>The top of the right column.</summary>
    Offer,
    PiggyBank,
    VideoPiggyBank,
    Roulette,
    Invite,
    PartnerPoints,
}
