namespace Purlwick.Platform.Services;

/// <summary>Fills picture surfaces in the scene with advertising.</summary>
public interface IImageAds
{
    /// <summary>The number of the ad that a surface is to show.</summary>
    Task<int> RequestImage();
}
