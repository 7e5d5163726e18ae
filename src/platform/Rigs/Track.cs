/*
 * Parses a string of timed keys into parallel arrays and reads back a value for any time. The
 * constructor rejects times that do not rise, an order ValueAt relies on. Drawings step from key
 * to key, other channels follow a curve shaped by SpeedAt, and times outside the keys hold the
 * nearest value.
 */
using System.Globalization;

namespace Purlwick.Platform.Rigs;

/// <summary>One channel of one bone over time.</summary>
internal sealed class Track
{
    private readonly float[] times;
    private readonly float[] values;

    /// <param name="keys">"0:1 0.5:1.2", or one value.</param>
    public Track(int bone, Channel channel, string keys, Func<string, float> readValue)
    {
        string[][] pairs = [.. keys.Split(' ').Select(key => key.Contains(':') ? key.Split(':') : ["0", key])];
        Bone = bone;
        Channel = channel;
        times = [.. pairs.Select(pair => ReadNumber(pair[0]))];
        values = [.. pairs.Select(pair => readValue(pair[1]))];
        // Strictly rising times leave no zero span to divide by later; "0:1 0:2" throws.
        if (times.Zip(times.Skip(1)).Any(pair => pair.First >= pair.Second))
            throw new InvalidDataException($"The keys \"{keys}\" are out of order.");
    }

    public int Bone { get; }
    public Channel Channel { get; }

    public static float ReadNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public float ValueAt(float time)
    {
        int key = 0;
        while (key + 1 < times.Length && times[key + 1] <= time)
            key++;

        if (Channel == Channel.Drawing || key + 1 == times.Length || time <= times[0])
            return values[key];

        float span = times[key + 1] - times[key];
        float t = (time - times[key]) / span;
        float eased = float.Lerp(values[key], values[key + 1], t * t * (3 - 2 * t));
        // The added term bends the eased step to the speed at each key, and is zero at t = 0, so
        // keys are hit exactly.
        return eased + span * t * (1 - t) * (SpeedAt(key) * (1 - t) - SpeedAt(key + 1) * t);
    }

    // The motion rests where it turns back and flows through any other key, so it never overshoots one.
    private float SpeedAt(int key)
    {
        if (key == 0 || key + 1 == times.Length)
            return 0;

        float before = (values[key] - values[key - 1]) / (times[key] - times[key - 1]);
        float after = (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
        // The harmonic mean leans towards the gentler slope: 1 and 3 give 1.5, while 1 and -1 give
        // 0.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
