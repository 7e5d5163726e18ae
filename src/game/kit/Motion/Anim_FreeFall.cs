/*
 * The target is worked out once, at Start, as fallDistance below the node's Y, and the tween's
 * completion destroys the node.
 */
namespace Purlwick.Game.Kit;

/// <summary>Drops its node and destroys it.</summary>
public sealed class Anim_FreeFall : Component
{
    public float duration { get; init; } = 1.5f;

    public float fallDistance { get; init; } = 500;

    protected override void Start() => Node.MoveToY(Node.Y - fallDistance, duration).OnComplete(Node.Destroy);
}
