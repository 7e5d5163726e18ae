/*
 * Tweens the local or world position, as isLocalMove chooses, through one property that the start,
 * the tween and the return all share.
 */
namespace Purlwick.Game.Kit;

/// <summary>Slides to a position and, unless told otherwise, is put back when hidden.</summary>
public sealed class Anim_MoveXYZ : Anim_Base
{
    private Vector2 startPosition;

    public DoMoveDirection moveDirection { get; init; }

    public Vector2 endPosition { get; init; }

    public bool goBackOnDisable { get; init; } = true;

    public bool isLocalMove { get; init; }

    private Vector2 Position
    {
        get => isLocalMove ? Node.Position : Node.WorldPosition;
        set
        {
            if (isLocalMove)
                Node.Position = value;
            else
                Node.WorldPosition = value;
        }
    }

    public override void StartAnimation()
    {
        // An axis that isn't chosen keeps its present value: Move_X from (3, 4) with an
        // endPosition of (10, 20) ends at (10, 4).
        var end = moveDirection switch
        {
            DoMoveDirection.Move_X => Position with { X = endPosition.X },
            DoMoveDirection.Move_Y => Position with { Y = endPosition.Y },
            DoMoveDirection.Move_Z => Position,
            _ => endPosition,
        };
        _tween = Tween.To(Node, () => Position, value => Position = value, end, Duration, EaseType).After(startDelay);
    }

    protected override void OnEnable()
    {
        // Must come before the base call, which may start the animation.
        startPosition = Position;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        // The tween is killed first, so that it can't move the node after it is put back.
        base.OnDisable();
        if (goBackOnDisable)
            Position = startPosition;
    }
}
