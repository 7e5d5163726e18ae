/*
 * Sets the node's alpha to its starting end at once, then fades it after the delay.
 */
namespace Purlwick.Game.Kit;

public sealed class Anim_FadeInOut : Anim_Base
{
    public bool isFadeIn { get; init; }

    public override void StartAnimation()
    {
        Node.Alpha = isFadeIn ? 0 : 1;
        _tween = Node.FadeTo(isFadeIn ? 1 : 0, Duration, Ease.OutQuad).After(startDelay);
    }
}
