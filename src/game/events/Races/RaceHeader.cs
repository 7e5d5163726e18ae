namespace Purlwick.Game.Events;

/// <summary>The title, the time left and the cross, over a race in progress.</summary>
public sealed class RaceHeader : Widget
{
    public RaceHeader(TextSource title, Tone tone, Chip time, Action onClose)
    {
        this.FullWidth(300).At(Anchor.Top);
        Add(
            new Ribbon(title, tone).Scaled(0.8f).On(Anchor.Top, y: -116),
            time.On(Anchor.Top, y: -196),
            IconButton.Close(onClose).At(Anchor.TopRight, -Theme.EdgeMargin, -Theme.EdgeMargin));
    }

    public static Chip NewClock() => new("", icon: "icons/clock", height: 68);
}
