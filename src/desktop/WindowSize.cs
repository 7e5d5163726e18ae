/*
 * Holds a window size and works one out either from the text of --size or from the room on the
 * first display.
 */
using System.Globalization;

namespace Purlwick.Desktop;

/// <summary>The size of the window's inside.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public const int LongestSide = 8192;

    private const int RoomForTitleBar = 48;

    public static WindowSize Smallest => new(180, 320);

    public static WindowSize Usual => new(540, 960);

    /// <summary>The usual size, or the tallest of its shape that fits the screen.</summary>
    public static WindowSize ForScreen()
    {
        if (Sdl.GetDisplayUsableBounds(0, out Sdl.Area screen) != 0)
            return Usual;

        // A usable height of 768 leaves 720, and so a width of 720 * 540 / 960 = 405. Multiplying
        // first keeps the integer division from rounding the ratio to 0.
        int height = Math.Clamp(screen.Height - RoomForTitleBar, Smallest.Height, Usual.Height);
        return new WindowSize(height * Usual.Width / Usual.Height, height);
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so "540X960" passes, while "+540x960", "540 x 960" and
    /// "540x960x1" give null.
    /// </summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, NumberStyles.None, null, out int width)
        && int.TryParse(down, NumberStyles.None, null, out int height)
        && width >= Smallest.Width && height >= Smallest.Height && Math.Max(width, height) <= LongestSide
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}
