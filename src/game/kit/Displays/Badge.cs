/*
 * Stacks a red disc on a white one, with a short text on top that can be replaced later.
 */
namespace Purlwick.Game.Kit;

/// <summary>The red dot on a corner: a count, or "!" for something waiting.</summary>
public sealed class Badge : Widget
{
    private static readonly BoxStyle Ring =
        new(Color.White) { Radius = BoxStyle.Round, Outline = Theme.Red.Outline, OutlineWidth = 4 };
    private static readonly BoxStyle Dot = new(Theme.Red.Top, Theme.Red.Bottom) { Radius = BoxStyle.Round };

    private readonly Label label;

    /// <summary>
    /// All parts scale with the size: at 60 the red disc is inset by 8.4, which leaves the white
    /// ring showing round it.
    /// </summary>
    public Badge(string text = "!", float size = 60) : base(size, size) => Add(
        new Box(Ring).Filling(),
        new Box(Dot).Filling(size * 0.14f),
        label = new Label(text, Theme.Red.Text(size * 0.56f), size * 0.86f, size * 0.7f).At(0, 1));

    public string Text
    {
        set => label.Text = value;
    }
}
