/*
 * Loads an app-open ad once its service has started, and tries to show it when the game comes back
 * to the foreground. Closing the ad, or failing to display it, loads the next one. The isAdShown
 * flag, raised by AdMediationManager when it shows a full-screen ad, marks a return that comes
 * from an ad and must not bring up another.
 */
namespace Purlwick.Game.Services;

/// <summary>Keeps one app-open ad loaded, for the launch and for each return to the game.</summary>
public sealed class AppOpenAdManager : Manager<AppOpenAdManager>
{
    private const int FirstLevel = 20;

    private readonly IDisplayAds service = Engine.Current.Get<IDisplayAds>();
    private readonly IFullScreenAd appOpenAd;

    public AppOpenAdManager()
    {
        appOpenAd = service.CreateAppOpen(Settings.Get<AccountSettings>().OpenAdUnitId);
        // A failed load is only logged, with no retry timer; the next load comes from a later
        // return to the game.
        appOpenAd.LoadFailed += reason => Log.Warning($"The app open ad failed to load: {reason}");
        appOpenAd.Paid += impression =>
            Attribution.LogRevenue("AppOpen_OpenAdPaid", impression.Currency, impression.Revenue);
        appOpenAd.Closed += LoadAppOpen;
        appOpenAd.DisplayFailed += LoadAppOpen;
    }

    /// <summary>Never on the day of install.</summary>
    public bool IsAdAvailable => appOpenAd.IsReady && UserDataManager.i.GetHowLongDay() > 0;

    public async Task InitializeAppOpenAds()
    {
        if (await service.Start().Succeeds("App open ads did not start"))
            LoadAppOpen();
    }

    /// <summary>
    /// Tells only whether an ad is loaded, so it can be true on the day of install while
    /// IsAdAvailable is false.
    /// </summary>
    public bool CallCheck() => appOpenAd.IsReady;

    public void DoCallCheck() => GameManager.instance.DoTextWarning(CallCheck() ? "true" : "false");

    public void CallShowOpenAd()
    {
        if (!PlayerProgress.HasRemovedAds)
            ShowAppOpenAd();
    }

    /// <summary>
    /// Does not look at whether ads were removed; CallShowOpenAd is the entry that does.
    /// </summary>
    public void ShowAppOpenAd()
    {
        if (IsAdAvailable)
            appOpenAd.Show();
        else
            Log.Info($"App open ad is not ready yet. Days since install: {UserDataManager.i.GetHowLongDay()}");
    }

    public void LoadAppOpen()
    {
        appOpenAd.Discard();
        appOpenAd.Load();
    }

    // Our ads close without the window ever having been away, so no return would come to clear the flag.
    protected override void Awake() => HouseAdStage.instance.Uncovered += () => GameManager.instance.isAdShown = false;

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            OnReturnToForeground();
    }

    private void OnReturnToForeground()
    {
        // The flag is used up by one return: coming back from an ad clears it and shows nothing,
        // and the return after that is judged normally.
        if (GameManager.instance.isAdShown)
        {
            GameManager.instance.isAdShown = false;
            return;
        }

        if (PurchaseManager.instance.isPurchaseProcessing)
            return;
        // Level 19 still sees no ad and level 20 does. Leaving here also skips the load.
        if (PlayerProgress.HasRemovedAds || PlayerProgress.HighestLevel < FirstLevel)
            return;

        CallShowOpenAd();
        LoadAppOpen();
    }
}
