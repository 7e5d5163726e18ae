namespace Purlwick.Platform.Routines;

/// <summary>Resumes all routines, in the order they were started.</summary>
internal sealed class Scheduler(Engine engine)
{
    private readonly List<Coroutine> routines = [];

    public void Start(Coroutine routine)
    {
        routines.Add(routine);
        routine.Begin();
    }

    /// <summary>A task that completes, inside a step, when the wait is over. It belongs to no object.</summary>
    public Task ToTask(Wait wait)
    {
        var done = new TaskCompletionSource();
        Start(new Coroutine(Complete(wait, done), engine));
        return done.Task;
    }

    public void Resume() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static Routine Complete(Wait wait, TaskCompletionSource done)
    {
        yield return wait;
        done.SetResult();
    }

    private void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && routine.WaitsForEndOfFrame == atEndOfFrame)
                routine.ResumeIfDue();
        }
    }
}
