namespace Purlwick.Game.Shell;

/// <summary>A sprite for trying out hits: it spins at a changing speed and darkens when it is hit.</summary>
public sealed class Target(Sprite sprite) : SpriteRenderer(sprite)
{
    private float speed;

    public void Hit()
    {
        Tint = new Color(0.15f, 0.15f, 0.15f);
        After(0.1f, () => Tint = Color.White);
    }

    protected override void OnEnable() => PickSpeed();

    protected override void Update() => Rotation += speed * Time.DeltaTime;

    private void PickSpeed()
    {
        speed = Rng.Range(10, 300) * (Rng.Value < 0.5f ? 1 : -1);
        After(Rng.Range(1f, 4f), PickSpeed);
    }
}
