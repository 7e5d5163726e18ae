/*
 * Reshapes a Sound one sample at a time and returns a new one. LowPass and BandPass both run Sweep
 * and differ only in which of its two results they keep. InRoom feeds eight Echo lines side by
 * side, then four Diffuser lines in a row, all built on Delayed. The filters and delay lines keep
 * their state in captured variables, so each one must serve a single sound and be called once per
 * sample in order, as Through does.
 */
namespace Purlwick.Tools.Sounds;

/// <summary>What a sound can be passed through: sweepable filters and a small room.</summary>
internal static class Filters
{
    private static readonly double[] EchoSeconds = [0.0253, 0.0269, 0.0290, 0.0307, 0.0322, 0.0338, 0.0353, 0.0367];
    private static readonly double[] DiffusionSeconds = [0.0126, 0.0100, 0.0077, 0.0051];

    extension(Sound sound)
    {
        public Sound LowPass(Func<double, double> hertz, double q = 0.7) => Sweep(sound, hertz, q, (low, _) => low);

        // Dividing by q brings the gain at the centre pitch back to 1, so a narrower band is no
        // louder there.
        public Sound BandPass(Func<double, double> hertz, double q) => Sweep(sound, hertz, q, (_, band) => band / q);

        /// <summary>Adds reverberation. Two rooms of slightly different size make a wide stereo pair.</summary>
        public Sound InRoom(double wet = 0.15, double seconds = 0.9, double size = 1)
        {
            // ToArray matters: left lazy, the query would build new, empty delay lines for every
            // sample and no echo would come back.
            var echoes = EchoSeconds.Select(delay => Echo(delay * size, seconds)).ToArray();
            var diffusers = DiffusionSeconds.Select(delay => Diffuser(delay * size)).ToArray();
            return sound.Through(
                (dry, _) =>
                {
                    double room = 0;
                    foreach (var echo in echoes)
                        room += echo(dry) / 4;
                    foreach (var diffuse in diffusers)
                        room = diffuse(room);
                    return dry + wet * room;
                },
                tail: seconds);
        }
    }

    /// <summary>A state-variable filter, which stays stable however fast its pitch moves.</summary>
    private static Sound Sweep(Sound sound, Func<double, double> hertz, double q, Func<double, double, double> output)
    {
        double first = 0;
        double second = 0;
        return sound.Through((sample, t) =>
        {
            double g = Math.Tan(Math.PI * hertz(t) / Sound.Rate);
            double band = (first + g * (sample - second)) / (1 + g * (g + 1 / q));
            double low = second + g * band;
            first = 2 * band - first;
            second = 2 * low - second;
            return output(low, band);
        });
    }

    private static Func<double, double> Echo(double delay, double ringSeconds)
    {
        // After ringSeconds of round trips a thousandth is left, which is -60 dB. A delay of
        // 0.0253 s ringing for 0.9 s keeps about 0.82 each time.
        double feedback = Math.Pow(0.001, delay / ringSeconds);
        double dulled = 0;
        return Delayed(delay, (input, heard) =>
        {
            dulled += (heard - dulled) * 0.65;
            return (input + dulled * feedback, heard);
        });
    }

    /// <summary>
    /// An all-pass step with a coefficient of one half: it smears echoes in time but leaves the
    /// balance of pitches alone.
    /// </summary>
    private static Func<double, double> Diffuser(double delay) =>
        Delayed(delay, (input, heard) => (input + heard / 2, heard * 0.75 - input / 2));

    private static Func<double, double> Delayed(double delay, Func<double, double, (double Kept, double Out)> step)
    {
        var line = new double[(int)(delay * Sound.Rate)];
        int at = 0;
        return input =>
        {
            (line[at], double output) = step(input, line[at]);
            at = (at + 1) % line.Length;
            return output;
        };
    }
}
