using Purlwick.Platform.Audio;

namespace Purlwick.Tools.Sounds;

/// <summary>One channel of sound in the making. <c>a + b * 0.5 + c.After(0.1)</c> mixes three of them.</summary>
internal sealed class Sound(float[] samples)
{
    public const int Rate = Wave.Rate;

    public static Sound Silence { get; } = new([]);

    public float[] Samples => samples;

    public double Seconds => samples.Length / (double)Rate;

    public double Peak => samples.Max(Math.Abs);

    /// <summary>The RMS level of the loudest tenth of a second, which is about how loud a short sound seems.</summary>
    public double Loudness
    {
        get
        {
            const int window = Rate / 10;
            double energy = 0;
            double most = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                energy += Math.Pow(samples[i], 2) - (i < window ? 0 : Math.Pow(samples[i - window], 2));
                most = Math.Max(most, energy);
            }

            return Math.Sqrt(most / window);
        }
    }

    public static Sound operator +(Sound a, Sound b) => Mix([(0, a), (0, b)]);

    public static Sound operator *(Sound sound, double gain) => sound.Shaped(_ => gain);

    /// <summary>Samples a function of time, in order, so the function may keep state.</summary>
    public static Sound Of(double seconds, Func<double, double> signal)
    {
        var samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)signal(i / (double)Rate);
        return new Sound(samples);
    }

    public static Sound Mix(IEnumerable<(double Start, Sound Sound)> parts)
    {
        var placed = parts.Select(part => (Offset: Count(part.Start), part.Sound.Samples)).ToList();
        var sum = new float[placed.Max(part => part.Offset + part.Samples.Length)];
        foreach ((int offset, float[] part) in placed)
        {
            for (int i = 0; i < part.Length; i++)
                sum[offset + i] += part[i];
        }

        return new Sound(sum);
    }

    public Sound After(double seconds) => Mix([(seconds, this)]);

    public Sound Shaped(Func<double, double> gain) => Through((sample, t) => sample * gain(t));

    public Sound Through(Func<double, double, double> process, double tail = 0)
    {
        int i = 0;
        return Of(Seconds + tail, t => process(i < samples.Length ? samples[i++] : 0, t));
    }

    public Sound Faded(double fadeIn, double fadeOut) =>
        Shaped(t => Curve.Ease(t / fadeIn) * Curve.Ease((Seconds - t) / fadeOut));

    /// <summary>Cuts off the end that is too quiet to hear.</summary>
    public Sound Trimmed()
    {
        double floor = Peak / 800;
        return new Sound(samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)]);
    }

    /// <summary>Folds whatever rings on past the end back onto the start, so that the loop has no seam.</summary>
    public Sound Looped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Sound(loop);
    }

    private static int Count(double seconds) => (int)Math.Round(seconds * Rate);
}
