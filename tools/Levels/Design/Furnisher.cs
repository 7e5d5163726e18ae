namespace Purlwick.Tools.Levels;

/// <summary>
/// Puts obstacles on a floor plan, in step with its symmetry. Each is tried on a copy and kept only if the board
/// stays sound, so a placement need only be plausible.
/// </summary>
internal sealed partial class Furnisher(Sketch sketch, Plan plan, Dice dice)
{
    private const int Tries = 14;

    public Sketch Sketch { get; private set; } = sketch;

    private bool IsPicture => plan.Family == Plan.Picture;

    /// <summary>False if the floor plan has no place for something that the plan asks for.</summary>
    public bool Furnish()
    {
        // Pipes come first so that gates can stop them, and boxes last as they go on whatever cats are left.
        (Piece Piece, Func<bool> Add)[] steps =
        [
            (Piece.Pipes, AddPipes),
            (Piece.Pins, () => Repeat(PlacePin)),
            (Piece.Locks, AddLocks),
            (Piece.Balloons, () => Repeat(PlaceBalloons)),
            (Piece.Cages, () => Repeat(PlaceCages)),
            (Piece.Bombs, () => Try(PlaceBomb)),
        ];
        return IsSound(Sketch)
            && steps.All(step => !plan.Pieces.Contains(step.Piece) || step.Add())
            && (Sketch.CatCount % Line.SetSize == 0 || Try(RoundOffCats))
            && (!plan.Pieces.Contains(Piece.Boxes) || AddBoxes());
    }

    private static bool IsSound(Sketch draft) => !BoardRules.LayoutFaults(draft.ToRow()).Any();

    private bool Try(Func<Sketch, bool> place)
    {
        for (int i = 0; i < Tries; i++)
        {
            Sketch draft = Sketch.Copy();
            if (place(draft) && IsSound(draft))
            {
                Sketch = draft;
                return true;
            }
        }

        return false;
    }

    // A big board with one sort of gate can take a second helping.
    private bool Repeat(Func<Sketch, bool> place)
    {
        if (!Try(place))
            return false;
        if (!IsPicture && plan.Pieces.Intersect(Piece.Gates).Count() == 1 && dice.Chance(12 * Sketch.Height - 70))
            Try(place);
        return true;
    }

    /// <summary>One of the spots that pass the test; among those, a higher merit makes a likelier choice.</summary>
    private Spot? Choose(Sketch s, Func<Spot, bool> suits, Func<Spot, int>? merit = null) => s.Spots
        .Where(at => at.Y > 0 && suits(at))
        .Select(at => (Spot?)at)
        .MaxBy(at => (merit?.Invoke(at!.Value) ?? 0) + dice.Below(100));

    private bool AddPipes()
    {
        int cats = dice.Between(2, 3 + Math.Min(plan.Phase, 3));
        bool isTopRow = dice.Chance(35);
        int groups = dice.Between(1, IsPicture ? 1 : Sketch.Height > 8 && plan.Pieces.Count < 4 ? 3 : 2);
        return Enumerable.Range(0, groups).Count(_ => Try(draft => PlacePipe(draft, cats, isTopRow))) > 0;
    }

    private bool PlacePipe(Sketch s, int cats, bool isTopRow)
    {
        char pipe = isTopRow ? Symbols.PipeDown : dice.Pick([.. Symbols.Pipes, Symbols.PipeDown, Symbols.PipeRight]);
        var (right, up) = Symbols.Mouth(pipe);
        var mouth = new Spot(right, up);

        // A house backs on to a wall. It takes a wall's place where it can, which keeps the outline.
        bool Suits(Spot at) =>
            (s[at] == Symbols.Wall || (s.IsSpareCat(at) && s.IsSolid(at - mouth) && !IsPicture))
            && s.IsSpareCat(at + mouth) && at.Y > 1
            && (right == 0 || !s.IsMirrored || Math.Max(at.X, at.X + right) < s.Width / 2);

        int Merit(Spot at) =>
            (isTopRow ? 50 : 4) * at.Y + (s[at] == Symbols.Wall ? 20 : 0) + (s.IsSolid(at - mouth) ? 50 : 0);

        if (Choose(s, Suits, Merit) is not { } spot)
            return false;

        s.Put(spot, pipe);
        if (right != 0 && s.IsMirrored)
            s[s.Twin(spot)] = right < 0 ? Symbols.PipeRight : Symbols.PipeLeft;
        s.Hide(spot, cats);
        s.Reserve(spot + mouth);
        return true;
    }

    private bool PlaceBomb(Sketch s)
    {
        bool IsInView(Spot at) => s.IsSpareCat(at) || (s[at] == Symbols.Wall && !at.Neighbours.All(s.IsSolid));
        int Merit(Spot at) => 60 * s.Inset(at) + (s[at] == Symbols.Wall ? 70 : 0) - 15 * Math.Abs(at.Y - s.Height / 2);

        if (Choose(s, IsInView, Merit) is not { } spot)
            return false;
        s[spot] = Symbols.Bomb;
        return true;
    }

    // Makes the cats a whole number of sets, out of sight in a pipe if there is one, else off the front row.
    private bool RoundOffCats(Sketch s)
    {
        Spot? pipe = Choose(s, at => s.HiddenIn(at) is > 0 and < 8);
        for (int change = 0; change < 2 && s.CatCount % Line.SetSize != 0; change++)
        {
            if (pipe is { } house)
                s.Hide(house, s.HiddenIn(house) + 1);
            else if (Choose(s, at => IsLoose(s, at), at => Prominence(s, at)) is { } cat)
                s.Put(cat, Symbols.Empty);
        }

        return s.CatCount % Line.SetSize == 0;
    }

    private static bool IsLoose(Sketch s, Spot at) =>
        s.IsSpareCat(at) && s.IsSpareCat(s.Twin(at)) && s[at + Spot.Down] == Symbols.Empty;

    private static int Prominence(Sketch s, Spot at) => -150 * at.Y
        + (s.Inset(at) == s.Middle || s[at + Spot.Left] != Symbols.Cat || s[at + Spot.Right] != Symbols.Cat ? 100 : 0);

    private bool AddBoxes()
    {
        Sketch s = Sketch;
        int shift = dice.Below(2);
        int Column(Spot at) => s.IsMirrored ? s.Inset(at) : at.X;
        int FromCentre(Spot at) => Math.Abs(2 * at.X - s.Width + 1) / 2 + Math.Abs(at.Y - (s.Height + shift) / 2);
        Func<Spot, bool>[] patterns =
        [
            at => at.Y >= s.Top - 1 - shift,
            at => (s.Top - at.Y) % 3 == shift,
            at => (Column(at) + at.Y + shift) % 2 == 0 && at.Y > s.Height / 3,
            at => (Column(at) + at.Y + shift) % 3 == 0,
            at => s.Inset(at) == shift && at.Y > 2,
            at => s.Inset(at) == 0 || at.Y == s.Top,
            at => s.Inset(at) >= s.Middle - shift && at.Y > 2,
            at => FromCentre(at) <= 2,
            at => FromCentre(at) == 3 - shift,
            at => at.Neighbours.Count(s.IsSolid) >= 2,
            at => at.Y >= s.Height / 2 - shift && at.Y <= s.Height / 2 + 1 - shift,
        ];

        // A box on a cat that is ready would fly off before the player saw it.
        Bits ready = new Puzzle(s.ToRow()).Start.Ready;
        List<Spot> cats = [.. s.Spots.Where(at => s[at] == Symbols.Cat && !ready.Has(at.Cell))];
        List<Spot>? boxed = dice.Shuffled(patterns)
            .Select(pattern => cats.FindAll(at => pattern(at)))
            .FirstOrDefault(chosen => chosen.Count >= 4 && chosen.Count <= cats.Count / 2);
        boxed?.ForEach(at => s[at] = Symbols.Box);
        return boxed is not null;
    }
}
