/*
 * Layers a yellow frame and a clipped sky, by day or at dusk, behind the content of a race popup.
 * ChildHolder sends added children into the sky, so they sit inside the frame and are clipped with
 * it.
 */
namespace Purlwick.Game.Events;

/// <summary>The picture at the top of a race's popup: a framed piece of sky, holding whatever is added.</summary>
public sealed class RacePoster : Widget
{
    private static readonly BoxStyle Frame = Theme.Yellow.Plate(44) with { LipHeight = 0 };
    private static readonly BoxStyle Day = new(Theme.Sky, Theme.Haze) { Radius = 30 };
    private static readonly BoxStyle Dusk = new(Theme.Bar, Theme.Pink.Top) { Radius = 30 };

    private readonly Box sky;

    public RacePoster(float height, bool isDusk = false) : base(Popup.ContentWidth, height)
    {
        new Box(Frame).Filling().SetParent(this);
        // The margin of 16 leaves the frame visible, and clipping cuts off the sunburst and clouds
        // that reach past the edge.
        sky = new Box(isDusk ? Dusk : Day)
        {
            new Sunburst(1200, Color.White.WithAlpha(isDusk ? 0.15f : 0.45f)),
            new Image("scenery/cloud", 220).At(Anchor.TopLeft, -30, 10).Faded(0.8f),
            new Image("scenery/cloud", 170).At(Anchor.TopRight, 10, -70).Faded(0.6f),
        }.Filling(16).Clipping();
        // Attached with SetParent, as the frame is, because ChildHolder points to the sky itself.
        sky.SetParent(this);
    }

    protected override Node ChildHolder => sky;
}
