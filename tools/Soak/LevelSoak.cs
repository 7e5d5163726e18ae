/*
 * Plays one built-in board in the running game while a model of the same deal is played beside it.
 * Play launches a game and reports faults as text, and Win has StartWinnableDeal find a deal
 * together with the solver's taps. Before each tap, FindDifference compares the game's ready cats
 * and waiting line with the model's, so the model must advance by exactly the tap that the game
 * was given.
 */
using Purlwick.Tools.Harness;
using Purlwick.Tools.Levels;

namespace Purlwick.Tools.Soak;

/// <summary>Wins a built-in board in the real game by the solver's taps, holding the model to it at every one.</summary>
internal static class LevelSoak
{
    private const int MostDeals = 3;

    /// <summary>What went wrong, or null when the board was won.</summary>
    public static string? Play(int level, int phase, int seed)
    {
        try
        {
            // The seed depends on all three arguments, so a failing board can be run again alone:
            // seed 1, level 5 and phase 2 give 1,000,003 + 160 + 2 = 1,000,165.
            using var game = TestGame.Launch(new GameSetup
            {
                HighestLevel = Math.Clamp(level, 2, LevelTable.LastLevel),
                Seed = seed * 1_000_003 + level * 32 + phase,
                Settings = [new AdSettings { NoFill = true }],
            });
            Win(game, level, phase);
            return null;
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            // Only these two exception types become a result; others pass through to the caller.
            return $"{level}/{phase}: {fault.Message}";
        }
    }

    private static void Win(TestGame game, int level, int phase)
    {
        var (deal, taps) = StartWinnableDeal(game, level, phase);
        var (position, line) = (deal.Puzzle.Start, default(Line));
        foreach (var (tapped, cell) in taps.Index())
        {
            game.WaitForBoard();
            if (FindDifference(deal, position, line) is { } difference)
                throw new InvalidOperationException($"after {tapped} of {taps.Count} taps {difference}");

            // Cells are numbered row by row from 0, while the game's columns start at 1. If a row
            // had seven columns, cell 9 would be column 3 in row 1.
            game.TapCat(cell % Cells.Columns + 1, cell / Cells.Columns, waits: false);
            // The colour is looked up in the position before the tap, so the line must be joined
            // before the position moves on.
            line = deal.Join(line, deal.ColourAt(position, cell));
            position = deal.Puzzle.Take(position, cell);
        }

        game.WaitUntil(() => GameManager.instance.isCleared, what: "the board to be won");
    }

    // A few deals of some boards cannot be won without a booster; those are dealt again.
    private static (Deal Deal, List<int> Taps) StartWinnableDeal(TestGame game, int level, int phase)
    {
        var record = LevelTable.Find(level, phase)!;
        for (int i = 0; i < MostDeals; i++)
        {
            game.StartLevel(level, phase);
            game.WaitUntil(() => !game.Shows<Effect_HardLevel>());
            if (game.Shows<BoosterTutorial>())
                game.Tap(game.Find<BoosterTutorial>().Descendants().OfType<Button>().Single());

            // The colours are read from the board just dealt, so the solver works on this very
            // deal, and another deal needs another reading.
            int[] colours = [.. FieldSheet.instance.blockStateRoot.Select(cat => cat.code_Color)];
            var deal = new Deal(new Puzzle(record), colours, record.busOrder);
            if (Solver.Solve(deal) is { } taps)
                return (deal, taps);
        }

        throw new InvalidOperationException($"the solver lost {MostDeals} deals running");
    }

    private static string? FindDifference(Deal deal, Position position, Line line)
    {
        var field = FieldSheet.instance;
        // The reverse of the sum that turns a cell into a tap. Sorting by cell matters because the
        // two sides are compared as text, so the model's ready cells have to come in the same
        // order.
        var ready =
            from cat in field.blockRoot
            where cat is { isReady: true, isClickable: true, isWaiting: false }
            let cell = (int)cat.Position.Y * Cells.Columns + (int)cat.Position.X - 1
            orderby cell
            select (cell, cat.code_Color);
        int[] cells = [.. position.Ready];

        string seen = Describe(ready, WaitingLine.instance.blockWaitingList.Count);
        string expected = Describe(cells.Select(cell => (cell, deal.ColourAt(position, cell))), line.Length);
        // A loss is reported first, as it explains more than the differing boards would.
        return !GameManager.instance.isGamerunning ? "the level was lost"
            : seen != expected ? $"the game has {seen}, the model {expected}"
            : null;
    }

    private static string Describe(IEnumerable<(int Cell, int Colour)> ready, int waiting) =>
        $"{waiting} waiting and ready (cell, colour) {string.Join(' ', ready)}";
}
