/*
 * Checks pins, keys, locks, cages, hammers, balloons and pipes: when each opens, what it lets
 * through and how it is put back. Most tests tap a cat whose leaving gives an obstacle a route,
 * then undo the move or call the cat back. BoardAudit.Picture is taken before and after to show
 * that nothing was left changed, and BoardAudit.Faults looks for a board that contradicts itself.
 */
using Purlwick.Tools.Soak;
using static Purlwick.Tests.Board.PieceSteps;

namespace Purlwick.Tests.Board;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData(3, 2)]
    [InlineData(20, 2)]
    [InlineData(70, 1)]
    [InlineData(950, 3)]
    [InlineData(LevelTable.BusLevel, 1)]
    public void A_hand_made_board_is_won_by_taps_alone(int level, int phase)
    {
        var setup = new GameSetup { HighestLevel = 950, Settings = [new AdSettings { NoFill = true }] };
        using var game = TestGame.Launch(setup);
        game.StartLevel(level, phase);

        game.WinPhase(LevelTable.Find(level, phase));

        // Zero shows that the phase was won on the first try.
        Assert.Equal(0, GameManager.instance.NumOfTryIndex);
    }

    // Each board has one obstacle that the cat in column 1 holds back, and a pipe aimed at the tile that it blocks.
    [Theory]
    [InlineData(1, 2, "1511", "2.8.", ".111")]
    [InlineData(0, 3, "115", "a1A", "21.")]
    [InlineData(0, 1, "51", "v1", "21")]
    [InlineData(0, 3, "115", "l1L", "21.")]
    public void An_obstacle_frees_its_tile_for_a_pipe_and_an_undo_puts_all_back(int catRow, int x, params string[] rows)
    {
        // In the board with a and A, the cat's leaving gives key a a route, lock A opens at (3, 1)
        // and the pipe above pushes a cat onto that tile. One Undo has to reverse all of this.
        using var game = Playing(TestGame.Board("111", rows) with { pipeBlockStorage = "2" });
        string before = BoardAudit.Picture();
        Assert.Null(game.CatAt(x, 1));

        game.TapCat(1, catRow);
        Assert.True(game.CatAt(x, 1)?.isReady);
        Assert.Empty(BoardAudit.Faults());

        game.Use(Booster.Undo);
        Assert.Equal(before, BoardAudit.Picture());
        Assert.Empty(BoardAudit.Faults());
    }

    [Fact]
    public void Pipes_that_share_a_tile_empty_in_building_order_and_undos_refill_them_in_reverse()
    {
        // Storage digits go to the pipes in building order, row 0 first: the 7 gets two cats, the
        // 6 none and the 5 two. The cat on the shared tile is colour 3, so the line reads 3, then
        // 1 and 2 from the first pipe, then 4 and 5 from the last.
        using var game = Playing(TestGame.Board("12345", "151", "726", "1.1") with { pipeBlockStorage = "202" });
        List<string> pictures = [];
        for (int i = 0; i < 5; i++)
        {
            // Taken before the tap, so each picture is what the matching Undo must bring back,
            // last one first.
            pictures.Add(BoardAudit.Picture());
            game.TapCat(2, 1);
        }

        Assert.Equal([3, 1, 2, 4, 5], game.Line);
        Assert.True(IsFree(2, 1));
        foreach (string picture in Enumerable.Reverse(pictures))
        {
            game.Use(Booster.Undo);
            Assert.Equal(picture, BoardAudit.Picture());
        }
    }

    [Fact]
    public void An_obstacle_that_returns_takes_no_cat_back_out_of_the_line()
    {
        using var game = Playing(TestGame.Board("112", "1151", "a1A1", "21.2") with { pipeBlockStorage = "1" });
        game.TapCat(1, 0);
        game.TapCat(3, 1);

        // The lock closes on a tile whose cat, a 2 from the pipe, is already in the line. That cat
        // must stay there and not go back into the pipe.
        KeyManager.instance.CallCloseLock(KeyKind.Key01);

        Assert.Equal([1, 2], game.Line);
        Assert.Empty(game.Find<BlockPipe>().blockInPipeList);
    }

    /// <summary>
    /// The same code gives an upright or a level pin depending on the tiles around it: 8 points up
    /// or left, 9 down or right, here towards the open end.
    /// </summary>
    [Theory]
    [InlineData('8', PinArrow.Up, "1.1", "1.1", "1?1", "1.1", "121")]
    [InlineData('9', PinArrow.Down, "121", "1.1", "1?1", "1.1", "1.2")]
    [InlineData('8', PinArrow.Left, "11211", "..?.2")]
    [InlineData('9', PinArrow.Right, "11211", "2.?..")]
    public void A_pin_with_room_ahead_opens_as_the_board_is_set_up(char code, PinArrow arrow, params string[] rows)
    {
        // The added bottom row gives the board an open way out and one cat.
        string[] withExit = [.. rows.Select(row => row.Replace('?', code)), "2".PadRight(rows[0].Length, '.')];
        using var game = Playing(TestGame.Board("111", withExit));

        var pin = game.Find<WallPin>();
        Assert.Equal(arrow, pin.pinArrow);
        Assert.All(pin.BlockedTiles, tile => Assert.True(tile.isEmpty));
    }

    [Fact]
    public void A_pin_pushed_back_while_it_slides_out_stays_in_sight()
    {
        using var game = Playing(TestGame.Board("111", "1212", "2.8.", ".111"));
        var pin = game.Find<WallPin>();
        game.TapCat(1, 1, waits: false);
        game.WaitUntil(() => pin.isOpen);

        // Fills the tile that the cat has left, as if it had come back, before the pin is restored
        // halfway through its slide.
        FieldSheet.instance.TileAt(1, 1)!.isEmpty = false;
        pin.DoRestorePin();
        game.Wait(1);

        Assert.False(IsFree(2, 1));
        // The rod must end up active, opaque and at its starting position, with nothing left over
        // from the slide.
        Assert.Equal(
            (true, 1, Vector2.Zero), pin.Children.Select(rod => (rod.IsActive, rod.Alpha, rod.Position)).Single());
    }

    [Fact]
    public void Each_key_opens_the_lock_of_its_kind_after_its_flight_and_one_without_a_lock_opens_nothing()
    {
        using var game = Playing(TestGame.Board("111", "ac1AB", "21122"));
        game.TapCat(1, 0, waits: false);
        game.WaitUntil(() => IsFree(1, 1));

        Assert.Equal(1.275, game.TimeUntil(() => IsFree(4, 1)), tolerance: 0.02);
        game.WaitForBoard();
        // Key c leaves its own tile at (2, 1) although it has no lock, and lock B at (5, 1) stays
        // shut because no key fits it.
        Assert.Equal((true, false), (IsFree(2, 1), IsFree(5, 1)));
    }

    [Theory]
    [InlineData("a1A", "212")]
    [InlineData("v11", "21V")]
    [InlineData("l1L", "212")]
    public void Work_that_is_under_way_is_called_off_when_the_route_is_lost(params string[] rows)
    {
        using var game = Playing(TestGame.Board("11", rows));
        string before = BoardAudit.Picture();
        var cat = game.CatAt(1, 0)!;
        game.TapCat(1, 0, waits: false);
        game.Wait(0.15f);

        cat.DoGetBack();
        // Outlasts the key, hammer or button work that began with the cat's first steps, so
        // anything not called off would show in the picture.
        game.Wait(3);

        Assert.Equal(before, BoardAudit.Picture());
    }

    [Fact]
    public void A_free_hammer_waits_for_the_first_move_and_then_opens_only_its_own_cages_one_by_one()
    {
        using var game = Playing(TestGame.Board("1234", "w2WWV"));
        game.Wait(2);
        // The hammer stands in row 0 with its way open from the start, yet it must not move before
        // a cat does.
        Assert.False(IsFree(1, 0));

        game.TapCat(2, 0, waits: false);
        game.WaitUntil(() => IsFree(1, 0));
        // The first W cage opens 1 s after the hammer has left, the next 0.05 s later. The V cage
        // is of another kind and stays shut.
        Assert.Equal(1, game.TimeUntil(() => game.CatAt(3, 0)!.isCageOpen), tolerance: 0.02);
        Assert.Equal(0.05, game.TimeUntil(() => game.CatAt(4, 0)!.isCageOpen), tolerance: 0.02);
        game.WaitForBoard();
        Assert.Equal([true, true, false], Enumerable.Range(3, 3).Select(x => game.CatAt(x, 0)!.isReady));
    }

    [Fact]
    public void Balloons_stay_popped_while_any_button_of_their_kind_has_a_route()
    {
        using var game = Playing(TestGame.Board("12", "m1m1MN", "212111"));
        game.TapCat(3, 0);
        game.TapCat(1, 0);
        Assert.Equal((true, false), (IsFree(5, 1), IsFree(6, 1)));

        // Brings back only the cat in column 1. The button in column 3 still has its route, so the
        // balloon stays popped until the second Undo.
        game.Use(Booster.Undo);
        Assert.True(IsFree(5, 1));

        game.Use(Booster.Undo);
        Assert.False(IsFree(5, 1));
        Assert.DoesNotContain(game.All<BalloonButtonState>(), button => button.isPushed);
    }

    [Fact]
    public void A_board_whose_only_cats_are_in_a_pipe_still_starts()
    {
        // The tile below the pipe starts empty, so the first of its three cats must come out
        // without a tap.
        using var game = Playing(TestGame.Board("111", "5", ".") with { pipeBlockStorage = "3" });

        Assert.True(game.CatAt(1, 0)?.isReady);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void Random_play_on_every_kind_of_board_keeps_it_sound(int firstSeed) =>
        Assert.All(Enumerable.Range(firstSeed, 8), seed => Assert.Null(BoardSoak.Play(seed, TextWriter.Null).Fault));
}
