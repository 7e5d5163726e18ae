/*
 * Sets the no-ads preference back to 0 before the panels, home buttons and ad images are renewed.
 */
namespace Purlwick.Game.Services;

/// <summary>Undoes the removal of ads.</summary>
public static class RecoverAds
{
    public static void SetRecoverAds()
    {
        Prefs.SetInt(PrefsKeys.NoAdsBought, 0);
        PanelManager.i.SetCanvasNoAdsBundle(true);
        PanelManager.i.RenewButtonAtHome();
        UIManager.instance.RenewAdImages();
    }
}
