/*
 * Throws paper upwards and lets it flutter down. Burst picks a random velocity and spin for each
 * piece, and Draw works out every pose from the time since then, so nothing is updated between
 * frames. A new burst reuses the array and cuts short the one in flight.
 */
namespace Purlwick.Game.Kit;

/// <summary>A burst of paper from this point each time it is shown, or on <see cref="Burst"/>.</summary>
public sealed class Confetti(int count = 60, float power = 1500) : Node
{
    private const float Lifetime = 2.6f;
    private const float Drag = 2.2f;
    private const float FallSpeed = 420;

    private static readonly Sprite Paper = "kit/confetti";
    private static readonly Color[] Colors =
        [Theme.Gold, Theme.Pink.Bottom, Theme.Blue.Top, Theme.Green.Top, Theme.Purple.Top, Color.White];

    private readonly (Vector2 Velocity, float Spin)[] pieces = new (Vector2, float)[count];
    private float startTime;

    public void Burst()
    {
        startTime = Time.RealSinceStart;
        for (int i = 0; i < pieces.Length; i++)
        {
            // Covers the upper half circle and a little below the horizontal on both sides.
            float angle = Rng.ForLooks(-0.2f, MathF.PI + 0.2f);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 1.3f);
            pieces[i] = (direction * power * Rng.ForLooks(0.3f, 1), Rng.ForLooks(-9, 9));
        }
    }

    protected override void OnEnable() => Burst();

    protected override void Draw(Painter painter)
    {
        float age = Time.RealSinceStart - startTime;
        if (age > Lifetime)
            return;

        // Seconds of travel left after drag, which level off at 1 / 2.2, about 0.45. At age 1 it
        // is 0.40, so a piece has gone 0.40 of its velocity and dropped 420 * 0.60, about 250.
        float flown = (1 - MathF.Exp(-Drag * age)) / Drag;
        float alpha = Math.Min(1, (Lifetime - age) * 2);
        for (int i = 0; i < pieces.Length; i++)
        {
            var (velocity, spin) = pieces[i];
            var pose =
                Matrix3x2.CreateScale(1, MathF.Cos(age * spin * 1.4f)) * Matrix3x2.CreateRotation(age * spin + i);
            pose.Translation = velocity * flown - Vector2.UnitY * FallSpeed * (age - flown);
            painter.DrawSprite(Paper, pose, Colors[i % Colors.Length].WithAlpha(alpha));
        }
    }
}
