namespace Purlwick.Game.Shell;

/// <summary>A ring that spreads from a point and is gone.</summary>
public sealed class EffectSpread() : SpriteRenderer("effects/ring")
{
    private const float transitionTime = 0.3f;

    protected override void Start()
    {
        this.Scaled(0).ScaleTo(2, transitionTime).OnComplete(Destroy);
        this.FadeTo(0, transitionTime, Ease.InCubic);
    }
}
