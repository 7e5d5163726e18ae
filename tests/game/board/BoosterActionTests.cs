/*
 * Plays the boosters on small boards and checks the line, the spare row, the purse and the tiles
 * afterwards. A test builds its game first, because the singletons it reads, such as
 * FieldSheet.instance, hold that game's state. The first string of a board lists the colours and
 * the rows follow from top to bottom, so the last string is row 0. Colours are dealt from row 0
 * upwards, left to right, pipes included.
 */
using Purlwick.Tools.Soak;
using static Purlwick.Tests.Board.PieceSteps;

namespace Purlwick.Tests.Board;

public sealed class BoosterActionTests
{
    private static int[] Spare => [.. WaitingLine.instance.blockSpareList.Select(cat => cat.code_Color)];

    [Theory]
    [InlineData("Undo", "There's no cat to \"UNDO\"")]
    [InlineData("Spare", "Minimum of 3 waiting cats required")]
    [InlineData("Shuffle", "Minimum of 2 cats required")]
    [InlineData("Magnet", "No Available colors to choose from.")]
    public void A_booster_with_nothing_to_work_on_says_so_and_costs_nothing(string booster, string warning)
    {
        using var game = Playing(TestGame.Board("1", "2"));

        game.Tap(booster);

        Assert.Contains(warning, game.Texts);
        Assert.Equal(Purse, game.Coins);
    }

    [Fact]
    public void Undo_is_refused_while_a_cat_walks_and_is_then_paid_for_and_reported()
    {
        using var game = Playing(TestGame.Board("1", "2", ".", ".", ".", "."), level: 12);
        // Four open rows lie below the cat, so after 0.1 s it is still walking and the first Undo
        // must change neither the line nor the purse.
        game.TapCat(1, 4, waits: false);
        game.Wait(0.1f);
        game.Use(Booster.Undo);
        Assert.Equal((1, Purse), (game.Line.Length, game.Coins));

        game.Use(Booster.Undo);

        Assert.True(game.CatAt(1, 4)?.isReady);
        Assert.Equal(Purse - 40, game.Coins);
        Assert.Single(game.AnalyticsEvents, entry => entry.Contains("skill1_use") && entry.Contains("a00012-2"));
    }

    [Fact]
    public void Spare_takes_the_last_three_of_the_line_in_their_order()
    {
        using var game = Playing(TestGame.Board("1234", "2222"));
        for (int x = 1; x <= 4; x++)
            game.TapCat(x, 0);

        game.Use(Booster.Spare);

        Assert.Equal([1], game.Line);
        Assert.Equal([2, 3, 4], Spare);
        // Sparing also empties the move history, so Undo cannot reach back past it.
        Assert.Empty(FieldSheet.instance.blockHistory);
    }

    [Fact]
    public void Shuffle_deals_again_only_among_the_cats_in_plain_sight()
    {
        // Row 0 gets colours 1 to 8, the box in row 1 gets 9 and the pipe 10. The first seven
        // entries start in rising order, so sorting the shuffled ones must give them back.
        using var game = Playing(TestGame.Board("123456789a", "3511111.", "22222V22") with { pipeBlockStorage = "1" });
        game.TapCat(8, 0);
        int[] before = Colors();

        game.Use(Booster.Shuffle);

        Assert.NotEqual(before[..7], Colors()[..7]);
        Assert.Equal(before[..7], Colors()[..7].Order());
        Assert.Equal(before[7..], Colors()[7..]);

        static int[] Colors() => [.. FieldSheet.instance.blockStateRoot.Select(cat => cat.code_Color)];
    }

    // Only colour 1 has a whole set, so the Magnet's choice is known.
    [Theory]
    [InlineData("boxed, caged and in a pipe", "234111", "3V5", "222", "1")]
    [InlineData("all inside a pipe with a cat in front", "2111", "151", "121", "3")]
    [InlineData("in front of a pipe and inside it", "1121", "151", "121", "3")]
    [InlineData("inside a pipe that faces a wall", "2111", "151", "211", "3")]
    public void The_magnet_clears_a_whole_set_and_leaves_the_tiles_true(
        string _, string colors, string top, string bottom, string storage)
    {
        using var game = Playing(TestGame.Board(colors, top, bottom) with { pipeBlockStorage = storage });

        game.Use(Booster.Magnet);

        Assert.DoesNotContain(FieldSheet.instance.blockRoot, cat => cat.code_Color == 1);
        // Colour faults are let through because a board such as 234111 holds single cats of 2, 3
        // and 4, which make no set.
        Assert.DoesNotContain(BoardAudit.Faults(), fault => !fault.Contains("of colour"));
        Assert.Equal(Purse - 80, game.Coins);
    }

    [Fact]
    public void The_magnet_prefers_the_board_to_the_line_and_frees_no_tile_that_a_spare_cat_has_left()
    {
        // Once column 1 is tapped, the pipe puts its 5 on (1, 0). After the Spare and the next tap
        // there are 1s at columns 5 and 6, in the line and in the spare row. The Magnet takes the
        // two on the board and the spare one, whose old tile must stay taken by the 5.
        using var game = Playing(TestGame.Board("1231115", "511111", "222222") with { pipeBlockStorage = "1" });
        for (int x = 1; x <= 3; x++)
            game.TapCat(x, 0);
        game.Use(Booster.Spare);
        game.TapCat(4, 0);

        game.Use(Booster.Magnet);

        Assert.Equal([1], game.Line);
        Assert.Equal([2, 3], Spare);
        Assert.False(IsFree(1, 0));
    }

    [Fact]
    public void The_magnet_passes_over_cats_that_are_already_being_cleared()
    {
        using var game = Playing(TestGame.Board("111111", "222222"));
        game.TapCat(1, 0);
        game.TapCat(2, 0);
        game.TapCat(3, 0, waits: false);
        game.Wait(0.4f);
        // Pins the moment: a set must be on its way out when the Magnet is tapped, or the test
        // would prove nothing. The Magnet then has to pick the other three cats for the board to
        // clear.
        Assert.Equal(1, WaitingLine.instance.blockDyingCount);

        game.Tap("Magnet");

        game.WaitUntil(() => GameManager.instance.isCleared, timeout: 3);
    }

    [Fact]
    public void A_continue_walks_back_the_cats_that_found_the_line_full_and_spares_three()
    {
        using var game = Playing(TestGame.Board("123456789a", "11111115", "22222222") with { pipeBlockStorage = "2" });
        for (int x = 1; x <= 6; x++)
            game.TapCat(x, 0);
        // Cat 7 fills the line. The second tap on column 8 hits the 9 that the pipe has just
        // pushed out, so 8 and 9 both walk towards a full line.
        foreach (int x in (int[])[7, 8, 8])
        {
            game.TapCat(x, 0, waits: false);
            game.Wait(0.07f);
        }

        game.Tap("Play On");
        game.WaitForBoard();

        Assert.Equal([1, 2, 3, 4], game.Line);
        Assert.Equal([5, 6, 7], Spare);
        Assert.Equal(8, game.CatAt(8, 0)?.code_Color);
        Assert.Equal([9, 10], game.Find<BlockPipe>().blockInPipeList.Select(cat => cat.code_Color));
    }

    [Fact]
    public void A_cat_about_to_arrive_when_play_continues_goes_back_and_joins_no_set()
    {
        using var game = Playing(TestGame.Board("1113", "2112", ".11.", "2.2."));
        game.TapCat(1, 0);
        game.TapCat(3, 0);
        // DoGetOut is called without a tap here, so the routes have to be found by hand first. The
        // cat at (1, 2) is the third 1 and would complete a set if it arrived.
        foreach (var cat in (BlockState[])[game.CatAt(1, 2)!, game.CatAt(4, 2)!])
            Assert.True(cat.FindRoute());
        game.CatAt(1, 2)!.DoGetOut();
        game.Wait(0.03f);
        game.CatAt(4, 2)!.DoGetOut();
        GameManager.instance.FailLevel();

        GameManager.instance.Continue(90);
        game.WaitForBoard();

        Assert.Equal([1, 1], game.Line);
        Assert.DoesNotContain(BoardAudit.Faults(), fault => !fault.Contains("of colour"));
    }
}
