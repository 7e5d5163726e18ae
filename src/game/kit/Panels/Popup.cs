namespace Purlwick.Game.Kit;

/// <summary>
/// A framed window with a ribbon, over a dimmed screen. Children go into a column on its paper, and the window is as
/// tall as they need. It pops in whenever it is shown.
/// </summary>
public class Popup : Widget
{
    /// <summary>The room across the paper of a popup of the usual width.</summary>
    public const float ContentWidth = 800;

    private const float Border = 30;
    private const float SidePadding = 70;
    private const float RibbonRoom = 130;
    private const float FooterOverhang = 50;

    private readonly Column window;
    private readonly Column content;

    /// <param name="onClose">Null for a popup without a cross.</param>
    /// <param name="tone">The ribbon's colour.</param>
    public Popup(TextSource title, Action? onClose, Mascot mascot = Mascot.None, Tone? tone = null)
    {
        this.Filling();
        var ribbon = new Ribbon(title, tone).On(Anchor.Top, 0, -22);
        Title = ribbon.Title;
        if (mascot != Mascot.None)
            ribbon.Add(new Image(mascot == Mascot.Sad ? "kit/peek-cat:sad" : "kit/peek-cat").At(0, 160));

        content = new Column(Theme.Gap).Sized(ContentWidth, 0);
        window = new Column
        {
            mascot == Mascot.Happy
                ? [new Sunburst(1100, Theme.Highlight.WithAlpha(0.4f)).On(Anchor.Top)]
                : Array.Empty<Node>(),
            new Box(Theme.PopupFrame).Filling().Blocking(),
            new Box(Theme.PopupPaper).Filling(new Insets(Border, Border, Border, Border + 14)),
            content,
            ribbon,
        }.Padded(new Insets(SidePadding, RibbonRoom, SidePadding, 90)).At(0, mascot == Mascot.None ? 0 : -50);

        if (onClose is not null)
            window.Add(CloseButton = IconButton.Close(onClose).On(Anchor.TopRight, -34, 22));
        Dimmer.SetParent(this);
        window.SetParent(this);
    }

    public Label Title { get; }

    /// <summary>Hide it where several popups take turns over one dimmer.</summary>
    public Dimmer Dimmer { get; } = new();

    public Button? CloseButton { get; }

    /// <summary>The frame, for hanging things on its edges.</summary>
    public Widget Window => window;

    protected override Node ChildHolder => content;

    /// <summary>Puts the main button, or a row of them, across the bottom edge of the frame.</summary>
    public Popup WithFooter(Widget footer)
    {
        window.Padding = window.Padding with { Bottom = Math.Max(90, footer.Height - FooterOverhang + Theme.Gap) };
        window.Add(footer.At(Anchor.Bottom, 0, -FooterOverhang));
        return this;
    }

    protected override void OnEnable()
    {
        window.KillTweens();
        window.UniformScale = 0.7f;
        window.ScaleTo(1, 0.28f, Ease.OutBack).InRealTime();
    }
}
