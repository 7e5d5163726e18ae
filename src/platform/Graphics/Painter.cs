using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>What a node draws with. All places and sizes are in the node's local space.</summary>
public sealed class Painter
{
    private DrawList list = null!;
    private int missesAtStart;
    private Rect visiblePixels;

    // The wedge that the picture being drawn is cut to, if any.
    private (SKRect Circle, SKPoint Pivot, float Share) wedge;

    internal Painter(RasterCache cache) => Cache = cache;

    /// <summary>How many pictures the last frame drew.</summary>
    public int PicturesDrawn { get; private set; }

    internal PaintState State { get; set; }

    internal RasterCache Cache { get; }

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
            DrawPixels(part, pixels, isSmooth: true, tint);
    }

    /// <summary>
    /// Stretches the middle of a sprite and keeps its sliced edges, scaled by <paramref name="edgeScale"/>.
    /// </summary>
    public void DrawSliced(Sprite sprite, Rect area, Color? tint = null, float edgeScale = 1)
    {
        float density = State.Resolution * edgeScale;
        if (!IsVisible(area) || Cache.Get(sprite, sprite.Size * density) is not { Image: var image } part)
            return;

        var edges = sprite.Slice ?? default;
        var middle = SKRectI.Round(new SKRect(
            edges.Left * density, edges.Top * density,
            image.Width - edges.Right * density, image.Height - edges.Bottom * density));
        float toLocal = 1 / State.Resolution;
        var target = area.Transform(Matrix3x2.CreateScale(State.Resolution)).ToSkia();
        var matrix = InLocalSpace(Matrix3x2.CreateScale(toLocal) * State.Matrix);
        Add(DrawKind.Sliced, part with { Source = middle }, target, matrix, tint);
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
        wedge = (InPixels(circle), new SKPoint(pixels.Center.X, pixels.Center.Y), share);
        DrawPicture(sprite, area, tint);
        wedge = default;
    }

    public void FillRect(Rect area, Color color)
    {
        var paint = color.WithAlpha(color.A * State.Alpha).ToSkia();
        if (!IsUpright)
        {
            list.Add(new DrawCommand(
                DrawKind.Fill, null, default, area.ToSkia(), InLocalSpace(State.Matrix), false, (uint)paint, White, Clip));
            return;
        }

        // On whole pixels: GL snaps an unsmoothed rectangle that a clip cuts, and so would draw its edge a pixel off
        // where only a part of the screen is drawn again.
        var pixels = area.Transform(State.Matrix);
        pixels = Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        list.Add(new DrawCommand(
            DrawKind.Fill, null, default, InPixels(pixels), SKMatrix.Identity, false, (uint)paint, White, Clip));
    }

    internal bool IsVisible(Rect area) => area.Transform(State.Matrix).Overlaps(visiblePixels);

    /// <summary>Starts a list of what is drawn into an area of pixels.</summary>
    internal void Begin(DrawList into, Rect pixels, PaintState state)
    {
        list = into;
        list.Clear();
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
        var matrix = node.LocalMatrix * outer.Matrix;
        bool isAtRest = outer.IsAtRest && node.IsAtRest;
        // A part that only slides is drawn on whole pixels, as it is at rest: a frame in which it moved less than a
        // pixel then draws nothing new, where a smoothed picture would be drawn again at every step.
        if (outer.IsAtRest && node.IsSliding && IsUprightMatrix(matrix))
        {
            matrix.Translation = Vector2.Round(matrix.Translation);
            isAtRest = true;
        }

        State = new PaintState(
            matrix,
            outer.Alpha * Math.Min(node.Alpha, 1),
            outer.Resolution * node.RasterZoom,
            isAtRest);
        return State.Alpha > 0.002f && node.Scale.X != 0 && node.Scale.Y != 0;
    }

    /// <returns>The clip to hand back to <see cref="PopClip"/>.</returns>
    internal Rect PushClip(Rect area)
    {
        var outer = visiblePixels;
        visiblePixels = outer.Intersect(area.Transform(State.Matrix));
        return outer;
    }

    internal void PopClip(Rect outer) => visiblePixels = outer;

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
            Add(DrawKind.Image, part, area.ToSkia(), InLocalSpace(State.Matrix), tint);
        }
        else if (State.IsAtRest && Vector2.DistanceSquared(pixels.Size, size) < 1)
        {
            var corner = Vector2.Round(pixels.Center - size / 2);
            DrawPixels(part, Rect.Between(corner, corner + size), isSmooth: false, tint);
        }
        else
        {
            DrawPixels(part, pixels, isSmooth: true, tint);
        }
    }

    private const uint White = uint.MaxValue;

    private bool IsUpright => IsUprightMatrix(State.Matrix);

    private static bool IsUprightMatrix(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    private SKRect Clip => InPixels(visiblePixels);

    private static SKRect InPixels(Rect pixels) =>
        SKRect.Create(pixels.Left, pixels.Bottom, pixels.Width, pixels.Height);

    /// <summary>The local space, with y flipped as Skia has it.</summary>
    private static SKMatrix InLocalSpace(in Matrix3x2 m) => new(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1);

    private void DrawPixels(ImagePart part, Rect pixels, bool isSmooth, Color? tint) =>
        Add(DrawKind.Image, part, InPixels(pixels), SKMatrix.Identity, tint, isSmooth);

    private void Add(DrawKind kind, ImagePart part, SKRect target, SKMatrix matrix, Color? tint, bool isSmooth = true)
    {
        var color = tint ?? Color.White;
        var paint = Color.White.WithAlpha(color.A * State.Alpha).ToSkia();
        var command = new DrawCommand(
            kind,
            part.Image,
            part.Source,
            target,
            matrix,
            isSmooth,
            (uint)paint,
            (uint)color.WithAlpha(1).ToSkia(),
            Clip,
            wedge.Circle,
            wedge.Pivot,
            wedge.Share,
            part.Reach,
            part.Owner);
        list.Add(command, part.Opaque);
        PicturesDrawn++;
    }
}
