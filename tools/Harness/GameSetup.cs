namespace Purlwick.Tools.Harness;

/// <summary>The device and the saved progress that a <see cref="TestGame"/> is launched on.</summary>
public sealed record GameSetup
{
    /// <summary>A Wednesday morning, outside every sale.</summary>
    public static readonly DateTime OrdinaryDay = new(2026, 6, 10, 10, 0, 0);

    /// <summary>Above 1, the player stands at this level and has been here before.</summary>
    public int HighestLevel { get; init; } = 1;

    public int? Coins { get; init; }

    /// <summary>Stored integers, floats and texts; they override the shorthands above.</summary>
    public Dictionary<string, object> Prefs { get; init; } = [];

    public IReadOnlyList<ISettings> Settings { get; init; } = [];

    public DateTime Date { get; init; } = OrdinaryDay;

    public int Seed { get; init; } = 1;

    public GameLanguage Language { get; init; }

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    public int StepsPerSecond { get; init; } = 60;

    /// <summary>
    /// Whether background work, such as the cloud database's, runs on other threads as in the window. A run is then
    /// no longer repeatable.
    /// </summary>
    public bool UsesThreads { get; init; }

    /// <summary>When false, the launch returns before the first step.</summary>
    public bool WaitsForLoading { get; init; } = true;

    /// <summary>The disk, for a game that finds files there.</summary>
    public MemoryFileSystem? Disk { get; init; }

    public Action<Engine>? ReplaceServices { get; init; }

    /// <summary>Runs where the window would draw.</summary>
    public Action<Engine>? AfterStep { get; init; }
}
