/*
 * Computes eased values from the in-curve of each family alone. At finds which form an ease has,
 * then mirrors or joins In to make the out and in-out forms; In falls back on Bounce, itself an
 * out-curve, turned round.
 */
namespace Purlwick.Platform.Tweens;

public static class Easing
{
    /// <summary>The curve's value at a share of the time, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);

        // Relies on the enum's order in threes: InOutQuad is 5 past InSine, so its form is 2 and
        // its curve InQuad.
        int form = (ease - Ease.InSine) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        const float Span = 2.75f;
        // Each arc is a parabola that meets the next at 1: at t * Span = 1, both 1² and 0.5² +
        // 0.75 give it.
        var (middle, floor) = (t * Span) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t * Span - middle;
        return offset * offset + floor;
    }
}
