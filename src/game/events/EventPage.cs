/*
 * Builds the frame that passes share and leaves the time text and the closing to the subclass. The
 * constructor lays out the bar and the banner with an empty clock chip. OnEnable fills the chip
 * from TimeLeft, so the text is read when the page is enabled and does not tick by itself.
 */
namespace Purlwick.Game.Events;

/// <summary>
/// A pass's whole screen: the player's counters, and a festive banner with the title and the time left.
/// </summary>
public abstract class EventPage : Page
{
    protected const float BannerHeight = 330;

    private readonly Chip timeLeft = new("", icon: "icons/clock");

    protected EventPage(TextSource title, Tone tone) : base("")
    {
        Bar.Add(
            new Row(Theme.Gap) { new HeartCounter(), new CoinCounter() }.At(Anchor.Left, Theme.EdgeMargin, 6),
            IconButton.Close(CloseButton).At(Anchor.Right, -Theme.EdgeMargin, 6));
        // The box is 30 taller than BannerHeight and raised by 30, which leaves 330 of it below
        // the top edge.
        Banner = new Box(new BoxStyle(tone.Top, tone.Bottom))
        {
            new Sunburst(1300, Color.White.WithAlpha(0.4f)).At(0, -60),
            new Row { new Image("season/bunting"), new Image("season/bunting") }.At(Anchor.Top, 0, -20),
            new Label(title, tone.Text(88), 540, 110).At(0, -10),
            timeLeft.At(0, -108),
        }.FullWidth(BannerHeight + 30).At(Anchor.Top, 0, 30).Clipping().Ordered(1).In(this);
    }

    protected Widget Banner { get; }

    protected abstract string TimeLeft { get; }

    public abstract void CloseButton();

    protected override void OnEnable() => timeLeft.Text = TimeLeft;
}
