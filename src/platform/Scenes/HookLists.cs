/*
 * Keeps a list of behaviours for each stepped hook and a queue of those still to be started.
 * Enlist fills both, and Run empties the queue before it walks its list. ListedFor on a behaviour
 * mirrors its membership; Run clears the bit as it drops one that is no longer live, so switching
 * off needs no call here.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Purlwick.Platform.Scenes;

/// <summary>
/// Who is called each step. A behaviour is listed only while it is active and only for the hooks that it overrides,
/// so a step never walks the tree.
/// </summary>
internal sealed class HookLists
{
    private static readonly ConcurrentDictionary<Type, Hook> OverriddenByType = new();

    private readonly Queue<Behaviour> unstarted = [];

    private readonly Dictionary<Hook, List<Behaviour>> lists = new()
    {
        [Hook.FixedUpdate] = [],
        [Hook.Update] = [],
        [Hook.LateUpdate] = [],
    };

    public void Enlist(Behaviour behaviour, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(behaviour);

        // Hooks already in ListedFor are masked out, so a behaviour switched off and on between
        // runs is not listed twice.
        var missing = OverriddenByType.GetOrAdd(behaviour.GetType(), FindOverrides) & ~behaviour.ListedFor;
        if (missing == Hook.None)
            return;

        behaviour.ListedFor |= missing;
        foreach (var (hook, list) in lists)
        {
            if ((missing & hook) != 0)
                list.Add(behaviour);
        }
    }

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var behaviour))
            behaviour.StartOnce();
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        var list = lists[hook];
        // Behaviours enlisted by a running hook land past this count and wait for the next run.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.IsLive)
            {
                behaviour.ListedFor &= ~hook;
                continue;
            }

            list[kept++] = behaviour;
            if (behaviour.IsUpdating)
                behaviour.Run(hook);
        }

        // With three entries, one dropped and one added meanwhile, this removes index 2 and the
        // newcomer slides into its place.
        list.RemoveRange(kept, count - kept);
    }

    private static Hook FindOverrides(Type type) =>
        new[] { Hook.FixedUpdate, Hook.Update, Hook.LateUpdate }
            .Where(
                hook => type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                ?.DeclaringType != typeof(Behaviour))
            .Aggregate(Hook.None, (all, hook) => all | hook);
}
