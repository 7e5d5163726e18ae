using System.Collections.Concurrent;

namespace Purlwick.Platform.Audio;

/// <summary>Sums the playing voices for a sound card, turning the sum down smoothly whenever it would clip.</summary>
public sealed class Mixer : IAudioDevice
{
    public const float Ceiling = 0.9f;

    /// <summary>The limiter lets go over about a fifth of a second.</summary>
    private const float Recovery = 5f / Wave.Rate;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];
    private float[] sum = [];
    private float gain = 1;

    public void Play(Voice voice)
    {
        // Read the file here: the audio thread must never wait for the disk.
        _ = voice.Clip.Wave;
        arrivals.Enqueue(voice);
    }

    /// <summary>Fills a buffer with the next interleaved stereo frames. For one thread, which may be any.</summary>
    public void Render(Span<short> stereo)
    {
        while (arrivals.TryDequeue(out Voice? arrival))
            voices.Add(arrival);

        Array.Resize(ref sum, stereo.Length);
        Array.Clear(sum);
        foreach (Voice voice in voices)
            voice.AddTo(sum);
        voices.RemoveAll(voice => voice.IsSpent);

        Limit(stereo);
    }

    private void Limit(Span<short> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(sum[i]), Math.Abs(sum[i + 1]));
            gain = Math.Min(gain + (1 - gain) * Recovery, Ceiling / peak);
            stereo[i] = (short)MathF.Round(sum[i] * gain * short.MaxValue);
            stereo[i + 1] = (short)MathF.Round(sum[i + 1] * gain * short.MaxValue);
        }
    }
}
