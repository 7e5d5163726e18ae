namespace Purlwick.Tools.Levels;

/// <summary>
/// The board's rules without time, undo or boosters. Each cell holds a stack of cats: the one standing there, then
/// those of the pipes that face it. Every obstacle is a <see cref="Gate"/> over some cells, and a caged cat or a
/// locked pipe is just a stack under a gate.
/// </summary>
internal sealed class Puzzle
{
    private readonly string board;
    private readonly Bits floor;
    private readonly Gate[] gates;
    private readonly int[] firstCat = new int[Cells.Count + 1];
    private readonly int[] creationOrder;

    /// <exception cref="InvalidDataException">A pipe or a pin does not fit where it stands.</exception>
    public Puzzle(Info_Level.Data record)
    {
        board = LevelRecord.Compact(record.stageInfo);
        floor = Cells.Floor(record.sizeX, record.sizeY);
        Walkable = floor - Find(Symbols.Fixtures);
        gates =
        [
            .. Pins(),
            .. Pairs(Symbols.Keys, Symbols.Locks),
            .. Pairs(Symbols.Hammers, Symbols.Cages),
            .. Pairs(Symbols.Buttons, Symbols.Balloons),
        ];

        var cats = CatsAsCreated(record.pipeBlockStorage).ToArray();
        if (cats.Length > Bits.Capacity)
            throw new InvalidDataException($"there are more than {Bits.Capacity} cats");
        creationOrder = [.. Enumerable.Range(0, cats.Length).OrderBy(i => (cats[i].Cell, cats[i].IsHidden))];
        foreach (var cat in cats)
            firstCat[cat.Cell + 1]++;
        for (int cell = 0; cell < Cells.Count; cell++)
            firstCat[cell + 1] += firstCat[cell];

        Bits covered = gates.Aggregate(default(Bits), (all, gate) => all | gate.Cover);
        Start = Settle(default, Bits.Of(cats.Select(cat => cat.Cell)), covered, default);
    }

    public Position Start { get; }

    /// <summary>The floor that is free once every cat has left and every gate is open.</summary>
    public Bits Walkable { get; }

    public Bits Boxes => Find([Symbols.Box]);

    public IReadOnlyList<Gate> Gates => gates;

    public int CatCount => creationOrder.Length;

    /// <summary>Where a cat comes in the order in which the game creates and colours them.</summary>
    public int CreationIndex(int cat) => creationOrder[cat];

    public int CatAt(in Position position, int cell)
    {
        int cat = firstCat[cell];
        while (position.Taken.Has(cat))
            cat++;
        return cat;
    }

    public Position Take(in Position position, int cell)
    {
        int cat = CatAt(position, cell);
        Bits taken = position.Taken | Bits.Of(cat);
        return cat + 1 < firstCat[cell + 1]
            ? position with { Taken = taken }
            : Settle(taken, position.Stacked - Bits.Of(cell), position.Covered, position.Open);
    }

    private Position Settle(Bits taken, Bits stacked, Bits covered, Bits open)
    {
        while (true)
        {
            Bits free = Walkable - stacked - covered;
            open = Cells.Flood(free, open);
            Bits inReach = Cells.Spread(open) | Cells.ExitRow;
            Bits before = covered;
            foreach (ref readonly Gate gate in gates.AsSpan())
            {
                if ((gate.Trigger & (gate.IsPin ? free : inReach)).Any)
                    covered -= gate.Cover;
            }

            if (covered == before)
                return new Position(taken, stacked, covered, open, (stacked - covered) & inReach);
        }
    }

    private IEnumerable<(int Cell, bool IsHidden)> CatsAsCreated(string storage)
    {
        int pipes = 0;
        foreach (var (cell, symbol) in board.Index())
        {
            if (Symbols.Cats.Contains(symbol))
                yield return (cell, false);
            if (!Symbols.Pipes.Contains(symbol))
                continue;

            var (right, up) = Symbols.Mouth(symbol);
            int front = Cells.Step(cell, right, up);
            if (front < 0 || !Walkable.Has(front) || pipes == storage.Length)
                throw new InvalidDataException($"the pipe at {cell} has no floor in front or no storage digit");
            for (int left = storage[pipes++] - '0'; left > 0; left--)
                yield return (front, true);
        }
    }

    private IEnumerable<Gate> Pairs(string triggers, string barriers) =>
        triggers.Zip(barriers, (trigger, barrier) => new Gate(trigger, Find([trigger]), Find([barrier])))
            .Where(gate => gate.Cover.Any || gate.Trigger.Any);

    // A pin stands upright if it can, else lies flat, and an earlier pin's arms are in the way of a later one.
    private IEnumerable<Gate> Pins()
    {
        Bits free = floor & Find([Symbols.Empty]);
        foreach (int cell in Find(Symbols.Pins))
        {
            bool isUpright = IsIn(free, Cells.Step(cell, 0, 1)) && IsIn(free, Cells.Step(cell, 0, -1));
            int sign = board[cell] == Symbols.Pin ? 1 : -1;
            var (right, up) = isUpright ? (0, sign) : (-sign, 0);
            int[] arms = [Cells.Step(cell, right, up), Cells.Step(cell, -right, -up)];
            int ahead = Cells.Step(cell, 2 * right, 2 * up);
            if (!arms.All(arm => IsIn(free, arm)) || !IsIn(Walkable, ahead))
                throw new InvalidDataException($"the pin at {cell} has no room");

            free -= Bits.Of(arms);
            yield return new Gate(board[cell], Bits.Of(ahead), Bits.Of(arms));
        }
    }

    private static bool IsIn(Bits cells, int cell) => cell >= 0 && cells.Has(cell);

    private Bits Find(ReadOnlySpan<char> symbols)
    {
        Bits found = default;
        for (int cell = 0; cell < board.Length; cell++)
        {
            if (symbols.Contains(board[cell]))
                found |= Bits.Of(cell);
        }

        return found;
    }
}
