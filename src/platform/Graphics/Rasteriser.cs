/*
 * Paints a picture into a bitmap and returns it as an image, either directly on the calling thread
 * or through a task. The task path cuts the bitmap into bands of rows and queues each for
 * background threads that share one queue. Several threads may therefore paint the same picture at
 * once.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Turns vector pictures into pixels, on threads of its own so that no other work can hold a frame up.
/// </summary>
internal static class Rasteriser
{
    /// <summary>A larger picture is cut into bands of about this many pixels, for the threads to share.</summary>
    private const int BandPixels = 60_000;

    private static readonly int ThreadCount = Math.Clamp(Environment.ProcessorCount - 1, 1, 8);
    /// <summary>
    /// Must follow ThreadCount, since static fields are set in textual order and a count of zero
    /// would start no threads.
    /// </summary>
    private static readonly BlockingCollection<Action> Work = StartThreads();

    public static SKImage Rasterise(IPicture picture, int width, int height)
    {
        using var bitmap = NewBitmap(width, height);
        PaintRows(picture, bitmap, 0, height);
        return Freeze(bitmap);
    }

    public static async Task<SKImage> Start(IPicture picture, int width, int height)
    {
        using var bitmap = NewBitmap(width, height);
        // For 400 by 600 on 8 threads, max(150, 76) gives 150 rows and so 4 bands.
        int rows = Math.Max(BandPixels / width, height / ThreadCount + 1);
        var bands = Enumerable.Range(0, (height + rows - 1) / rows)
            .Select(band => Queue(() => PaintRows(picture, bitmap, band * rows, Math.Min(height, (band + 1) * rows))));
        // Ends only when every band has, even after a failure, so no thread paints a disposed
        // bitmap.
        await Task.WhenAll(bands).ConfigureAwait(false);
        return Freeze(bitmap);
    }

    private static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKImage Freeze(SKBitmap bitmap)
    {
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static void PaintRows(IPicture picture, SKBitmap bitmap, int top, int bottom)
    {
        using var canvas = new SKCanvas(bitmap);
        var area = picture.Bounds.ToSkia();
        // Comes before the clear, which would otherwise wipe bands that other threads have
        // painted.
        canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        canvas.Clear();
        canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        picture.Paint(canvas);
    }

    private static Task Queue(Action action)
    {
        var task = new Task(action);
        // A failure is kept in the task for the awaiter, so the serving thread lives on.
        Work.Add(() => task.RunSynchronously(TaskScheduler.Default));
        return task;
    }

    private static BlockingCollection<Action> StartThreads()
    {
        var queue = new BlockingCollection<Action>();
        for (int i = 0; i < ThreadCount; i++)
            new Thread(Serve) { IsBackground = true, Name = nameof(Rasteriser) }.Start();
        return queue;

        void Serve()
        {
            foreach (var action in queue.GetConsumingEnumerable())
                action();
        }
    }
}
