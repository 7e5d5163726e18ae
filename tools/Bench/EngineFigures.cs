/*
 * Measures a step of the bare engine: how much many hidden nodes slow it down, and whether an idle
 * scene allocates. Both figures use IdleScene, which builds an engine with a scrolling list of
 * labels and 300 nodes that are always busy. The slowdown compares two such scenes, with and
 * without the hidden nodes, and the caller disposes of the engines.
 */
namespace Purlwick.Tools.Bench;

/// <summary>What the engine itself costs, on a scene that idles as a screen does.</summary>
internal static class EngineFigures
{
    private const float Frame = 1 / 60f;

    public static Figure CostOfHiddenNodes()
    {
        using Engine plain = IdleScene(hiddenNodes: 0);
        using Engine crowded = IdleScene(hiddenNodes: 10_000);
        // Both medians come from one call, so the figure is a ratio from the same machine and run:
        // 105 against 100 µs gives 5%, which still passes. Medians keep a few interrupted steps
        // from deciding it.
        var (without, with) = Measure.Medians(() => plain.Step(Frame), () => crowded.Step(Frame));
        string basis = $"{with:0.0} against {without:0.0} µs";
        return new Figure("10,000 inactive objects add to a step", 100 * (with / without - 1), 5, "%", basis);
    }

    public static Figure AllocationWhenIdle()
    {
        using Engine engine = IdleScene(hiddenNodes: 0);
        // The limit is 0, so even a small allocation that recurs in the steps is a miss.
        return new Figure("a step of an idle scene allocates", Measure.BytesPerCall(() => engine.Step(Frame)), 0, "B");
    }

    private static Engine IdleScene(int hiddenNodes)
    {
        // Saved data stays in memory and no writer runs in the background, so neither the disk nor
        // another thread of it disturbs the figures.
        var data = DataFolder.Open("data", new MemoryFileSystem(), writesInBackground: false);
        var engine = new Engine(new EngineOptions(data, new HeadlessHost(), TimeProvider.System, Seed: 1));
        var rows = Enumerable.Range(1, 100).Select(row => new Label($"Row {row}", new TextStyle(60, Color.White)));
        engine.Root.Add(new Canvas(sortingOrder: 0) { new ScrollView(new Column()) { rows }.Filling() });
        engine.Root.Add(Idlers(300));

        // They have been shown once, which is when they could have left something behind.
        Node[] hidden = Idlers(hiddenNodes);
        engine.Root.Add(hidden);
        // This step must come before hiding: it lets the nodes start their tweens and routines, so
        // that the hidden ones have something to suspend.
        engine.Step(Frame);
        foreach (Node node in hidden)
            node.Hide();
        return engine;
    }

    private static Node[] Idlers(int count) => [.. Enumerable.Range(0, count).Select(_ => new Idler())];

    /// <summary>Uses each thing that runs every step: a hook, an endless tween and a routine.</summary>
    private sealed class Idler : Node
    {
        protected override void Start()
        {
            this.MoveToY(1, 0.7f, Ease.InOutSine).Loop(backAndForth: true);
            StartRoutine(Blink());
        }

        protected override void Update() => Rotation += Time.DeltaTime;

        private Routine Blink()
        {
            while (true)
            {
                Alpha = 1 - Alpha;
                // The routine never ends, so it has to yield in each round, or the step that runs
                // it would not return.
                yield return Wait.Seconds(0.5f);
            }
        }
    }
}
