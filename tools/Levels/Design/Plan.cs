namespace Purlwick.Tools.Levels;

/// <summary>What a board is to be like, settled before it is drawn.</summary>
internal sealed record Plan(int Level, int Phase)
{
    /// <summary>The <see cref="Family"/> of the <see cref="Pictures"/>.</summary>
    public const int Picture = -1;

    /// <summary>An index into <see cref="Shapes.Families"/>, or <see cref="Picture"/>.</summary>
    public int Family { get; init; }

    public int PictureTurn { get; init; }

    public required (int Least, int Most) Width { get; init; }

    public required (int Least, int Most) Height { get; init; }

    public required (int Least, int Most) Cats { get; init; }

    public required (int Least, int Most) Colours { get; init; }

    public required IReadOnlyList<Piece> Pieces { get; init; }

    public required int NovicePercent { get; init; }
}
