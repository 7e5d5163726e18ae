/*
 * Writes each tune as strings of words that Score.Play turns into sound, one string per
 * instrument, then mixes the parts and puts them in one room. Parts with the same step line up
 * word by word, so adding or dropping a word shifts the rest of that part against the others.
 */
using static Purlwick.Tools.Sounds.Instruments;
using static Purlwick.Tools.Sounds.Score;

namespace Purlwick.Tools.Sounds;

/// <summary>Short tunes. All are in C, like the music, so that they sit well on top of it.</summary>
internal static class Jingles
{
    public static Sound Good() =>
        (Play(Marimba, 0.06, "G5 C6 E6") + Play(Bell, 0.06, ". . E6 G6") * 0.5).InRoom();

    public static Sound Complete() =>
        (Play(Marimba, 0.095, "C5 E5 G5 C6 . A5 B5 . E5+G5+C6")
            + Play(Bell, 0.095, ". . . C6 . . . . C6 E6 G6 C7") * 0.5
            + Play(Ukulele, 0.095, "C4+E4+G4 - - - - D4+G4+B4 - - E4+G4+C5 - - - - - - -") * 0.5
            + Play(Bass, 0.095, "C3 - - - - G2 - - C3 - - - - - -") * 0.6).InRoom(0.22, 1.2);

    /// <summary>
    /// One bell word lasts two ukulele words, so the first bell chord, at 4 * 0.09 = 0.36 s, meets
    /// the ninth ukulele note.
    /// </summary>
    public static Sound Opening() =>
        (Play(Ukulele, 0.045, "C4 E4 G4 A4 C5 D5 E5 G5 A5") * 0.8
            + Play(Bell, 0.09, ". . . . C6+E6 G6 C7 G6 C7") * 0.6
            + Foley.Air(0.55, 2, 900, 2500, 6000) * 0.5).InRoom(0.3, 1.3);

    public static Sound Reveal() =>
        (Play(Marimba, 0.08, "G4+D5 . C5+E5+G5") + Play(Bell, 0.055, ". . . G6 E6 C7 G6 E7") * 0.5).InRoom(0.28, 1.2);

    /// <summary>
    /// Trumpets and bass reach the final chord together on their fourteenth word, 1.365 s in.
    /// </summary>
    public static Sound Fanfare() =>
        (Play(Trumpet, 0.105, "G4 C5 E5 G5 - . E5 G5 - A5 - B5 - C6 - - - - - - -")
            + Play(Trumpet, 0.105, ". . . C5+E4 - . C5 E5 - F5+C5 - D5+G4 - E5+G4 - - - - - - -") * 0.5
            + Play(Bass, 0.105, ". . . C3 - - - - - F2 - G2 - C3 - - - - - - -") * 0.7
            + Play(Bell, 0.105, ". . . . . . . . . . . . . C6 E6 G6 C7") * 0.3).InRoom(0.25, 1.3);

    public static Sound NotEnough() =>
        (Play(Marimba, 0.13, "E4 C4") + Play(Bass, 0.13, "G3 D#3 -") * 0.6).InRoom(0.08, 0.4);

    public static Sound Coins(double step, string notes) => Play(Foley.Coin, step, notes).InRoom(0.14, 0.7);

    /// <summary>The tune of the audio ad.</summary>
    public static Sound Commercial()
    {
        const double step = 0.2;
        const string tune = "G5 E5 G5 . C6 - G5 . | A5 F5 A5 . C6 - A5 . | G5 A5 G5 E5 D5 - G5 - | C6 - - . . . . .";
        // The swing of 0.2 must equal the one Accompaniment uses, or the off-beats would drift
        // 0.04 s apart. The call enters at step 27, 5.4 s in, just as the last held note of the
        // tune ends.
        return (Play(Ocarina, step, tune, 0.2) * 0.5 + Play(Marimba, step, tune, 0.2) * 0.5
            + Music.Accompaniment(step, "C C F F C G C")
            + Animals.Call("mieaou", 0.5, [620, 830, 860, 640]).After(step * 27)).InRoom(0.2);
    }
}
