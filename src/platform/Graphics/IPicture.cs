using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>Vector art that is rasterised once for each size shown. Equal pictures share their rasters.</summary>
internal interface IPicture
{
    Rect Bounds { get; }

    /// <summary>
    /// Whether its rasters are dropped soon after their last use, as those of a ticking clock should be.
    /// </summary>
    bool IsShortLived => false;

    /// <summary>Paints over <see cref="Bounds"/>, in Skia's space.</summary>
    void Paint(SKCanvas canvas);
}
