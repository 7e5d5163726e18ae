/*
 * Places pins and the barriers that need a trigger: locks, balloons and cages. Each placement
 * picks a spot with Choose, writes to the sketch it is given and returns false if something does
 * not fit. It may already have written by then, which does no harm because Try discards the draft.
 * Locks, balloons and cages all end in PlacePair, which sets the barrier, its twin and the
 * triggers.
 */
namespace Purlwick.Tools.Levels;

internal sealed partial class Furnisher
{
    /// <summary>
    /// Offsets from the lowest, leftmost cell of a cage.
    /// </summary>
    private static readonly Spot[][] CagePatterns =
    [
        [new(0, 0), new(1, 0)],
        [new(0, 0), new(0, 1)],
        [new(0, 0), new(1, 0), new(2, 0)],
        [new(0, 0), new(0, 1), new(0, 2)],
        [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
        [new(0, 0), new(0, 1), new(1, 1)],
        [new(0, 0), new(1, 0), new(2, 0), new(3, 0)],
    ];

    private bool PlacePin(Sketch s)
    {
        // Left and right are listed twice, so two pins in three lie flat.
        Spot tip = dice.Pick([Spot.Up, Spot.Down, Spot.Left, Spot.Right, Spot.Left, Spot.Right]);
        bool isFlat = tip.Y == 0;
        Spot[] Body(Spot at) => [at + tip, at, at - tip];

        // The pin takes three cells in line and needs a spare cat beyond its tip. Off the centre
        // line, those four cells must also keep clear of the twin's three.
        bool Fits(Spot at) =>
            (s[at] == Symbols.Wall || s.IsSpareCat(at)) && at.Neighbours.All(s.Contains) && at.Y > 1
            && s[at + tip] == Symbols.Cat && s[at - tip] == Symbols.Cat && s.IsSpareCat(at + tip + tip)
            && (!isFlat || s[at + Spot.Up] != Symbols.Empty)
            && (s.Twin(at) == at || !Body(at).Append(at + tip + tip).Intersect(Body(at).Select(s.Twin)).Any());

        int Merit(Spot at) => (s[at] == Symbols.Wall ? 50 : 0) + (s.IsSolid(at - tip - tip) ? 50 : 0);

        if (Choose(s, Fits, Merit) is not { } spot || Body(spot).Any(at => s[s.Twin(at)] != s[at]))
            return false;

        bool isOpposite = tip == Spot.Down || tip == Spot.Right;
        s.Put(spot + tip, Symbols.Empty);
        s.Put(spot - tip, Symbols.Empty);
        // Mirroring reverses a flat pin but not an upright one: the twin of one pointing right
        // points left, while the twin of one pointing down also points down. The twin is written
        // first, so that a spot that is its own twin ends with its own symbol.
        s[s.Twin(spot)] = isOpposite != isFlat ? Symbols.OppositePin : Symbols.Pin;
        s[spot] = isOpposite ? Symbols.OppositePin : Symbols.Pin;
        s.Reserve(spot + tip + tip);
        return true;
    }

    // A lock tells most in a doorway. Failing that it gets a wall to be the door of, or a house to shut.
    private bool AddLocks() =>
        (dice.Chance(85) && Repeat(LockDoorway))
        || (!IsPicture && dice.Chance(50) && Try(LockNewRoom))
        || Repeat(LockPipe);

    private bool LockDoorway(Sketch s)
    {
        // A doorway is a single cell between walls above and below, or a row stretch holding only
        // the spot and its twin.
        bool IsDoorway(Spot at) =>
            Run(s, at, Spot.Up).Count == 1
                || Run(s, at, Spot.Right).All(beside => beside == at || beside == s.Twin(at));

        return Lock(s, Choose(s, at => s.IsSpareCat(at) && IsDoorway(at)));
    }

    private bool LockNewRoom(Sketch s)
    {
        bool Suits(Spot at) => at.Y >= s.Top - 3 && at.Y <= s.Top - 2 && Run(s, at, Spot.Right).All(s.IsSpareCat);

        if (Choose(s, at => s.IsSpareCat(at) && Suits(at), at => 20 * s.Inset(at)) is not { } door)
            return false;
        // Walls up the rest of the stretch, leaving the door and its twin as the only openings in
        // it.
        foreach (Spot at in Run(s, door, Spot.Right).Except([door, s.Twin(door)]))
            s.Put(at, Symbols.Wall);
        return Lock(s, door);
    }

    /// <summary>
    /// Uses a pipe already on the board before it tries to add one; low fronts are preferred.
    /// </summary>
    private bool LockPipe(Sketch s) =>
        (s.Spots.Any(at => IsPipeFront(s, at)) || PlacePipe(s, dice.Between(3, 5), isTopRow: false))
        && Lock(s, Choose(s, at => IsPipeFront(s, at), at => -20 * at.Y));

    private bool Lock(Sketch s, Spot? spot) => spot is { } at && PlacePair(s, [at], Symbols.Locks, Symbols.Keys);

    private bool PlaceBalloons(Sketch s)
    {
        if (Choose(s, at => at.Y > 1 && s[at] == Symbols.Cat) is not { } spot)
            return false;

        List<Spot> barrier = Run(s, spot, dice.Chance(75) ? Spot.Right : Spot.Up);
        if (barrier.Count > 6)
            barrier.RemoveAll(at => s.Inset(at) < 2);
        // The second limit counts the twin as well: four cells beside a separate twin make eight
        // and pass, five make ten and fail.
        return barrier.Count is > 0 and <= 6
            && barrier.Union(barrier.Select(s.Twin)).Count() is >= 2 and <= 8
            && barrier.All(at => s.IsSpareCat(at) || IsPipeFront(s, at))
            && PlacePair(s, barrier, Symbols.Balloons, Symbols.Buttons);
    }

    private bool PlaceCages(Sketch s)
    {
        Spot[] pattern = dice.Pick(CagePatterns);
        // On a mirrored board the pattern may not reach past the middle.
        bool Fits(Spot at) =>
            pattern.All(step => s.IsSpareCat(at + step) && (!s.IsMirrored || at.X + step.X <= s.Middle));

        return Choose(s, Fits, at => -4 * at.Y) is { } corner
            && PlacePair(s, [.. pattern.Select(step => corner + step)], Symbols.Cages, Symbols.Hammers);
    }

    // On a mirrored board the twin barrier gets a second kind, and each side holds the other side's trigger.
    private bool PlacePair(Sketch s, List<Spot> barrier, string barriers, string triggers)
    {
        bool IsUnused(int kind) => s.Spots.All(at => s[at] != triggers[kind]);

        // A kind is an index into both strings, which ties a barrier to its trigger. Kinds whose
        // trigger is on the board are left out, so no two pairs share one.
        int[] kinds = dice.Shuffled(Enumerable.Range(0, triggers.Length).Where(IsUnused));
        List<Spot> twins = [.. barrier.Select(s.Twin).Except(barrier)];
        bool isLock = barriers == Symbols.Locks;
        bool isButton = triggers == Symbols.Buttons;
        // Two kinds need a twin barrier wholly separate from the first. Such locks always get
        // them; the others leave it to chance.
        bool isDouble =
            twins.Count == barrier.Count && (isLock || dice.Chance(s.Width % 2 == 0 && !isButton ? 85 : 45));
        if (kinds.Length < (isDouble ? 2 : 1) || twins.Any(at => s[at] != Symbols.Cat))
            return false;

        barrier.ForEach(at => s[at] = barriers[kinds[0]]);
        twins.ForEach(at => s[at] = barriers[kinds[isDouble ? 1 : 0]]);

        // A trigger belongs in a nook some way in from the front, on this side of its barrier.
        Bits near = Cells.Spread(Cells.Spread(Cells.Flood(Where(s, at => s[at] == Symbols.Empty))));
        // Floods around all barriers of this sort, not just the new one, so that a trigger is not
        // shut in behind them. The extra step takes in walls beside the floor, where a button can
        // go.
        Bits inReach = Cells.Spread(Cells.Flood(Where(s, at => !s.IsSolid(at) && !barriers.Contains(s[at]))));
        bool IsPlace(Spot at) => s.IsSpareCat(at) || (isButton && s[at] == Symbols.Wall);
        // Keys stay at least three steps from the barrier and other triggers two. With two kinds,
        // a barrier on the right puts its trigger on the left, and the other way round.
        bool Suits(Spot at) => IsPlace(at) && s[s.Twin(at)] == s[at] && inReach.Has(at.Cell) && !near.Has(at.Cell)
            && barrier.Concat(twins).Min(at.StepsTo) > (isLock ? 2 : 1)
            && (!isDouble || (at.X < s.Twin(at).X) == (barrier[0].X > s.Middle) && at != s.Twin(at));
        // A nook with three solid neighbours at Y = 6 scores 50 + 30 = 80, before Choose adds its
        // random part.
        int Merit(Spot at) => 25 * Math.Min(2, at.Neighbours.Count(s.IsSolid)) + 5 * at.Y
            + (s[at] == Symbols.Wall ? 40 : 0) + (s.IsMirrored && at == s.Twin(at) ? 90 : 0);

        if (Choose(s, Suits, Merit) is not { } spot)
            return false;
        // A button gets a twin even with one kind, and then both are of that kind. A lone key or
        // hammer has none.
        if (isDouble || isButton)
            s[s.Twin(spot)] = triggers[kinds[isDouble ? 1 : 0]];
        s[spot] = triggers[kinds[0]];
        return true;
    }

    /// <summary>
    /// The step from pipe to cat must equal the pipe's mouth: with a mouth of (0, -1), a pipe at
    /// (3, 5) has its front at (3, 4).
    /// </summary>
    private static bool IsPipeFront(Sketch s, Spot at) => s[at] == Symbols.Cat && at.Neighbours.Any(pipe =>
        Symbols.Pipes.Contains(s[pipe]) && Symbols.Mouth(s[pipe]) == (at.X - pipe.X, at.Y - pipe.Y));

    /// <summary>The stretch of floor through a spot, from wall to wall.</summary>
    private static List<Spot> Run(Sketch s, Spot at, Spot step)
    {
        // Ends only at a solid cell, so the outside of the board must count as solid.
        while (!s.IsSolid(at - step))
            at -= step;

        List<Spot> run = [];
        for (; !s.IsSolid(at); at += step)
            run.Add(at);
        return run;
    }

    private static Bits Where(Sketch s, Func<Spot, bool> test) => Bits.Of(s.Spots.Where(test).Select(at => at.Cell));
}
