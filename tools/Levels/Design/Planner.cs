namespace Purlwick.Tools.Levels;

/// <summary>Lays out the course of the game: which shape, size, obstacles and difficulty each board gets.</summary>
internal sealed class Planner(int seed)
{
    private const int BombBoards = 51;
    private const int PicturesInDeck = 6;
    private const int FamilyRest = 8;
    private const int PracticeLevels = 3;

    private readonly Dice dice = new(seed);
    private readonly List<int> deck = [];
    private readonly List<int> dealt = [];
    private readonly int[] pictureTurns = new int[TableFile.Phases + 1];
    private Piece? theme;

    /// <summary>To be asked in the table's order: each plan steers clear of those just before it.</summary>
    public Plan Next(int level, int phase)
    {
        Plan plan = level switch
        {
            LevelTable.BusLevel => ForBus(phase),
            LevelTable.TestLevel => ForTest(phase),
            _ => ForLevel(level, phase),
        };

        // Pins would cut holes in a picture, and clutter would hide it.
        int family = NextFamily(allowPicture: !plan.Pieces.Contains(Piece.Pins) && level != LevelTable.TestLevel);
        return family != Plan.Picture ? plan with { Family = family } : plan with
        {
            Family = family,
            PictureTurn = pictureTurns[phase % pictureTurns.Length]++,
            Pieces = [.. plan.Pieces.Where((piece, i) => i <= phase / 2 || piece == Piece.Bombs)],
        };
    }

    private Plan ForLevel(int level, int phase)
    {
        int growth = level > 300 ? 3 : level > 100 ? 2 : level > 30 ? 1 : 0;
        int height = 5 + phase + growth;
        int cats = 9 + 9 * phase + Math.Max(3, 2 * phase) * growth - (growth == 0 ? 3 : 0);
        return new Plan(level, phase)
        {
            Width = (phase + growth < 3 ? 6 : 7, phase + growth < 2 ? 7 : 8),
            Height = (Math.Min(height, 7 + phase), Math.Min(height + 1, 8 + phase)),
            Cats = (cats, cats + 12 + Math.Min(growth, 1) * (6 + 3 * phase)),
            Colours = (Math.Max(4, 3 + phase - (growth < 2 ? 1 : 0)), level > 20 ? 10 : 8),
            Pieces = PiecesOf(level, phase),
            NovicePercent = Curve.NovicePercent(level, phase),
        };
    }

    private Plan ForBus(int day) => new(LevelTable.BusLevel, day)
    {
        Width = (7, 8),
        Height = (6, 9),
        Cats = (30, 57),
        Colours = (6, 8),
        Pieces = [.. new[] { Piece.Pipes, Piece.Boxes }.Where(_ => dice.Chance(60))],
        NovicePercent = 75 - (day - 1) % 7 * 5,
    };

    // The developer panel's easy, normal, hard and challenge boards; each shows one sort of gate.
    private static Plan ForTest(int map) => new(LevelTable.TestLevel, map)
    {
        Width = (7, 8),
        Height = (9, 11),
        Cats = (39, 72),
        Colours = (4, 10),
        Pieces = [Piece.Pipes, Piece.Boxes, Piece.Gates[map - 1]],
        NovicePercent = 105 - 20 * map,
    };

    // A level's phases share a theme and pile more on it. A new obstacle has the next few levels to itself.
    private List<Piece> PiecesOf(int level, int phase)
    {
        List<Piece> known = [.. Piece.Gates.Where(piece => piece.Level <= level)];
        Piece? fresh = known.Find(piece => level - piece.Level <= PracticeLevels);
        if (phase == 1)
        {
            List<Piece> others = known.FindAll(piece => piece != theme);
            theme = fresh ?? (others.Count > 0 && dice.Chance(88) ? dice.Pick(others) : null);
        }

        List<Piece> pieces = theme is null ? [] : [theme];
        if (theme is not null && fresh is null)
        {
            int extras = Enumerable.Range(1, phase - 1).Count(_ => dice.Chance(Math.Min(60, 25 + level / 10)));
            pieces.AddRange(dice.Shuffled(known.Where(piece => piece != theme)).Take(extras));
        }

        if (dice.Chance((theme is null ? 45 : 20) + 15 * phase))
            pieces.Add(Piece.Pipes);
        if (dice.Chance((theme is null ? 45 : 20) + 15 * phase))
            pieces.Add(Piece.Boxes);
        if (HasBomb(level, phase))
            pieces.Add(Piece.Bombs);
        return pieces;
    }

    // The first and the last are hand-made; the rest are spaced evenly between them.
    private static bool HasBomb(int level, int phase) => Enumerable.Range(1, BombBoards - 2).Any(i =>
        level == Piece.Bombs.Level + i * (LevelTable.LastLevel - Piece.Bombs.Level) / (BombBoards - 1)
        && phase == 1 + i % TableFile.Phases);

    private int NextFamily(bool allowPicture)
    {
        bool IsRested(int family) => (allowPicture || family != Plan.Picture)
            && !dealt.TakeLast(family == Plan.Picture ? 2 : FamilyRest).Contains(family);

        if (!deck.Exists(IsRested))
        {
            var pictures = Enumerable.Repeat(Plan.Picture, PicturesInDeck);
            deck.AddRange(dice.Shuffled(Enumerable.Range(0, Shapes.Families.Count).Concat(pictures)));
        }

        int family = deck.Find(IsRested);
        deck.Remove(family);
        dealt.Add(family);
        return family;
    }
}
