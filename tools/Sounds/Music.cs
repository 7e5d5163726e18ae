/*
 * Composes the looping theme as two channels, and lends its strummed and bass backing to other
 * tunes through Accompaniment. Theme renders each part once, places it by section and mixes the
 * parts twice with different levels. Melodies are written out in full, while Comp expands chord
 * names into four-word patterns. The parts stay together because each section is 64 words and 16
 * chords long.
 */
using static Purlwick.Tools.Sounds.Instruments;

namespace Purlwick.Tools.Sounds;

/// <summary>The game's theme: a lazy stroll in C, 24 bars long. Verse, verse with bells, then a bridge back.</summary>
internal static class Music
{
    /// <summary>
    /// 104 beats a minute, two steps to the beat: about 0.288 s. A section then lasts about 18.5 s
    /// and the whole loop 55.4 s.
    /// </summary>
    private const double Eighth = 60.0 / 104 / 2;
    private const double Section = 8 * 8 * Eighth;
    private const double Swing = 0.2;

    /// <summary>
    /// Must stay 64 words long, rests included, because Theme plays it twice in a row and the other
    /// parts start at multiples of Section.
    /// </summary>
    private const string Verse = """
        E5 .  G5 E5 C5 .  D5 E5 | C5 .  A4 .  .  .  G4 A4 | C5 .  F5 E5 F5 .  A5 F5 | D5 .  .  .  .  G4 B4 D5
        E5 .  G5 E5 C5 .  D5 E5 | A5 .  G5 E5 C5 .  .  E5 | F5 .  E5 D5 .  B4 D5 .  | C5 .  .  .  .  .  .  .
        """;

    private const string Bells = """
        G6 .  .  .  E6 .  .  .  | .  .  .  .  E6 C6 .  .  | A6 .  .  .  F6 .  .  .  | .  .  B5 D6 G6 .  .  .
        G6 .  .  .  E6 .  .  .  | C6 .  .  .  E6 .  .  .  | A6 .  .  .  G6 .  .  .  | .  .  E6 G6 C7 .  .  .
        """;

    private const string Bridge = """
        A5 -  -  G5 F5 -  E5 F5 | G5 -  -  D5 B4 -  D5 F5 | E5 -  -  G5 B5 -  A5 G5 | A5 -  E5 -  C5 -  -  .
        D5 -  F5 A5 -  -  G5 F5 | E5 -  G5 C6 -  -  B5 G5 | A5 -  G5 F5 E5 -  F5 A5 | G5 -  -  -  -  .  .  .
        """;

    private const string UnderBridge = """
        F4 .  A4 .  C5 .  A4 .  | G4 .  B4 .  D5 .  B4 .  | E4 .  G4 .  B4 .  G4 .  | A4 .  C5 .  E5 .  C5 A4
        F4 .  A4 .  D5 .  A4 .  | G4 .  C5 .  E5 .  C5 .  | F4 .  A4 .  C5 .  A4 .  | B4 .  .  .  .  G4 B4 D5
        """;

    // One chord to each half bar.
    private const string VerseChords = "C C Am Am F F G G C C Am Am Dm G C C ";
    /// <summary>
    /// Has no space at its end, unlike VerseChords, which needs one to be joined to what follows.
    /// Comp splits on single spaces, so a spare one would give an empty name that Chords lacks, and
    /// the lookup would throw.
    /// </summary>
    private const string BridgeChords = "F F G G Em Em Am Am Dm Dm C C F F G G";

    private static readonly Dictionary<string, (string Strings, string Root, string Fifth)> Chords = new()
    {
        ["C"] = ("G3+C4+E4+G4", "C3", "G2"),
        ["Dm"] = ("A3+D4+F4+A4", "D3", "A2"),
        ["Em"] = ("G3+B3+E4+G4", "E2", "B2"),
        ["F"] = ("A3+C4+F4+A4", "F2", "C3"),
        ["G"] = ("G3+B3+D4+G4", "G2", "D3"),
        ["Am"] = ("A3+C4+E4+A4", "A2", "E2"),
    };

    public static Sound[] Theme()
    {
        const string chords = VerseChords + VerseChords + BridgeChords;
        (Sound Sound, double Level, double Pan)[] band =
        [
            (Play(Marimba, $"{Verse} {Verse}"), 0.8, -0.15),
            (Play(Bell, Bells).After(Section), 0.2, 0.5),
            (Play(Ocarina, Bridge).After(2 * Section), 0.36, 0.1),
            (Play(Marimba, UnderBridge).After(2 * Section), 0.36, -0.45),
            (Strumming(Eighth, chords), 0.24, 0.35),
            (BassLine(Eighth, chords), 0.45, 0),
            (Shaking(24 * 8), 0.2, -0.4),
        ];

        // Pan moves level between the channels: the marimba at 0.8 and -0.15 gets 0.92 in the
        // first and 0.68 in the second. Looping comes after the room, so the reverberation of the
        // ending rings into the start, and both channels get the same length, which Render relies
        // on.
        Sound Side(int side) => Sound.Mix(band.Select(part => (0.0, part.Sound * (part.Level * (1 + side * part.Pan)))))
            .InRoom(wet: 0.2, seconds: 1.4, size: 1.3 + side * 0.04)
            .Looped(3 * Section);
        return [Side(-1), Side(1)];
    }

    public static Sound Accompaniment(double step, string chords) =>
        Strumming(step, chords) * 0.24 + BassLine(step, chords) * 0.45;

    private static Sound Play(Instrument instrument, string music) => Score.Play(instrument, Eighth, music, Swing);

    /// <summary>
    /// Over a whole bar the strums fall on steps 3, 6 and 7, leaving the first step to the bass.
    /// </summary>
    private static Sound Strumming(double step, string chords) => Comp(Ukulele, step, chords, (chord, isBarStart) =>
        isBarStart ? $". . {chord.Strings} -" : $". {chord.Strings} {chord.Strings} -");

    private static Sound BassLine(double step, string chords) => Comp(Bass, step, chords, (chord, isBarStart) =>
        isBarStart ? $"{chord.Root} - - ." : $"{chord.Fifth} - . .");

    private static Sound Comp(
        Instrument instrument,
        double step,
        string chords,
        Func<(string Strings, string Root, string Fifth), bool, string> halfBar)
    {
        // Each pattern must be exactly four words, half a bar, or later chords slip out of time.
        // Even positions start a bar.
        var halves = chords.Split(' ').Select((name, i) => halfBar(Chords[name], i % 2 == 0));
        return Score.Play(instrument, step, string.Join(' ', halves), Swing);
    }

    /// <summary>
    /// Uses the same swing rule as Score, since it bypasses it: step 3 comes at 3.2 eighths, 0.92
    /// s. The accent falls on the second and fourth beats, and the sixteen seeds repeat every two
    /// bars.
    /// </summary>
    private static Sound Shaking(int steps) => Sound.Mix(Enumerable.Range(0, steps).Select(i =>
        ((i + i % 2 * Swing) * Eighth, Shaker(i % 16) * (i % 4 == 2 ? 1 : 0.5))));
}
