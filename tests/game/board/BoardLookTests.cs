/*
 * Checks how a board looks: the shapes of its walls, the breathing of its cats, the theme and
 * background of a level, and the fit of each board size on the screen. The first three launch a
 * game and read the state of its objects; the last needs only BoardLayout.Fit.
 */
namespace Purlwick.Tests.Board;

public sealed class BoardLookTests
{
    [Fact]
    public void Walls_round_off_where_they_are_open_and_merge_where_they_touch()
    {
        const QuarterShape Round = QuarterShape.Round, Square = QuarterShape.Square, Corner = QuarterShape.Corner;
        const QuarterShape Horizontal = QuarterShape.Horizontal, Vertical = QuarterShape.Vertical;
        using var game = TestGame.Launch(highestLevel: 22);
        // Columns count from 1 and rows from 0 at the bottom, so (6, 3) is the lone wall in the
        // second string, touching no other.
        game.LoadBoard(TestGame.Board("1", ".......", "..1..1.", ".11....", ".......", "2.111.1"));

        Assert.Equal([Round, Round, Round, Round], Shapes(6, 3));
        // Quarters run top left, top right, bottom left, bottom right. This wall has neighbours
        // above and to the left, so they meet both, only the upper, only the left, and neither.
        Assert.Equal([Corner, Vertical, Horizontal, Round], Shapes(3, 2));
        Assert.Equal([Horizontal, Horizontal, Horizontal, Horizontal], Shapes(4, 0));
        Assert.Equal([Horizontal, Round], Shapes(0, 0)[^2..]);
        // Column 8 is just outside the seven given, yet has a wall, which joins the one at (7, 0).
        Assert.Equal(Corner, Shapes(8, 0)[0]);
        Assert.DoesNotContain(Square, Shapes(0, 5));

        static QuarterShape[] Shapes(int x, int y) =>
            [.. FieldSheet.instance.wallRoot[x, y]!.Quarters.Select(one => one.Shape)];
    }

    [Fact]
    public void A_sleeper_breathes_on_after_each_look_at_the_board_and_then_lies_still()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("123123123", "222", "222", "222"));
        var sleeper = game.CatAt(2, 1)!;
        var sitter = game.CatAt(2, 0)!;
        Assert.False(sleeper.isReady);
        Assert.True(sitter.isReady);

        game.Wait(18.5f);
        Assert.False(Moves(sleeper));
        Assert.True(Moves(sitter));

        game.TapCat(1, 0);
        Assert.True(Moves(sleeper));
        game.Wait(18.5f);
        Assert.False(Moves(sleeper));

        // Each call itself moves the game on by half a second.
        bool Moves(BlockState cat)
        {
            var before = Placed(cat);
            game.Wait(0.5f);
            return !before.SequenceEqual(Placed(cat));
        }

        static Matrix3x2[] Placed(BlockState cat)
        {
            var placed = new Matrix3x2[cat.mainObject.Rig.Bones.Length];
            // Placed from the identity, the bones show the cat's posture and not its place on the
            // board.
            cat.mainObject.CurrentPose().Place(placed, Matrix3x2.Identity);
            return placed;
        }
    }

    [Fact]
    public void The_theme_and_the_background_follow_the_level_whatever_was_played_before()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        var backdrop = CanvasBackground.instance;
        (int Level, string Theme, Node Background)[] starts =
        [
            (7, "fall", backdrop.background01),
            (LevelTable.BusLevel, "white", backdrop.background03),
            (44, "purple", backdrop.background02),
            (15, "spring", backdrop.background01),
            (20, "summer", backdrop.background01),
            (34, "winter", backdrop.background01),
        ];

        foreach (var (level, theme, background) in starts)
        {
            game.StartLevel(level, 2);
            Assert.Equal(theme, FieldSheet.instance.Theme.Theme);
            // Single throws unless exactly one background is active, so one left on from the level
            // before fails too.
            Assert.Same(background, backdrop.Children.OfType<Seaside>().Single(one => one.IsActive));
        }
    }

    [Theory]
    [InlineData(1.33f)]
    [InlineData(1.78f)]
    [InlineData(2.1f)]
    public void Every_board_fits_between_the_header_and_the_line_with_cells_large_enough_to_tap(float ratio)
    {
        // The second argument of Range is a count: heights run from 3 to 10 with a road and to 11
        // without.
        var boards =
            from hasRoad in (bool[])[false, true]
            from sizeX in Enumerable.Range(1, 8)
            from sizeY in Enumerable.Range(3, hasRoad ? 8 : 9)
            select (hasRoad, sizeX, sizeY);

        foreach (var (hasRoad, sizeX, sizeY) in boards)
        {
            var layout = BoardLayout.Fit(ratio, sizeX, sizeY, hasRoad, hasCaption: false);
            // Origin is the middle of a cell, so the floor begins half a cell below it.
            float floorBottom = layout.Origin.Y - layout.Cell / 2;

            Assert.InRange(floorBottom + sizeY * layout.Cell, 0, layout.Screen.Y - BoardLayout.Header);
            Assert.True(floorBottom >= layout.Line.Y + 0.7f * layout.Slot);
            // Column middles lie at 1 to sizeX, so both sides leave more than 1.3 cells beyond the
            // outermost.
            Assert.True(layout.View.Left < -0.3f && layout.View.Right > sizeX + 1.3f);
            Assert.InRange(layout.Cell, sizeX <= 5 && sizeY <= 5 ? 150 : 88, 170);
        }
    }
}
