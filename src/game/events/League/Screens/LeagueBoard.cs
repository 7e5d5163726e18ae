/*
 * Draws the league standings from LeagueSystemManager. The constructor creates a row for each
 * possible rank and a line for each cut-off any tier uses, all in their final order; Renew then
 * only fills them in and switches them on or off for the current tier. OnEnable calls Renew, so a
 * board that was hidden catches up when it is shown. Renew takes the order of the players as it
 * finds it, so the list must be arranged beforehand.
 */
namespace Purlwick.Game.Events;

/// <summary>The ranking screen's league tab: the podium, the ladder of trophies and the roster in its zones.</summary>
public sealed class LeagueBoard : RankingList
{
    private readonly Label text_titleLeague = new("", Theme.Title.Sized(68), height: 90) { MaxWidth = 520 };
    private readonly Trophy titleTrophy = new(100);
    private readonly Chip text_RemainTime = new("", icon: "icons/clock");
    private readonly Podium podium = new();
    private readonly TrophyLadder ladder = new();
    private readonly RankBarState_League myRankBar;

    private readonly RankBarState_League[] rankBarList =
        [.. Enumerable.Range(1, LeagueSystemManager.RosterSize).Select(rank => new RankBarState_League(rank))];

    /// <summary>
    /// Tiers with the same zone and cut-off share one line, because Distinct compares the tuples by
    /// value.
    /// </summary>
    private readonly ZoneLine[] lines =
        [.. LeagueTier.All.SelectMany(LinesOf).Distinct().Select(line => new ZoneLine(line))];

    /// <summary>
    /// Goes through the private constructor so that the same row can be handed to the base and kept
    /// in myRankBar.
    /// </summary>
    public LeagueBoard() : this(new RankBarState_League(rank: null)) { }

    private LeagueBoard(RankBarState_League ownRow) : base(ownRow)
    {
        myRankBar = ownRow;
        Rows.Add(
            new Image("league/arena")
            {
                new Sparkles(860, 420, 6),
                podium.At(Anchor.Bottom, 0, 22),
                new Row(8) { titleTrophy, text_titleLeague }.At(Anchor.TopLeft, 28, -18),
                text_RemainTime.At(Anchor.TopRight, -28, -38),
            },
            ladder);
        foreach (var (index, row) in rankBarList.Index())
        {
            Rows.Add(row);
            // The index counts from 0 and ranks from 1, so a line with AfterRank 5 follows the row
            // at index 4.
            foreach (var line in lines.Where(line => line.Place.AfterRank == index + 1))
                Rows.Add(line);
        }
    }

    public void Renew()
    {
        var league = LeagueSystemManager.i;
        text_RemainTime.Text = LeagueDateManager.i.GetSecondsUntilNextWeekMonday();
        text_titleLeague.Text = league.Tier.Title;
        titleTrophy.RenewTrophy(league.leagueTier);
        ladder.RenewTrophyStep(league.leagueTier);
        // The first entry is the player. With an empty roster the title, time and ladder are
        // already renewed, while podium, rows and lines stay as they were.
        if (league.list_leaguePlayerData is not [var me, ..])
            return;

        podium.Show(league.list_leaguePlayerShowing, me);
        myRankBar.RenewMyRankBarLeague(me);
        // Zip stops at the shorter list, so rows without a player are left untouched.
        foreach (var (row, player) in rankBarList.Zip(league.list_leaguePlayerShowing))
        {
            row.IsActive = player.playerRank <= league.Tier.RowsShown;
            row.RenewOpponentRankBarLeague(player, league.Tier.ResultAt(player.playerRank), player == me);
        }

        foreach (var line in lines)
        {
            // Lines made for other tiers stay in the list but are switched off.
            line.IsActive = LinesOf(league.Tier).Contains(line.Place);
            line.Mark.RenewTrophy(league.leagueTier);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Renew();
    }

    private static IEnumerable<(LeagueResultEnum Zone, int AfterRank)> LinesOf(LeagueTier tier)
    {
        // A tier with LastPromoted 0 has no promotion line, and one whose LastSafe reaches the
        // roster size has no demotion line.
        if (tier.LastPromoted > 0)
            yield return (LeagueResultEnum.Promote, tier.LastPromoted);
        if (tier.LastSafe < LeagueSystemManager.RosterSize)
            yield return (LeagueResultEnum.Demote, tier.LastSafe);
    }
}
