namespace Purlwick.Game.Kit;

/// <summary>A tween that starts afresh each time its node is shown, from where the node stood before it.</summary>
public abstract class RestartingMotion : Component
{
    private Tween? tween;
    private Vector2 restPosition;

    protected abstract Tween Play();

    /// <summary>Whether the motion moves its node, which must then be put back.</summary>
    protected virtual bool MovesNode => false;

    protected override void OnEnable()
    {
        restPosition = Node.Position;
        tween = Play();
    }

    protected override void OnDisable()
    {
        if (MovesNode && tween is { IsActive: true })
            Node.Position = restPosition;
        tween?.Kill();
    }
}
