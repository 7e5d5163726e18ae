/*
 * Builds one looping sequence of a swell, a return to scale 1 and a rest of delayTime. Showing the
 * node starts it when isStart is set; otherwise a caller does.
 */
namespace Purlwick.Game.Kit;

/// <summary>Swells and shrinks back: for ever from being shown, or a few times on <see cref="ScaleBounce"/>.</summary>
public sealed class Anim_ScaleBounce : Component
{
    private Tween? scaleSequence;

    public int loopCount { get; init; } = Tween.Endless;

    public float scaleMultiplier { get; init; } = 1.1f;

    public float duration { get; init; } = 0.5f;

    public float delayTime { get; init; }

    public bool isStart { get; init; } = true;

    public void ScaleBounce()
    {
        // The old sequence must stop before a new one takes over the same scale, and Scaled(1)
        // clears any half-finished swell.
        scaleSequence?.Kill();
        scaleSequence = Node.Scaled(1).Sequence()
            .Then(Node.ScaleTo(scaleMultiplier, duration, Ease.InOutQuad))
            .Then(Node.ScaleTo(1, duration, Ease.InOutQuad))
            .Rest(delayTime)
            .Loop(loopCount);
    }

    protected override void OnEnable()
    {
        if (isStart)
            ScaleBounce();
    }
}
