namespace Purlwick.Platform.Routines;

/// <summary>
/// What a routine yields: the thing it waits for. A tween, a task or another routine can be yielded as it is.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs a routine inside the one that yields it.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested, subject: routine);

    public static Wait All(params Coroutine[] routines) =>
        Until(() => Array.TrueForAll(routines, one => !one.IsRunning));

    /// <summary>Calls back each frame with the share of the time gone, ending on exactly 1.</summary>
    public static Wait Over(float seconds, Action<float> apply) => Tween.Over(null, seconds, apply);

    /// <summary>The tween is killed if the routine is stopped while it waits.</summary>
    public static implicit operator Wait(Tween tween) => new(WaitKind.Tween, subject: tween);

    public static implicit operator Wait(Coroutine routine) => Until(() => !routine.IsRunning);

    public static implicit operator Wait(Task task) => Until(() => task.IsCompleted);
}
