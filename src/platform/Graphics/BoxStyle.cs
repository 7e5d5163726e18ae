namespace Purlwick.Platform.Graphics;

/// <summary>The look of a rounded box at any size: a card, a well, a bar or the face of a button.</summary>
/// <param name="Top">The fill at the top; it grades to <paramref name="Bottom"/>.</param>
public sealed record BoxStyle(Color Top, Color Bottom)
{
    public const float Round = float.MaxValue;

    public BoxStyle(Color fill) : this(fill, fill) { }

    public float Radius { get; init; }

    /// <summary>The radius of the two lower corners, where it differs.</summary>
    public float? BottomRadius { get; init; }

    /// <summary>Drawn inside the box's edge.</summary>
    public Color Outline { get; init; }

    public float OutlineWidth { get; init; } = 5;

    /// <summary>The darker band under the face that gives the box its thickness.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>A band of shade inside the top edge, which makes the box read as sunken.</summary>
    public Color Recess { get; init; }

    /// <summary>The opacity of a thin light along the top edge.</summary>
    public float Rim { get; init; }

    /// <summary>The opacity of the sheen on the upper half.</summary>
    public float Gloss { get; init; }

    public bool HasGlint { get; init; }

    /// <summary>The box's own shape, cast <see cref="ShadowDrop"/> below it.</summary>
    public Color Shadow { get; init; }

    public float ShadowDrop { get; init; } = 10;
}
