using System.Diagnostics;

namespace Purlwick.Tools.Bench;

/// <summary>Ways of measuring that hold up on a busy machine.</summary>
internal static class Measure
{
    // Long enough for the runtime to have compiled the hot code in its final form.
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1.5);

    /// <summary>Times two actions in turns, so that whatever else runs slows both alike.</summary>
    /// <returns>The median of each, in microseconds.</returns>
    public static (double First, double Second) Medians(Action first, Action second, int rounds = 5000)
    {
        WarmUp(first + second);
        var times = Enumerable.Range(0, rounds).Select(_ => (First: TimeOf(first), Second: TimeOf(second))).ToArray();
        return (Median(times.Select(pair => pair.First)), Median(times.Select(pair => pair.Second)));
    }

    public static double BytesPerCall(Action action, int calls = 1000)
    {
        for (int i = 0; i < calls; i++)
            action();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < calls; i++)
            action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }

    private static void WarmUp(Action action)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUpTime;)
            action();
    }

    private static double TimeOf(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return (Stopwatch.GetTimestamp() - start) * 1e6 / Stopwatch.Frequency;
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
