/*
 * Plots scores as SVG, one pixel to a level and 3.7 to a percentage point. Save draws the frame
 * first, so that dots and lines lie over the bands and the grid, then adds a dot for each level's
 * mean and a smoothed line for each phase. Nothing here sorts: the scores must come in level
 * order, and in phase order within a level, with three phases to each level that is not hard.
 */
namespace Purlwick.Tools.Levels;

/// <summary>The novice's win rate along the game: a dot a level, a line a phase, over the wanted bands.</summary>
internal static class DifficultyPlot
{
    private const int Smoothing = 10;
    private const string Level = "#B9AEDF";
    private const string HardLevel = "#E32A55";

    private static readonly string[] PhaseColours = ["#3DA52B", "#2F7BE5", "#F08A12"];

    public static void Save(string path, IReadOnlyList<Score> scores)
    {
        var svg = new Svg(1040, 480);
        DrawFrame(svg);
        var levels = scores.Where(score => score.Row.IsOrdinary).GroupBy(score => score.Row.Level).ToList();
        foreach (var level in levels)
        {
            string colour = HardLevels.Contains(level.Key) ? HardLevel : Level;
            svg.Dot(X(level.Key), Y(level.Average(score => score.NovicePercent)), 2, colour);
        }

        // Hard levels keep their dots but do not enter the lines. Ten other levels make one point
        // at the mean of their numbers: levels 1 to 10, if none is hard, give x = 60 + 5.5. The
        // last chunk may be shorter.
        var stretches = levels.Where(level => !HardLevels.Contains(level.Key)).Chunk(Smoothing).ToList();
        foreach (var (phase, colour) in PhaseColours.Index())
        {
            var points =
                from stretch in stretches
                let x = X(stretch.Average(level => level.Key))
                let y = Y(stretch.Average(level => level.ElementAt(phase).NovicePercent))
                select FormattableString.Invariant($"{x:0.#},{y:0.#}");
            svg.Add($"""<path d="M{string.Join(" L", points)}" fill="none" stroke="{colour}" stroke-width="2.5"/>""");
        }

        svg.Save(path);
    }

    private static double X(double level) => 60 + level;

    /// <summary>
    /// SVG's y grows downwards, so 0% lies at 430 and 100% at 60.
    /// </summary>
    private static double Y(double percent) => 430 - 3.7 * percent;

    private static void DrawFrame(Svg svg)
    {
        svg.Text(X(0), 32, "How often a novice wins a board", 18, anchor: "start");
        foreach (Band band in Band.All)
        {
            // Starting at First - 1 makes neighbouring bands touch: 1-10 spans x 60 to 70, and
            // 11-50 goes on from 70.
            double top = Y(band.MostPercent);
            svg.Box(X(band.First - 1), top, band.Last - band.First + 1, Y(band.LeastPercent) - top, "#FFEBB8");
        }

        for (int percent = 0; percent <= 100; percent += 20)
        {
            svg.Box(X(0), Y(percent), LevelTable.LastLevel, 1, "#E6D9C2");
            svg.Text(X(-8), Y(percent) + 4, $"{percent}%", 12, anchor: "end");
        }

        for (int level = 100; level < LevelTable.LastLevel; level += 100)
            svg.Text(X(level), Y(0) + 18, $"{level}", 12);
        svg.Text(X(LevelTable.LastLevel / 2), Y(0) + 38, "level", 13);

        (string Name, string Colour)[] legend =
        [
            .. PhaseColours.Select((colour, i) => ($"phase {i + 1}", colour)),
            ("level mean", Level), ("hard level", HardLevel), ("wanted", "#FFEBB8"),
        ];
        foreach (var (i, (name, colour)) in legend.Index())
        {
            svg.Dot(X(390 + 98 * i), 27, 6, colour);
            svg.Text(X(400 + 98 * i), 31, name, 13, anchor: "start");
        }
    }
}
