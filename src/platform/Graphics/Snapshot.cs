/*
 * Wraps a finished image that each snapshot owns until it is disposed. Tiling and cropping leave
 * their sources as they are and give new snapshots, which the caller must dispose separately.
 */
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>A captured frame.</summary>
public sealed class Snapshot : IDisposable
{
    private readonly SKImage image;

    internal Snapshot(SKImage image) => this.image = image;

    internal SKImage Image => image;

    /// <summary>Lays frames out in rows, each in a cell as large as the largest.</summary>
    public static Snapshot Tile(IReadOnlyList<Snapshot> frames, int columns)
    {
        const int Gap = 6;
        // Fewer frames than columns narrow the sheet, so no empty columns are left at the right.
        columns = Math.Min(columns, frames.Count);
        int width = frames.Max(frame => frame.image.Width) + Gap;
        int height = frames.Max(frame => frame.image.Height) + Gap;
        // Rounds up, so that a part-filled last row counts: 5 frames in 2 columns give (5 + 2 - 1)
        // / 2 = 3 rows.
        int rows = (frames.Count + columns - 1) / columns;
        // Every cell includes a gap after it; the last one is taken off, so none trails at the
        // right or bottom edge.
        using var surface = SKSurface.Create(new SKImageInfo(columns * width - Gap, rows * height - Gap));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, frame) in frames.Index())
            surface.Canvas.DrawImage(
                frame.image, index % columns * width, index / columns * height, SKSamplingOptions.Default);
        return new Snapshot(surface.Snapshot());
    }

    /// <param name="screenArea">Pixels from the bottom left.</param>
    public Snapshot Crop(Rect screenArea)
    {
        var area = screenArea.Offset(new Vector2(0, -image.Height)).ToSkia();
        return new Snapshot(image.Subset(SKRectI.Intersect(SKRectI.Round(area), image.Info.Rect)));
    }

    /// <param name="screenPoint">Pixels from the bottom left.</param>
    public Color ColorAt(Vector2 screenPoint)
    {
        using var pixels = image.PeekPixels();
        // Rows count from the top here: in an image 100 high, y = 0 reads row 99.
        var color = pixels.GetPixelColor((int)screenPoint.X, image.Height - 1 - (int)screenPoint.Y);
        return Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void SavePng(string path)
    {
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => image.Dispose();
}
