namespace Purlwick.Platform.Audio;

/// <summary>Makes no sound, but remembers everything it was given.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public List<Voice> Voices { get; } = [];

    public IEnumerable<string> Played => Voices.Select(voice => voice.Clip.Name);

    public void Play(Voice voice) => Voices.Add(voice);
}
