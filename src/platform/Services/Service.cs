namespace Purlwick.Platform.Services;

/// <summary>The embedded services that can be told to fail.</summary>
public enum Service
{
    Ads,
    DisplayAds,
    ImageAds,
    AudioAds,
    Offerwalls,
    PointVideo,
    CloudCore,
    Database,
    Push,
    GamesPlatform,
    Store,
}
