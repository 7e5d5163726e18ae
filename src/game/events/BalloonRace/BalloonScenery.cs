namespace Purlwick.Game.Events;

/// <summary>
/// The country behind the race. It follows the ground without being part of it, so that the close-up leaves it out
/// of focus rather than rasterising it at many times the size of the screen.
/// </summary>
public sealed class BalloonScenery(Node ground) : Node
{
    private readonly (Sprite Sprite, Vector2 Position, float Scale, float Drift)[] pictures =
    [
        ("scenery/cloud", new(-400, 900), 1.3f, 30),
        ("scenery/cloud", new(430, 800), 0.9f, -24),
        ("scenery/cloud", new(-90, 590), 0.6f, 40),
        ("scenery/cloud", new(-560, 560), 0.8f, -20),
        ("scenery/cloud", new(520, 1300), 1.1f, 26),
        ("races/meadow", new(0, 170), 1, 0),
        ("scenery/tulips/landmark", new(-420, 100), 0.24f, 0),
        ("scenery/funfair/landmark", new(440, 110), 0.26f, 0),
    ];

    protected override void Draw(Painter painter)
    {
        float wind = MathF.Sin(Time.SinceStart * 0.3f);
        foreach (var (sprite, position, scale, drift) in pictures)
        {
            var pose = Matrix3x2.CreateScale(scale);
            pose.Translation = position + new Vector2(drift * wind, 0);
            painter.DrawSprite(sprite, pose * ground.LocalMatrix, unit: scale);
        }
    }
}
