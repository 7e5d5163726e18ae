/*
 * Runs the partner's rewarded video and keeps the player's login and point account for the point
 * screens. InitializePointVideo starts the service, adds the home icon, hands over the player id
 * and requests the first video. The video's events then drive the rest: loading sets
 * ReadyToReward, and closing requests the next video and reads the account again. Each account
 * read ends in OnGetPartnerInformation, which the window and the icon listen to.
 */
namespace Purlwick.Game.Services;

/// <summary>
/// Korea's second rewarded video, which pays in a partner's points rather than in anything of the game's.
/// </summary>
public sealed class PointVideoManager : Manager<PointVideoManager>
{
    private const string VideoEvent = "Purlwick_Android_PointVideo_RV";
    /// <summary>
    /// Reloads allowed after failures in a row. The first request is not counted, so 3 allows four
    /// requests before the manager stops asking.
    /// </summary>
    private const int TotalAttempt = 3;

    private readonly IPointVideoService service = Engine.Current.Get<IPointVideoService>();
    private readonly IGamesPlatform gamesPlatform = Engine.Current.Get<IGamesPlatform>();
    private readonly string aosPlacementID = Settings.Get<AccountSettings>().PointVideoPlacementId;
    private IFullScreenAd? video;
    private int attempt;

    /// <summary>
    /// Raised after a successful read alone; a failed read leaves listeners with what they last
    /// showed.
    /// </summary>
    public event Action<PointAccount>? OnGetPartnerInformation;

    public bool ReadyToReward { get; private set; }

    /// <summary>The games platform's player is known to the service.</summary>
    public bool LoginToService { get; private set; }

    /// <summary>The service's last answer.</summary>
    public PointAccount PartnerInformation { get; private set; } = new();

    public bool LoginToPartner => PartnerInformation.IsLinked;

    public bool OverPartnerCampaign => PartnerInformation.TodayCount >= PartnerInformation.TodayLimit;

    public async Task InitializePointVideo()
    {
        if (!await service.Initialize().Succeeds("The point video did not start"))
            return;

        // The icon goes in before a video is requested, because it starts hidden and waits for the
        // OnKorea event that SetReady raises once the video loads or fails.
        UIManager.instance.AddIcon(
            HomeSlot.PartnerPoints, new UI_PartnerPoint_Icon(new UIPartnerPoint().In(Layers.Popups)));
        SetUserId();
        RewardVideoIntegration();
    }

    public void ShowVideo()
    {
        if (!ReadyToReward)
            return;

        GameManager.instance.isAdShown = true;
        video?.Show();
    }

    /// <summary>
    /// Does nothing without a login, and a failed read keeps the previous PartnerInformation. A
    /// count of -1 with a limit of 10 is stored as 10, so that OverPartnerCampaign holds and the
    /// screens show 10 / 10.
    /// </summary>
    public async Task GetPartnerInformation()
    {
        if (!LoginToService || await service.GetAccount().OrNull("The point account was not read") is not { } account)
            return;

        // The service answers a negative count once the day's limit is spent.
        PartnerInformation = account.TodayCount < 0 ? account with { TodayCount = account.TodayLimit } : account;
        OnGetPartnerInformation?.Invoke(PartnerInformation);
    }

    /// <summary>Ends when the page has been closed and the account read again.</summary>
    public async Task OpenPartnerSetting()
    {
        if (!LoginToService || !await service.OpenAccountPage().Succeeds("The point account's page did not open"))
            return;

        Log.Info("PartnerPoint - GetPartnerInformation");
        await GetPartnerInformation();
    }

    public async Task SignGameService()
    {
        if (await gamesPlatform.SignIn().Succeeds("Signing in failed"))
            SetUserId();
    }

    /// <summary>
    /// Keeps the running total in Prefs, apart from the service's account: a total of 40 and a
    /// reward of 5 give 45. A result without success adds nothing.
    /// </summary>
    private static void CompletePartnerRewardCallback(bool showResult, int rewardValue)
    {
        if (showResult)
            Prefs.SetInt(PrefsKeys.CumulativeKey, Prefs.GetInt(PrefsKeys.CumulativeKey) + rewardValue);
    }

    /// <summary>
    /// Called at start and again after a sign-in, since the player may have no id the first time. A
    /// missing or blank id counts as not logged in and is not sent to the service.
    /// </summary>
    private void SetUserId()
    {
        string? id = gamesPlatform.LocalPlayer?.Id;
        LoginToService = !string.IsNullOrWhiteSpace(id);
        if (LoginToService)
            service.SetUserId(id!);
        Log.Info($"LOGIN TO SERVICES : {LoginToService}");
    }

    private void RewardVideoIntegration()
    {
        // The handlers are attached before Load, so that no outcome of the first request can be
        // missed.
        service.PointResult += CompletePartnerRewardCallback;
        video = service.CreateVideo(aosPlacementID);
        video.Loaded += OnRewardVideoAdLoaded;
        video.LoadFailed += _ => OnRewardVideoAdLoadFailed();
        video.DisplayFailed += CompleteRewardVideoCallback;
        video.Closed += CompleteRewardVideoCallback;
        video.Load();
    }

    private void OnRewardVideoAdLoaded()
    {
        // A success restores the full number of reloads for the next run of failures.
        attempt = 0;
        SetReady(true);
    }

    private void OnRewardVideoAdLoadFailed()
    {
        if (attempt < TotalAttempt)
        {
            attempt++;
            video?.Load();
        }

        SetReady(false);
    }

    private void SetReady(bool isReady)
    {
        // Set after a failure as well as a success; ReadyToReward is what tells whether a video
        // can be shown.
        SDKInitializer.Instance.PointVideoReady = true;
        ReadyToReward = isReady;
        UIManager.instance.RaiseOnKorea();
    }

    private void CompleteRewardVideoCallback()
    {
        video?.Load();
        Analytics.Log(VideoEvent);
        Engine.Current.Get<IDesignAnalytics>().Log(
            "ad", ("action", "show"), ("type", "rewardedVideo"), ("network", VideoEvent), ("placement", aosPlacementID));
        GetPartnerInformation().Forget();
    }
}
