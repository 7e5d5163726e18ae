using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Joins squares of the screen that are drawn alike into rectangles, so that a frame makes one pass over its commands
/// for each rectangle and not for each square.
/// </summary>
internal sealed class TileGroups
{
    private readonly List<int> tiles = [];
    private readonly List<Group> groups = [];
    private readonly List<(SKRectI Area, (int, int) Key)> found = [];
    private (int, int)[] keys = [];
    private SKRectI[] areas = [];

    public void Clear() => tiles.Clear();

    /// <param name="key">How the square is drawn; only squares of one key are joined.</param>
    /// <param name="area">The pixels of the square to draw.</param>
    public void Add(int tile, (int, int) key, SKRectI area)
    {
        if (keys.Length <= tile)
        {
            Array.Resize(ref keys, tile * 2 + 1);
            Array.Resize(ref areas, tile * 2 + 1);
        }

        tiles.Add(tile);
        keys[tile] = key;
        areas[tile] = area;
    }

    /// <summary>Row by row, runs of neighbours of one key; a run under one of the same columns and key joins it.</summary>
    /// <returns>Each rectangle, as the union of its squares' areas, with their key.</returns>
    public List<(SKRectI Area, (int, int) Key)> Find(int columns)
    {
        tiles.Sort();
        groups.Clear();
        for (int i = 0; i < tiles.Count;)
        {
            int first = tiles[i];
            var key = keys[first];
            var area = areas[first];
            int next = i + 1;
            while (next < tiles.Count && tiles[next] == tiles[next - 1] + 1 && tiles[next] % columns != 0
                && keys[tiles[next]] == key)
            {
                area = SKRectI.Union(area, areas[tiles[next]]);
                next++;
            }

            Join(new Group(first % columns, first % columns + next - i, first / columns, key, area));
            i = next;
        }

        found.Clear();
        foreach (var group in groups)
            found.Add((group.Area, group.Key));
        return found;
    }

    // The groups stay in order of their last row, so the search back can stop at the row above.
    private void Join(Group run)
    {
        for (int i = groups.Count - 1; i >= 0 && groups[i].Row >= run.Row - 1; i--)
        {
            var above = groups[i];
            if (above.Row == run.Row - 1 && above.Left == run.Left && above.Right == run.Right && above.Key == run.Key)
            {
                groups.RemoveAt(i);
                groups.Add(run with { Area = SKRectI.Union(above.Area, run.Area) });
                return;
            }
        }

        groups.Add(run);
    }

    /// <param name="Row">The last row of squares that it takes in.</param>
    private readonly record struct Group(int Left, int Right, int Row, (int, int) Key, SKRectI Area);
}
