namespace Purlwick.Tools.Sounds;

/// <summary>The raw materials: tones, noise and things that ring when struck.</summary>
internal static class Synth
{
    private const double HighestPartial = Sound.Rate * 0.42;

    /// <summary>A pitched tone whose harmonics are weighed by <c>(number, time)</c>.</summary>
    public static Sound Tone(
        double seconds, Func<double, double> hertz, int harmonics = 1, Func<int, double, double>? weight = null)
    {
        double phase = 0;
        return Sound.Of(seconds, t =>
        {
            double pitch = hertz(t);
            phase += Math.Tau * pitch / Sound.Rate;
            double sum = 0;
            for (int n = 1; n <= harmonics && n * pitch < HighestPartial; n++)
                sum += Math.Sin(n * phase) * (weight?.Invoke(n, t) ?? 1.0 / n);
            return sum;
        });
    }

    public static Sound Noise(double seconds, int seed = 1)
    {
        var dice = new Dice(seed);
        return Sound.Of(seconds, _ => dice.Between(-1, 1));
    }

    /// <summary>A burst of noise round one pitch: the click, scrape or thump at the front of a sound.</summary>
    public static Sound Burst(double hertz, double decay, double q = 1, int seed = 1) =>
        Noise(decay * 7, seed).Shaped(Curve.Decay(decay)).BandPass(_ => hertz, q);

    /// <summary>A sine that slides to a new pitch as it dies away.</summary>
    public static Sound Blip(double from, double to, double slide, double decay) =>
        Tone(decay * 7, Curve.Settle(from, to, slide)).Shaped(Curve.Decay(decay)).Faded(0.0015, 0.01);

    /// <summary>
    /// A struck body: each of its modes rings at its own multiple of the pitch and dies at its own rate.
    /// </summary>
    public static Sound Struck(double hertz, params (double Ratio, double Level, double Decay)[] modes) =>
        Sound.Mix(modes
            .Where(mode => hertz * mode.Ratio < HighestPartial)
            .Select(mode => (0.0, Blip(hertz * mode.Ratio, hertz * mode.Ratio, 1, mode.Decay) * mode.Level)));

    /// <summary>
    /// The same kind of sound over and over; <paramref name="part"/> gets 0 for the first, 1 for the last.
    /// </summary>
    public static Sound Scatter(int count, Func<double, (double Start, Sound Sound)> part) =>
        Sound.Mix(Enumerable.Range(0, count).Select(i => part(i / (count - 1.0))));
}
