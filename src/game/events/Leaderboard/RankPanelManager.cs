namespace Purlwick.Game.Events;

/// <summary>Holds the rows of the global board, which are made when first needed.</summary>
public sealed class RankPanelManager : Manager<RankPanelManager>
{
    public IReadOnlyList<RankBarState> RankBarList =>
        field ??= [.. Enumerable.Range(0, DatabaseTopRankManager.BoardSize).Select(index => new RankBarState(index))];
}
