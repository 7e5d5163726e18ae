namespace Purlwick.Game.Shell;

/// <summary>Four puffs of smoke that billow out from where things have come together.</summary>
public sealed class EffectMerge : Node
{
    private const float destroyTime = 0.5f;

    private static readonly Vector2[] Directions = [new(-1, 0.7f), new(1, 0.9f), new(-0.9f, -0.8f), new(1, -0.6f)];

    /// <param name="level">From 1 to 11; any other keeps the size.</param>
    public EffectMerge SetEffect(int level) => this.Scaled(level switch
    {
        >= 1 and <= 3 => 0.5f,
        >= 4 and <= 6 => 2 / 3f,
        >= 7 and <= 9 => 1,
        10 => 1.5f,
        11 => 2,
        _ => UniformScale,
    });

    protected override void Start()
    {
        foreach (var direction in Directions)
        {
            var smoke = new SpriteRenderer("effects/smoke").Scaled(0.5f).In(this);
            smoke.MoveTo(direction * 0.35f, destroyTime, Ease.OutCubic);
            smoke.ScaleTo(1, destroyTime, Ease.OutCubic);
        }

        this.FadeTo(0, destroyTime, Ease.InQuad).OnComplete(Destroy);
    }
}
