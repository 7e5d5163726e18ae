namespace Purlwick.Game.Events;

/// <summary>A row of the league, in the colour of what its rank would bring at the end of the week.</summary>
public sealed class RankBarState_League : RankRow
{
    /// <param name="rank">Null for the player's own row under the list.</param>
    public RankBarState_League(int? rank) : base(ScoreStyle, isPinned: rank is null)
    {
        textFigure.Sized(104, 60).At(32, 0);
        tagRight.Add(new Image("icons/star", 64).At(Anchor.Left, 10, 1));
        if (rank is { } listed)
            ShowRank(listed);
    }

    public void RenewOpponentRankBarLeague(LeaguePlayerData player, LeagueResultEnum zone, bool isMine)
    {
        ShowPlayer(player.playerName, $"{player.playerScore}", isMine);
        SwitchRankBarColor(zone switch
        {
            LeagueResultEnum.Promote => RankColors.Promotion,
            LeagueResultEnum.Demote => RankColors.Demotion,
            _ => RankColors.Neutral,
        });
    }

    public void RenewMyRankBarLeague(LeaguePlayerData me)
    {
        textRank.Text = $"{me.playerRank}";
        ShowPlayer(me.playerName, $"{me.playerScore}", isMine: true);
    }
}
