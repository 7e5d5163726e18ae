namespace Purlwick.Game.Shell;

/// <summary>The places of the home screen's icons. A column has room for five above the cat's arrows.</summary>
public enum HomeSlot
{
    // The left column, from the top
    SeasonPass,
    Bus,
    EndlessPass,
    BalloonRace,
    TowerRace,

    // The right column
    Offer,
    PiggyBank,
    VideoPiggyBank,
    Roulette,
    PartnerPoints,

    // Left and right of the start button
    Links,
    Invite,
}
