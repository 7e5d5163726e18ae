/*
 * Applies startScale at once, so that it holds through the delay, then tweens to targetScale.
 */
namespace Purlwick.Game.Kit;

public sealed class Anim_ScaleUp : Anim_Base
{
    public Vector2 startScale { get; init; } = Vector2.One;

    public float targetScale { get; init; } = 1;

    public override void StartAnimation()
    {
        Node.Scale = startScale;
        _tween = Node.ScaleTo(targetScale, Duration, EaseType).After(startDelay);
    }
}
