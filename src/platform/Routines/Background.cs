namespace Purlwick.Platform.Routines;

/// <summary>Work off the frame's path. The task completes on the main thread, in a later step.</summary>
public static class Background
{
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>The work must touch neither the scene nor the static fronts.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var engine = Engine.Current;
        var answer = new TaskCompletionSource<T>();
        if (engine.Options.UsesThreads)
            Task.Run(Work);
        else
            Work();
        return answer.Task;

        void Work()
        {
            try
            {
                var result = work();
                engine.MainThread.Post(() => answer.SetResult(result));
            }
            catch (Exception exception)
            {
                engine.MainThread.Post(() => answer.SetException(exception));
            }
        }
    }
}
