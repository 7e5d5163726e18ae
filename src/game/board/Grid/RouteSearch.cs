namespace Purlwick.Game.Board;

/// <summary>One search for the route that a tapped cat walks.</summary>
public sealed class RouteSearch
{
    private readonly List<Step> wayCostList = [];
    private readonly HashSet<AtreeNode> checkedTiles = [];
    private readonly AtreeNode exitTile;

    private RouteSearch(AtreeNode exitTile) => this.exitTile = exitTile;

    /// <summary>The tiles after the start in walking order, or null when the way is shut.</summary>
    /// <param name="exitTile">Only steers the search: the first exit that it expands ends it.</param>
    public static List<AtreeNode>? Find(AtreeNode startTile, AtreeNode exitTile) =>
        new RouteSearch(exitTile).From(startTile);

    private static List<AtreeNode> FinalRoute(Step arrival)
    {
        List<AtreeNode> wayList = [];
        for (var step = arrival; step.Parent is not null; step = step.Parent)
            wayList.Insert(0, step.Tile);
        return wayList;
    }

    private List<AtreeNode>? From(AtreeNode startTile)
    {
        OnlyCost(startTile, parent: null);
        while (wayCostList.Count > 0)
        {
            // Tiles found while a batch is expanded wait for the next one, even at the same cost.
            int lowest = wayCostList.Min(step => step.CostF);
            foreach (var step in wayCostList.FindAll(step => step.CostF == lowest))
            {
                if (step.Tile.IsExit)
                    return FinalRoute(step);
                CostCheck(step);
            }
        }

        return null;
    }

    private void CostCheck(Step step)
    {
        wayCostList.Remove(step);
        foreach (var neighbour in step.Tile.EmptyNeighbours)
            OnlyCost(neighbour, step);
    }

    private void OnlyCost(AtreeNode tile, Step? parent)
    {
        int costG = parent is null ? 0 : parent.CostG + 1;
        if (checkedTiles.Add(tile))
            wayCostList.Add(new Step(tile, parent, costG, costG + AtreeNode.GetDistance(tile, exitTile)));
    }

    private sealed record Step(AtreeNode Tile, Step? Parent, int CostG, int CostF);
}
