namespace Purlwick.Game.Events;

/// <summary>The player's wins in a row, beside a flame that goes cold when the run is broken.</summary>
public sealed class WinCounter : Widget
{
    private static readonly Color Cold = "#5858FF";

    private readonly Image fire;
    private readonly Label count;

    public WinCounter() : base(150, 92) => Add(
        new Box(Theme.DarkPill, 124, 62) { new Label("0", Theme.Caption.Sized(46), 60, 56).At(18, 1).As(out count) }
            .At(Anchor.Right, y: -8),
        fire = new Image("races/flame", 92).At(Anchor.Left, -6));

    public void Renew(int points, bool isAlight)
    {
        count.Text = $"{points}";

        // Blue over orange would be black.
        fire.Sprite = isAlight ? "races/flame" : "races/flame:pale";
        fire.Tint = isAlight ? Color.White : Cold;
        fire.KillTweens();
        fire.UniformScale = 1;
        if (isAlight)
            fire.ScaleTo(new Vector2(0.94f, 1.12f), 0.35f, Ease.InOutQuad).Loop(backAndForth: true);
    }
}
