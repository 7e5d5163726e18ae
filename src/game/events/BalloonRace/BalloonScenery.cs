namespace Purlwick.Game.Events;

/// <summary>
/// The country behind the race. It lies far behind the racers, so when the ground swoops in it grows and slides
/// by only a share of as much; that keeps it sharp without rasterising it at many times the size of the screen.
/// </summary>
/// <param name="closeUp">The ground's largest zoom, at which the country is rasterised for the whole swoop.</param>
public sealed class BalloonScenery(Node ground, float closeUp) : Node
{
    private const float Depth = 0.25f;

    // Far clouds are small, pale and slow; near ones large, bright and quick, and they hang off the sides.
    private readonly (Sprite Sprite, Vector2 Position, float Scale, float Drift, float Alpha)[] pictures =
    [
        ("scenery/cloud", new(-250, 430), 0.45f, 12, 0.55f),
        ("scenery/cloud", new(300, 470), 0.5f, -10, 0.55f),
        ("scenery/cloud", new(40, 760), 0.55f, 16, 0.7f),
        ("scenery/cloud", new(-90, 590), 0.6f, 40, 0.8f),
        ("scenery/cloud", new(-560, 560), 0.8f, -20, 0.85f),
        ("scenery/cloud", new(430, 800), 0.9f, -24, 0.9f),
        ("scenery/cloud", new(-400, 900), 1.3f, 30, 1),
        ("scenery/cloud", new(560, 1010), 1.0f, 22, 1),
        ("scenery/cloud", new(-640, 1180), 1.5f, -30, 1),
        ("scenery/cloud", new(520, 1300), 1.1f, 26, 1),
        ("races/meadow", new(-1439, 170), -1, 0, 1),
        ("races/meadow", new(1439, 170), -1, 0, 1),
        ("races/meadow", new(0, 170), 1, 0, 1),
        ("scenery/tulips/landmark", new(-420, 100), 0.24f, 0, 1),
        ("scenery/funfair/landmark", new(440, 110), 0.26f, 0, 1),
    ];

    protected override void Draw(Painter painter)
    {
        float wind = MathF.Sin(Time.SinceStart * 0.3f);
        float zoom = ground.UniformScale;
        float far = 1 + (zoom - 1) * Depth;
        var view = Matrix3x2.CreateScale(far);
        view.Translation = zoom == 1 ? ground.Position : ground.Position * (far - 1) / (zoom - 1);

        // One raster serves the whole swoop, in and out, and the resting field gets its own.
        float detail = zoom > 1 ? 1 + (closeUp - 1) * Depth : 1;
        foreach (var (sprite, position, scale, drift, alpha) in pictures)
        {
            // A negative scale mirrors the meadow, so that a wide window sees it run on at both sides.
            var pose = Matrix3x2.CreateScale(scale, Math.Abs(scale));
            pose.Translation = position + new Vector2(drift * wind, 0);
            painter.DrawSprite(sprite, pose * view, Color.White.WithAlpha(alpha), Math.Abs(scale) * detail);
        }
    }
}
