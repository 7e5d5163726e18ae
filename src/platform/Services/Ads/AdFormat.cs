namespace Purlwick.Platform.Services;

/// <summary>The ways in which an ad is shown.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
