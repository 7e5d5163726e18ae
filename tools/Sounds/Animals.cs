using static Purlwick.Tools.Sounds.Curve;
using static Purlwick.Tools.Sounds.Synth;

namespace Purlwick.Tools.Sounds;

/// <summary>Voices: a buzzing throat whose pitch glides while the mouth moves from vowel to vowel.</summary>
internal static class Animals
{
    /// <summary>The first three resonances of a kitten's mouth, and how far it is open.</summary>
    private static readonly Dictionary<char, (double F1, double F2, double F3, double Open)> Mouth = new()
    {
        ['m'] = (520, 1900, 3900, 0.22),
        ['i'] = (720, 3100, 4500, 0.7),
        ['e'] = (1100, 2750, 4300, 0.95),
        ['a'] = (1500, 2300, 4100, 1),
        ['o'] = (1050, 1650, 3800, 0.75),
        ['u'] = (680, 1300, 3600, 0.35),
    };

    /// <param name="vowels">The mouth's path, evenly spaced: "mieaou".</param>
    /// <param name="pitches">The throat's path in hertz, evenly spaced.</param>
    /// <param name="size">1 is a kitten; a bigger head resonates lower.</param>
    /// <param name="rasp">From 0, a clean voice, to 1, a growl.</param>
    public static Sound Call(string vowels, double seconds, double[] pitches, double size = 1, double rasp = 0.08)
    {
        var shapes = vowels.Select(vowel => Mouth[vowel]).ToArray();
        var f1 = Over(seconds, [.. shapes.Select(shape => shape.F1 / size)]);
        var f2 = Over(seconds, [.. shapes.Select(shape => shape.F2 / size)]);
        var f3 = Over(seconds, [.. shapes.Select(shape => shape.F3 / size)]);
        var open = Over(seconds, [.. shapes.Select(shape => shape.Open)]);

        Sound throat = Throat(seconds, Over(seconds, pitches), rasp);
        Sound brightness = throat.BandPass(f2, 6) * 1.3 + throat.BandPass(f3, 7) * 0.6;
        Sound voice = throat.LowPass(f1) * 0.22 + throat.BandPass(f1, 3.5) + brightness.Shaped(open);
        return voice.Shaped(open).Faded(Math.Min(0.03, seconds / 10), seconds / 4);
    }

    /// <summary>The rolled "brrp" of a cat saying hello.</summary>
    public static Sound Trill(double seconds, params double[] pitches) =>
        Call("muoe", seconds, pitches).Shaped(t => Wobble(t, 29, 0.75));

    public static Sound Roar(double seconds, params double[] pitches) =>
        Call("uoaaaou", seconds, pitches, size: 2.3, rasp: 1).Shaped(t => Wobble(t, 26, 0.5));

    public static Sound Bark(double hertz) =>
        Call("oaou", 0.16, [hertz * 0.8, hertz * 1.25, hertz, hertz * 0.6], size: 1.7, rasp: 0.7);

    /// <summary>A hand brushing through fur, over a purr.</summary>
    public static Sound Stroke(double seconds, double purrHertz, params double[] brush)
    {
        Sound purr = Tone(seconds, _ => purrHertz, 40, (_, _) => 0.12).BandPass(_ => 260, 1.5);
        Sound fur = Noise(seconds, (int)purrHertz).BandPass(Over(seconds, brush), 1.3).LowPass(_ => 3500);
        return (purr + fur * 0.5).Faded(seconds * 0.3, seconds * 0.55);
    }

    /// <summary>No real throat holds a pitch: without the waver and the breath it sounds like an organ.</summary>
    private static Sound Throat(double seconds, Func<double, double> pitch, double rasp)
    {
        var dice = new Dice((int)pitch(0));
        var waver = Over(seconds, [.. Enumerable.Range(0, (int)(seconds * 70)).Select(_ => dice.Between(-1, 1))]);
        Sound buzz = Tone(
            seconds,
            t => pitch(t) * Wobble(t, 7, 0.008) * (1 + waver(t) * (0.008 + 0.07 * rasp)),
            harmonics: 40,
            (n, _) => Math.Pow(n, -0.9));
        return buzz.Shaped(t => 1 + waver(seconds - t) * 0.1) + Noise(seconds) * (0.05 + 0.8 * rasp);
    }
}
