namespace Purlwick.Tools.Sounds;

/// <summary>Shapes over time, for loudness, pitch and brightness.</summary>
internal static class Curve
{
    public static double Ease(double x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);

    /// <summary>Passes smoothly through values spaced evenly over a duration.</summary>
    public static Func<double, double> Over(double seconds, params double[] values) => t =>
    {
        double place = Math.Clamp(t / seconds, 0, 1) * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        double before = values[Math.Max(index - 1, 0)];
        double from = values[index];
        double to = values[index + 1];
        double after = values[Math.Min(index + 2, values.Length - 1)];
        double x = place - index;
        double cubic = 3 * (from - to) + after - before;
        return from + x / 2 * (to - before + x * (2 * before - 5 * from + 4 * to - after + x * cubic));
    };

    /// <summary>
    /// Starts at one value and settles on another, most of the way within <paramref name="seconds"/>.
    /// </summary>
    public static Func<double, double> Settle(double from, double to, double seconds) =>
        t => to + (from - to) * Math.Exp(-t / seconds);

    public static Func<double, double> Decay(double seconds) => Settle(1, 0, seconds);

    public static double Wobble(double t, double hertz, double depth) => 1 + depth * Math.Sin(Math.Tau * hertz * t);
}
