namespace Purlwick.Game.Events;

/// <summary>The league file: the roster, with the player first.</summary>
public sealed class PlayerDataList
{
    public List<LeaguePlayerData> players { get; init; } = [];
}
