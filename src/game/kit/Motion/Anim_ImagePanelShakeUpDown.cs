/*
 * Plays five equal legs in a row, and the base class puts the node back if it is hidden during
 * them.
 */
namespace Purlwick.Game.Kit;

/// <summary>A bump, high then low, each time its node is shown.</summary>
public sealed class Anim_ImagePanelShakeUpDown : RestartingMotion
{
    public float highDistance { get; init; } = 10;

    public float lowDistance { get; init; } = 5;

    public float duration { get; init; } = 0.5f;

    protected override bool MovesNode => true;

    protected override Tween Play()
    {
        // Heights are offsets from Y as it is while the sequence is built, so the defaults visit
        // +10, -10, +5, -5 and 0, at 0.1 seconds each.
        float[] legs = [highDistance, -highDistance, lowDistance, -lowDistance, 0];
        return legs.Aggregate(
            Node.Sequence(), (bump, height) => bump.Then(Node.MoveToY(Node.Y + height, duration / legs.Length)));
    }
}
