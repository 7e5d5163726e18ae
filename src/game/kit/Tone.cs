namespace Purlwick.Game.Kit;

/// <summary>One colour family of the interface, from its lightest shade to its outline.</summary>
/// <param name="Palette">The palette of the same family for glyphs.</param>
public sealed record Tone(string Palette, Color Top, Color Bottom, Color Lip, Color Outline)
{
    public Color Ink { get; init; } = Color.White;

    /// <summary>A solid, raised plate in this tone.</summary>
    public BoxStyle Plate(float radius = Theme.CardRadius) => new(Top, Bottom)
    {
        Radius = radius,
        Outline = Outline,
        Lip = Lip,
        LipHeight = 12,
        Rim = 0.35f,
        Shadow = Theme.Shadow,
    };

    /// <summary>A flat pill in this tone, for a tag or the fill of a gauge.</summary>
    public BoxStyle Pill() =>
        new(Top, Bottom) { Radius = BoxStyle.Round, Outline = Outline, OutlineWidth = 4, Rim = 0.35f };

    /// <summary>Text that stands on this tone.</summary>
    public TextStyle Text(float size) => new(size, Ink) { Outline = Ink == Color.White ? Outline : Color.Clear };
}
