using Purlwick.Platform.Input;
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Scenes;

/// <summary>One running game: its scene, its time and its links to the outside. It needs no window.</summary>
public sealed class Engine : IDisposable
{
    /// <summary>A longer frame is cut into steps no longer than this, so a stall changes no outcome.</summary>
    private const float LongestStep = 1 / 29f;

    private const float LongestFrame = 2;

    [ThreadStatic]
    private static Engine? current;

    private readonly Dictionary<Type, object> provided = [];
    private readonly Queue<Node> doomed = [];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private float fixedTimeOwed;

    public Engine(EngineOptions options)
    {
        Options = options;
        MainThread = new MainThread(this);
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Input = new InputRouter(this);
        Random = new Random(options.Seed);
        RandomForLooks = new Random(~options.Seed);
        Camera.ScreenSize = options.ScreenSize;

        MakeCurrent();
        Root = new Node("Scene");
        Root.JoinScene();
    }

    /// <summary>Raised for an exception in a hook, routine or callback, after it is logged. The step goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>The game that runs on this thread.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public EngineOptions Options { get; }

    public DataFolder Data => Options.Data;

    public Node Root { get; }

    public Camera Camera { get; } = new();

    public InputRouter Input { get; }

    public long StepCount { get; private set; }

    public bool IsPaused { get; private set; }

    internal float TimeScale { get; set; } = 1;

    /// <summary>
    /// How far <see cref="Clock"/> is put back while the scene hears of something that happened earlier.
    /// </summary>
    internal TimeSpan Backdating { get; set; }

    internal Timeline ScaledTime { get; } = new();

    internal Timeline RealTime { get; } = new();

    internal HookLists Hooks { get; } = new();

    internal Scheduler Scheduler { get; }

    internal TweenRunner Tweens { get; }

    internal MainThread MainThread { get; }

    internal List<Collider> Colliders { get; } = [];

    internal Dictionary<SharedEvent, Delegate?> SharedListeners { get; } = [];

    internal Random Random { get; }

    internal Random RandomForLooks { get; }

    internal Text.Script Script { get; set; }

    /// <summary>Registers a manager or an outside service. A disposable one is disposed with the game.</summary>
    public void Provide<T>(T instance) where T : class => provided[typeof(T)] = instance;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This game has no {typeof(T).Name}.");

    public T? Find<T>() where T : class => (T?)provided.GetValueOrDefault(typeof(T));

    /// <summary>Points the static fronts, and the continuations of tasks, on this thread at this game.</summary>
    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Advances the game by one frame of the given real length.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        seconds = Math.Min(seconds, LongestFrame);
        int steps = Math.Max(1, (int)MathF.Ceiling(seconds / LongestStep));
        for (int i = 0; i < steps; i++)
            StepOnce(seconds / steps);
        Data.EndFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
            Input.CancelPress();
        Notify(Hook.OnFocus, hasFocus);
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        Data.Log.Info(isPaused ? "Paused." : "Resumed.");
        Notify(Hook.OnPause, isPaused);
    }

    /// <summary>Tells the scene that the game is closing. Disposing without it is what a crash looks like.</summary>
    public void Quit() => Notify(Hook.OnQuit);

    public void Dispose()
    {
        foreach (var service in provided.Values.OfType<IDisposable>().Distinct())
            service.Dispose();

        if (current != this)
            return;

        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext is MainThread ? null : outerContext);
    }

    internal void Report(Exception exception)
    {
        Data.Log.Error("Unhandled exception", exception);
        Faulted?.Invoke(exception);
    }

    internal void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void DestroyAtEndOfStep(Node node) => doomed.Enqueue(node);

    private void StepOnce(float seconds)
    {
        StepCount++;
        RealTime.Advance(seconds);
        ScaledTime.Advance(seconds * TimeScale);

        Hooks.StartNewcomers();
        MainThread.RunPosted();
        Input.Dispatch();
        for (fixedTimeOwed += ScaledTime.Delta; fixedTimeOwed >= Time.FixedDeltaTime; fixedTimeOwed -= Time.FixedDeltaTime)
            Hooks.Run(Hook.FixedUpdate);

        Hooks.Run(Hook.Update);
        Tweens.Advance();
        Scheduler.Resume();
        Hooks.Run(Hook.LateUpdate);
        Scheduler.ResumeAtEndOfFrame();
        Hooks.StartNewcomers();

        while (doomed.TryDequeue(out var node))
            node.TearDown();
    }

    private void Notify(Hook hook, bool flag = false)
    {
        MakeCurrent();
        Root.Broadcast(hook, flag);
        Data.EndFrame();
    }
}
