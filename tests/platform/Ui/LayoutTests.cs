/*
 * Tests where widgets, rows, columns and grids end up on the screen, and that they are laid out
 * anew when their content or the window changes. PixelOf gives the centre of a widget in window
 * pixels, with y counted upwards.
 */
namespace Purlwick.Tests.Ui;

public sealed class LayoutTests : BareScene
{
    [Theory]
    [InlineData(1080, 1920, 1006, 1871)]
    [InlineData(540, 1200, 503, 1175.5f)]
    [InlineData(720, 960, 683, 935.5f)]
    public void An_anchored_widget_keeps_to_its_corner_when_the_window_changes(int width, int height, float x, float y)
    {
        var corner = new Widget(100, 50).At(Anchor.TopRight, -24, -24).In(Screen);

        Engine.Camera.ScreenSize = new Vector2(width, height);

        // The canvas is scaled by the smaller ratio of window to design size. At 720 by 960 that
        // is 960 / 1920 = 0.5, so x is 720 - 12 - 25 = 683, from half the margin and half of half
        // the width.
        AssertAt(x, y, PixelOf(corner));
    }

    [Fact]
    public void Nested_groups_wrap_their_content_and_close_up_when_it_changes()
    {
        var column = new Column(gap: 10)
        {
            new Fill(Color.White).Filling(),
            new Row(gap: 20) { new Widget(100, 40).As(out var first), new Widget(60, 80).As(out var second) },
            new Widget(50, 30).As(out var footer),
        }.Padded(5).At(Anchor.BottomLeft).In(Screen);

        // The fill takes the column's size and adds nothing to it: 100 + 20 + 60 + 2 × 5 = 190
        // wide, 80 + 10 + 30 + 2 × 5 = 130 high.
        AssertAt(190, 130, column.Size);
        AssertAt(55, 85, PixelOf(first));
        AssertAt(155, 85, PixelOf(second));
        AssertAt(95, 20, PixelOf(footer));

        second.Hide();
        first.Width = 200;
        // A hidden child gives up its gap as well, or the width would be 230.
        AssertAt(210, 90, column.Size);
        AssertAt(105, 65, PixelOf(first));
    }

    [Fact]
    public void A_grid_centres_its_short_last_row()
    {
        Widget[] cells = [.. Enumerable.Range(0, 4).Select(_ => new Widget(100, 100))];
        Screen.Add(new Grid(columns: 3, gap: 10) { cells }.At(Anchor.BottomLeft));

        AssertAt(270, 160, PixelOf(cells[2]));
        // The full row is 3 × 100 + 2 × 10 = 320 wide, so a lone cell is centred at 160.
        AssertAt(160, 50, PixelOf(cells[3]));
    }

    [Fact]
    public void A_column_makes_room_for_text_that_wraps_anew_after_a_resize()
    {
        var style = new TextStyle(60, Color.White).Wrapped();
        var label = new Label(string.Concat(Enumerable.Repeat("cats nap ", 30)), style).FullWidth();
        var column = new Column { label }.FullWidth().In(Screen);
        float narrow = column.Height;

        Engine.Camera.ScreenSize = new Vector2(1440, 1920);

        Assert.True(label.Height < narrow);
        Assert.Equal(label.Height, column.Height);
    }
}
