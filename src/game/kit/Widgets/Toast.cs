namespace Purlwick.Game.Kit;

/// <summary>A message that fades up, drifts upwards and destroys itself. Presses pass through it.</summary>
public abstract class Toast : Row
{
    private const float Rise = 0.2f;
    private const float StartAlpha = 125 / 255f;

    private static readonly TextStyle Lettering = new(48, Color.FromBytes(123, 42, 42)) { Wraps = true };
    private static readonly BoxStyle Backing =
        Theme.Pill with { Radius = 50, Outline = Lettering.Color, Shadow = Theme.Shadow };

    private readonly Label label = new("", Lettering) { MaxWidth = 880 };
    private readonly float duration;
    private readonly float fadeIn;
    private bool isRunning;

    private protected Toast(float duration, float fadeIn)
    {
        this.duration = duration;
        this.fadeIn = fadeIn;
        Padding = new Insets(48, 26, 48, 32);
        Add(new Box(Backing).Filling(), label);
    }

    /// <summary>A toast that is already on its way only changes its text.</summary>
    private protected void Run(TextSource text)
    {
        label.Text = text;
        if (isRunning)
            return;

        isRunning = true;
        Alpha = StartAlpha;
        this.FadeTo(1, fadeIn);
        this.MoveToWorld(WorldPosition + new Vector2(0, Rise), duration).OnComplete(Destroy);
    }
}
