namespace Purlwick.Platform.Audio;

/// <summary>Where sound goes.</summary>
public interface IAudioDevice
{
    /// <summary>Sounds the voice until it ends or is stopped.</summary>
    void Play(Voice voice);
}
