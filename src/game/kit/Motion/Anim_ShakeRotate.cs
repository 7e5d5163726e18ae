/*
 * At the defaults it swings to 15 degrees in 0.1 seconds, to -15 in another 0.1 and back to 0 in
 * 0.05, then rests for delay before the loop turns back.
 */
namespace Purlwick.Game.Kit;

/// <summary>Wags from side to side for ever.</summary>
public sealed class Anim_ShakeRotate : RestartingMotion
{
    public float rotationAngle { get; init; } = 15;

    public float duration { get; init; } = 0.1f;

    public float delay { get; init; }

    protected override Tween Play() => Node.Rotated(0).Sequence()
        .Then(Node.RotateTo(rotationAngle, duration, Ease.InOutSine))
        .Then(Node.RotateTo(-rotationAngle, duration, Ease.InOutSine))
        .Then(Node.RotateTo(0, duration / 2, Ease.InOutSine))
        .Rest(delay)
        .Loop(backAndForth: true);
}
