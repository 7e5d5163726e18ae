namespace Purlwick.Game.Kit;

/// <summary>A small fidget from side to side every few seconds, to catch the eye.</summary>
public sealed class Anim_Zanbal : RestartingMotion
{
    private const float Reach = 5;

    public float moveSpeed { get; init; } = 20;

    public float waitTime { get; init; } = 2;

    protected override bool MovesNode => true;

    protected override Tween Play() => Node.Sequence()
        .Then(Node.MoveToX(Node.X - Reach, Reach / moveSpeed))
        .Then(Node.MoveToX(Node.X + Reach, 2 * Reach / moveSpeed))
        .Then(Node.MoveToX(Node.X, Reach / moveSpeed))
        .Rest(waitTime)
        .After(0.3f)
        .Loop();
}
