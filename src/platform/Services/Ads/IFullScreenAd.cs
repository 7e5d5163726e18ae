namespace Purlwick.Platform.Services;

/// <summary>An ad unit that holds at most one loaded ad. Its events come later, on the main thread.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? DisplayFailed;

    event Action<AdImpression>? Paid;

    /// <summary>Raised before <see cref="Closed"/> when a video was watched to its end.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show();

    /// <summary>Drops the loaded ad and any load under way. An ad that is on screen stays.</summary>
    void Discard();
}
