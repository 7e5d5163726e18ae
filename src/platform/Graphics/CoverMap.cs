using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// The screen cut into squares, each knowing the highest command of a frame whose opaque pixels fill it. A command
/// under others wherever it touches cannot be seen, and its changes need not be drawn: a popup's panel hides what moves
/// behind it, and a bar what bobs just under its edge.
/// </summary>
internal sealed class CoverMap
{
    public const int Side = 32;

    private readonly List<(int Index, SKRectI Pixels)> opaque = [];
    private int[] covers = [];
    private SKRectI screen;
    private int columns;
    private int rows;

    public int Columns => columns;

    public int Count => covers.Length;

    /// <summary>The highest command whose opaque pixels fill a square, or -1.</summary>
    public int CoverOf(int square) => covers[square];

    /// <summary>The pixels of a square, cut by the screen's edge.</summary>
    public SKRectI AreaOf(int square)
    {
        int left = screen.Left + square % columns * Side;
        int top = screen.Top + square / columns * Side;
        return new SKRectI(left, top, Math.Min(left + Side, screen.Right), Math.Min(top + Side, screen.Bottom));
    }

    /// <summary>Finds what fills each square of the screen in a frame's list.</summary>
    public void Find(DrawList list, SKRectI onScreen)
    {
        if (onScreen != screen)
        {
            screen = onScreen;
            columns = (screen.Width + Side - 1) / Side;
            rows = (screen.Height + Side - 1) / Side;
            covers = new int[columns * rows];
        }

        Array.Fill(covers, -1);
        opaque.Clear();
        for (int i = 0; i < list.Count; i++)
        {
            if (list.Covers[i].IsEmpty)
                continue;

            opaque.Add((i, list.Covers[i]));
            var (left, top, right, bottom) = Within(list.Covers[i]);
            for (int row = top; row < bottom; row++)
                covers.AsSpan(row * columns + left, right - left).Fill(i);
        }
    }

    /// <summary>Whether what the command at an index of the list draws lies under others wherever it touches.</summary>
    private bool Hides(SKRectI pixels, int index)
    {
        var (left, top, right, bottom) = Touching(pixels);
        for (int row = top; row < bottom; row++)
        {
            for (int column = left; column < right; column++)
            {
                int square = row * columns + column;
                if (covers[square] <= index && !IsUnderOne(SKRectI.Intersect(pixels, AreaOf(square)), index))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The part of what the command at an index of the list draws that those above it may leave in sight: what is
    /// left once the opaque pixels of each that reach across it from one of its edges are cut away; none if hidden.
    /// </summary>
    public SKRectI Shown(SKRectI pixels, int index)
    {
        if (pixels.IsEmpty || Hides(pixels, index))
            return SKRectI.Empty;

        // A cut can leave what is left within the reach of a cover that did not reach across it before.
        for (bool hasCut = true; hasCut && pixels.Width > 0 && pixels.Height > 0;)
        {
            hasCut = false;
            for (int i = opaque.Count - 1; i >= 0 && opaque[i].Index > index; i--)
                hasCut |= CutAway(ref pixels, opaque[i].Pixels);
        }

        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRectI.Empty;
    }

    /// <returns>Whether the cover reached across the area, over one of its ends, and that end was cut away.</returns>
    private static bool CutAway(ref SKRectI area, SKRectI cover)
    {
        var before = area;
        if (cover.Left <= area.Left && cover.Right >= area.Right)
        {
            if (cover.Top <= area.Top && cover.Bottom > area.Top)
                area.Top = Math.Min(cover.Bottom, area.Bottom);
            else if (cover.Bottom >= area.Bottom && cover.Top < area.Bottom)
                area.Bottom = Math.Max(cover.Top, area.Top);
        }

        if (cover.Top <= area.Top && cover.Bottom >= area.Bottom)
        {
            if (cover.Left <= area.Left && cover.Right > area.Left)
                area.Left = Math.Min(cover.Right, area.Right);
            else if (cover.Right >= area.Right && cover.Left < area.Right)
                area.Right = Math.Max(cover.Left, area.Left);
        }

        return area != before;
    }

    /// <summary>Whether some one command above an index hides all of a part of a square with its opaque pixels.</summary>
    private bool IsUnderOne(SKRectI part, int index)
    {
        for (int i = opaque.Count - 1; i >= 0 && opaque[i].Index > index; i--)
        {
            if (opaque[i].Pixels.Contains(part))
                return true;
        }

        return false;
    }

    /// <summary>The squares that an area touches, ends excluded.</summary>
    public (int Left, int Top, int Right, int Bottom) Touching(SKRectI pixels) => (
        Math.Clamp(Floor(pixels.Left - screen.Left), 0, columns),
        Math.Clamp(Floor(pixels.Top - screen.Top), 0, rows),
        Math.Clamp(Ceiling(pixels.Right - screen.Left), 0, columns),
        Math.Clamp(Ceiling(pixels.Bottom - screen.Top), 0, rows));

    /// <summary>The squares that an area holds whole; a square cut by the screen's edge counts as whole there.</summary>
    private (int Left, int Top, int Right, int Bottom) Within(SKRectI pixels)
    {
        int right = pixels.Right >= screen.Right ? columns : Floor(pixels.Right - screen.Left);
        int bottom = pixels.Bottom >= screen.Bottom ? rows : Floor(pixels.Bottom - screen.Top);
        int left = Math.Clamp(Ceiling(pixels.Left - screen.Left), 0, columns);
        int top = Math.Clamp(Ceiling(pixels.Top - screen.Top), 0, rows);
        return (left, top, Math.Max(left, Math.Clamp(right, 0, columns)), Math.Max(top, Math.Clamp(bottom, 0, rows)));
    }

    private static int Floor(int pixels) => (int)Math.Floor(pixels / (double)Side);

    private static int Ceiling(int pixels) => (int)Math.Ceiling(pixels / (double)Side);
}
