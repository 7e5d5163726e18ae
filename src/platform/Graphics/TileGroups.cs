using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>How a square of the screen is drawn, or kept.</summary>
internal interface ISquarePlan<TPlan>
    where TPlan : struct, ISquarePlan<TPlan>
{
    /// <summary>A plan that draws both squares as their own plans do, or null when there is none.</summary>
    static abstract TPlan? Join(TPlan first, TPlan second);
}

/// <summary>
/// Joins squares of the screen that can be drawn alike into rectangles, so that a frame makes one pass over its
/// commands for each rectangle and not for each square.
/// </summary>
internal sealed class TileGroups<TPlan>
    where TPlan : struct, ISquarePlan<TPlan>
{
    private readonly List<int> tiles = [];
    private readonly List<Group> groups = [];
    private readonly List<(SKRectI Area, TPlan Plan)> found = [];
    private TPlan[] plans = [];
    private SKRectI[] areas = [];

    public void Clear() => tiles.Clear();

    /// <param name="plan">How the square is drawn; only squares whose plans join are joined.</param>
    /// <param name="area">The pixels of the square to draw.</param>
    public void Add(int tile, TPlan plan, SKRectI area)
    {
        if (plans.Length <= tile)
        {
            Array.Resize(ref plans, tile * 2 + 1);
            Array.Resize(ref areas, tile * 2 + 1);
        }

        tiles.Add(tile);
        plans[tile] = plan;
        areas[tile] = area;
    }

    /// <summary>
    /// Row by row, runs of neighbours whose plans join; a run under one of the same columns joins it, if their plans
    /// do.
    /// </summary>
    /// <returns>Each rectangle, as the union of its squares' areas, with the plan that serves them all.</returns>
    public List<(SKRectI Area, TPlan Plan)> Find(int columns)
    {
        tiles.Sort();
        groups.Clear();
        for (int i = 0; i < tiles.Count;)
        {
            int first = tiles[i];
            var plan = plans[first];
            var area = areas[first];
            int next = i + 1;
            while (next < tiles.Count && tiles[next] == tiles[next - 1] + 1 && tiles[next] % columns != 0
                && TPlan.Join(plan, plans[tiles[next]]) is { } joined)
            {
                plan = joined;
                area = SKRectI.Union(area, areas[tiles[next]]);
                next++;
            }

            Join(new Group(first % columns, first % columns + next - i, first / columns, plan, area));
            i = next;
        }

        found.Clear();
        foreach (var group in groups)
            found.Add((group.Area, group.Plan));
        return found;
    }

    // The groups stay in order of their last row, so the search back can stop at the row above.
    private void Join(Group run)
    {
        for (int i = groups.Count - 1; i >= 0 && groups[i].Row >= run.Row - 1; i--)
        {
            var above = groups[i];
            if (above.Row == run.Row - 1 && above.Left == run.Left && above.Right == run.Right
                && TPlan.Join(above.Plan, run.Plan) is { } joined)
            {
                groups.RemoveAt(i);
                groups.Add(run with { Plan = joined, Area = SKRectI.Union(above.Area, run.Area) });
                return;
            }
        }

        groups.Add(run);
    }

    /// <param name="Row">The last row of squares that it takes in.</param>
    private readonly record struct Group(int Left, int Right, int Row, TPlan Plan, SKRectI Area);
}
