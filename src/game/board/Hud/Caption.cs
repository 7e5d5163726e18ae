/*
 * Shows a portrait beside wrapped text on a plate that fills the row behind them, and pops in by
 * scaling up whenever it is enabled.
 */
namespace Purlwick.Game.Board;

/// <summary>A line of advice over the board, told by a cat. Taps pass through it.</summary>
public sealed class Caption : Row
{
    private static readonly BoxStyle Look = Theme.Cream.Plate(48) with { LipHeight = 8 };

    private readonly Label text_Tutorial;

    public Caption() : base(Theme.SmallGap)
    {
        Height = 132;
        Padding = new Insets(20, 0, 40, 6);
        Add(
            new Box(Look).Filling(),
            new Image("cats/portrait:Cat_05:joy", 124, 98),
            text_Tutorial = new Label("", Theme.Heading.Sized(46).Wrapped(), height: 104) { MaxWidth = 780 });
    }

    public void Show(TextSource text)
    {
        text_Tutorial.Text = text;
        Show();
    }

    protected override void OnEnable()
    {
        // A pop-in still running would fight the new one over the scale, so it is stopped before
        // the restart from 0.6.
        this.KillTweens();
        UniformScale = 0.6f;
        this.ScaleTo(1, 0.35f, Ease.OutBack);
    }
}
