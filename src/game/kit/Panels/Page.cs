namespace Purlwick.Game.Kit;

/// <summary>A whole screen: a backing that takes every press, and a title bar. Children go under the bar.</summary>
public class Page : Widget
{
    private readonly Widget body = new Widget().Filling(new Insets(Top: Theme.BarHeight));

    /// <param name="onClose">Null for a page that is left through the footer.</param>
    public Page(TextSource title, Action? onClose = null)
    {
        this.Filling().Blocking();
        Bar = new TopBar { (Title = new Label(title, Theme.Title.Sized(72), 560, 100).At(0, 6)) };
        if (onClose is not null)
            Bar.Add(IconButton.Close(onClose).At(Anchor.Right, -Theme.EdgeMargin, 6));

        new Box(Theme.Page).Filling().SetParent(this);
        body.SetParent(this);
        Bar.SetParent(this);
    }

    public TopBar Bar { get; }

    public Label Title { get; }

    protected override Node ChildHolder => body;
}
