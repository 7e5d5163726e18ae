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

    /// <summary>
    /// Hangs the amount just under the picture instead of across its foot, for a picture that fills its square to
    /// the edge, such as a heart. The amount then reaches below the cell by <see cref="Overhang"/>.
    /// </summary>
    public RewardCell Apart()
    {
        Amount.Y = -Overhang;
        return this;
    }

    /// <summary>How far an amount hung apart reaches below the cell.</summary>
    public float Overhang => Icon.Height + Amount.Height - Height;
}
