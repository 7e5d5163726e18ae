/*
 * Turns a pitch and a length into one note, in the shape of the Instrument delegate that Score
 * plays; Shaker, which takes only a noise seed, is the exception. Marimba, Bell and WoodBlock are
 * struck and ignore the length, while the others build a Tone slightly longer than asked and fade
 * its end, so that neighbouring notes overlap.
 */
using static Purlwick.Tools.Sounds.Synth;

namespace Purlwick.Tools.Sounds;

/// <summary>Plays one note. Struck instruments ring for as long as they like.</summary>
internal delegate Sound Instrument(double hertz, double seconds);

/// <summary>The band.</summary>
internal static class Instruments
{
    public static Sound Marimba(double hertz, double seconds = 0)
    {
        // Higher bars ring for less time: 0.2 s at 523 Hz, 0.1 s two octaves up.
        double ring = 0.2 * Math.Sqrt(523 / hertz);
        return Struck(hertz, (1, 1, ring), (2, 0.06, ring / 2), (3.98, 0.3, ring / 5), (9.2, 0.07, ring / 14))
            + Burst(hertz * 2, 0.004) * 0.25;
    }

    public static Sound Bell(double hertz, double seconds = 0) =>
        Struck(hertz, (1, 0.7, 0.3), (1.003, 0.2, 0.36), (2, 0.16, 0.16), (2.76, 0.18, 0.09), (5.4, 0.07, 0.03));

    /// <summary>A nylon string plucked a fifth of the way along: the higher a harmonic, the sooner it dies.</summary>
    public static Sound Ukulele(double hertz, double seconds) =>
        Tone(
            seconds + 0.1,
            _ => hertz,
            9,
            (n, t) => Math.Sin(n * 0.68) / Math.Pow(n, 1.3) * Math.Exp(-t * (2 + n * 2.2)))
            .Faded(0.002, 0.1);

    /// <summary>
    /// Higher harmonics die sooner: the first decays at a rate of 2.4 per second, the fifth at 8.8,
    /// so the note darkens as it rings.
    /// </summary>
    public static Sound Bass(double hertz, double seconds) =>
        Tone(seconds + 0.08, _ => hertz, 5, (n, t) => Math.Exp(-t * (0.8 + n * 1.6)) / Math.Pow(n, 1.4))
            .Faded(0.008, 0.1);

    public static Sound Ocarina(double hertz, double seconds)
    {
        var scoop = Curve.Settle(0.98, 1, 0.025);
        Sound tone = Tone(
            seconds + 0.06,
            t => hertz * scoop(t) * Curve.Wobble(t, 5.2, 0.007 * Curve.Ease(t / 0.5)),
            harmonics: 3,
            (n, _) => n == 1 ? 1 : 0.09);
        // The noise takes its length from the tone, so the shared fade below ends both together.
        Sound breath = Noise(tone.Seconds).BandPass(_ => hertz * 2, 5) * 0.12;
        return (tone + breath).Shaped(Curve.Settle(1, 0.7, 0.3)).Faded(0.035, 0.1);
    }

    /// <summary>Two players a hair apart; the tone opens as the breath arrives.</summary>
    public static Sound Trumpet(double hertz, double seconds)
    {
        var scoop = Curve.Settle(0.95, 1, 0.02);
        var opening = Curve.Settle(700, 3400, 0.04);
        Sound Player(double tuning) => Tone(
            seconds + 0.03,
            t => hertz * tuning * scoop(t) * Curve.Wobble(t, 5.8, 0.008 * Curve.Ease(t / 0.45)),
            harmonics: 14);
        // The second player is 0.4% sharp, which at 440 Hz beats slightly under twice a second.
        // Capping the fade at half the note keeps short notes from being all fade: 0.105 s fades
        // over 0.0525 s.
        return (Player(1) + Player(1.004) * 0.4).LowPass(opening, 1.2).Faded(0.015, Math.Min(0.25, seconds / 2)) * 0.5;
    }

    public static Sound Shaker(int seed) => Burst(6500, 0.022, 1.6, seed).Faded(0.012, 0.02);

    public static Sound WoodBlock(double hertz, double seconds = 0) =>
        Struck(hertz, (1, 1, 0.018), (1.58, 0.45, 0.011), (2.63, 0.3, 0.006)) + Burst(hertz * 2.5, 0.002) * 0.7;
}
