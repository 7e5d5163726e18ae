/*
 * Tests the checks that guard the level table, and the table itself. Small drawn boards each show
 * one layout fault, while the shipped table is read once and then checked whole, damaged in one
 * row, graded with made-up scores or compared with the generator's output. Faults come back as
 * texts, of which the tests match only a telling part.
 */
using Purlwick.Tools.Levels;

namespace Purlwick.Tests.Levels;

public sealed class TableTests
{
    private static readonly LevelRow[] Shipped = TableFile.Read(TableFile.ShippedPath);

    [Theory]
    [InlineData("ooo ### ...", "no cat is ready")]
    [InlineData("o#o ##o ...", "can never be reached")]
    [InlineData("o#o A#o o#a ...", "free at the start")]
    [InlineData("ooo o?o ...", "a box is open")]
    [InlineData("a#o o#o A#o ...", "'a' can never be reached")]
    [InlineData("oAo aAo oo# ...", "'a' is not properly paired")]
    [InlineData("oVo ooo ...", "'v' is not properly paired")]
    [InlineData("Lol ooo o#. ...", "blocks nothing that matters")]
    [InlineData("ooo o8o ooo ...", "has no room")]
    public void A_flawed_board_is_found_out(string rows, string fault) =>
        Assert.Contains(BoardRules.LayoutFaults(Boards.Draw(rows)), found => found.Contains(fault));

    [Fact]
    public void The_check_passes_the_shipped_table_and_no_damaged_one()
    {
        Assert.Empty(TableCheck.ContentFaults(Shipped));

        // The row from elsewhere keeps its board but takes the level and phase of the one it
        // replaces, so the table holds that board twice and its keys stay as they were.
        Assert.Contains("same board", FaultAfter(200, 1, _ => Shipped[700] with { Level = 200, Phase = 1 }));
        Assert.Contains("bomb", FaultAfter(87, 2, row => row with { bombTimer = "06" }));
        // One bus is dropped and another added, so the length stays right and only the colours are
        // wrong.
        Assert.Contains("buses", FaultAfter(-10, 2, row => row with { busOrder = row.busOrder[1..] + "9" }));
        Assert.Contains("first occur", FaultAfter(12, 1, _ => Boards.Draw("ooo #A# a#o ooo ...") with { Level = 12 }));

        // A level and phase that the table lacks would damage nothing; the faults would then be
        // empty and the caller's assertion would fail.
        static string FaultAfter(int level, int phase, Func<LevelRow, LevelRow> damage)
        {
            var rows = Shipped.Select(row => row.Level == level && row.Phase == phase ? damage(row) : row);
            return string.Join('\n', TableCheck.ContentFaults([.. rows]));
        }
    }

    [Fact]
    public void A_flat_or_unwinnable_table_fails_its_grading()
    {
        Score[] flat = [.. Shipped.Select(row => new Score(row, NovicePercent: 80, row.Name == "77/2" ? 94 : 95))];

        // A value of 95 passes and 94 does not, which names 77/2. The same 80 everywhere misses
        // what each band of levels asks for, and the later two bands are at fault in two ways.
        Assert.Equal(
            ["77/2", "Levels 1-10", "Levels 11-50", "Levels 51-300", "Levels 51-300", "Levels 301-950", "Levels 301-950"],
            TableCheck.ScoreFaults(flat).Select(fault => fault.Split(':')[0]));
    }

    [Fact]
    public void The_shipped_table_is_what_the_generator_makes()
    {
        // As far as the first bomb, by when every obstacle has been placed.
        var keys = TableFile.Keys.TakeWhile(key => key.Level <= 87).ToList();

        // The slice matches only if the shipped rows stand in the order of TableFile.Keys. The
        // outcome must not depend on the number of threads.
        Assert.Equal(Shipped[..keys.Count], Generator.Generate(keys, Generator.ShippedSeed, threads: 3));
    }
}
