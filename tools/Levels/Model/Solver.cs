using System.Runtime.InteropServices;

namespace Purlwick.Tools.Levels;

/// <summary>
/// A player who knows every colour and uses no booster. It is a beam search, widened until it wins or has tried
/// everything; it may give up on a deal that can be won, but a win that it reports is real.
/// </summary>
internal static class Solver
{
    private const int LuckyTries = 3;
    private static readonly int[] BeamWidths = [1, 4, 24, 160, 1200];

    /// <summary>The taps that win a board as it was dealt, in the game's coordinates, or null.</summary>
    /// <param name="colours">Each cat's colour code in creation order, the cats inside pipes included.</param>
    public static IReadOnlyList<(int X, int Y)>? Taps(Info_Level.Data record, IReadOnlyList<int> colours) =>
        Solve(new Deal(new Puzzle(record), colours, record.busOrder))
            ?.ConvertAll(cell => (cell % Cells.Columns + 1, cell / Cells.Columns));

    /// <summary>The cells to tap, or null.</summary>
    public static List<int>? Solve(Deal deal)
    {
        // The novice is many times quicker than the narrowest beam and wins most deals.
        var dice = new Dice();
        var taps = new List<int>(deal.Puzzle.CatCount);
        for (int i = 0; i < LuckyTries; i++, taps.Clear())
        {
            if (Novice.Wins(deal, dice, taps))
                return taps;
        }

        foreach (int width in BeamWidths)
        {
            if (Search(deal, width, out bool isExhaustive) is { } found)
                return found;
            if (isExhaustive)
                break;
        }

        return null;
    }

    private static List<int>? Search(Deal deal, int width, out bool isExhaustive)
    {
        isExhaustive = true;
        List<State> beam = [new(deal.Puzzle.Start, default, null, 0)];
        List<State> next = [];
        List<long> ranking = [];

        // The cats taken decide both the board and the line, whatever their order.
        HashSet<Bits> seen = [];
        for (int tapped = 0; tapped < deal.Puzzle.CatCount && beam.Count > 0; tapped++)
        {
            next.Clear();
            ranking.Clear();
            seen.Clear();
            foreach (ref readonly State state in CollectionsMarshal.AsSpan(beam))
            {
                foreach (int cell in state.Position.Ready)
                {
                    Line line = deal.Join(state.Line, deal.ColourAt(state.Position, cell));
                    Bits taken = state.Position.Taken | Bits.Of(deal.Puzzle.CatAt(state.Position, cell));
                    if (line.HasOverflowed || !seen.Add(taken))
                        continue;

                    Position position = deal.Puzzle.Take(state.Position, cell);
                    ranking.Add((long)Trouble(deal, position, line) << 32 | (uint)next.Count);
                    next.Add(new State(position, line, state.Trail, cell));
                }
            }

            isExhaustive &= next.Count <= width;
            ranking.Sort();
            beam.Clear();
            for (int i = 0; i < Math.Min(width, next.Count); i++)
            {
                State kept = next[(int)ranking[i]];
                beam.Add(kept with { Trail = new Trail(kept.Cell, kept.Trail) });
            }
        }

        return beam is [{ Line.Length: 0 } won, ..] ? Unwind(won.Trail) : null;
    }

    // Cats in the line weigh by how far their set is from complete; a wide choice of ready cats eases things.
    private static int Trouble(Deal deal, in Position position, in Line line)
    {
        Tally ready = deal.Ready(position);
        int trouble = 3 * line.Length - position.Ready.Count;
        if (deal.Bus(line) is > 0 and int bus)
            return trouble + 6 * line.Length - 4 * Math.Min(ready[bus], Line.SetSize);

        for (int colour = 1; colour <= Tally.Colours; colour++)
        {
            int waiting = line.Cats[colour];
            int missing = Line.SetSize - waiting - ready[colour];
            if (waiting > 0 && missing > 0)
                trouble += 4 * waiting + 2 * missing;
        }

        return trouble;
    }

    private static List<int> Unwind(Trail? trail)
    {
        List<int> taps = [];
        for (; trail is not null; trail = trail.Before)
            taps.Add(trail.Cell);
        taps.Reverse();
        return taps;
    }

    private readonly record struct State(Position Position, Line Line, Trail? Trail, int Cell);

    private sealed record Trail(int Cell, Trail? Before);
}
