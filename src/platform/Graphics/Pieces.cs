using System.Runtime.InteropServices;
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Where one command, or a run of them kept as one picture, is drawn in a frame: its part in each pass that draws
/// it. Passes do not overlap, so two parts side by side that make a rectangle together are drawn as one. A large area
/// drawn square by square has a command under many squares, and each draw costs Skia and GL as much again, whatever
/// its size.
/// </summary>
internal sealed class Pieces
{
    private readonly List<SKRectI> parts = [];

    /// <summary>How many parts the last frame drew within others, joined, rather than on their own.</summary>
    public int Joined { get; private set; }

    public void NewFrame() => Joined = 0;

    /// <param name="command">The command, or the first of a run.</param>
    /// <returns>The rectangles to draw it in, which the passes that draw it cover exactly.</returns>
    public ReadOnlySpan<SKRectI> Of(int command, SKRectI bounds, ReadOnlySpan<Pass> passes)
    {
        parts.Clear();
        foreach (ref readonly var pass in passes)
        {
            if (pass.From <= command && Overlap.Of(bounds, pass.Area) is { IsEmpty: false } part)
                parts.Add(part);
        }

        int found = parts.Count;
        Join(parts);
        Joined += found - parts.Count;
        return CollectionsMarshal.AsSpan(parts);
    }

    /// <summary>Joins rectangles that share a whole edge, until no two do.</summary>
    internal static void Join(List<SKRectI> rectangles)
    {
        bool hasJoined = true;
        while (hasJoined)
        {
            hasJoined = false;
            for (int a = 0; a < rectangles.Count; a++)
            {
                for (int b = rectangles.Count - 1; b > a; b--)
                {
                    if (!ShareAnEdge(rectangles[a], rectangles[b]))
                        continue;

                    rectangles[a] = SKRectI.Union(rectangles[a], rectangles[b]);
                    rectangles.RemoveAt(b);
                    hasJoined = true;
                }
            }
        }
    }

    private static bool ShareAnEdge(SKRectI a, SKRectI b) =>
        (a.Left == b.Left && a.Right == b.Right && (a.Bottom == b.Top || b.Bottom == a.Top))
        || (a.Top == b.Top && a.Bottom == b.Bottom && (a.Right == b.Left || b.Right == a.Left));
}
