namespace Purlwick.Tools.Levels;

/// <summary>
/// A board being drawn. Columns and rows count from 0 at the bottom left; beyond the edge all is wall.
/// </summary>
internal sealed class Sketch
{
    private const int StorageDigits = 6;

    private readonly char[] symbols = [.. new string(Symbols.Empty, Cells.Count)];
    private readonly int[] hidden = new int[Cells.Count];

    /// <summary>A floor full of cats behind an empty exit row.</summary>
    public Sketch(int width, int height)
    {
        (Width, Height) = (width, height);
        Fill(0, 1, width - 1, height - 1, Symbols.Cat);
    }

    public int Width { get; }

    public int Height { get; }

    public int Top => Height - 1;

    /// <summary>The last column of the left half, which is the axis when the width is odd.</summary>
    public int Middle => (Width - 1) / 2;

    /// <summary>While set, whatever is put on one side appears on the other too.</summary>
    public bool IsMirrored { get; set; } = true;

    /// <summary>The cats that a pipe faces or a pin waits for; no key, hammer or fixture may replace them.</summary>
    public Bits Reserved { get; set; }

    public IEnumerable<Spot> Spots =>
        Enumerable.Range(0, Width * Height).Select(i => new Spot(i % Width, i / Width));

    public int CatCount => symbols.Count(Symbols.Cats.Contains) + hidden.Sum();

    public char this[Spot spot]
    {
        get => Contains(spot) ? symbols[spot.Cell] : Symbols.Wall;
        set
        {
            if (Contains(spot))
                symbols[spot.Cell] = value;
        }
    }

    public bool Contains(Spot spot) => spot.X >= 0 && spot.X < Width && spot.Y >= 0 && spot.Y < Height;

    public Spot Twin(Spot spot) => IsMirrored ? spot with { X = Width - 1 - spot.X } : spot;

    /// <summary>How many columns a spot is from the nearer side.</summary>
    public int Inset(Spot spot) => Math.Min(spot.X, Width - 1 - spot.X);

    public bool IsSpareCat(Spot spot) => this[spot] == Symbols.Cat && !Reserved.Has(spot.Cell);

    public bool IsSolid(Spot spot) => Symbols.Fixtures.Contains(this[spot]);

    public void Put(Spot spot, char symbol)
    {
        this[Twin(spot)] = symbol;
        this[spot] = symbol;
    }

    public void Fill(int left, int bottom, int right, int top, char symbol = Symbols.Wall)
    {
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
                Put(new Spot(x, y), symbol);
        }
    }

    public void Fill(Func<Spot, bool> where, char symbol = Symbols.Wall)
    {
        foreach (Spot spot in Spots.Where(where).ToList())
            Put(spot, symbol);
    }

    public void Reserve(Spot spot) => Reserved |= Bits.Of(spot.Cell) | Bits.Of(Twin(spot).Cell);

    public int HiddenIn(Spot pipe) => hidden[pipe.Cell];

    public void Hide(Spot pipe, int cats) => hidden[pipe.Cell] = hidden[Twin(pipe).Cell] = cats;

    public Sketch Copy()
    {
        var copy = new Sketch(Width, Height) { IsMirrored = IsMirrored, Reserved = Reserved };
        symbols.CopyTo(copy.symbols, 0);
        hidden.CopyTo(copy.hidden, 0);
        return copy;
    }

    /// <summary>The record of this board, as yet without colours.</summary>
    public LevelRow ToRow(int level = 0, int phase = 0)
    {
        string storage = string.Concat(hidden.Where((_, cell) => Symbols.Pipes.Contains(symbols[cell])));
        return new LevelRow(level, phase)
        {
            sizeX = Width,
            sizeY = Height,
            stageInfo = new string(symbols),
            pipeBlockStorage = storage.PadRight(StorageDigits, '0'),
        };
    }
}
