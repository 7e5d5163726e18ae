/*
 * Start hooks the widget's press and release, and each kills the running tween before scaling the
 * target from wherever it has got to.
 */
namespace Purlwick.Game.Kit;

/// <summary>Squeezes a widget, or another node, while the widget is pressed.</summary>
public sealed class ButtonScaleAnim(Node? target = null) : Component
{
    private Tween? tween;

    public float targetScale { get; init; } = 0.9f;

    public float duration { get; init; } = 0.3f;

    protected override void Start()
    {
        var squeezed = target ?? Node;
        // Read once, so that quick presses squeeze to 0.9 of the resting scale, not of a
        // half-grown one.
        var restScale = squeezed.Scale;
        // The component must sit on a Widget, even when it squeezes another node.
        var button = (Widget)Node;
        button.Pressed += () => ScaleTo(restScale * targetScale);
        button.Released += () => ScaleTo(restScale);

        void ScaleTo(Vector2 scale)
        {
            tween?.Kill();
            tween = squeezed.ScaleTo(scale, duration, Ease.InOutCubic);
        }
    }
}
