/*
 * Drives one routine and those it nests, kept on a stack with the innermost on top. Begin runs it
 * to its first wait; from then on the scheduler calls ResumeIfDue, which tests the stored wait
 * and, once that is over, runs on to the next. The time by which a wait ended late is handed on to
 * shorten the one after it.
 */
namespace Purlwick.Platform.Routines;

/// <summary>A routine that has been started.</summary>
public sealed class Coroutine
{
    private readonly Stack<Routine> stack = [];
    private readonly Engine engine;
    private Wait wait;
    private long yieldedInStep;
    private double dueAt;

    internal Coroutine(Routine routine, Engine engine)
    {
        this.engine = engine;
        stack.Push(routine);
    }

    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    private Timeline Timeline => wait.Kind == WaitKind.RealSeconds ? engine.RealTime : engine.ScaledTime;

    public void Stop()
    {
        if (IsRunning && wait.Subject is Tween tween)
            tween.Kill();
        IsRunning = false;
    }

    internal void Begin() => Resume(isFirstStep: true);

    internal void ResumeIfDue() => Resume(isFirstStep: false);

    private void Resume(bool isFirstStep)
    {
        try
        {
            if (isFirstStep)
                RunToNextWait(lateBy: 0);
            else if (IsDue())
                RunToNextWait(Lateness());
        }
        catch (Exception exception)
        {
            // A throw in a nested routine ends the outer ones too, since the whole stack stops.
            Stop();
            engine.Report(exception);
        }
    }

    /// <summary>
    /// The order of the cases matters: an end-of-frame wait may end in the step that yielded it,
    /// while any other kind lasts until a later step.
    /// </summary>
    private bool IsDue() => wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        _ when yieldedInStep == engine.StepCount => false,
        WaitKind.Seconds or WaitKind.RealSeconds => Timeline.HasReached(dueAt),
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Tween => !((Tween)wait.Subject!).IsActive,
        _ => true,
    };

    // A wait ends on a frame, a little after it is due. The next wait is shortened by that much, so a chain of
    // waits takes the same time at any frame rate and a one-second loop does not drift.
    private float Lateness() => wait.Kind switch
    {
        WaitKind.Seconds or WaitKind.RealSeconds => Math.Clamp((float)(Timeline.Now - dueAt), 0, Timeline.Delta),
        WaitKind.Tween => ((Tween)wait.Subject!).Overshoot,
        _ => 0,
    };

    private void RunToNextWait(float lateBy)
    {
        while (IsRunning)
        {
            if (!stack.TryPeek(out var routine))
            {
                IsRunning = false;
                return;
            }

            if (!routine.MoveNext())
            {
                // The parent goes on in the same step, with lateBy still to pass on.
                stack.Pop();
                continue;
            }

            wait = routine.Current;
            switch (wait.Subject)
            {
                case Routine nested:
                    stack.Push(nested);
                    continue;
                case Func<bool> condition when condition():
                    continue;
                // The routine was stopped during MoveNext, when Stop could see only the previous
                // wait, so the newly yielded tween is killed here.
                case Tween tween when !IsRunning:
                    tween.Kill();
                    break;
                case Tween tween:
                    tween.HeadStart(lateBy);
                    break;
            }

            yieldedInStep = engine.StepCount;
            // A one-second wait due at 5.00 but seen at 5.02 has a lateBy of 0.02, so the next
            // second is due at 6.00.
            dueAt = Timeline.Now + wait.Duration - lateBy;
            return;
        }
    }
}
