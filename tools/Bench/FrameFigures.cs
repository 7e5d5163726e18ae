/*
 * Measures whole frames of the game, step and drawing together: the longest on opening a place,
 * the usual ones once it has settled, and the memory held after many levels. All runs the three
 * groups in turn on one instance, whose display, stopwatch and list of times they share. A group
 * launches a game, hooks a drawing method in after each step, calls StartTiming and then reads the
 * times that the method has added. The limit for settled frames comes from a bare scene timed in
 * the same run.
 */
using System.Diagnostics;

namespace Purlwick.Tools.Bench;

/// <summary>What whole frames cost, drawn through GL at the window's usual size.</summary>
internal sealed class FrameFigures : IDisposable
{
    private const int TimedFrames = 600;
    private const int LastLevel = LevelTable.LastLevel;
    private const double FrameAt60Hz = 1000 / 60.0;

    private static readonly Vector2 WindowSize = new(540, 960);

    /// <summary>Each place, with the steps that lead there from the home screen.</summary>
    private static readonly (string Name, Action<TestGame> Open)[] Places =
    [
        ("home", _ => { }),
        ("the fullest board", game => game.StartLevel(FullestBoard.Level, FullestBoard.Phase)),
        ("the shop", _ => UIManager.instance.SceneChangeIntoShop()),
        ("the season pass", _ => UIManager.instance.SceneChangeIntoSeasonPassA()),
        ("the endless pass", _ => UIManager.instance.SceneChangeIntoEndlessPass()),
        ("the league", _ => UIManager.instance.SceneChangeIntoRanking()),
    ];

    private readonly OffscreenDisplay display = new(WindowSize);
    private readonly Stopwatch frameWatch = new();
    private readonly List<double> frameTimes = [];

    /// <summary>The record with the most cats in sight, found once and outside any timing.</summary>
    public static (int Level, int Phase) FullestBoard { get; } = Enumerable.Range(0, LastLevel * GameManager.PhaseCount)
        .Select(index => (Level: index / GameManager.PhaseCount + 1, Phase: index % GameManager.PhaseCount + 1))
        .MaxBy(stage => LevelTable.Find(stage.Level, stage.Phase)!.stageInfo.Count(cell => cell is '2' or 'V' or 'W' or 'X'));

    /// <summary>In this order, since the first two need a process that has done nothing else.</summary>
    public static IEnumerable<Figure> All()
    {
        using var bench = new FrameFigures();
        // The groups are lazy and Concat finishes one before it starts the next. They must not
        // overlap, since StartTiming clears the list they share.
        foreach (var figure in bench.FirstOpenings().Concat(bench.Memory()).Concat(bench.SteadyFrames()))
            yield return figure;
    }

    public void Dispose() => display.Dispose();

    /// <summary>
    /// Of 600 times, the 99th percentile is the one at index 594, with five at or above it. The
    /// list must not be empty, and 100 percent would point past its end.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt(times.Count * percent / 100);

    private IEnumerable<Figure> FirstOpenings()
    {
        using var game = TestGame.Launch(new GameSetup
        {
            HighestLevel = LastLevel,
            UsesThreads = true,
            WaitsForLoading = false,
            AfterStep = DrawInRealTime,
        });
        game.Step();
        WarmUp.Compile(Game.PurlwickGame.Assemblies);
        WarmUp.Start(() => Rehearsal.Run(WindowSize));
        // Times have been gathered since launch, warm-up included; StartTiming throws them away
        // before each place.
        game.WaitUntil(() => GameManager.instance.isLoadingFinished);
        foreach (var (name, open) in Places)
        {
            UIManager.instance.SceneChangeIntoHome();
            game.Wait(1);
            StartTiming();
            // The watch is already running, so the work of opening counts towards the first frame.
            open(game);
            game.Wait(1);
            yield return new Figure($"longest frame on first opening {name}", frameTimes.Max(), 50, "ms");
        }
    }

    private IEnumerable<Figure> SteadyFrames()
    {
        // The returned list is the shared one, so its median must be taken before StartTiming
        // clears it for the first place.
        double bare = Percentile(TimeBareFrames(), 50);
        foreach (var (name, open) in Places)
        {
            // Each game is disposed of before the next is launched, as several places are opened
            // through the static UIManager.instance.
            using var game = TestGame.Launch(new GameSetup { HighestLevel = LastLevel, UsesThreads = true });
            open(game);
            // Drawing is hooked in only after the place has been opened, and four seconds then let
            // it settle before frames are timed.
            game.Setup = game.Setup with { AfterStep = Draw };
            game.Wait(4);
            StartTiming();
            // The same steps serve both figures: each one draws and adds its time, so the bytes
            // include those of drawing.
            double bytes = Measure.BytesPerCall(game.Step, TimedFrames / 2);
            string basis = $"median {Percentile(frameTimes, 50):0.0}, bare frame {bare:0.0} ms";
            yield return new Figure(
                $"a frame of {name}, 99th percentile",
                Percentile(frameTimes, 99),
                Math.Min(2 * bare, FrameAt60Hz),
                "ms",
                basis);
            yield return new Figure($"a frame of {name} allocates", bytes, 1024, "B");
        }
    }

    private IEnumerable<Figure> Memory()
    {
        using var game = TestGame.Launch(new GameSetup { AfterStep = DrawNowAndThen });
        double after10 = ResidentAfter(10);
        // This goes on with the same game, so it must follow the measurement at level 10. Growth
        // from 300 to 330 MB would be 10% and still pass.
        double after100 = ResidentAfter(100);
        yield return new Figure("resident memory after 100 levels", after100, 400, "MB");
        yield return new Figure(
            "its growth since level 10", 100 * (after100 / after10 - 1), 10, "%", $"from {after10:0} MB");

        double ResidentAfter(int lastLevel)
        {
            // Reaching a highest level of 11 means that level 10 has been won, so the loop runs
            // until it is past the given level.
            while (PlayerProgress.HighestLevel <= lastLevel)
                game.PlayNextLevel();
            return Environment.WorkingSet / (1024.0 * 1024);
        }

        void DrawNowAndThen(Engine engine)
        {
            // Memory should include what drawing holds on to, but drawing all the frames of 100
            // levels would take too long.
            if (engine.StepCount % 90 == 0)
                display.Draw(engine);
        }
    }

    private List<double> TimeBareFrames()
    {
        using var game = TestGame.Launch(new GameSetup { WaitsForLoading = false });
        // The game is launched only for its engine and assets; its own objects go, and a fixed
        // number of images and labels takes their place.
        game.Engine.Root.DestroyChildren();
        // The fixed seed puts the pictures in the same places in each run, which keeps the
        // reference comparable.
        var place = new Random(1);
        game.Engine.Root.Add(new Canvas(0)
        {
            Enumerable.Range(0, 600).Select(i => new Image(Cat.Portrait(i % 12 + 1), 94).At(Anywhere())),
            Enumerable.Range(0, 40).Select(i => new Label($"Label {i}", Theme.Caption).At(Anywhere())),
        });
        game.Setup = game.Setup with { AfterStep = Draw };
        game.Wait(2);
        StartTiming();
        game.Wait(TimedFrames / 60f);
        return frameTimes;

        Vector2 Anywhere() =>
            new Vector2(place.NextSingle() - 0.5f, place.NextSingle() - 0.5f) * Canvas.DesignSize * 0.9f;
    }

    private void StartTiming()
    {
        frameTimes.Clear();
        // Room is made beforehand because a list that grew during the timed steps would count
        // towards their allocation.
        frameTimes.EnsureCapacity(TimedFrames);
        frameWatch.Restart();
    }

    private void Draw(Engine engine)
    {
        display.Draw(engine);
        // The time runs from the last restart to the end of drawing, so it covers the step as well
        // as the picture.
        frameTimes.Add(frameWatch.Elapsed.TotalMilliseconds);
        frameWatch.Restart();
    }

    // The other threads get as long between frames as they do in the window.
    private void DrawInRealTime(Engine engine)
    {
        Draw(engine);
        // A frame of 6 ms is followed by a sleep of 10; one longer than 16 ms gets none, since a
        // negative sleep is not a valid wait.
        System.Threading.Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 16 - frameTimes[^1])));
        // Without this second restart the sleep would be counted in the next frame.
        frameWatch.Restart();
    }
}
