namespace Purlwick.Game.Kit;

/// <summary>A card in a list: a picture, a title and, at the right, whatever belongs to it.</summary>
public class ListRow : Box
{
    private const float Inset = 24;

    public ListRow(Sprite icon, TextSource title, Widget trailing, float width = Popup.ContentWidth, float height = 136)
        : base(Theme.Card, width, height)
    {
        float iconSize = height * 0.68f;
        float titleWidth = width - iconSize - trailing.Width - 4 * Inset;
        Add(
            Icon = new Image(icon, iconSize).At(Anchor.Left, Inset, 4),
            Title = new Label(title, Theme.Number.Aligned(TextAlign.Left).Wrapped(), titleWidth, height - 30)
                .At(Anchor.Left, iconSize + 2 * Inset, 4),
            trailing.At(Anchor.Right, -Inset, 4));
    }

    public Image Icon { get; }

    public Label Title { get; }
}
