/*
 * Tests the model of the puzzle: which cats may be tapped, when a deal is won, and how the solver
 * and the novice play. Boards are drawn as text and become a Puzzle, whose positions change by
 * Take; a Deal adds the colours and the buses. Solutions are replayed or compared with known taps,
 * and the novice is held to a range of wins.
 */
using Purlwick.Tools.Levels;

namespace Purlwick.Tests.Levels;

public sealed class ModelTests
{
    // Cells are written column then row, as the game counts them.
    [Theory]
    [InlineData("ooo o#o ..o", "", "", "11 30")]
    [InlineData("ooo o#o ..o", "", "11", "12 30")]
    [InlineData("o ↓ o .", "1", "11", "11")]
    [InlineData("oo ↓o o# ..", "1", "11 11", "")]
    [InlineData("##oo o.8. o##. ....", "", "11", "12")]
    [InlineData("##oo o.8. o##. ....", "", "11 12", "43")]
    [InlineData("o#o a#A o#. ...", "", "11", "13 33")]
    [InlineData("a#↓ o#A o#. ...", "2", "11 12 32", "32")]
    [InlineData("v#o o#V ...", "", "", "11")]
    [InlineData("v#o o#V ...", "", "11", "31")]
    [InlineData("o#o l#L o#. ...", "", "11", "33")]
    [InlineData("o#o O#o ...", "", "", "31")]
    public void Cats_are_ready_as_the_obstacles_allow(string rows, string pipes, string taps, string ready)
    {
        var puzzle = new Puzzle(Boards.Draw(rows, pipes));
        Position position = puzzle.Start;
        foreach (int cell in Parse(taps))
        {
            // A tap that is not allowed would make the final comparison meaningless, so it fails
            // here.
            Assert.True(position.Ready.Has(cell));
            position = puzzle.Take(position, cell);
        }

        Assert.Equal(Bits.Of(Parse(ready)), position.Ready);

        // The column counts from 1 and the row from 0 at the bottom, so "30" is index 2 and "12"
        // is two full rows of cells on from index 0.
        static IEnumerable<int> Parse(string cells) => cells.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(cell => cell[0] - '1' + Cells.Columns * (cell[1] - '0'));
    }

    [Theory]
    [InlineData("112233123", "", true)]
    [InlineData("112233412344", "", false)]
    [InlineData("222222111", "122", true)]
    [InlineData("222222311133", "1223", false)]
    [InlineData("222211122", "212", true)]
    public void A_single_file_of_cats_is_won_unless_seven_must_wait(string colours, string buses, bool isWon)
    {
        // Four cats are drawn and the pipe holds the rest. They can leave only one after another,
        // so there is no choice of taps and solver and novice must agree.
        LevelRow file = Boards.Draw("↓ o o o o .", pipes: $"{colours.Length - 4}");
        var deal = new Deal(new Puzzle(file), Boards.Digits(colours), buses);

        // In 112233123 six cats wait at most, since the third 1 clears its colour. In 112233412344
        // the first 4 is the seventh to wait, which loses. With buses 122, six 2s can wait for the
        // 1s to fill the first bus.
        Assert.Equal(isWon, Solver.Solve(deal) is not null);
        Assert.Equal(isWon, Novice.Wins(deal, new Dice()));
    }

    [Fact]
    public void The_solver_reads_colours_in_creation_order_and_answers_in_cells()
    {
        // The pipe's cats are created before the cat in front of it, yet come out after it.
        LevelRow row = Boards.Draw("→o #o #o ..", pipes: "9");

        // The last colour belongs to the cat before the pipe, so the taps bring 1, 1, 1 and then
        // the pipe's nine. Read in order of taps, the same digits would begin 1122334 and leave
        // seven waiting.
        Assert.Equal(
            [(2, 1), (2, 2), .. Enumerable.Repeat((2, 3), 10)],
            Solver.Taps(row, Boards.Digits("11" + "223342344" + "1")));
    }

    [Fact]
    public void The_solver_wins_by_legal_taps_where_the_novice_mostly_loses()
    {
        LevelRow row = Handmade.Rows[(950, 3)];
        var puzzle = new Puzzle(row);
        var dice = new Dice(7);
        for (int i = 0; i < 10; i++)
        {
            var deal = new Deal(puzzle, dice.Shuffled(row.Colours()));
            var (position, line) = (puzzle.Start, default(Line));
            foreach (int cell in Solver.Solve(deal)!)
            {
                Assert.True(position.Ready.Has(cell));
                // The colour is asked for before Take, while the cat is still in the position.
                line = deal.Join(line, deal.ColourAt(position, cell));
                position = puzzle.Take(position, cell);
                Assert.False(line.HasOverflowed);
            }

            // A win leaves no cat on the board and none in the line.
            Assert.Equal((false, 0), (position.Stacked.Any, line.Length));
        }
    }

    [Theory]
    [InlineData(70, 1, 76, 85)]
    [InlineData(950, 3, 16, 24)]
    public void The_novice_keeps_its_strength(int level, int phase, int least, int most) =>
        Assert.InRange(new Trial(Handmade.Rows[(level, phase)]).NovicePercent(deals: 2000), least, most);
}
