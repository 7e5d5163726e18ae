namespace Purlwick.Tools.Sounds;

/// <summary>
/// Plays written music. Each word is one step: a note ("F#5"), a strummed chord ("C4+E4+G4"), "-" to hold or "." to
/// rest. Bar lines are for the reader.
/// </summary>
internal static class Score
{
    private const double StrumSeconds = 0.011;

    /// <param name="swing">How late every second step comes, as a share of a step.</param>
    public static Sound Play(Instrument instrument, double step, string music, double swing = 0)
    {
        string[] words = music.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var played = new Dictionary<(string, int), Sound>();
        var touch = new Dice(words.Length);
        List<(double, Sound)> notes = [];
        for (int i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;

            int steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            if (!played.TryGetValue((words[i], steps), out Sound? chord))
                played[(words[i], steps)] = chord = Strum(instrument, words[i], steps * step);

            bool isOffBeat = i % 2 == 1;
            double force = touch.Between(0.9, 1) * (isOffBeat ? 0.85 : 1);
            notes.Add(((i + (isOffBeat ? swing : 0)) * step, chord * force));
        }

        return Sound.Mix(notes);
    }

    public static double Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        int octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }

    private static Sound Strum(Instrument instrument, string chord, double seconds) =>
        Sound.Mix(chord.Split('+').Select((note, i) => (i * StrumSeconds, instrument(Hertz(note), seconds))));
}
