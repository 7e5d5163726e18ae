using Purlwick.Platform.Audio;

namespace Purlwick.Tools.Sounds;

/// <summary>How one clip is made and how loud it is.</summary>
/// <param name="Decibels">Its loudness as the player hears it, below full scale.</param>
/// <param name="PlayedAt">The volume scale that the game plays it at, which the file makes room for.</param>
internal sealed record Recipe(string Name, double Decibels, Func<Sound[]> Channels, double PlayedAt = 1)
{
    private const double HighestPeak = 0.7;

    /// <summary>A mono effect, tidied so that it starts and ends in silence.</summary>
    public static Recipe Effect(string name, double decibels, Func<Sound> make, double playedAt = 1) =>
        new(name, decibels, () => [make().Trimmed().Faded(0.0005, 0.015)], playedAt);

    public static IEnumerable<Recipe> Family(
        string name, double decibels, Func<Sound>[] variants, double playedAt = 1) =>
        variants.Select((make, i) => Effect($"{name}-{i + 1}", decibels, make, playedAt));

    public Wave Render()
    {
        Sound[] channels = Channels();
        double wanted = Math.Pow(10, Decibels / 20) / channels.Max(channel => channel.Loudness);
        double gain = Math.Min(wanted, HighestPeak / channels.Max(channel => channel.Peak)) / PlayedAt;

        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = channels[i % channels.Length].Samples[i / channels.Length];
            samples[i] = (short)Math.Round(sample * gain * short.MaxValue);
        }

        return new Wave(samples, channels.Length);
    }
}
