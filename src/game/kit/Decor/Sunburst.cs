namespace Purlwick.Game.Kit;

/// <summary>Slowly turning rays, for behind a prize.</summary>
public sealed class Sunburst : Widget
{
    private const float DegreesPerSecond = 12;

    // The rays are soft, so a small picture drawn large serves every size.
    private const float Detail = 0.6f;

    private static readonly Sprite Rays = "kit/rays";

    private readonly Color tint;

    public Sunburst(float size, Color? tint = null) : base(size, size)
    {
        this.tint = tint ?? Color.White;
        IgnoresLayout = true;
    }

    protected override void Draw(Painter painter)
    {
        float angle = float.DegreesToRadians(-Time.RealSinceStart * DegreesPerSecond % 360);
        float scale = Width / Rays.Size.X;
        painter.DrawSprite(
            Rays, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle), tint, Math.Min(scale, Detail));
    }
}
