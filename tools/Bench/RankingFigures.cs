namespace Purlwick.Tools.Bench;

/// <summary>
/// How many of a ranking's hundred rows a frame draws, at worst, from the top of the list to its end.
/// </summary>
internal static class RankingFigures
{
    private const int Frames = 40;

    /// <summary>Nine rows fit; a layout also draws the next one or two at each end, for their decorations.</summary>
    private const int RowsInReach = 13;

    public static Figure LeagueRowsDrawn() => RowsDrawn("League");

    public static Figure GlobalRowsDrawn() => RowsDrawn("Global");

    private static Figure RowsDrawn(string tab)
    {
        using var game = TestGame.Launch(PlayerProgress.EventsLevel);
        using var renderer = new Renderer();
        game.Tap("Ranking");
        game.Tap(tab);

        HashSet<RankRow> drawn = [];
        int most = 0;
        var list = game.All<RankingList>().Single().Rows;
        var rows = list.Descendants().OfType<RankRow>().ToList();
        rows.ForEach(row => row.Add(new Probe(() => drawn.Add(row))));
        for (int frame = 0; frame <= Frames; frame++)
        {
            list.Progress = (float)frame / Frames;
            drawn.Clear();
            renderer.Capture(game.Engine).Dispose();
            most = Math.Max(most, drawn.Count);
        }

        return new Figure($"rows drawn while the {tab} tab scrolls", most, RowsInReach, "rows", $"of {rows.Count}");
    }

    private sealed class Probe(Action onDrawn) : Node
    {
        protected override void Draw(Painter painter) => onDrawn();
    }
}
