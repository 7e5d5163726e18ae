namespace Purlwick.Game.Shell;

/// <summary>A spark that flies a short way in a random direction, fading, and is gone.</summary>
public sealed class EffectParticle() : SpriteRenderer("effects/spark")
{
    private const float transitionTime = 0.3f;
    private const float distance = 0.3f;

    protected override void Start()
    {
        var (y, x) = MathF.SinCos(Rng.ForLooks(0, MathF.Tau));
        this.MoveTo(Position + new Vector2(x, y) * distance, transitionTime);
        this.FadeTo(0.5f, transitionTime).OnComplete(Destroy);
    }
}
