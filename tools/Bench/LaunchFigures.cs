/*
 * Times the desktop program from launch to first frame and sets the limit at three times what its
 * empty window takes. The two kinds of launch alternate, so a busy spell on the machine tends to
 * slow both. Each time is the one the program itself reports, polled from the log for the game and
 * read from standard output for the window.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Purlwick.Tools.Bench;

/// <summary>
/// How soon the real program shows something. It needs a display and a release build of the desktop project.
/// </summary>
internal static partial class LaunchFigures
{
    private const int Launches = 5;

    public static Figure FirstFrame()
    {
        var times = Enumerable.Range(0, Launches).Select(_ => (Game: TimeGame(), Empty: TimeEmptyWindow())).ToList();
        double game = times.Select(time => time.Game).Order().ElementAt(Launches / 2);
        double empty = times.Select(time => time.Empty).Order().ElementAt(Launches / 2);
        return new Figure("launch to first frame", game, 3 * empty, "ms", $"an empty window takes {empty:0} ms");
    }

    private static double TimeEmptyWindow()
    {
        using var window = RealGame.Start("--empty-window");
        // ReadToEnd returns only when the output closes, so this relies on the empty window's
        // process ending by itself.
        return MillisecondsIn(window.StandardOutput.ReadToEnd()) ?? throw new NotSupportedException("no window opens");
    }

    private static double TimeGame()
    {
        using var game = new RealGame();
        game.Launch();
        game.WaitUntil(() => MillisecondsIn(game.Log) is not null);
        return MillisecondsIn(game.Log)!.Value;
    }

    private static double? MillisecondsIn(string log) =>
        Note().Match(log) is { Success: true } note
            ? double.Parse(note.Groups[1].Value, CultureInfo.InvariantCulture)
            : null;

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex Note();
}
