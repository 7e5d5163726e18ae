namespace Purlwick.Game.Shell;

/// <summary>The game's one-second clock, the hearts that it refills, and the gaps that it keeps between ads.</summary>
public sealed partial class Timer : Manager<Timer>
{
    public const string key_isConnected = "isConnected";

    private const int AdPlaneLevel = 20;
    private const float FirstAudioAdTime = 360;
    private const float AudioAdTime = 180;

    private bool isFirstEventInvoke;
    private double audioAdTimer;

    /// <summary>Raised at the end of every tick.</summary>
    public event Action? Ticked;

    public event Action? OnAudioAdShow;

    public bool isConnected { get; set; } = true;

    /// <summary>Seconds since the last interstitial; it stops at <see cref="interstitialTime"/>.</summary>
    public float timer { get; set; }

    public float interstitialTime { get; set; } = 10;

    /// <summary>Ticks until the ad plane may fly again.</summary>
    public int AdPlainRestCount { get; set; } = 7;

    public bool GoodToShowAd() => timer >= interstitialTime;

    public void CheckAndSetInternet()
    {
        isConnected = Device.IsOnline;
        Prefs.SetInt(key_isConnected, isConnected ? 1 : 0);
    }

    /// <summary>"04:59" below an hour, "01:04:59" from there on.</summary>
    public static string SecondsToMinute(int seconds)
    {
        int left = Math.Max(0, seconds);
        return left < 3600
            ? $"{left / 60:D2}:{left % 60:D2}"
            : $"{left / 3600:D2}:{left / 60 % 60:D2}:{left % 60:D2}";
    }

    protected override void Start()
    {
        LoadHearts();
        StartRoutine(TickForever());
    }

    protected override void Update()
    {
        if (timer < interstitialTime)
            timer += Time.DeltaTime;
    }

    protected override void FixedUpdate()
    {
        audioAdTimer += Time.FixedDeltaTime;
        if (audioAdTimer < (isFirstEventInvoke ? AudioAdTime : FirstAudioAdTime))
            return;

        isFirstEventInvoke = true;
        audioAdTimer = 0;
        OnAudioAdShow?.Invoke();
    }

    private Routine TickForever()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            Tick();
        }
    }

    private void Tick()
    {
        TickAdPlane();

        // The seconds of loading and of a replay under way are counted in the time away, and must not count twice.
        if (!IsCatchingUp)
            TickHearts();
        RacingManager_Cleaner.i.FunctionForSec();
        CTR_PlayerManager.i.SecActionForCTRProgress();
        LeagueSystemManager.i.FunctionForSec();

        // The races have stored this second, and must not be given it again should the game be killed.
        if (PopupOrder.IsBalloonRaceOn || CTR_PlayManager.i.AreRivalsClimbing)
            SetLastPlayTime();
        UpdateHeartDisplay();
        Ticked?.Invoke();
    }

    private void TickHearts()
    {
        if (isConnected && GameManager.instance.isLoadingFinished)
            CalculateHearts();
        if (infiniteTimer > 0)
            infiniteTimer--;
    }

    private void TickAdPlane()
    {
        if (AdPlainRestCount > 0)
        {
            AdPlainRestCount--;
        }
        else if (GameManager.instance.stageLevel >= AdPlaneLevel)
        {
            AdPlainRestCount = Rng.Range(180, 240);
            AdPlainState.i.DoFlyAd();
        }
    }
}
