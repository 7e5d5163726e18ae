namespace Purlwick.Platform.Services;

/// <summary>A strip along the bottom of the screen. It appears when its ad has loaded.</summary>
public interface IBannerAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdImpression>? Paid;

    event Action? Collapsed;

    /// <param name="isCollapsible">The player can fold the banner away.</param>
    void Load(bool isCollapsible = false);

    /// <summary>Takes the banner away until it is loaded again.</summary>
    void Destroy();
}
