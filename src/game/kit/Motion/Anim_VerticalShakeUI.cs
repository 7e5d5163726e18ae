/*
 * Shakes along y only, since the x strength is 0; the base class restores the position if the node
 * is hidden during the shake.
 */
namespace Purlwick.Game.Kit;

/// <summary>One shudder each time its node is shown.</summary>
public sealed class Anim_VerticalShakeUI : RestartingMotion
{
    public float duration { get; init; } = 0.5f;

    public float strength { get; init; } = 20;

    public int vibrato { get; init; } = 10;

    protected override bool MovesNode => true;

    protected override Tween Play() => Node.Shake(new Vector2(0, strength), duration, vibrato);
}
