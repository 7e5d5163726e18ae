namespace Purlwick.Platform.Services;

/// <summary>The second ad service: app-open ads, and a banner that can collapse.</summary>
public interface IDisplayAds
{
    Task Start();

    IFullScreenAd CreateAppOpen(string unitId);

    IBannerAd CreateAdaptiveBanner(string unitId);
}
