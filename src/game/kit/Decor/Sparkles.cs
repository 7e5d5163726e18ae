namespace Purlwick.Game.Kit;

/// <summary>Stars that twinkle here and there over an area, for as long as it is shown.</summary>
public sealed class Sparkles : Widget
{
    private const float Period = 1.6f;

    private static readonly Sprite Star = "kit/sparkle";

    private readonly int count;
    private readonly Color tint;

    public Sparkles(float width, float height, int count = 5, Color? tint = null) : base(width, height)
    {
        this.count = count;
        this.tint = tint ?? Color.White;
        IgnoresLayout = true;
    }

    protected override void Draw(Painter painter)
    {
        for (int i = 0; i < count; i++)
        {
            float time = Time.RealSinceStart / Period + (float)i / count;

            // Steps of the golden angle scatter the twinkles round the rim with no state to keep.
            float angle = ((int)time * count + i) % 1000 * 2.39996f;
            var place = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Size * (0.4f + 0.1f * MathF.Sin(angle * 7));
            var pose = Matrix3x2.CreateScale(MathF.Sin(time % 1 * MathF.PI) * (i % 2 == 0 ? 0.9f : 0.6f));
            pose.Translation = place;
            painter.DrawSprite(Star, pose, tint);
        }
    }
}
