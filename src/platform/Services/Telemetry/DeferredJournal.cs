/*
 * Holds finished lines in memory until Start writes them in order; from then on Log writes
 * directly. A null list marks the started state, which makes a second Start harmless.
 */
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>A journal that writes nothing until it is started, and then catches up.</summary>
public sealed class DeferredJournal(DataFolder data, string name)
    : Journal(data, name), IAttributionService, IDesignAnalytics
{
    private const int MostWaiting = 100;

    private List<string>? waiting = [];

    public void Start(string appKey) => Start();

    public void Start()
    {
        waiting?.ForEach(Write);
        waiting = null;
    }

    public override void Log(string name, params (string Name, object Value)[] parameters)
    {
        // LineOf runs at once, so a waiting line keeps its event's own time.
        if (waiting is null)
            base.Log(name, parameters);
        else if (waiting.Count < MostWaiting)
            waiting.Add(LineOf(name, parameters));
    }
}
