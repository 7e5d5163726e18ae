/*
 * Lays out what the ranking tabs share. A subclass hands its pinned row to the constructor and
 * reaches the list through Rows, which returns to the top on enabling.
 */
namespace Purlwick.Game.Events;

/// <summary>A tab of the ranking screen: a scrolling list, and the player's own row pinned under it.</summary>
public abstract class RankingList : Widget
{
    private const float DockHeight = Footer.BarHeight + 230;

    private static readonly BoxStyle Dock = new(Theme.Deep, Theme.Outline)
    {
        Radius = 48,
        Outline = Theme.Outline,
        Rim = 0.2f,
    };

    protected RankingList(RankRow ownRow)
    {
        var column = new Column(Theme.SmallGap).Padded(new Insets(Top: 36, Bottom: 70));
        // The list reaches 20 under the header and 40 under the dock; the column's padding of 36
        // and 70 outweighs that, so the end rows can scroll clear.
        var margin = new Insets(Top: RankingScreen.HeaderHeight - 20, Bottom: DockHeight - 40);
        this.Filling().Add(
            Rows = new ScrollView(column).Filling(margin),
            new Box(Dock) { ownRow.At(Anchor.Top, 0, -22) }.FullWidth(DockHeight, -6).At(Anchor.Bottom).Blocking());
    }

    public ScrollView Rows { get; }

    protected override void OnEnable() => Rows.Offset = 0;
}
