namespace Purlwick.Platform.Services;

/// <summary>The service behind the interstitials, the rewarded videos and the banner.</summary>
public interface IAdMediation
{
    string CountryCode { get; }

    Task Start(string sdkKey, IReadOnlyList<string> testDevices);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewarded(string unitId);

    IBannerAd CreateBanner(string unitId, Color background);
}
