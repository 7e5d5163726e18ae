using System.Collections.Concurrent;

namespace Purlwick.Tools.Levels;

/// <summary>Shares work of very uneven cost among threads.</summary>
internal static class Workers
{
    public static int DefaultThreads => Math.Min(4, Environment.ProcessorCount);

    /// <summary>The results keep the order of the items.</summary>
    public static TResult[] Map<T, TResult>(IEnumerable<T> items, int threads, Func<T, TResult> work) =>
    [
        .. Partitioner.Create(items.ToArray(), loadBalance: true)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(threads).Select(work),
    ];
}
