using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>How an area of the canvas is drawn again: what it starts from, and the first command drawn over that.</summary>
/// <param name="Kept">For a copied start, the pixels it is copied from.</param>
internal readonly record struct Pass(SKRectI Area, Start Start, int From, MatchingSurface? Kept = null);

internal enum Start
{
    /// <summary>From black, since nothing under the first command fills the area.</summary>
    Cleared,

    /// <summary>From an opaque command, which hides all that lies under it.</summary>
    Covered,

    /// <summary>From the pixels kept of the area.</summary>
    Copied,
}
