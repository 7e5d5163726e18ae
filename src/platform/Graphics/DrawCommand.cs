using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>
/// One call to the canvas, with all that decides its pixels: two equal commands draw the same. Places are in the
/// target's pixels, y down, unless <see cref="Matrix"/> takes them there.
/// </summary>
/// <param name="Source">The part of the image drawn; for a sliced image, the middle that stretches.</param>
/// <param name="Color">The paint's colour: white with the opacity, for an image.</param>
/// <param name="Tint">The opaque colour that an image is multiplied by; white for none.</param>
/// <param name="Clip">What the drawing is cut to, in the target's pixels.</param>
/// <param name="Wedge">For a wedge of the picture, the circle that its arc lies on.</param>
/// <param name="Pivot">For a wedge, the point that it turns about.</param>
/// <param name="Share">For a wedge, how much of the full turn it takes; 0 for the whole picture.</param>
/// <param name="Reach">For an image, how far from the middle of the source its pixels that show reach.</param>
/// <param name="Owner">
/// What the image's pixels at the source are, when another image may show them alike: two commands alike but for
/// their images draw the same where their owners are the same.
/// </param>
internal readonly record struct DrawCommand(
    DrawKind Kind,
    SKImage? Image,
    SKRectI Source,
    SKRect Target,
    SKMatrix Matrix,
    bool IsSmooth,
    uint Color,
    uint Tint,
    SKRect Clip,
    SKRect Wedge = default,
    SKPoint Pivot = default,
    float Share = 0,
    float Reach = float.PositiveInfinity,
    object? Owner = null)
{
    /// <summary>
    /// Whether the two draw the same. Frames compare every command with the last frame's, so the fields that are
    /// cheapest to compare and likeliest to differ come first, and nothing is copied.
    /// </summary>
    public static bool Alike(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.Color == b.Color && a.Tint == b.Tint && a.IsSmooth == b.IsSmooth
        && ReferenceEquals(a.Pixels, b.Pixels)
        && a.Target.Equals(b.Target) && a.Matrix.Equals(b.Matrix) && a.Source.Equals(b.Source)
        && a.Clip.Equals(b.Clip) && a.Share.Equals(b.Share) && a.Reach.Equals(b.Reach)
        && a.Wedge.Equals(b.Wedge) && a.Pivot.Equals(b.Pivot);

    public bool Equals(DrawCommand other) => Alike(in this, in other);

    /// <summary>
    /// How far, in pixels, a smoothed picture may drift from where it was last drawn before it is drawn again. A
    /// sleeping cat's breath moves its parts a few hundredths of a pixel a frame; drawn anew at each of those steps, a
    /// board of them costs every pixel of every cat every frame, for a change that no one can see.
    /// </summary>
    public const float UnseenDrift = 1 / 8f;

    /// <summary>
    /// Whether a command draws the same smoothed picture as an earlier one, moved, turned or stretched so little that
    /// no corner of it went as far as <see cref="UnseenDrift"/>: the earlier one's place may stand for it.
    /// </summary>
    public static bool IsDriftOf(in DrawCommand now, in DrawCommand earlier) =>
        now.Kind == DrawKind.Image && earlier.Kind == DrawKind.Image && now.IsSmooth && earlier.IsSmooth
        && now.Share == 0 && earlier.Share == 0 && now.Color == earlier.Color && now.Tint == earlier.Tint
        && ReferenceEquals(now.Pixels, earlier.Pixels) && now.Source.Equals(earlier.Source)
        && now.Clip.Equals(earlier.Clip) && now.Reach.Equals(earlier.Reach)
        && IsNear(now.Matrix, now.Target, earlier.Matrix, earlier.Target);

    /// <summary>Whether each corner of one placed rectangle lies within <see cref="UnseenDrift"/> of the other's.</summary>
    private static bool IsNear(in SKMatrix m, SKRect a, in SKMatrix n, SKRect b) =>
        IsNear(m.MapPoint(a.Left, a.Top), n.MapPoint(b.Left, b.Top))
        && IsNear(m.MapPoint(a.Right, a.Top), n.MapPoint(b.Right, b.Top))
        && IsNear(m.MapPoint(a.Left, a.Bottom), n.MapPoint(b.Left, b.Bottom))
        && IsNear(m.MapPoint(a.Right, a.Bottom), n.MapPoint(b.Right, b.Bottom));

    private static bool IsNear(SKPoint p, SKPoint q) =>
        (p.X - q.X) * (p.X - q.X) + (p.Y - q.Y) * (p.Y - q.Y) < UnseenDrift * UnseenDrift;

    /// <summary>From a few of the fields that tell commands apart, hashed as plain floats.</summary>
    public override int GetHashCode() => HashCode.Combine(
        Pixels, Kind, Color, Target.Left, Target.Top, Matrix.TransX, Matrix.TransY, Matrix.ScaleX);

    /// <summary>Where its pixels come from: a page's image changes as the page grows, its rasters do not.</summary>
    private object? Pixels => Owner ?? Image;

    /// <summary>The pixels that it may touch, with a pixel to spare for smoothed edges.</summary>
    public SKRectI Bounds
    {
        get
        {
            var area = Matrix.IsIdentity ? Target : Matrix.MapRect(Target);
            // A turned picture whose corners are clear, such as rays or a wheel, touches only the circle it turns in.
            if (Kind == DrawKind.Image && !Matrix.IsIdentity && float.IsFinite(Reach))
                area.Intersect(TurningArea());
            if (!area.IntersectsWith(Clip))
                return SKRectI.Empty;

            area.Intersect(Clip);
            return new SKRectI(
                (int)MathF.Floor(area.Left) - 1,
                (int)MathF.Floor(area.Top) - 1,
                (int)MathF.Ceiling(area.Right) + 1,
                (int)MathF.Ceiling(area.Bottom) + 1);
        }
    }

    /// <summary>The command that draws the same pixels, moved by whole pixels.</summary>
    public DrawCommand Moved(SKPointI by)
    {
        var clip = Clip;
        var wedge = Wedge;
        clip.Offset(by.X, by.Y);
        wedge.Offset(by.X, by.Y);
        return this with
        {
            Matrix = SKMatrix.Concat(SKMatrix.CreateTranslation(by.X, by.Y), Matrix),
            Clip = clip,
            Wedge = wedge,
            Pivot = new SKPoint(Pivot.X + by.X, Pivot.Y + by.Y),
        };
    }

    /// <summary>The square about the circle that the image's pixels that show lie in, wherever the matrix turns it.</summary>
    private SKRect TurningArea()
    {
        var centre = Matrix.MapPoint(Target.MidX, Target.MidY);
        float toTarget = Math.Max(Target.Width / Source.Width, Target.Height / Source.Height);
        float radius = Reach * toTarget * LargestStretch(Matrix);
        return new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
    }

    /// <summary>
    /// Where a sliced image is opaque once stretched, in the target: its edges keep their size, so an opaque interior
    /// that reaches past the stretched middle on every side keeps its distance from the target's edges.
    /// </summary>
    /// <param name="opaque">The wholly opaque pixels of the whole image; <see cref="Source"/> is its middle.</param>
    private SKRect? SlicedCoverOf(SKRectI opaque)
    {
        if (Image is not { Width: var width, Height: var height })
            return null;

        // Into each edge, so that smoothing at the seams blends only opaque pixels, or out to where there is none;
        // and edges that fit unscaled.
        bool reachesPast = (opaque.Left < Source.Left || opaque.Left == 0)
            && (opaque.Top < Source.Top || opaque.Top == 0)
            && (opaque.Right > Source.Right || opaque.Right == width)
            && (opaque.Bottom > Source.Bottom || opaque.Bottom == height);
        bool edgesFit = Target.Width >= width - Source.Width && Target.Height >= height - Source.Height;
        return reachesPast && edgesFit
            ? new SKRect(
                Target.Left + opaque.Left,
                Target.Top + opaque.Top,
                Target.Right - (width - opaque.Right),
                Target.Bottom - (height - opaque.Bottom))
            : null;
    }

    /// <summary>How much the matrix lengthens a line at most, whichever way it points.</summary>
    private static float LargestStretch(in SKMatrix m)
    {
        float squares = m.ScaleX * m.ScaleX + m.SkewX * m.SkewX + m.SkewY * m.SkewY + m.ScaleY * m.ScaleY;
        float determinant = m.ScaleX * m.ScaleY - m.SkewX * m.SkewY;
        return MathF.Sqrt((squares + MathF.Sqrt(Math.Max(squares * squares - 4 * determinant * determinant, 0))) / 2);
    }

    /// <summary>
    /// The whole pixels that it paints opaque, given where its image is: unturned and unfaded, a pixel in from the
    /// edge that smoothing blends with what lies beyond.
    /// </summary>
    /// <param name="opaque">
    /// The wholly opaque pixels of the image, within its source, or anywhere in a sliced image; none for a fill.
    /// </param>
    public SKRectI CoverOf(SKRectI opaque)
    {
        bool isSolid = Color >> 24 == 0xFF && Tint >> 24 == 0xFF && Share == 0;
        bool isUpright = Matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, Persp2: 1 };
        if (!isSolid || !isUpright)
            return SKRectI.Empty;

        SKRect area;
        if (Kind == DrawKind.Fill)
        {
            area = Target;
        }
        else if (Kind == DrawKind.Sliced && SlicedCoverOf(opaque) is { } sliced)
        {
            area = sliced;
        }
        else if (Kind == DrawKind.Image && SKRectI.Intersect(opaque, Source) is { IsEmpty: false } middle)
        {
            float scaleX = Target.Width / Source.Width;
            float scaleY = Target.Height / Source.Height;
            area = new SKRect(
                Target.Left + (middle.Left - Source.Left) * scaleX,
                Target.Top + (middle.Top - Source.Top) * scaleY,
                Target.Left + (middle.Right - Source.Left) * scaleX,
                Target.Top + (middle.Bottom - Source.Top) * scaleY);
        }
        else
        {
            return SKRectI.Empty;
        }

        // The clip cuts pixels whole, so only the picture's own edge is blended with what lies beyond it.
        area = Matrix.IsIdentity ? area : Matrix.MapRect(area);
        return Overlap.Of(Within(area, inset: 1), Within(Clip, inset: 0));
    }

    /// <summary>The whole pixels within an area, and so many further in from each edge.</summary>
    private static SKRectI Within(SKRect area, int inset)
    {
        static int Pixel(float edge) => (int)Math.Clamp(edge, int.MinValue / 2, int.MaxValue / 2);
        return new SKRectI(
            Pixel(MathF.Ceiling(area.Left)) + inset,
            Pixel(MathF.Ceiling(area.Top)) + inset,
            Pixel(MathF.Floor(area.Right)) - inset,
            Pixel(MathF.Floor(area.Bottom)) - inset);
    }
}
