using System.Diagnostics;

namespace Purlwick.Tools.Bench;

/// <summary>What whole frames cost, drawn through GL at the window's usual size.</summary>
internal sealed class FrameFigures : IDisposable
{
    private const int TimedFrames = 600;
    private const int LastLevel = 950;

    private static readonly Vector2 WindowSize = new(540, 960);

    /// <summary>Each place, with the steps that lead there from the home screen.</summary>
    private static readonly (string Name, Action<TestGame> Open)[] Places =
    [
        ("home", _ => { }),
        ("the shop", game => game.Tap("Shop")),
        ("the style screen", _ => UIManager.instance.SceneChangeIntoStyle()),
        ("the fullest board", game => game.StartLevel(LastLevel, GameManager.PhaseCount)),
    ];

    private readonly OffscreenDisplay display = new(WindowSize);
    private readonly Stopwatch frameWatch = new();
    private readonly List<double> frameTimes = [];

    /// <summary>In this order, since the first two need a process that has done nothing else.</summary>
    public static IEnumerable<Figure> All()
    {
        using var bench = new FrameFigures();
        foreach (var figure in bench.FirstOpenings().Concat(bench.SteadyFrames()).Concat(bench.Memory()))
            yield return figure;
    }

    public void Dispose() => display.Dispose();

    private static double Percentile(List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);

    private IEnumerable<Figure> FirstOpenings()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = LastLevel, WaitsForLoading = false, AfterStep = DrawInRealTime });
        game.Step();
        Rehearsal.Start();
        game.WaitUntil(() => GameManager.instance.isLoadingFinished);
        foreach (var (name, open) in Places)
        {
            UIManager.instance.SceneChangeIntoHome();
            game.Wait(1);
            StartTiming();
            open(game);
            game.Wait(1);
            yield return new Figure($"longest frame on first opening {name}", frameTimes.Max(), 50, "ms", string.Join(" ", frameTimes.Take(12).Select(t => t.ToString("0"))));
        }
    }

    private IEnumerable<Figure> SteadyFrames()
    {
        double bare = Percentile(TimeBareFrames(), 50);
        foreach (var (name, open) in Places)
        {
            using var game = TestGame.Launch(LastLevel);
            open(game);
            game.Setup = game.Setup with { AfterStep = Draw };
            game.Wait(4);
            StartTiming();
            double bytes = Measure.BytesPerCall(game.Step, TimedFrames / 2);
            string basis = $"median {Percentile(frameTimes, 50):0.0}, bare frame {bare:0.0} ms, {display.Renderer.PicturesDrawn} pictures";
            yield return new Figure($"a frame of {name}, 99th percentile", Percentile(frameTimes, 99), 2 * bare, "ms", basis);
            yield return new Figure($"a frame of {name} allocates", bytes, 1024, "B");
        }
    }

    private IEnumerable<Figure> Memory()
    {
        yield break;
    }

    private List<double> TimeBareFrames()
    {
        using var game = TestGame.Launch(new GameSetup { WaitsForLoading = false });
        game.Engine.Root.DestroyChildren();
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

        Vector2 Anywhere() => new Vector2(place.NextSingle() - 0.5f, place.NextSingle() - 0.5f) * Canvas.DesignSize * 0.9f;
    }

    private void StartTiming()
    {
        frameTimes.Clear();
        frameTimes.EnsureCapacity(TimedFrames);
        frameWatch.Restart();
    }

    private void Draw(Engine engine)
    {
        display.Draw(engine);
        frameTimes.Add(frameWatch.Elapsed.TotalMilliseconds);
        frameWatch.Restart();
    }

    // The other threads get as long between frames as they do in the window.
    private void DrawInRealTime(Engine engine)
    {
        Draw(engine);
        System.Threading.Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, 16 - frameTimes[^1])));
        frameWatch.Restart();
    }
}
