namespace Purlwick.Game.Events;

/// <summary>What a week's final rank does to the player's tier.</summary>
public enum LeagueResultEnum
{
    Promote,
    Survive,
    Demote,
}
