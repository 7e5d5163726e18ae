using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// Draws many still children as one picture. It is redrawn when a child comes or goes, when the resolution changes,
/// and on <see cref="Invalidate"/>.
/// </summary>
/// <param name="area">What is kept of the children, in local space.</param>
public class CachedLayer(Rect area) : Node
{
    private SKImage? image;

    // Where the picture hides what lies under it, as a backdrop does all over.
    private SKRectI opaque;

    public Rect Area
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = area;

    public void Invalidate()
    {
        image?.Dispose();
        image = null;
    }

    protected override void OnChildrenChanged() => Invalidate();

    protected override void OnDisable() => Invalidate();

    internal override void Render(Painter painter)
    {
        var size = Vector2.Round(Area.Size * painter.State.Resolution);
        if (size.X < 1 || size.Y < 1 || !painter.IsVisible(Area))
            return;

        if (image is null || size != new Vector2(image.Width, image.Height))
        {
            Invalidate();
            image = Flatten(painter, size);
            opaque = image is null ? SKRectI.Empty : Opacity.InteriorOf(image);
        }

        if (image is not null)
            painter.DrawImage(new ImagePart(image, SKRectI.Create(image.Width, image.Height), opaque), Area);
    }

    /// <returns>Null while some child's picture is not ready.</returns>
    private SKImage? Flatten(Painter outer, Vector2 size)
    {
        int misses = outer.Cache.Misses;
        using var list = new DrawList();
        var painter = new Painter(outer.Cache);
        var toPixels = Matrix3x2.CreateTranslation(-Area.Left, -Area.Top)
            * Matrix3x2.CreateScale(size.X / Area.Width, -size.Y / Area.Height);
        painter.Begin(
            list,
            Rect.Between(Vector2.Zero, size),
            new PaintState(toPixels, 1, outer.State.Resolution, IsAtRest: true));
        RenderChildren(painter);
        if (outer.Cache.Misses != misses)
            return null;

        using var recorder = new SKPictureRecorder();
        list.Paint(recorder.BeginRecording(SKRect.Create(size.X, size.Y), useRTree: true));
        using var drawing = recorder.EndRecording();
        return Rasteriser.Start(new Recording(drawing, size), (int)size.X, (int)size.Y).GetAwaiter().GetResult();
    }

    private sealed class Recording(SKPicture drawing, Vector2 size) : IPicture
    {
        public Rect Bounds { get; } = new(0, -size.Y, size.X, size.Y);

        public void Paint(SKCanvas canvas) => canvas.DrawPicture(drawing);
    }
}
