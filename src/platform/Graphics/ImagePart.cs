using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>A raster as it is drawn: an image of its own, or its place on an atlas page.</summary>
internal readonly record struct ImagePart(SKImage Image, SKRectI Source)
{
    public ImagePart(SKImage image) : this(image, SKRectI.Create(image.Width, image.Height))
    {
    }

    public Vector2 Size => new(Source.Width, Source.Height);
}
