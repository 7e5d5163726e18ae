namespace Purlwick.Game.Services;

/// <summary>
/// The "account" section of settings.json: keys and ids that the game hands to the services, and never logs.
/// </summary>
public sealed record AccountSettings : ISettings
{
    public string MediationSdkKey { get; init; } = "";

    /// <summary>The advertising ids of test devices.</summary>
    public string[] TestKeyArray { get; init; } = [];

    public string AdUnitInterstitialKey { get; init; } = "interstitial";

    public string AdUnitRewardKey { get; init; } = "rewarded";

    public string AdUnitBannerKey { get; init; } = "banner";

    public string OpenAdUnitId { get; init; } = "app-open";

    public string CollapsibleBannerUnitId { get; init; } = "collapsible-banner";

    public string AudioAdAppKey { get; init; } = "";

    public string AudioIconPlacementId { get; init; } = "audio-icon";

    public string AttributionAppKey { get; init; } = "";

    public string OfferwallSdkKey { get; init; } = "";

    public string OfferwallUnitId { get; init; } = "offerwall";

    public string PointVideoPlacementId { get; init; } = "point-video";

    public string HighestLevelLeaderboardId { get; init; } = "highest-level";
}
