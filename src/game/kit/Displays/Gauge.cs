/*
 * Shows progress by widening a clipping window over a bar that is drawn at full length from the
 * start.
 */
namespace Purlwick.Game.Kit;

/// <summary>A progress bar with a text across it.</summary>
public class Gauge : Widget
{
    private readonly Widget filled;
    private readonly float length;

    public Gauge(float width, float height = 72, Tone? tone = null) : base(width, height)
    {
        tone ??= Theme.Orange;
        float inset = MathF.Round(height * 0.15f);
        length = width - 2 * inset;
        var fill = new BoxStyle(tone.Top, tone.Bottom) { Radius = BoxStyle.Round, Gloss = 0.45f };
        Add(
            new Box(Theme.Pill with { LipHeight = 0, Shadow = Theme.Shadow, ShadowDrop = 6, OutlineWidth = 4 })
                .Filling(),
            new Box(Theme.Well with { Radius = BoxStyle.Round, Outline = default }).Filling(inset),
            filled = new Widget(0, height) { new Box(fill, length, height - 2 * inset).At(Anchor.Left) }
                .At(Anchor.Left, inset).Clipping(),
            Label = new Label("", Theme.Caption.Sized(Math.Max(30, height * 0.56f)), length - height, Math.Max(height, 36)));
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            filled.Width = field * length;
        }
    }

    /// <summary>Shows "3 / 10" and fills to match.</summary>
    public void Set(int amount, int goal)
    {
        // A goal of zero or less counts as reached. An amount past the goal stops at a full bar,
        // but the text still gives it, as in "12 / 10".
        Value = goal > 0 ? (float)amount / goal : 1;
        Label.Text = $"{amount} / {goal}";
    }
}
