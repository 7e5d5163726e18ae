using Purlwick.Platform.Text;

namespace Purlwick.Platform.Ui;

/// <summary>
/// Text in a box. It wraps if its style says so and shrinks until it fits; a side of 0 follows the text.
/// </summary>
public class Label(TextSource text, TextStyle style, float width = 0, float height = 0) : Widget(width, height)
{
    private TextLayout? layout;
    private Vector2 laidOutFor;
    private Script laidOutIn;
    private string laidOutText = "";

    public TextSource Text
    {
        get;
        set
        {
            field = value;
            if (layout is not null && value.ToString() != laidOutText)
                Reset();
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Reset();
        }
    } = style;

    /// <summary>For a label whose width follows its text: how wide it may grow.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public Color Tint { get; set; } = Color.White;

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public float FontSize => Layout.FontSize;

    /// <summary>True when the text does not fit even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    public bool HasMissingGlyph => Layout.HasMissingGlyph;

    /// <summary>What the text covers, in the label's own space.</summary>
    public Rect TextArea
    {
        get
        {
            var area = Area;
            var size = Layout.Size;
            float x = area.Left + size.X / 2 + (area.Width - size.X) * (int)Style.Align / 2;
            return Rect.Around(new Vector2(x, area.Center.Y), size);
        }
    }

    internal TextLayout Layout
    {
        get
        {
            var given = GivenSize;
            if (layout is not null && laidOutFor == given && laidOutIn == Engine.Script)
                return layout;

            (laidOutFor, laidOutIn, laidOutText) = (given, Engine.Script, Text.ToString());
            var box = new Vector2(given.X > 0 ? given.X : MaxWidth, given.Y > 0 ? given.Y : float.PositiveInfinity);
            return layout = new TextLayout(laidOutText, Style, laidOutIn, box);
        }
    }

    protected override Vector2 Measure()
    {
        var given = GivenSize;
        return given is { X: > 0, Y: > 0 }
            ? given
            : new Vector2(given.X > 0 ? given.X : Layout.Size.X, given.Y > 0 ? given.Y : Layout.Size.Y);
    }

    protected override void Draw(Painter painter)
    {
        var picture = Layout;
        if (laidOutText.Length > 0)
            painter.DrawPicture(picture, picture.Bounds.Offset(TextArea.Center), Tint);
    }

    private void Reset()
    {
        layout = null;
        SizeChanged();
    }
}
