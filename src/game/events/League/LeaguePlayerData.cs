namespace Purlwick.Game.Events;

/// <summary>One entry of the league's roster: the player, or a simulated rival.</summary>
public sealed class LeaguePlayerData
{
    /// <summary>The position in the last ranking, from 0.</summary>
    public int playerIndex { get; set; }

    public int playerRank { get; set; }

    public string playerName { get; set; } = "";

    public int playerScore { get; set; }

    /// <summary>The steps that a rival still sits out before it may score.</summary>
    public int playerIdleTime { get; set; }
}
