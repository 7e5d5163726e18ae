/*
 * Paints a box from back to front: shadow, outline, lip, face, recess, rim, gloss and glint. The
 * rectangles shrink from the outer box to the body inside the outline, then to the face above the
 * lip. Shape rounds each of them, and Crescent makes the bands by cutting one shape out of
 * another.
 */
using SkiaSharp;

namespace Purlwick.Platform.Graphics;

/// <summary>A <see cref="BoxStyle"/> at one size, with the box's top left corner at the origin.</summary>
internal sealed record BoxPicture(BoxStyle Style, Vector2 Size) : IPicture
{
    private const float RimWidth = 4;
    private const float RecessDepth = 8;

    /// <summary>
    /// Worked out once. A copy made using "with" would carry the old hash along, so construct a new
    /// picture instead.
    /// </summary>
    private readonly int hash = HashCode.Combine(Style, Size);

    /// <summary>
    /// Y points up here but down in Paint: a box 60 high with a shadow drop of 10 spans -70 to 0.
    /// </summary>
    public Rect Bounds =>
        Rect.Between(new Vector2(0, -Size.Y - (Style.Shadow.A > 0 ? Style.ShadowDrop : 0)), Size with { Y = 0 });

    public override int GetHashCode() => hash;

    public void Paint(SKCanvas canvas)
    {
        var outer = SKRect.Create(Size.X, Size.Y);
        float edge = Style.Outline.A > 0 ? Style.OutlineWidth : 0;
        var body = SKRect.Inflate(outer, -edge, -edge);
        var face = body with { Bottom = body.Bottom - Style.LipHeight };
        using var bodyShape = Shape(body, edge);
        using var faceShape = Shape(face, edge);

        // Cutting out the body keeps the shadow from showing through a translucent face.
        Crescent(canvas, Shape(Lowered(outer, Style.ShadowDrop), 0), Shape(body, edge), Style.Shadow);
        // The cut-out is one unit smaller than the body, so the outline runs under its edge and no
        // seam shows.
        Crescent(canvas, Shape(outer, 0), Shape(SKRect.Inflate(body, -1, -1), edge + 1), Style.Outline);
        // Fills the whole body; the face then covers all but the lowest LipHeight.
        if (Style.LipHeight > 0)
            Fill(canvas, bodyShape, Style.Lip, Style.Lip);
        Fill(canvas, faceShape, Style.Top, Style.Bottom);
        // A face minus itself moved down 8 leaves a band along the top edge.
        Crescent(canvas, Shape(face, edge), Shape(Lowered(face, RecessDepth), edge), Style.Recess);
        Crescent(canvas, Shape(face, edge), Shape(Lowered(face, RimWidth), edge), Color.White.WithAlpha(Style.Rim));
        if (Style.Gloss > 0)
            PaintGloss(canvas, face, edge);
        if (Style.HasGlint)
            PaintGlint(canvas, face);
    }

    private static SKRect Lowered(SKRect rect, float by) =>
        rect with { Top = rect.Top + by, Bottom = rect.Bottom + by };

    private static void Fill(SKCanvas canvas, SKRoundRect shape, Color top, Color bottom)
    {
        using var shader = top == bottom ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Rect.Top), new SKPoint(0, shape.Rect.Bottom),
            [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        // The paint's alpha multiplies the shader's, so a gradient needs opaque white.
        using var paint =
            new SKPaint { IsAntialias = true, Color = shader is null ? top.ToSkia() : SKColors.White, Shader = shader };
        canvas.DrawRoundRect(shape, paint);
    }

    /// <summary>Fills what is left of a shape when another is cut out of it, and disposes of both.</summary>
    private static void Crescent(SKCanvas canvas, SKRoundRect shape, SKRoundRect cutOut, Color color)
    {
        // Both shapes are disposed of even when nothing is drawn, so callers pass new ones, never
        // bodyShape or faceShape.
        using (shape)
        using (cutOut)
        {
            if (color.A <= 0)
                return;

            canvas.Save();
            canvas.ClipRoundRect(cutOut, SKClipOperation.Difference, antialias: true);
            Fill(canvas, shape, color, color);
            canvas.Restore();
        }
    }

    private static void PaintGlint(SKCanvas canvas, SKRect face)
    {
        float size = Math.Min(face.Width, face.Height);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(225) };
        canvas.Save();
        canvas.Translate(face.Left + size * 0.28f, face.Top + size * 0.23f);
        canvas.RotateDegrees(-35);
        canvas.DrawOval(0, 0, size * 0.085f, size * 0.048f, paint);
        canvas.Restore();
    }

    private void PaintGloss(SKCanvas canvas, SKRect face, float edge)
    {
        float inset = Math.Min(face.Width, face.Height) * 0.08f;
        var area = new SKRect(face.Left + inset * 1.3f, face.Top + inset * 0.8f, face.Right - inset * 1.3f, face.MidY);
        using var sheen = Shape(area, edge + inset);
        Fill(canvas, sheen, Color.White.WithAlpha(Style.Gloss), Color.White.WithAlpha(Style.Gloss * 0.15f));
    }

    private SKRoundRect Shape(SKRect rect, float inset)
    {
        // With equal radii, two corners share a side, so a 100 by 60 box allows 30; with a
        // separate lower radius, one corner may take all 60.
        float largest = Math.Min(Size.X, Size.Y) / (Style.BottomRadius is null ? 2 : 1);
        var upper = Corner(Style.Radius);
        var lower = Corner(Style.BottomRadius ?? Style.Radius);
        var shape = new SKRoundRect();
        shape.SetRectRadii(rect, [upper, upper, lower, lower]);
        return shape;

        SKPoint Corner(float radius)
        {
            // Limiting comes before the inset: a Round corner limited to 30 with an inset of 5
            // becomes 25, which keeps nested edges parallel.
            float shrunk = Math.Max(0, Math.Min(radius, largest) - inset);
            return new SKPoint(shrunk, shrunk);
        }
    }
}
