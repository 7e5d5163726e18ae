/*
 * Looks up a glyph and an advance for each rune once, then breaks and measures the text at smaller
 * and smaller sizes until it fits the box. Set does one such trial and replaces the lines,
 * FontSize and Size together, so they always belong to each other. Advances and the stroke are
 * shares of the font size, which lets every trial reuse them. Paint builds one path from the final
 * lines and draws the outline and then the fill with it.
 */
using System.Text;
using SkiaSharp;

namespace Purlwick.Platform.Text;

/// <summary>A text set in lines at the largest size that fits a box. Its middle is at the origin.</summary>
internal sealed class TextLayout : IPicture
{
    private const float SmallestShare = 0.45f;
    private const float ShrinkStep = 0.96f;
    private const float OutlineDrop = 0.07f;

    /// <summary>From the middle of a line down to its baseline, as a share of the size.</summary>
    private const float Baseline = 0.35f;

    private readonly TextStyle style;
    /// <summary>
    /// Parallel to advances and indexed by rune; the ranges in lines point into both. A newline is
    /// null here but does not count as missing.
    /// </summary>
    private readonly Glyph?[] glyphs;
    private readonly float[] advances;
    private List<Range> lines = [];

    /// <param name="box">The room there is; infinite where there is no limit.</param>
    public TextLayout(string text, TextStyle style, Script script, Vector2 box)
    {
        this.style = style;
        Rune[] runes = [.. text.EnumerateRunes()];
        glyphs = [.. runes.Select(rune => rune.Value == '\n' ? null : Fonts.Find(rune.Value, script, style.IsBold))];
        advances = [.. glyphs.Select(glyph => glyph is null ? 0 : glyph.Advance + style.LetterSpacing)];
        HasMissingGlyph = runes.Where((rune, i) => rune.Value != '\n' && glyphs[i] is null).Any();

        Set(runes, style.Size, box.X);
        // Each step takes 4% off, and the test looks one step ahead, so a size of 100 ends at
        // about 46 and never goes below 45.
        while (!Fits(box) && FontSize * ShrinkStep >= style.Size * SmallestShare)
            Set(runes, FontSize * ShrinkStep, box.X);
        // Settled before Balance, which only narrows lines that have already been judged.
        Overflows = !Fits(box);
        if (style.Wraps && lines.Count > 1 && style.Align == TextAlign.Center)
            Balance(runes);
    }

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    public bool Overflows { get; }

    public bool HasMissingGlyph { get; }

    // Accents, descenders and the outline's drop reach past the lines.
    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Inflate(FontSize * 0.25f);

    public bool IsShortLived => true;

    private float Stroke => style.Outline.A > 0 ? style.OutlineWidth : 0;

    /// <summary>Where the caret stands before a character of a one-line text.</summary>
    public float OffsetOf(int index) =>
        (LineBreaker.Width(advances, ..Math.Min(index, advances.Length)) + Stroke / 2) * FontSize - Size.X / 2;

    public void Paint(SKCanvas canvas)
    {
        using var letters = Letters();
        using var paint =
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        if (Stroke > 0)
        {
            paint.Color = style.Outline.ToSkia();
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = Stroke * FontSize;
            canvas.DrawPath(letters, paint);
            // The second stroke is drawn lower, and the canvas is then moved back so that the fill
            // lands on the first one. The fill comes last because a stroke is centred on the
            // letter's edge and covers its inner half.
            canvas.Translate(0, OutlineDrop * FontSize);
            canvas.DrawPath(letters, paint);
            canvas.Translate(0, -OutlineDrop * FontSize);
        }

        paint.Color = style.Color.ToSkia();
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(letters, paint);
        if (style.IsStruckOut)
            canvas.DrawRoundRect(SKRect.Create(-Size.X / 2, -FontSize * 0.05f, Size.X, FontSize * 0.1f), 3, 3, paint);
    }

    /// <summary>
    /// The half unit keeps rounding from forcing another shrink.
    /// </summary>
    private bool Fits(Vector2 box) => Size.X <= box.X + 0.5f && Size.Y <= box.Y + 0.5f;

    private void Set(Rune[] runes, float fontSize, float width)
    {
        FontSize = fontSize;
        // The limit is converted to shares of the font size, less the stroke, half of which sticks
        // out on either side. A width of 300 at size 50 with a stroke of 0.2 leaves 5.8.
        lines = LineBreaker.Break(runes, advances, style.Wraps ? width / fontSize - Stroke : float.PositiveInfinity);
        float widest = lines.Max(line => LineBreaker.Width(advances, line));
        // The first line counts as 1 and each further one adds LineHeight: three lines at 1.18 and
        // size 50 are 168 high.
        Size = new Vector2(widest + Stroke, 1 + (lines.Count - 1) * style.LineHeight) * fontSize;
    }

    /// <summary>
    /// Narrows centred text for as long as it keeps its number of lines, so that no word is left alone.
    /// </summary>
    private void Balance(Rune[] runes)
    {
        int count = lines.Count;
        float width;
        do
        {
            width = Size.X;
            Set(runes, FontSize, width - 1);
        }
        while (lines.Count == count && Size.X < width);

        // The last trial either added a line or got no narrower, so the width before it is set
        // again. If 180 held two lines and 179 needs three, this goes back to 180, with 0.1 to
        // absorb rounding.
        Set(runes, FontSize, width + 0.1f);
    }

    private SKPath Letters()
    {
        using var builder = new SKPathBuilder();
        float scale = FontSize / Glyph.Em;
        float textWidth = Size.X - Stroke * FontSize;
        foreach (var (row, line) in lines.Index())
        {
            float slack = textWidth - LineBreaker.Width(advances, line) * FontSize;
            // Align is 0, 1 or 2 halves of the slack. In a text 200 wide, a line of 140 starts at
            // -100, -70 or -40.
            float x = slack * (int)style.Align / 2 - textWidth / 2;
            // Counts down from the top edge to the baseline: a single line at size 100 has it at
            // 85 - 50 = 35 below the origin.
            float y = (0.5f + Baseline + row * style.LineHeight) * FontSize - Size.Y / 2;
            for (int i = line.Start.Value; i < line.End.Value; i++)
            {
                if (glyphs[i]?.Outline is { } outline)
                    builder.AddPath(outline, SKMatrix.CreateScaleTranslation(scale, scale, x, y));
                // A rune without an outline still moves x, which is what makes a space.
                x += advances[i] * FontSize;
            }
        }

        return builder.Detach();
    }
}
