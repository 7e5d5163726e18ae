namespace Purlwick.Tests.Graphics;

/// <summary>
/// Counts what the system does for the drawing thread, which other tests running beside it would disturb: their
/// allocations take up memory that a frame freed, and the frame then has fresh memory mapped in.
/// </summary>
[CollectionDefinition(nameof(SoftwareGlTests), DisableParallelization = true)]
public sealed class SoftwareGlCollection;

[Collection(nameof(SoftwareGlTests))]
public sealed class SoftwareGlTests : BareScene, IDisposable
{
    private readonly OffscreenDisplay display = new(new Vector2(1080, 1920));

    /// <summary>
    /// A frame that changes much of the screen, in many areas and layers, has GL allocate much and free it again. That
    /// memory stays with the process: before, each such frame had the system map about 2,000 pages in afresh.
    /// </summary>
    [Fact]
    public void Frames_of_a_large_change_have_no_memory_mapped_in_again()
    {
        var grid = new Widget();
        for (int y = 0; y < 14; y++)
        {
            for (int x = 0; x < 8; x++)
                grid.Add(new Fill("#FFD040", 40, 40).At(x * 120 - 420, y * 120 - 780));
        }

        var burst = new Image("icons/coin", 1000).Faded(0.35f);
        Screen.Add(grid, new Fill("#000000").Filling(0).Faded(0.5f), new Fill("#FFFFFF", 900, 900).Faded(0.2f), burst);
        const int settling = 24, timed = 30;
        long before = 0;
        for (int step = 0; step < settling + timed; step++)
        {
            if (step == settling)
                before = FaultsOfThisThread();
            burst.Rotation += 3;
            foreach (var (fill, i) in grid.Children.Select((fill, i) => (fill, i)))
                fill.Alpha = 0.6f + 0.4f * MathF.Sin(step + i);
            Step();
            display.DrawChanges(Engine);
        }

        Assert.InRange((FaultsOfThisThread() - before) / (double)timed, 0, 64);
    }

    public new void Dispose()
    {
        base.Dispose();
        display.Dispose();
    }

    /// <summary>The pages that the thread found missing and had the system map in, as Linux counts them.</summary>
    private static long FaultsOfThisThread()
    {
        string stat = File.ReadAllText("/proc/thread-self/stat");
        return long.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[7], System.Globalization.CultureInfo.InvariantCulture);
    }
}
