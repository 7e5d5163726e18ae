namespace Purlwick.Tools.Levels;

/// <summary>A puzzle with a colour on every cat and, in bus mode, its queue of buses.</summary>
internal sealed class Deal
{
    private readonly int[] colours;
    private readonly int[] buses;

    /// <param name="dealt">The colours in the order in which the game creates the cats.</param>
    public Deal(Puzzle puzzle, IReadOnlyList<int> dealt, string busOrder = "")
    {
        if (dealt.Count != puzzle.CatCount)
            throw new InvalidOperationException($"{dealt.Count} colours were dealt to {puzzle.CatCount} cats");

        Puzzle = puzzle;
        colours = new int[puzzle.CatCount];
        for (int cat = 0; cat < colours.Length; cat++)
            colours[cat] = dealt[puzzle.CreationIndex(cat)];
        buses = [.. busOrder.Select(bus => bus - '0')];
    }

    public Puzzle Puzzle { get; }

    public int ColourAt(in Position position, int cell) => colours[Puzzle.CatAt(position, cell)];

    /// <summary>The colour of the bus at the stop, or 0 when there is none.</summary>
    public int Bus(in Line line) => line.Boarded / Line.SetSize < buses.Length ? buses[line.Boarded / Line.SetSize] : 0;

    public Tally Ready(in Position position)
    {
        Tally ready = default;
        foreach (int cell in position.Ready)
            ready = ready.Plus(ColourAt(position, cell), 1);
        return ready;
    }

    public Line Join(Line line, int colour)
    {
        line = line with { Cats = line.Cats.Plus(colour, 1), Length = line.Length + 1 };
        if (buses.Length == 0 && line.Cats[colour] == Line.SetSize)
            return new Line(line.Cats.Plus(colour, -Line.SetSize), line.Length - Line.SetSize, 0);

        for (int bus = Bus(line); bus > 0 && line.Cats[bus] > 0; bus = Bus(line))
            line = new Line(line.Cats.Plus(bus, -1), line.Length - 1, line.Boarded + 1);
        return line;
    }
}
