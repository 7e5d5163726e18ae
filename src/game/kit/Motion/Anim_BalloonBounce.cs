namespace Purlwick.Game.Kit;

/// <summary>Rises and sinks for ever.</summary>
public sealed class Anim_BalloonBounce : Component
{
    /// <summary>In world units, wherever the node is.</summary>
    public float floatHeight { get; init; } = 1;

    public float floatDuration { get; init; } = 2;

    protected override void Start()
    {
        float rise = Node.Parent!.ToLocal(Vector2.UnitY * floatHeight).Y - Node.Parent.ToLocal(Vector2.Zero).Y;
        Node.MoveToY(Node.Y + rise, floatDuration, Ease.InOutSine).Loop(backAndForth: true);
    }
}
