namespace Purlwick.Platform.Scenes;

/// <summary>
/// Anything in the scene that has a lifecycle: a <see cref="Node"/> or a <see cref="Component"/>.
/// </summary>
/// <remarks>
/// The hooks run in this order, parents before children and siblings in the order they were added:
/// <list type="number">
/// <item><see cref="Awake"/>, once, on joining the scene, shown or not. All that joins together wakes first.</item>
/// <item><see cref="OnEnable"/>, each time it becomes active.</item>
/// <item><see cref="Start"/>, once, after the first enabling and before it is updated or drawn.</item>
/// <item>Each step, while active: <see cref="FixedUpdate"/> (none or more), <see cref="Update"/>, then all tweens,
/// routines and delays, then <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/>, each time it stops being active. Its routines have ended by then.</item>
/// <item><see cref="OnDestroy"/>, at the end of the step in which it was destroyed.</item>
/// </list>
/// </remarks>
public abstract class Behaviour
{
    private List<Coroutine>? routines;
    private bool isAwake;
    private bool hasStarted;

    public bool HasRunningRoutine => routines?.Exists(static routine => routine.IsRunning) == true;

    /// <summary>The node that this is, or sits on.</summary>
    internal abstract Node Owner { get; }

    internal Engine Engine { get; } = Engine.Current;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>The per-step hooks whose lists hold this behaviour.</summary>
    internal Hook ListedFor { get; set; }

    internal bool IsUpdating => IsLive && hasStarted;

    /// <summary>
    /// Runs the routine's first step at once. It ends with its object, and never starts on a hidden one.
    /// </summary>
    public Coroutine StartRoutine(Routine routine)
    {
        var coroutine = new Coroutine(routine, Engine);
        if (!Owner.IsActiveInHierarchy)
        {
            coroutine.Stop();
            return coroutine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(coroutine);
        Engine.Scheduler.Start(coroutine);
        return coroutine;
    }

    /// <summary>Calls back after some scaled seconds, unless the object has been hidden by then.</summary>
    public Coroutine After(float seconds, Action action) => StartRoutine(WaitThen(Wait.Seconds(seconds), action));

    public Coroutine After(Wait wait, Action action) => StartRoutine(WaitThen(wait, action));

    public void StopAllRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void Wake()
    {
        if (isAwake)
            return;

        isAwake = true;
        Run(Hook.Awake);
    }

    internal void SetLive(bool isLive)
    {
        if (!isLive)
            StopAllRoutines();
        if (isLive == IsLive || !isAwake)
            return;

        IsLive = isLive;
        if (isLive)
            Engine.Hooks.Enlist(this, needsStart: !hasStarted);
        Run(isLive ? Hook.OnEnable : Hook.OnDisable);
    }

    internal void StartOnce()
    {
        if (hasStarted || !IsLive)
            return;

        hasStarted = true;
        Run(Hook.Start);
    }

    internal void Run(Hook hook, bool flag = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: Awake(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy when isAwake: OnDestroy(); break;
                case Hook.OnFocus: OnFocus(flag); break;
                case Hook.OnPause: OnPause(flag); break;
                case Hook.OnQuit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Engine.Report(exception);
        }
    }

    private static Routine WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
