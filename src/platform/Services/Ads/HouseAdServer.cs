/*
 * Answers ad requests with a running number once Remote has let them through. The Create methods
 * wrap Request in a delegate and hand it to a banner or full-screen ad, while images get the
 * number directly. These formats share one counter; audio ads bypass it and play on the stage.
 */
using Purlwick.Platform.Storage;

namespace Purlwick.Platform.Services;

/// <summary>All four ad services in one: it serves the game's own house ads in turn, and they earn nothing.</summary>
public sealed class HouseAdServer : IAdMediation, IDisplayAds, IImageAds, IAudioAds
{
    private int served;

    public string CountryCode => Settings.Get<AdSettings>().CountryCode;

    /// <summary>
    /// Audio ads make no request beforehand, so connection and fill are both checked here.
    /// </summary>
    public bool IsAdAvailable => Remote.IsUp(Service.AudioAds) && HasFill;

    public bool IsPlaying { get; private set; }

    internal static IAdStage Stage => Engine.Current.Get<IAdStage>();

    private static bool HasFill => !Settings.Get<AdSettings>().NoFill;

    Task IAdMediation.Start(string sdkKey, IReadOnlyList<string> testDevices) => Start(Service.Ads);

    Task IDisplayAds.Start() => Start(Service.DisplayAds);

    Task IAudioAds.Start(string appKey) => Remote.Reach(Service.AudioAds);

    public IFullScreenAd CreateInterstitial(string unitId) => Create(Service.Ads, AdFormat.Interstitial, unitId);

    public IFullScreenAd CreateRewarded(string unitId) => Create(Service.Ads, AdFormat.Rewarded, unitId);

    public IFullScreenAd CreateAppOpen(string unitId) => Create(Service.DisplayAds, AdFormat.AppOpen, unitId);

    public IBannerAd CreateBanner(string unitId, Color background) =>
        new HouseBanner(() => Request(Service.Ads), Impression(unitId, AdFormat.Banner), background);

    public IBannerAd CreateAdaptiveBanner(string unitId) =>
        new HouseBanner(() => Request(Service.DisplayAds), Impression(unitId, AdFormat.Banner), Color.White);

    public Task<int> RequestImage() => Request(Service.ImageAds);

    public async Task ShowIcon(string placementId, Vector2 offset)
    {
        // The method is async, so this failure arrives through the returned task, not at the call.
        if (!IsAdAvailable)
            throw new ServiceException("No audio ad is available.");

        IsPlaying = true;
        await Stage.PlayAudioAd(offset);
        IsPlaying = false;
    }

    internal IFullScreenAd Create(Service service, AdFormat format, string unitId) =>
        new HouseFullScreenAd(() => Request(service), Impression(unitId, format));

    private static AdImpression Impression(string unitId, AdFormat format) => new("House", unitId, format, 0, "USD");

    /// <summary>A service starts without a connection; it is its loads that need one.</summary>
    private static async Task Start(Service service)
    {
        // The check follows the round trip, so it goes by the state of the service at that moment.
        await Remote.RoundTrip();
        if (Remote.IsFailing(service))
            throw Remote.Unreachable(service);
    }

    private async Task<int> Request(Service service)
    {
        await Remote.Reach(service);
        // The first filled request yields 0 and the next 1, whichever service was asked. Without
        // fill the counter stays put, and the exception is of the type that AdLoader reports
        // through LoadFailed.
        return HasFill ? served++ : throw new ServiceException("No fill.");
    }
}
