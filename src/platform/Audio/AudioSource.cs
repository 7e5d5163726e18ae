namespace Purlwick.Platform.Audio;

/// <summary>A speaker: plays its own clip, which can be stopped, and any number of overlapping one-shots.</summary>
public sealed class AudioSource(IAudioDevice device)
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>The speed of whatever is started from now on; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        voice = new Voice(Clip, Volume, Pitch, Loop);
        device.Play(voice);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) =>
        device.Play(new Voice(clip, Volume * volumeScale, Pitch));

    public void Stop() => voice?.Stop();
}
