namespace Purlwick.Platform.Text;

/// <param name="Size">The font size that is used when the text fits; it shrinks from there.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>A stroke round the letters, repeated a little lower.</summary>
    public Color Outline { get; init; }

    /// <summary>The stroke's width, as a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.2f;

    public bool IsBold { get; init; } = true;

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Breaks long lines before it shrinks.</summary>
    public bool Wraps { get; init; }

    public bool IsStruckOut { get; init; }

    /// <summary>The distance between lines, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.18f;

    /// <summary>Added between letters, as a share of the size.</summary>
    public float LetterSpacing { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };

    public TextStyle Outlined(Color outline) => this with { Outline = outline };

    public TextStyle Aligned(TextAlign align) => this with { Align = align };

    public TextStyle Wrapped() => this with { Wraps = true };
}
