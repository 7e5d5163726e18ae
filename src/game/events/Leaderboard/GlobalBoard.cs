/*
 * Lays out a decorated header and then the rows, with the player's bar handed to the base class.
 * It loads nothing itself: the rows belong to RankPanelManager and the bar to DatabaseManager,
 * which refreshes these same objects, so both managers must exist first.
 */
namespace Purlwick.Game.Events;

/// <summary>The ranking screen's first tab: the hundred installs with the highest levels.</summary>
public sealed class GlobalBoard : RankingList
{
    public GlobalBoard() : base(DatabaseManager.i.myRankBar)
    {
        Rows.Add(new Image("league/night-sky")
        {
            new Sparkles(900, 300, 7, Theme.Highlight),
            new Sunburst(420, Theme.Highlight.WithAlpha(0.35f)).At(-290, 0),
            new Image("league/globe", 380, 230).At(Anchor.Bottom, -290, 6),
            new Cat(5, "stand_idle2").Scaled(150).At(-290, 62),
            new Label(RankingTexts.TopHundred, Theme.Title.Sized(104).Colored(Theme.Highlight), 560, 130).At(180, 56),
            new Label(RankingTexts.BestPlayers, Theme.Caption.Sized(40).Wrapped(), 540, 110).At(180, -64),
        });
        foreach (var row in RankPanelManager.i.RankBarList)
            Rows.Add(row);
    }
}
