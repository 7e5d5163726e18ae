/*
 * Queues actions from any thread and runs them in order inside a step, each guarded so that one
 * failure does not stop the rest.
 */
using System.Collections.Concurrent;

namespace Purlwick.Platform.Routines;

/// <summary>Brings the continuations of tasks back into a game's step.</summary>
internal sealed class MainThread(Engine engine) : SynchronizationContext
{
    private readonly ConcurrentQueue<Action> posted = [];

    public void Post(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is taken first, so an action posted meanwhile waits for the next call.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            engine.Guard(action);
    }
}
