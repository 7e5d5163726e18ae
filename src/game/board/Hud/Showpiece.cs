namespace Purlwick.Game.Board;

/// <summary>The large picture in the middle of a panel, swaying in a burst of light.</summary>
internal sealed class Showpiece : Widget
{
    public Showpiece(Sprite? sprite) : base(Popup.ContentWidth, 340)
    {
        Add(
            new Box(Theme.Inset).Filling(),
            new Widget().Filling(6).Clipping().Holding(new Sunburst(780), new Image("kit/glow", 460)),
            Picture = new Image(sprite, 280).Rotated(-4),
            new Sparkles(480, 280, 4, Theme.Gold));
    }

    public Image Picture { get; }

    protected override void Start() => Picture.RotateTo(4, 1.3f, Ease.InOutSine).Loop(backAndForth: true);
}
