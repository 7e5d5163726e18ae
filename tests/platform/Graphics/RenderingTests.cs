/*
 * Checks the colours of a captured frame at chosen points, and where Letterbox places the game in
 * windows of several shapes.
 */
namespace Purlwick.Tests.Graphics;

public sealed class RenderingTests : BareScene
{
    [Fact]
    public void Order_clipping_and_inherited_opacity_show_in_the_picture()
    {
        Screen.Add(
            new Fill("#FF0000", 100, 100).At(Anchor.BottomLeft).Ordered(1),
            new Fill("#00FF00", 200, 100).At(Anchor.BottomLeft),
            new Widget(100, 100) { new Fill("#0000FF", 900, 900) }.At(Anchor.BottomLeft, 200, 0).Clipping().Faded(0.4f));

        using var renderer = new Renderer();
        using var picture = renderer.Capture(Engine);

        // Red covers green through its higher order, though added first. Blue at 0.4 over black
        // gives 0.4 × 255 = 102, or 0x66, and clipping ends it at 300, so 350 stays black.
        Assert.Equal(
            ["#FF0000", "#00FF00", "#000066", "#000000"],
            new[] { 50, 150, 250, 350 }.Select(x => picture.ColorAt(new Vector2(x, 50))));
    }

    /// <summary>
    /// At 1080 high, 9:16 gives 607.5, rounded to 608, and half the remaining 1313 is cut to 656.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(720, 960, 0, 0, 720, 960)]
    [InlineData(1921, 1080, 656, 0, 608, 1080)]
    [InlineData(200, 1000, 0, 260, 200, 480)]
    public void The_game_fills_a_portrait_window_and_is_centred_in_any_other(
        int windowWidth, int windowHeight, int left, int top, int width, int height) =>
        Assert.Equal(new Rect(left, top, width, height), Letterbox.ScreenIn(new Vector2(windowWidth, windowHeight)));
}
