using System.Diagnostics;

namespace Purlwick.Tools.Bench;

/// <summary>
/// What a screen at rest costs the whole process, all threads and GL's own among them, stepped and drawn in real time
/// as the window does. A bare window that draws one still picture is measured beside it.
/// </summary>
internal sealed class RestFigures : IDisposable
{
    private const double MostCores = 0.25;
    private const int LastLevel = LevelTable.LastLevel;

    /// <summary>A board well into the game, full of sleeping cats, as most boards are after the first few.</summary>
    private const int FullBoard = 120;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>
    /// Long enough for what a screen sets moving as it opens to come to rest: after each look at the board, a board's
    /// sleepers breathe for a round of nine seconds and on to the end of that breath.
    /// </summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The plane with its sign first crosses home eight seconds after launch, for twenty, and then once in three or
    /// four minutes: home is at rest once it has gone by.
    /// </summary>
    private static readonly TimeSpan PlaneFlown = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Timed = TimeSpan.FromSeconds(4);
    private static readonly Vector2 WindowSize = new(540, 960);

    /// <summary>The day of a sale that opens a popup at launch.</summary>
    private static readonly DateTime SaleDay = new(2026, 12, 29, 10, 0, 0);

    private readonly OffscreenDisplay display = new(WindowSize);

    public static IEnumerable<Figure> All()
    {
        using var bench = new RestFigures();
        double bare = bench.CoresOf(BareWindow);
        string basis = FormattableString.Invariant($"bare window {bare:0.000} cores");
        foreach (var (name, launch, settling) in Places())
        {
            yield return new Figure(
                $"CPU at rest on {name}", bench.CoresOf(launch, settling), MostCores, "cores", basis);
        }

        // The popup's burst turns for ever: it is held to half of what drawing every whole frame costs.
        double whole = bench.CoresOf(SaleAtLaunch, PlaneFlown, drawsWhole: true);
        yield return new Figure(
            "CPU at rest under the launch sale",
            bench.CoresOf(SaleAtLaunch, PlaneFlown),
            whole / 2,
            "cores",
            FormattableString.Invariant($"{basis}, every frame whole {whole:0.00} cores"));
    }

    public void Dispose() => display.Dispose();

    private static IEnumerable<(string Name, Func<TestGame> Launch, TimeSpan Settling)> Places() =>
    [
        (
            "the home screen",
            () => TestGame.Launch(new GameSetup { HighestLevel = LastLevel, UsesThreads = true }),
            PlaneFlown),
        ("the first level's board", () => TestGame.Launch(new GameSetup { UsesThreads = true }), Settling),
        ($"level {FullBoard}'s board", () => Opened(game => game.StartLevel(FullBoard), FullBoard), Settling),
        ("the shop", () => Opened(() => UIManager.instance.SceneChangeIntoShop()), Settling),
        ("the league", () => Opened(() => UIManager.instance.SceneChangeIntoRanking()), Settling),
    ];

    private static TestGame Opened(Action open) => Opened(_ => open(), LastLevel);

    private static TestGame Opened(Action<TestGame> open, int highestLevel)
    {
        var game = TestGame.Launch(new GameSetup { HighestLevel = highestLevel, UsesThreads = true });
        open(game);
        return game;
    }

    private static TestGame SaleAtLaunch() => TestGame.Launch(new GameSetup
    {
        HighestLevel = LastLevel,
        UsesThreads = true,
        Date = SaleDay,
        Prefs = { [DateManager.key_isEventSaleShown] = 0 },
    });

    private static TestGame BareWindow()
    {
        var game = TestGame.Launch(new GameSetup { WaitsForLoading = false });
        game.Engine.Root.DestroyChildren();
        game.Engine.Root.Add(new Canvas(0) { new Image(Cat.Portrait(1), 300) });
        return game;
    }

    /// <returns>Cores in use, on average, while the place is stepped and drawn at 60 frames a second.</returns>
    private double CoresOf(Func<TestGame> launch, TimeSpan? settling = null, bool drawsWhole = false)
    {
        using var game = launch();
        using var process = Process.GetCurrentProcess();
        Run(game, settling ?? Settling, drawsWhole);
        process.Refresh();
        var before = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        Run(game, Timed, drawsWhole);
        process.Refresh();
        return (process.TotalProcessorTime - before) / watch.Elapsed;
    }

    private void Run(TestGame game, TimeSpan length, bool drawsWhole)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < length;)
        {
            var frameStart = watch.Elapsed;
            game.Step((float)Frame.TotalSeconds);
            if (drawsWhole)
                display.Draw(game.Engine);
            else
                display.DrawChanges(game.Engine);

            var spare = Frame - (watch.Elapsed - frameStart);
            if (spare > TimeSpan.Zero)
                System.Threading.Thread.Sleep(spare);
        }
    }
}
