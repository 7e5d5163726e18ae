namespace Purlwick.Game.Kit;

/// <summary>A prize: its picture, with the amount across the bottom.</summary>
public class RewardCell : Widget
{
    public RewardCell(Sprite icon, TextSource amount, float size = 140) : base(size, size * 1.14f) => Add(
        Icon = new Image(icon, size * 0.94f).At(Anchor.Top),
        Amount = new Label(
            amount, Theme.Caption.Sized(Math.Max(30, size * 0.3f)), size * 1.15f, Math.Max(34, size * 0.34f))
            .At(Anchor.Bottom));

    public Image Icon { get; }

    public Label Amount { get; }
}
