namespace Purlwick.Platform.Audio;

/// <summary>The device of a machine with no sound card.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public void Play(Voice voice)
    {
        if (!voice.Loop)
            voice.Stop();
    }
}
