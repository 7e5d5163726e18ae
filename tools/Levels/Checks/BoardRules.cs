/*
 * Checks a single level record and returns its faults as messages, so an empty result means that
 * it passed. Faults first asks LevelRecord for a reason to refuse the record, and goes on to form
 * and layout only when there is none. The layout part builds a Puzzle, plays it until no cat is
 * ready, and tests each gate against the first and last positions.
 */
namespace Purlwick.Tools.Levels;

/// <summary>What must hold for each built-in record by itself, whatever the deal.</summary>
internal static class BoardRules
{
    private const int MostPipes = 20;
    private const int LeastDetour = 2;

    public static IEnumerable<string> Faults(LevelRow row)
    {
        string? refusal = LevelRecord.FindFault(row, row.IsColourFixed)
            ?? LevelRecord.Mismatches(row, row.IsColourFixed, row.Level, row.Phase).FirstOrDefault().Message;
        return refusal is null ? [.. FormFaults(row), .. LayoutFaults(row)] : [refusal];
    }

    /// <summary>
    /// The pipe limit holds for every level, the rest depends on the kind. In the last case, the ==
    /// between two tests means that level 3, phase 1 must be one column wide and no other such
    /// record may be.
    /// </summary>
    public static bool IsWithinBounds(LevelRow row) => row.Count(Symbols.Pipes) <= MostPipes && row.Level switch
    {
        LevelTable.BusLevel => row is { sizeX: 7 or 8, sizeY: >= 5 and <= 10, bombTimer: "" },
        LevelTable.TestLevel => row is { sizeX: 7 or 8, sizeY: >= 9 and <= 11, bombTimer: "" }
            && row.pipeBlockStorage.Length == LevelRow.EmptyPipes.Length,
        _ => row is { sizeY: >= 3 and <= 11, busOrder: "" } && (row.sizeX == 1) == (row is { Level: 3, Phase: 1 }),
    };

    /// <summary>
    /// The faults that colours have no part in, found lazily so that a draft is dropped at the first.
    /// </summary>
    public static IEnumerable<string> LayoutFaults(LevelRow row)
    {
        try
        {
            // Only the Puzzle constructor runs inside this try. The iterator's body runs later, as
            // the caller enumerates it, so an exception from there is not caught here.
            return LayoutFaults(new Puzzle(row));
        }
        catch (InvalidDataException misfit)
        {
            return [misfit.Message];
        }
    }

    private static IEnumerable<string> FormFaults(LevelRow row)
    {
        // Each digit of pipeBlockStorage adds its own value: "302" adds 5 cats.
        int cats = row.Count(Symbols.Cats) + row.pipeBlockStorage.Sum(digit => digit - '0');
        if (!IsWithinBounds(row))
            yield return "it is outside the bounds of its kind of record";
        if (!LevelRecord.Compact(row.stageInfo).All(Symbols.All.Contains))
            yield return "the board has an unknown character";
        if (row.Colours().Length != cats)
            yield return $"there are {cats} cats and {row.Colours().Length} colours";
        if (row.Level == LevelTable.BusLevel && !SeatsEveryCat(row))
            yield return "the buses do not match the cats";
        // A timer takes two digits, so half its length is the number of bombs it calls for. The
        // fuse counts units of five seconds: "08" runs for 40 seconds and suits at most 40 cats.
        // An empty timer does not parse and skips the second check.
        if (row.Count($"{Symbols.Bomb}") != row.bombTimer.Length / 2 || row.bombTimer.Length > 2)
            yield return "it may have one bomb, with one timer";
        else if (int.TryParse(row.bombTimer, out int fuse) && (fuse is < 6 or > 24 || 5 * fuse < cats))
            yield return "a bomb must run 30 to 120 seconds and leave a second for each cat";
    }

    /// <summary>
    /// Each bus digit stands for SetSize cats of that colour. Both sides are sorted, so the count
    /// of each colour must agree but the order need not.
    /// </summary>
    private static bool SeatsEveryCat(LevelRow row) =>
        row.busOrder.Length is >= 10 and <= 19 && row.busOrder.All(bus => bus is >= '1' and <= '8')
        && row.blockColor.Order().SequenceEqual(row.busOrder.SelectMany(bus => new string(bus, Line.SetSize)).Order());

    private static IEnumerable<string> LayoutFaults(Puzzle puzzle)
    {
        if (!puzzle.Start.Ready.Any)
            yield return "no cat is ready at the start";
        if ((puzzle.Start.Ready & puzzle.Boxes).Any)
            yield return "a box is open at the start";

        Position end = puzzle.Start;
        // Each round takes the cats that were ready when it began, and those they free wait for
        // the next round. Colours and room in the line play no part, so what is left over is out
        // of reach in any deal.
        while (end.Ready.Any)
        {
            foreach (int cell in end.Ready)
                end = puzzle.Take(end, cell);
        }

        if (end.Stacked.Any)
            yield return "some cats can never be reached";

        foreach (Gate gate in puzzle.Gates)
        {
            // A key needs exactly one lock. Other triggers may open several cells, and only
            // buttons may have more than one trigger cell.
            bool isOneOnOne =
                gate.Trigger.Count == 1 && (gate.Barrier.Count == 1 || !Symbols.Keys.Contains(gate.Symbol));
            if (!gate.Barrier.Any || !(isOneOnOne || (gate.Trigger.Any && Symbols.Buttons.Contains(gate.Symbol))))
                yield return $"'{gate.Symbol}' is not properly paired";
            else if (!(puzzle.Start.Covered & gate.Cover).Any)
                yield return $"'{gate.Symbol}' is free at the start";
            else if ((end.Covered & gate.Cover).Any)
                yield return $"'{gate.Symbol}' can never be reached";
            else if (!Matters(puzzle, gate))
                yield return $"'{gate.Symbol}' blocks nothing that matters";
        }
    }

    // It holds cats in or sends a set's worth the long way round, either alone or together with the other gates.
    private static bool Matters(Puzzle puzzle, Gate gate)
    {
        Bits cats = puzzle.Start.Stacked;
        // With every gate closed, adding back this gate's barrier below shows what it alone
        // changes. The walkable floor itself stands for all gates open.
        Bits allClosed = puzzle.Gates.Aggregate(puzzle.Walkable, (floor, other) => floor - other.Barrier);
        return (gate.Barrier & cats).Any
            || MakesDetour(puzzle.Walkable, gate.Barrier, cats)
            || MakesDetour(allClosed | gate.Barrier, gate.Barrier, cats);
    }

    /// <summary>
    /// Floods from the exit row twice, a step a round: over the whole floor, and around the barrier
    /// with a head start of LeastDetour - 1 steps. A cat counts as delayed if the second flood has
    /// not reached it when the first does. With a LeastDetour of 2, a cat 4 steps away counts if
    /// the way around takes 6 steps or does not exist, but not if it takes 5.
    /// </summary>
    private static bool MakesDetour(Bits floor, Bits barrier, Bits cats)
    {
        Bits direct = floor & Cells.ExitRow;
        Bits around = direct - barrier;
        for (int lead = 1; lead < LeastDetour; lead++)
            around = Cells.Spread(around) & (floor - barrier);

        Bits delayed = default;
        for (Bits before = default; direct != before; direct = Cells.Spread(direct) & floor)
        {
            delayed |= (direct & cats) - around;
            before = direct;
            around = Cells.Spread(around) & (floor - barrier);
        }

        return delayed.Count >= Line.SetSize;
    }
}
