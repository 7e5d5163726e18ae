namespace Purlwick.Game.Services;

/// <summary>The game's door to interstitials, rewarded videos and the banner. It grants nothing: callers do.</summary>
public sealed class AdMediationManager : Manager<AdMediationManager>
{
    private const int LongestBackOffPower = 6;

    private readonly IAdMediation service = Engine.Current.Get<IAdMediation>();
    private readonly AccountSettings account = Settings.Get<AccountSettings>();
    private readonly IFullScreenAd interstitial;
    private readonly IFullScreenAd rewarded;
    private readonly IBannerAd banner;
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private int interstitialCount;
    private bool isShowRewardBufferRunning;
    private bool isShowBannerBufferRunning;

    /// <summary>What the video on screen pays in the frame it is watched to its end, and what follows it.</summary>
    private AdOutcome video;

    /// <summary>What the interstitial on screen pays in place of a video, in the frame that it closes.</summary>
    private AdOutcome interstitialOutcome;

    public AdMediationManager()
    {
        interstitial = service.CreateInterstitial(account.AdUnitInterstitialKey);
        rewarded = service.CreateRewarded(account.AdUnitRewardKey);
        banner = service.CreateBanner(account.AdUnitBannerKey, Color.White);
        banner.Paid += impression => ReportRevenue(impression, isAttributed: !isShowBannerBufferRunning);
    }

    public void Init() => StartService().Forget();

    /// <summary>When it is not, a load is started.</summary>
    public bool IsRewardedAdReady() => IsReadyElseLoad(rewarded);

    /// <summary>When it is not, a load is started.</summary>
    public bool IsInterstitialReady()
    {
        ExpectLossOfFocus();
        return IsReadyElseLoad(interstitial);
    }

    /// <summary>Game time stands still until the video is closed.</summary>
    /// <param name="onWatched">Pays for the video, only if it is watched to its end.</param>
    /// <param name="onClosed">Carries on once the video is gone, watched or not, or has failed to show.</param>
    public void ShowRewarded(Action? onWatched = null, Action? onClosed = null)
    {
        ExpectLossOfFocus();
        if (!rewarded.IsReady)
            return;

        Time.Scale = 0;
        video = new AdOutcome(onWatched, onClosed);
        rewarded.Show();
        GameManager.instance.isAdShown = true;
    }

    /// <param name="onWatched">Pays for the ad once it has been shown and closed; never for one that failed.</param>
    /// <param name="onClosed">Carries on once the ad is gone, or has failed to show.</param>
    public void ShowInterstitial(Action? onWatched = null, Action? onClosed = null)
    {
        Time.Scale = 1;
        GameManager.instance.isOutfocusedInGameToReturn = true;
        Timer.instance.timer = 0;
        if (interstitial.IsReady)
        {
            interstitialOutcome = new AdOutcome(onWatched, onClosed);
            interstitial.Show();
            GameManager.instance.isAdShown = true;
            if (++interstitialCount <= 100 && interstitialCount % 10 == 0)
                Attribution.Log($"pwk_IS_watch_{interstitialCount}");
        }

        GameManager.instance.isStartByAd = false;
    }

    /// <summary>Shows a rewarded video, or failing that an interstitial. False when neither is loaded.</summary>
    /// <param name="onWatched">Pays for the ad: a video watched to its end, or an interstitial that has closed.</param>
    /// <param name="onClosed">Carries on once the ad is gone, paid or not.</param>
    public bool TryShowRewardedOrInterstitial(Action? onWatched = null, Action? onClosed = null)
    {
        if (IsRewardedAdReady())
            ShowRewarded(onWatched, onClosed);
        else if (IsInterstitialReady())
            ShowInterstitial(onWatched, onClosed);
        else
            return false;
        return true;
    }

    /// <summary>The banner belongs to the game screen, unless ads are removed.</summary>
    public void DoInitializeBanner()
    {
        if (UIManager.instance.sceneEnum != SceneEnum.Game)
            CallDestroyBanner();
        else if (!PlayerProgress.HasRemovedAds)
            banner.Load();
    }

    /// <summary>Removes both this banner and the collapsible one.</summary>
    public void DestroyBanner()
    {
        CallDestroyBanner();
        CollapsibleBannerManager.i.DestroyBannerView();
    }

    public void CallDestroyBanner() => banner.Destroy();

    public void DoDestroyBanner() => After(Wait.Frame, DestroyBanner);

    /// <summary>Keeps rewarded revenue from the attribution service for a second.</summary>
    public void DoShowRewardBuffer()
    {
        if (!isShowRewardBufferRunning)
            After(1, () => isShowRewardBufferRunning = false);
        isShowRewardBufferRunning = true;
    }

    /// <summary>Keeps banner revenue from the attribution service for a second.</summary>
    public void DoShowBannerBuffer()
    {
        if (!isShowBannerBufferRunning)
            After(1, () => isShowBannerBufferRunning = false);
        isShowBannerBufferRunning = true;
    }

    // Asking whether a unit is ready loads it, so one can be shown even though the service failed to start.
    protected override void Awake()
    {
        InitializeInterstitial();
        InitializeRewarded();
    }

    private static bool IsReadyElseLoad(IFullScreenAd unit)
    {
        if (unit.IsReady)
            return true;

        unit.Load();
        return false;
    }

    /// <summary>Coming back from an ad must not open the pause panel.</summary>
    private static void ExpectLossOfFocus()
    {
        GameManager.instance.isOutfocusedInGameToReturn = true;
        GameManager.instance.isFocused = false;
    }

    /// <summary>The board stays shut only under a tutorial or a review window, whose closing opens it again.</summary>
    private static void ResetPanelGate()
    {
        GameManager.instance.SetIsPanelOnExceptLatePanel(ReviewManager.instance.IsShowing);
        SoundManager.instance.PlaySoundPop();
    }

    private async Task StartService()
    {
        if (!await service.Start(account.MediationSdkKey, account.TestKeyArray).Succeeds("Ads did not start"))
            return;

        interstitial.Load();
        rewarded.Load();
        DoInitializeBanner();
        AppOpenAdManager.i.InitializeAppOpenAds().Forget();
        LoadingManager.instance.OnMediationInitialized(true);
        SDKInitializer.MediationInit.Invoke();
    }

    private void InitializeInterstitial()
    {
        interstitial.Loaded += () => interstitialRetryAttempt = 0;
        interstitial.LoadFailed += _ => OnInterstitialFailedEvent();
        interstitial.DisplayFailed += OnInterstitialFailedToDisplayEvent;
        interstitial.Closed += OnInterstitialDismissedEvent;
        interstitial.Paid += impression => ReportRevenue(impression, isAttributed: true);
    }

    private void InitializeRewarded()
    {
        rewarded.Loaded += () => rewardedRetryAttempt = 0;
        rewarded.LoadFailed += _ => RetryLater(rewarded, ++rewardedRetryAttempt);
        rewarded.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        rewarded.Rewarded += OnRewardedAdWatchedEvent;
        rewarded.Closed += OnRewardedAdDismissedEvent;
        rewarded.Paid += impression => ReportRevenue(impression, isAttributed: !isShowRewardBufferRunning);
    }

    private void RetryLater(IFullScreenAd unit, int failures) =>
        After(1 << Math.Min(LongestBackOffPower, failures), unit.Load);

    private void OnInterstitialFailedEvent()
    {
        Time.Scale = 1;
        RetryLater(interstitial, ++interstitialRetryAttempt);
    }

    private void OnInterstitialFailedToDisplayEvent()
    {
        interstitial.Load();
        TakeOutcome(ref interstitialOutcome).Closed?.Invoke();
    }

    private void OnInterstitialDismissedEvent()
    {
        var outcome = TakeOutcome(ref interstitialOutcome);
        outcome.Watched?.Invoke();
        Time.Scale = 1;
        Timer.instance.timer = 0;
        ResetPanelGate();
        GameManager.instance.isFocused = false;
        interstitial.Load();
        outcome.Closed?.Invoke();
    }

    private void OnRewardedAdFailedToDisplayEvent()
    {
        Time.Scale = 1;
        rewarded.Load();
        TakeOutcome(ref video).Closed?.Invoke();
    }

    // Taken off before it pays, so the payment is made once even if the service reports twice.
    private void OnRewardedAdWatchedEvent()
    {
        Analytics.Log("RewardedWatched");
        var pay = video.Watched;
        video = video with { Watched = null };
        pay?.Invoke();
    }

    private void OnRewardedAdDismissedEvent()
    {
        Time.Scale = 1;
        var closed = TakeOutcome(ref video).Closed;
        GameMode mode = GameModeManager.instance.gameMode;
        if (mode == GameMode.Bus || (mode == GameMode.Normal && ReviewManager.instance.isReviewOn))
            ResetPanelGate();

        rewarded.Load();
        ResultManager.instance.isRewardCloseOkay = true;
        closed?.Invoke();
    }

    private static AdOutcome TakeOutcome(ref AdOutcome outcome)
    {
        var taken = outcome;
        outcome = default;
        return taken;
    }

    private void ReportRevenue(AdImpression impression, bool isAttributed)
    {
        if (isAttributed)
            Attribution.LogRevenue($"Mediation_{impression.Format}", "USD", impression.Revenue);

        (string, object)[] parameters =
        [
            ("ad_platform", "Mediation"),
            ("ad_source", impression.Network),
            ("ad_country", service.CountryCode),
            ("ad_unit_name", impression.UnitId),
            ("ad_format", impression.Format.ToString()),
            ("value", impression.Revenue),
            ("currency", "USD"),
            ("ad_impression", impression.Format.ToString().ToLowerInvariant()),
        ];
        Analytics.Log("Ad_impression", parameters);
        if (impression.Format == AdFormat.Interstitial)
            Analytics.Log("ad_impression", parameters);
    }
}
