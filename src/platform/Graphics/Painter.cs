using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>What a node draws with. All places and sizes are in the node's local space.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fillPaint = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly SKCanvas canvas;
    private uint currentTint = uint.MaxValue;
    private int missesAtStart;
    private Rect visiblePixels;

    internal Painter(SKCanvas canvas, RasterCache cache)
    {
        this.canvas = canvas;
        Cache = cache;
    }

    /// <summary>How many pictures the last frame drew.</summary>
    public int PicturesDrawn { get; private set; }

    internal PaintState State { get; set; }

    internal RasterCache Cache { get; }

    internal SKCanvas Canvas => canvas;

    /// <summary>Draws a sprite at its own size, with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, Color? tint = null) => DrawPicture(sprite, sprite.Bounds, tint);

    /// <summary>Draws a sprite stretched over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color? tint = null) => DrawPicture(sprite, area, tint);

    /// <summary>Draws a posed sprite, such as a limb. The pose may scale it freely at no cost.</summary>
    /// <param name="unit">The usual scale of the pose, for which the sprite is rasterised.</param>
    public void DrawSprite(Sprite sprite, in Matrix3x2 pose, Color? tint = null, float unit = 1)
    {
        var outer = State;
        State = new PaintState(pose * outer.Matrix, outer.Alpha, outer.Resolution * unit, IsAtRest: false);
        DrawPicture(sprite, sprite.Bounds, tint);
        State = outer;
    }

    /// <summary>Draws a sprite with all four edges on whole pixels, so that neighbours join without a seam.</summary>
    public void DrawTile(Sprite sprite, Rect area, Color? tint = null)
    {
        var pixels = area.Transform(State.Matrix);
        if (!IsUpright || !pixels.Overlaps(visiblePixels))
        {
            DrawPicture(sprite, area, tint);
            return;
        }

        pixels = Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        if (Cache.Get(sprite, State.IsAtRest ? pixels.Size : area.Size * State.Resolution) is { } part)
            DrawPixels(part, pixels, Smooth, tint);
    }

    /// <summary>
    /// Stretches the middle of a sprite and keeps its sliced edges, scaled by <paramref name="edgeScale"/>.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect area, Color? tint = null, float edgeScale = 1)
    {
        float density = State.Resolution * edgeScale;
        if (!IsVisible(area) || Cache.Get(sprite, sprite.Size * density) is not { Image: var image })
            return;

        var edges = sprite.Slice ?? default;
        var middle = SKRectI.Round(new SKRect(
            edges.Left * density, edges.Top * density,
            image.Width - edges.Right * density, image.Height - edges.Bottom * density));
        float toLocal = 1 / State.Resolution;
        EnterLocalSpace(Matrix3x2.CreateScale(toLocal) * State.Matrix);
        var target = area.Transform(Matrix3x2.CreateScale(State.Resolution)).ToSkia();
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, Tinted(tint));
        canvas.Restore();
        PicturesDrawn++;
    }

    /// <summary>Draws only the part of a sprite that lies inside <paramref name="shown"/>.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Rect shown, Color? tint = null)
    {
        var outer = PushClip(shown);
        DrawPicture(sprite, area, tint);
        PopClip(outer);
    }

    /// <summary>Draws a wedge of a sprite, clockwise from twelve o'clock.</summary>
    public void DrawWedge(Sprite sprite, Rect area, float share, Color? tint = null)
    {
        var pixels = area.Transform(State.Matrix);
        var circle = pixels.Inflate(Math.Max(pixels.Width, pixels.Height));
        using var builder = new SKPathBuilder();
        builder.MoveTo(pixels.Center.X, pixels.Center.Y);
        builder.ArcTo(InPixels(circle), -90, 359.99f * share, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.Save();
        canvas.ClipPath(wedge, antialias: true);
        DrawPicture(sprite, area, tint);
        canvas.Restore();
    }

    public void FillRect(Rect area, Color color)
    {
        fillPaint.Color = color.WithAlpha(color.A * State.Alpha).ToSkia();
        EnterLocalSpace(State.Matrix);
        canvas.DrawRect(area.ToSkia(), fillPaint);
        canvas.Restore();
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        fillPaint.Dispose();
        ForgetTints();
    }

    internal bool IsVisible(Rect area) => area.Transform(State.Matrix).Overlaps(visiblePixels);

    /// <summary>Draws a node's children into an area of pixels.</summary>
    internal void Begin(Rect pixels, PaintState state)
    {
        PicturesDrawn = 0;
        missesAtStart = Cache.Misses;
        visiblePixels = pixels;
        State = state;
    }

    /// <summary>Steps into a child's space, through any folders between. False when nothing of it can show.</summary>
    internal bool Enter(Node node, Node group)
    {
        if (node.Parent != group && !Enter(node.Parent!, group))
            return false;

        var outer = State;
        State = new PaintState(
            node.LocalMatrix * outer.Matrix,
            outer.Alpha * Math.Min(node.Alpha, 1),
            outer.Resolution * node.RasterZoom,
            outer.IsAtRest && node.IsAtRest);
        return State.Alpha > 0.002f && node.Scale.X != 0 && node.Scale.Y != 0;
    }

    /// <returns>The clip to hand back to <see cref="PopClip"/>.</returns>
    internal Rect PushClip(Rect area)
    {
        var outer = visiblePixels;
        visiblePixels = outer.Intersect(area.Transform(State.Matrix));
        canvas.Save();
        canvas.ClipRect(InPixels(visiblePixels));
        return outer;
    }

    internal void PopClip(Rect outer)
    {
        canvas.Restore();
        visiblePixels = outer;
    }

    internal void DrawPicture(IPicture picture, Rect area, Color? tint = null)
    {
        bool shows = area.Width > 0 && area.Height > 0 && tint?.A is not <= 0 && IsVisible(area);
        if (shows && Cache.Get(picture, area.Size * State.Resolution) is { } part)
            DrawImage(part, area, tint);
    }

    internal void DrawImage(SKImage image, Rect area, Color? tint = null) =>
        DrawImage(new ImagePart(image), area, tint);

    internal void DrawImage(ImagePart part, Rect area, Color? tint = null)
    {
        // A pass that has missed a picture will be drawn again, and goes on only to find the other ones.
        if (Cache.Misses != missesAtStart)
            return;

        var pixels = area.Transform(State.Matrix);
        var size = part.Size;
        if (!IsUpright)
        {
            EnterLocalSpace(State.Matrix);
            canvas.DrawImage(part.Image, part.Source, area.ToSkia(), Smooth, Tinted(tint));
            canvas.Restore();
            PicturesDrawn++;
        }
        else if (State.IsAtRest && Vector2.DistanceSquared(pixels.Size, size) < 1)
        {
            var corner = Vector2.Round(pixels.Center - size / 2);
            DrawPixels(part, Rect.Between(corner, corner + size), Exact, tint);
        }
        else
        {
            DrawPixels(part, pixels, Smooth, tint);
        }
    }

    private bool IsUpright => State.Matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    private static SKRect InPixels(Rect pixels) =>
        SKRect.Create(pixels.Left, pixels.Bottom, pixels.Width, pixels.Height);

    private void DrawPixels(ImagePart part, Rect pixels, SKSamplingOptions sampling, Color? tint)
    {
        canvas.DrawImage(part.Image, part.Source, InPixels(pixels), sampling, Tinted(tint));
        PicturesDrawn++;
    }

    /// <summary>Saves the canvas and gives it the local space, with y flipped as Skia has it.</summary>
    private void EnterLocalSpace(in Matrix3x2 m)
    {
        canvas.Save();
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    private SKPaint Tinted(Color? tint)
    {
        var color = tint ?? Color.White;
        imagePaint.Color = Color.White.WithAlpha(color.A * State.Alpha).ToSkia();
        uint opaque = (uint)color.WithAlpha(1).ToSkia();
        if (opaque != currentTint)
        {
            currentTint = opaque;
            imagePaint.ColorFilter = opaque == uint.MaxValue ? null : FilterFor(opaque);
        }

        return imagePaint;
    }

    private SKColorFilter FilterFor(uint tint)
    {
        if (tints.TryGetValue(tint, out var filter))
            return filter;

        // A tint that is being animated never comes back, so the table must not grow for ever.
        if (tints.Count > 256)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate)!;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
