/*
 * Owns at most one collapsible banner view, and swaps it with the mediation banner. Creating a
 * view first destroys the one before it, and a view created on the home screen is destroyed at
 * once. When the player collapses the banner, AdMediationManager is asked to bring its own back.
 */
namespace Purlwick.Game.Services;

/// <summary>An optional banner that stands in for the usual one until the player collapses it.</summary>
public sealed class CollapsibleBannerManager : Manager<CollapsibleBannerManager>
{
    private readonly IDisplayAds service = Engine.Current.Get<IDisplayAds>();
    private IBannerAd? bannerView;

    public void LoadCollasableAd()
    {
        CreateBannerView().Load(isCollapsible: true);
        DestroyAtHome();
    }

    /// <summary>Replaces the view with an empty one.</summary>
    public void LoadAd()
    {
        CreateBannerView();
        DestroyAtHome();
    }

    /// <summary>The mediation banner goes with it.</summary>
    public void DestroyBannerView()
    {
        bannerView?.Destroy();
        bannerView = null;
        // This must be CallDestroyBanner and not DestroyBanner, which calls this method and would
        // recurse without end.
        AdMediationManager.instance.CallDestroyBanner();
    }

    protected override void Start() => service.Start().Succeeds("The collapsible banner did not start").Forget();

    private IBannerAd CreateBannerView()
    {
        // With no earlier view nothing is destroyed here, so the mediation banner is left alone
        // too.
        if (bannerView is not null)
            DestroyBannerView();

        bannerView = service.CreateAdaptiveBanner(Settings.Get<AccountSettings>().CollapsibleBannerUnitId);
        bannerView.Loaded += () => Log.Info("The collapsible banner loaded.");
        bannerView.Paid += impression =>
            Log.Info($"The collapsible banner paid {impression.Revenue} {impression.Currency}.");
        // The mediation banner loads only on the game screen and while ads are not removed; on
        // other screens this call destroys it.
        bannerView.Collapsed += AdMediationManager.instance.DoInitializeBanner;
        bannerView.LoadFailed += reason =>
        {
            // LoadAd puts an unloaded view in place of the failed one and requests nothing, so a
            // failure cannot set off a loop of retries.
            LoadAd();
            Log.Warning($"The collapsible banner failed to load: {reason}");
        };
        return bannerView;
    }

    private void DestroyAtHome()
    {
        if (UIManager.instance.sceneEnum == SceneEnum.Home)
            DestroyBannerView();
    }
}
