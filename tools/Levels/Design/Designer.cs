namespace Purlwick.Tools.Levels;

/// <summary>Draws boards to a plan until the novice finds one as hard as planned and the solver can win it.</summary>
internal sealed class Designer(Plan plan, int seed)
{
    private const int Tolerance = 4;
    private const int DraftsPerShape = 40;
    private const int DraftsPerPicture = 12;
    private const int MostDrafts = 10_000;
    private const int RoughDeals = 40;
    private const int FineDeals = 250;
    private const int SolverDeals = 2 * TableCheck.DefaultDeals;
    private const int SolverLosses = 2;
    private const int LongestFuse = 24;
    private const int SecondsPerFuseStep = 5;

    private readonly Dice dice = new(seed, plan.Level, plan.Phase);
    private int drafts;

    /// <summary>The family of the latest board, which strays from the plan when that one would not work out.</summary>
    public int Family { get; private set; } = plan.Family;

    /// <summary>Another board that meets the plan; a different one on each call.</summary>
    public LevelRow Next()
    {
        while (drafts < MostDrafts)
        {
            int setbacks = drafts++ / DraftsPerShape;
            if (setbacks > 2 && drafts % DraftsPerShape == 1)
                ChangeFamily();
            if (Draft(setbacks) is { } board && Colour(board) is { } row && IsWinnable(row))
                return row;
        }

        throw new InvalidOperationException($"No board meets the plan of {plan.Level}/{plan.Phase}.");
    }

    public void ChangeFamily() => Family = dice.Below(Shapes.Families.Count);

    private LevelRow? Draft(int setbacks)
    {
        // A shape that keeps failing may be a row lower, and a picture that does gives way to another.
        int width = dice.Between(plan.Width.Least, plan.Width.Most);
        int height = dice.Between(plan.Height.Least - Math.Min(setbacks, 1), plan.Height.Most);
        Sketch sketch = Family == Plan.Picture
            ? Pictures.Draw(plan.PictureTurn + 7 * (drafts / DraftsPerPicture), plan.Height.Least, dice)
            : Shapes.Draw(Family, width, height, dice);
        var furnisher = new Furnisher(sketch, plan with { Family = Family }, dice);
        if (sketch.CatCount > plan.Cats.Most + 9 || !furnisher.Furnish())
            return null;

        int cats = furnisher.Sketch.CatCount;
        LevelRow row = furnisher.Sketch.ToRow(plan.Level, plan.Phase);
        if (plan.Pieces.Contains(Piece.Bombs))
        {
            // Nearly two seconds a cat: pressing, but not a test of the hand.
            int fuse = Math.Min(LongestFuse, (cats * 9 / 5 + 10) / SecondsPerFuseStep);
            row = row with { bombTimer = $"{fuse:00}" };
        }

        // Pictures are slighter than other shapes; without this the few plump ones would be drawn over and over.
        int fewest = plan.Cats.Least - (Family == Plan.Picture && plan.Level > Piece.Bombs.Level ? 6 : 0);
        return cats >= fewest && cats <= plan.Cats.Most && BoardRules.IsWithinBounds(row) ? row : null;
    }

    // The number of colours is the main dial of difficulty; a bus map's is how far its cats are out of order.
    private LevelRow? Colour(LevelRow board)
    {
        var puzzle = new Puzzle(board);
        int sets = puzzle.CatCount / Line.SetSize;
        int[] palette = dice.Shuffled(Enumerable.Range(1, plan.Colours.Most));
        IEnumerable<LevelRow> easiestFirst = plan.Level == LevelTable.BusLevel
            ? Enumerable.Range(3, 12).Select(disorder => ForBuses(board, puzzle, palette, 2 * disorder))
            : Enumerable.Range(plan.Colours.Least, plan.Colours.Most - plan.Colours.Least + 1)
                .Where(count => count <= sets)
                .Select(count => board with { blockColor = Triples(palette[..count], sets) });

        foreach (LevelRow row in easiestFirst)
        {
            var trial = new Trial(row, seed);
            int Surplus(int deals) => trial.NovicePercent(deals) - plan.NovicePercent;

            int rough = Surplus(RoughDeals);
            if (Math.Abs(rough) <= 3 * Tolerance && Math.Abs(Surplus(FineDeals)) <= Tolerance)
                return row;
            if (rough < -Tolerance)
                break;
        }

        return null;
    }

    private static string Triples(int[] colours, int sets)
    {
        int[] digits = new int[Tally.Colours];
        for (int set = 0; set < sets; set++)
            digits[colours[set % colours.Length] - 1]++;
        return string.Concat(digits);
    }

    // Walks the cats off in some possible order and seats them roughly in that order.
    private LevelRow ForBuses(LevelRow board, Puzzle puzzle, int[] palette, int disorder)
    {
        int[] used = palette[..dice.Between(plan.Colours.Least, plan.Colours.Most)];
        List<int> buses = [];
        while (buses.Count < puzzle.CatCount / Line.SetSize)
            buses.AddRange(dice.Shuffled(used).SkipWhile(colour => colour == buses.LastOrDefault()));

        List<(int Cat, int Turn)> queue = [];
        for (Position position = puzzle.Start; position.Ready.Any;)
        {
            int cell = dice.Pick([.. position.Ready]);
            queue.Add((puzzle.CreationIndex(puzzle.CatAt(position, cell)), queue.Count + dice.Below(disorder)));
            position = puzzle.Take(position, cell);
        }

        int[] colours = new int[puzzle.CatCount];
        foreach (var (seat, passenger) in queue.OrderBy(passenger => passenger.Turn).Index())
            colours[passenger.Cat] = buses[seat / Line.SetSize];
        return board with
        {
            blockColor = string.Concat(colours),
            busOrder = string.Concat(buses.Take(puzzle.CatCount / Line.SetSize)),
        };
    }

    // Far stricter than the check, and over its very deals and as many again.
    private static bool IsWinnable(LevelRow row) => row.IsColourFixed
        ? new Trial(row).SolverLosses(1) == 0
        : new Trial(row).SolverLosses(SolverDeals, SolverLosses) <= SolverLosses;
}
