namespace Purlwick.Game.Kit;

/// <summary>An icon and an amount on a pill. With an action it gets a plus and can be pressed.</summary>
public class Counter : Tappable
{
    public Counter(Sprite icon, Action? onAdd = null, float width = 380) : base(onAdd, width, 96)
    {
        IsInteractable = onAdd is not null;
        Add(
            new Box(Theme.Pill).Filling(new Insets(44, 10, 0, 10)),
            Label = new Label("0", Theme.Number).Filling(new Insets(104, 16, onAdd is null ? 26 : 76, 20)),
            Icon = new Image(icon, 104).At(Anchor.Left, -4));
        if (onAdd is not null)
            Add(IconButton.Glyph(Theme.Green, "plus", onAdd, 64).At(Anchor.Right, -5));
    }

    /// <summary>Where flying rewards head for.</summary>
    public Image Icon { get; }

    public Label Label { get; }
}
