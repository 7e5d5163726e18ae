using System.Globalization;

namespace Purlwick.Game.Shell;

/// <summary>Runs the start-up behind the loading screen, then opens level 1 or the first popup.</summary>
public sealed class LoadingManager : Manager<LoadingManager>
{
    // Progress is counted in units, which pass at three speeds with a stage of set-up between each two.
    private const float FirstStage = 3;
    private const float SecondStage = 6;
    private const float loadTime = 20;

    private const float LongestVersionCheck = 3;
    private const float LongestWaitForAdService = 5;
    private const float FillTime = 1 / 3f;
    private const int LastLevelWithoutOpenAd = 10;

    private readonly LoadingScreen screen = new();
    private float timer;
    private float loadingTimer;
    private bool isMediationInitialized;
    private bool haveShown;

    /// <summary>The version check has let the player in, or has had its time.</summary>
    public bool isGoodToPlay { get; set; }

    /// <summary>The launch popups are following one another.</summary>
    public bool isDailyReward { get; set; }

    private static bool TriesOpenAd =>
        Timer.instance.isConnected && PlayerProgress.HighestLevel > LastLevelWithoutOpenAd;

    private static bool IsOpenAdLoaded => AppOpenAdManager.instance.CallCheck();

    /// <summary>The ad service reports here when it is ready.</summary>
    public void OnMediationInitialized(bool isReady) => isMediationInitialized = isReady;

    /// <summary>Ends loading after that many seconds at 100%. Only the first call counts.</summary>
    public void DoQuitAndReward(float seconds)
    {
        if (haveShown)
            return;

        haveShown = true;
        screen.ShowComplete();
        After(seconds, Finish);
    }

    protected override void Awake() => Layers.System.Add(screen);

    protected override void Start()
    {
        Timer.instance.CheckAndSetInternet();
        if (Timer.instance.isConnected)
            VersionUpdateManager.i.DoTryToOpenVersionNotice();
        GameManager.instance.platform = "AOS";
        StartRoutine(Load());

        // The home screen is drawn under the loading screen, to have its pictures ready, but not in the first frames.
        // The board's layers wait for the first switch to a level.
        Layers.Screens.Alpha = Layers.World.Alpha = Layers.Backdrop.Alpha = 0;
        After(0.1f, () => Layers.Screens.Alpha = 1);
    }

    protected override void Update()
    {
        if (isGoodToPlay)
            return;

        loadingTimer += Time.DeltaTime;
        isGoodToPlay = loadingTimer >= LongestVersionCheck;
    }

    private Routine Load()
    {
        float giveUpAt = Time.SinceStart + LongestWaitForAdService;
        yield return Wait.Until(() => isGoodToPlay && (isMediationInitialized || Time.SinceStart >= giveUpAt));

        yield return Advance(to: FirstStage, seconds: 1.5f);
        StartSetUp_First();
        yield return Advance(to: SecondStage, seconds: 0.5f);
        StartSetUp_Second();

        // The rest of the bar is the app-open ad's time to load; it is looked for once a second.
        while (timer < loadTime)
        {
            yield return Advance(to: timer + 1, seconds: 1);
            if (!TriesOpenAd || IsOpenAdLoaded)
            {
                yield return Wait.For(FillUp());
                yield break;
            }
        }

        bool isOnline = Timer.instance.isConnected;
        LogOpenAd(isOnline ? "OpenAdFail_Timeover_A_Connect" : "OpenAdFail_Timeover_A_NoConnect", timer);
        ShowOpenAd();
        DoQuitAndReward(0.3f);
    }

    private Routine FillUp()
    {
        float foundAt = timer;
        yield return Advance(to: loadTime, FillTime);
        if (TriesOpenAd)
            LogOpenAd("OpenAdOkay_InTime_A", foundAt);
        ShowOpenAd();
        DoQuitAndReward(TriesOpenAd ? 0.7f : 0.3f);
    }

    private Wait Advance(float to, float seconds)
    {
        float from = timer;
        return Wait.Over(seconds, t =>
        {
            timer = float.Lerp(from, to, t);
            screen.ShowProgress(timer / loadTime);
        });
    }

    private static void ShowOpenAd()
    {
        if (TriesOpenAd)
            AppOpenAdManager.instance.CallShowOpenAd();
    }

    private static void LogOpenAd(string name, float progress)
    {
        string shown = progress.ToString(CultureInfo.InvariantCulture);
        Analytics.Log(name, ("platform", GameManager.instance.platform), ("timer", shown));
    }

    private static void StartSetUp_First()
    {
        UIManager.instance.ForceSceneChangeIntoHome();
        CTR_PanelManager.i.SetAllCanvasOff();
        PanelManager.i.RenewCanvasInvite();
        LanguageManager.instance.StartAction();
        LeagueSystemManager.i.LoadAllPlayerData();
        MetaCatStyleDataManager.i.LoadItemData();
    }

    private static void StartSetUp_Second()
    {
        CTR_PlayManager.i.isLoadingFinished = true;
        CTR_PlayManager.i.CalculateWhilePhoneOff();
        PurchaseManager.instance.PendingPurchases();
        SNSPanelManager.i.RenewBubblesInSNSPanel();
        LeagueSystemManager.i.LoadLeagueSystemData();
        FirstManager.i.CheckIfFirstLeagueOpen();
        MetaCatStyleUIManager.i.RenewAllMetaCatStyle();
        MetaCatStyleUIManager.i.RenewAllCell();
        UIManager.instance.DoShowcaseMoveDown();
    }

    private void Finish()
    {
        AudioAdManager.OnInitAudioAd.Invoke();
        GameManager.instance.isLoadingFinished = true;
        Timer.instance.DoCalculateWhilePhoneOff();
        StartRoutine(OpenAfterTimeAway());
    }

    // What is owed, and the first level's heart, must meet the hearts and the unlimited time that the time away left:
    // a reward paid first would move the reference time, and a level started first would find no heart.
    private Routine OpenAfterTimeAway()
    {
        yield return Wait.While(() => Timer.instance.IsCatchingUp);

        screen.Destroy();
        Ledger.i.PayWhatIsOwed();
        MetaCatProgressManager.i.IsAnyCatFinished();
        if (PlayerProgress.HighestLevel == 1)
            FieldSheet.instance.LevelSelectHighest();
        else
            PopupOrder.AtLaunch();
    }
}
