/*
 * Steps through a clip at the speed of its pitch and adds the samples to the mixer's sum. The game
 * writes the volatile volume and playing flag, while gain and position change only in the
 * rendering path. Stopping merely lowers the flag: AddTo then glides the gain to 0, and only after
 * that is the voice spent.
 */
namespace Purlwick.Platform.Audio;

/// <summary>One playing of a clip. The game sets its volume and stops it; the audio thread does the rest.</summary>
public sealed class Voice(AudioClip clip, float volume = 1, float pitch = 1, bool loop = false)
{
    /// <summary>Changes of volume are spread over 10 ms, or stopping in mid-wave would click.</summary>
    private const float GainStep = 100f / Wave.Rate;

    private volatile float volume = volume;
    private volatile bool isPlaying = true;
    /// <summary>
    /// Starts at the full volume, so that the clip's attack is not faded in.
    /// </summary>
    private float gain = volume;
    private double position;

    public AudioClip Clip => clip;

    public float Pitch => pitch;

    public bool Loop => loop;

    public bool IsPlaying => isPlaying;

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    internal bool IsSpent => !isPlaying && gain == 0;

    public void Stop() => isPlaying = false;

    internal void AddTo(Span<float> stereo)
    {
        Wave wave = clip.Wave;
        float target = isPlaying ? volume : 0;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (position >= wave.Frames && !Rewind(wave))
                return;

            // A step is 100 / 32000, so going from 1 to 0 takes 320 frames.
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            stereo[i] += gain * Read(wave, 0);
            stereo[i + 1] += gain * Read(wave, wave.Channels - 1);
            position += pitch;
        }
    }

    private bool Rewind(Wave wave)
    {
        // Keeps the overshoot: position 1000.5 in 1000 frames resumes at 0.5, so a loop does not
        // drift.
        position %= wave.Frames;
        if (!loop)
            (isPlaying, gain) = (false, 0);
        return loop;
    }

    private float Read(Wave wave, int channel)
    {
        int frame = (int)position;
        float here = wave.Samples[frame * wave.Channels + channel];
        float next = wave.Samples[(frame + 1) % wave.Frames * wave.Channels + channel];
        return float.Lerp(here, next, (float)(position - frame)) / short.MaxValue;
    }
}
