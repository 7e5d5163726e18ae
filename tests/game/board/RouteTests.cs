/*
 * Checks how a tapped cat finds its way to the bottom row, walks it, and returns when called back.
 * Boards are drawn from the top row down, but tiles are counted from x = 1 at the left and y = 0
 * at the bottom. The first argument deals colours to the cats from the bottom row up. Most checks
 * compare wayList, the waiting line or the cat's flags after a tap, and tests that look at a
 * moment in between tap with waits: false.
 */
namespace Purlwick.Tests.Board;

public sealed class RouteTests
{
    [Fact]
    public void The_route_ends_on_the_first_exit_expanded_and_not_on_the_one_the_flood_aimed_at()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("1", "..2..", ".....", "....."));
        var cat = game.CatAt(3, 2)!;
        Assert.Equal(new Vector2(4, 0), cat.exitTile!.Position);

        game.TapCat(3, 2);

        // The way leaves out the tile the cat stands on. It ends at (3, 0), although exitTile
        // named (4, 0) before the tap.
        Assert.Equal([new(3, 1), new(3, 0)], cat.wayList.Select(tile => tile.Position));
        Assert.Equal([1], game.Line);
    }

    [Fact]
    public void A_cat_finds_its_way_up_and_round_a_wall_and_retraces_it_when_called_back()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("1", "...", "21.", "11."), level: 4);
        var cat = game.CatAt(1, 1)!;
        game.TapCat(1, 1);
        Assert.Equal(
            [new(1, 2), new(2, 2), new(3, 2), new(3, 1), new(3, 0)], cat.wayList.Select(tile => tile.Position));

        cat.DoGetBack();
        // The check of the whole board is run by hand while the cat is still walking back. Its
        // start tile must already count as taken, or another cat could be let through it.
        GameManager.instance.DoLateAllCheckBlock();
        Assert.False(cat.startTile.isEmpty);
        // Five tiles take 0.3 seconds below level 20, so after 0.25 the cat is still under way
        // along the top row and cannot be tapped.
        game.Wait(0.25f);
        Assert.False(cat.isClickable);
        Assert.Equal(2, cat.Y);

        game.WaitForBoard();
        Assert.Same(cat, game.CatAt(1, 1));
        Assert.Equal((true, 1f), (cat.isReady, cat.UniformScale));
        Assert.Empty(game.Line);
    }

    [Theory]
    [InlineData(19, 0.3f)]
    [InlineData(20, 0.15f)]
    public void Five_tiles_take_half_as_long_from_level_twenty(int level, float seconds)
    {
        using var game = TestGame.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("1", "2", ".", ".", ".", ".", "."), level);
        float start = Time.SinceStart;

        // The tap must not wait for the board to settle, since the time until the cat is in the
        // line is what is measured: 0.06 seconds a tile at level 19, 0.03 at level 20.
        game.TapCat(1, 5, waits: false);
        game.WaitUntil(() => game.Line.Length == 1);

        Assert.Equal(seconds, Time.SinceStart - start, tolerance: 0.02f);
    }

    [Fact]
    public void A_stuck_cat_only_shakes_until_its_way_is_free_and_then_its_box_flies_off()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("12", "3", "2"));
        var boxed = game.CatAt(1, 1)!;

        game.TapCat(1, 1, waits: false);
        // A shaking cat does not keep the board from counting as at rest.
        Assert.True(boxed.isShaking && game.IsBoardAtRest);
        Assert.Equal(0, boxed.mainObject.Alpha);

        game.TapCat(1, 0);
        game.Wait(1);
        Assert.Equal((true, 0f, "sit_idle1"), (boxed.isReady, boxed.boxController!.Alpha, boxed.name_Animation));

        // Undoing the last move puts the lower cat back in the way, so the box has to return,
        // opaque and at its own place.
        FieldSheet.instance.blockHistory[^1].DoGetBack();
        game.Wait(1);
        Assert.Equal(
            (false, 1f, Vector2.Zero), (boxed.isReady, boxed.boxController.Alpha, boxed.boxController.Position));
    }

    [Fact]
    public void A_cat_whose_way_was_shut_since_it_woke_stays_and_leaves_nothing_to_undo()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("1", "2", "."));
        // The tile is taken without a new check of the board, so the cat still counts as ready and
        // only the search made by the tap finds the way shut.
        FieldSheet.instance.TileAt(1, 0)!.isEmpty = false;

        game.TapCat(1, 1);

        Assert.False(game.CatAt(1, 1)!.isReady);
        Assert.Empty(FieldSheet.instance.blockHistory);
    }

    [Fact]
    public void Taps_are_ignored_behind_a_panel_and_right_after_another_tap()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("123", "222"));

        GameManager.instance.isPanelOn = true;
        game.TapCat(1, 0);
        GameManager.instance.isPanelOn = false;
        // Without a wait the next tap follows at once and is dropped. Colour 1 was tapped behind
        // the panel, so only 2 reaches the line.
        game.TapCat(2, 0, waits: false);
        game.TapCat(3, 0);

        Assert.Equal([2], game.Line);
    }
}
