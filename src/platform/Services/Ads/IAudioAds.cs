namespace Purlwick.Platform.Services;

/// <summary>Ads that are heard, with only a small icon on screen.</summary>
public interface IAudioAds
{
    bool IsAdAvailable { get; }

    bool IsPlaying { get; }

    Task Start(string appKey);

    /// <param name="offset">From the bottom right corner, inwards.</param>
    Task ShowIcon(string placementId, Vector2 offset);
}
