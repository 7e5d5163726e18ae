using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>A raster as it is drawn: an image of its own, or its place on an atlas page.</summary>
/// <param name="Opaque">The pixels of the image, within the source, that hide what lies under them.</param>
/// <param name="Reach">How far from the middle of the source its pixels that show reach, in its pixels.</param>
/// <param name="Owner">
/// What the pixels of the source are, for as long as they are drawn from there: the raster on a page, whose image is
/// made anew each time the page takes another raster; the image itself when null.
/// </param>
internal readonly record struct ImagePart(
    SKImage Image,
    SKRectI Source,
    SKRectI Opaque = default,
    float Reach = float.PositiveInfinity,
    object? Owner = null)
{
    public ImagePart(SKImage image) : this(image, SKRectI.Create(image.Width, image.Height))
    {
    }

    public Vector2 Size => new(Source.Width, Source.Height);
}
