namespace Purlwick.Game.Services;

/// <summary>
/// Brings the outside services up in order: ads, then the cloud and analytics, and in Korea the point video.
/// </summary>
public sealed class SDKInitializer : Manager<SDKInitializer>
{
    public static readonly SharedEvent MediationInit = new();
    public static readonly SharedEvent CloudInit = new();

    private const float DesignAnalyticsDelay = 0.3f;

    public static SDKInitializer Instance => instance;

    /// <summary>The Korean rewarded-video service has answered.</summary>
    public bool PointVideoReady { get; set; }

    protected override void OnEnable()
    {
        MediationInit.Subscribe(() =>
        {
            InitializeCloud().Forget();
            PointVideoInitialize();
        });
        CloudInit.Subscribe(() =>
        {
            Engine.Current.Get<IAttributionService>().Start(Settings.Get<AccountSettings>().AttributionAppKey);
            StartDesignAnalytics();
        });
        AdMediationManager.instance.Init();
    }

    // A desktop has no tracking consent to ask for first.
    protected override void Start() => After(DesignAnalyticsDelay, StartDesignAnalytics);

    private static void StartDesignAnalytics() => Engine.Current.Get<IDesignAnalytics>().Start();

    private static async Task InitializeCloud()
    {
        try
        {
            await Engine.Current.Get<ICloudCore>().CheckDependencies();
        }
        catch (ServiceException status)
        {
            Log.Error($"Could not resolve the cloud dependencies: {status.Message}");
            return;
        }

        Engine.Current.Get<ICrashReporter>().ReportUncaughtExceptionsAsFatal();
        Analytics.Init();
        CloudInit.Invoke();
    }

    private static void PointVideoInitialize()
    {
        if (Engine.Current.Get<IAdMediation>().CountryCode == "KR" && Timer.instance.isConnected)
            PointVideoManager.instance.InitializePointVideo().Forget();
    }
}
