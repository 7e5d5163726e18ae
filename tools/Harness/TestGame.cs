using System.Globalization;
using System.Runtime.CompilerServices;
using Purlwick.Game;

namespace Purlwick.Tools.Harness;

/// <summary>
/// The whole real game with no window, on a disk in memory and a clock of its own. An exception anywhere in the game
/// is thrown from the step in which it happened.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const string DataPath = "/data";

    private readonly List<Exception> faults = [];
    private readonly SettableClock clock;

    private TestGame(GameSetup setup)
    {
        Setup = setup;
        Disk = setup.Disk ?? new MemoryFileSystem();
        Host = new HeadlessHost { Culture = CultureOf(setup.Language) };
        clock = new SettableClock { Now = setup.Date };
        Open(isFirstLaunch: true);
    }

    public GameSetup Setup { get; set; }

    public Engine Engine { get; private set; } = null!;

    public MemoryFileSystem Disk { get; }

    public HeadlessHost Host { get; }

    public RecordingAudioDevice Audio { get; } = new();

    /// <summary>The device's clock. It runs with the game, and can be set forward or back.</summary>
    public DateTime Now
    {
        get => clock.Now;
        set => clock.Now = value;
    }

    public int Coins => Engine.Data.Preferences.GetInt("Coin");

    public Wallet Wallet => Wallet.Read();

    public static TestGame Launch(GameSetup setup) => new(setup);

    public static TestGame Launch(int highestLevel = 1, int? coins = null) =>
        new(new GameSetup { HighestLevel = highestLevel, Coins = coins });

    /// <summary>Quits as the player would, stays away, and launches on the same data.</summary>
    public TestGame Relaunch(TimeSpan away = default)
    {
        Engine.Quit();
        return RelaunchAfterCrash(away);
    }

    /// <summary>Launches again without the game having been told that it was ending.</summary>
    public TestGame RelaunchAfterCrash(TimeSpan away = default)
    {
        Close();
        Now += away;
        Open(isFirstLaunch: false);
        return this;
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public void GoAway(TimeSpan away)
    {
        Engine.SetFocus(false);
        Engine.SetPaused(true);
        Now += away;
        Engine.SetPaused(false);
        Engine.SetFocus(true);
        Step();
    }

    public void Step() => Step(1f / Setup.StepsPerSecond);

    public void Step(float seconds)
    {
        Now += TimeSpan.FromSeconds(seconds);
        Engine.Step(seconds);
        Setup.AfterStep?.Invoke(Engine);
        ThrowIfFaulted();
    }

    public void Wait(float seconds)
    {
        for (int steps = (int)MathF.Round(seconds * Setup.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    public void WaitUntil(
        Func<bool> condition, float timeout = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float steps = timeout * Setup.StepsPerSecond; !condition(); steps--)
        {
            if (steps <= 0)
                throw new TimeoutException($"Waited {timeout} s for {what}. {DescribeScreen()}");
            Step();
        }
    }

    public void ThrowIfFaulted()
    {
        if (faults is not [var first, ..])
            return;

        faults.Clear();
        throw new InvalidOperationException($"The game faulted: {first.Message}", first);
    }

    public void Dispose() => Close();

    private static CultureInfo CultureOf(GameLanguage language) => CultureInfo.GetCultureInfo(language switch
    {
        GameLanguage.KOREAN => "ko-KR",
        GameLanguage.JAPANESE => "ja-JP",
        GameLanguage.CHINESETRADITIONAL => "zh-TW",
        _ => "en-US",
    });

    private void Open(bool isFirstLaunch)
    {
        var data = DataFolder.Open(DataPath, Disk, writesInBackground: false, clock);
        foreach (var section in Setup.Settings)
            data.Settings.Set(section);
        if (isFirstLaunch)
            StartingProgress.Store(Setup, data.Preferences);

        var options = new EngineOptions(data, Host, clock, Setup.Seed)
        {
            ScreenSize = Setup.ScreenSize,
            UsesThreads = Setup.UsesThreads,
        };
        Engine = PurlwickGame.Launch(options, Audio, engine =>
        {
            engine.Faulted += faults.Add;
            Setup.ReplaceServices?.Invoke(engine);
        });
        ThrowIfFaulted();
        if (Setup.WaitsForLoading)
            WaitForLoading();
    }

    // The last half second lets the time away be replayed and the first popup open.
    private void WaitForLoading()
    {
        WaitUntil(() => GameManager.instance.isLoadingFinished, timeout: 30);
        Wait(0.5f);
    }

    private void Close()
    {
        Engine.Dispose();
        Engine.Data.Dispose();
    }

    private sealed class SettableClock : TimeProvider
    {
        public DateTime Now { get; set; }

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));
    }
}
