/*
 * Plays a deal greedily, one tap at a time, until no cat is ready or the line overflows. Wins asks
 * Choose for a cell, joins that cat to the line and only then takes it off the board, since its
 * colour is read from the old position. A win needs both the board and the line empty.
 */
namespace Purlwick.Tools.Levels;

/// <summary>The yardstick of difficulty: it goes for the colour nearest to a set and never looks ahead.</summary>
internal static class Novice
{
    /// <param name="taps">If given, receives the cells tapped.</param>
    public static bool Wins(Deal deal, Dice dice, List<int>? taps = null)
    {
        Position position = deal.Puzzle.Start;
        Line line = default;
        while (position.Ready.Any && !line.HasOverflowed)
        {
            int cell = Choose(deal, position, line, dice);
            taps?.Add(cell);
            line = deal.Join(line, deal.ColourAt(position, cell));
            position = deal.Puzzle.Take(position, cell);
        }

        return !position.Stacked.Any && line.Length == 0;
    }

    private static int Choose(Deal deal, in Position position, in Line line, Dice dice)
    {
        Tally ready = deal.Ready(position);
        int bus = deal.Bus(line);
        Span<int> best = stackalloc int[position.Ready.Count];
        int ties = 0;
        int bestAppeal = 0;
        foreach (int cell in position.Ready)
        {
            int colour = deal.ColourAt(position, cell);
            int waiting = line.Cats[colour];
            // The line is shorter than Slots here, so waiting cats only break ties: one waiting
            // with two ready scores 3 * 7 + 1 = 22, two with one scores 23.
            int appeal = colour == bus
                ? int.MaxValue
                : Math.Min(Line.SetSize, waiting + ready[colour]) * Line.Slots + waiting;
            // A better score empties the list of ties, and the next test then puts this cell first
            // in it.
            if (appeal > bestAppeal)
                (bestAppeal, ties) = (appeal, 0);
            if (appeal == bestAppeal)
                best[ties++] = cell;
        }

        return best[dice.Below(ties)];
    }
}
