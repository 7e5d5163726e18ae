using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Purlwick.Tools.Soak;

/// <summary>Clicks about in the real program and kills it, again and again on one data folder.</summary>
internal sealed class KillSoak : IDisposable
{
    private const string PrefsFile = "prefs.json";
    private const string AnalyticsFile = "telemetry/analytics.jsonl";
    private const double LongestLifeSeconds = 12;
    private const int HeartsAtStart = 2;
    private const int HeartTicksAtStart = Timer.heartTimeToEarnOneHeart - 8;

    private static readonly string[] OnlyGrow =
    [
        PrefsKeys.highestLevel,
        PrefsKeys.ProductPurchaseCount,
        PrefsKeys.MetaCatProgress(1),
        "coinPaid",
        .. Booster.All.Select(booster => booster.UsedCountKey),
    ];

    private readonly int seed;
    private readonly Random random;
    private readonly VirtualDisplay display = new();
    private readonly RealGame game = new();
    private DateTime startTime;
    private JsonObject saved = [];
    private int cycles;
    private int livesInCycle;

    // The events that earlier runs wrote: those of the current file, and what its full predecessor held.
    private int eventsRead;
    private int eventsSaved;

    public KillSoak(int seed)
    {
        this.seed = seed;
        random = new Random(seed);
        Scene = (KillScene)(seed % Enum.GetValues<KillScene>().Length);
        Account = new WalletAccount
        {
            MostHearts = Scene == KillScene.HeartsGrowBack ? HeartsGrownBy : null,
        };
    }

    public KillScene Scene { get; }

    public WalletAccount Account { get; }

    public int Kills { get; private set; }

    /// <summary>The kills that left a save half done.</summary>
    public int KillsInMidSave { get; private set; }

    /// <summary>The lives in which the game saved something.</summary>
    public int LivesWithSaves { get; private set; }

    private bool IsSaving => File.Exists(PathOf(PrefsFile + ".new")) || HasJournal;

    private bool HasJournal => File.Exists(PathOf(".journal"));

    /// <summary>Null when every life began where the last one ended.</summary>
    public string? Run(int kills)
    {
        try
        {
            StoreStartingSave();
            while (Kills < kills)
            {
                Account.BeginRun(Kills + 1);
                if (IsCycleDone)
                    StartAgain();
                LiveAndDie();
                CheckWhatIsLeft();
            }

            return null;
        }
        catch (Exception exception) when (exception is not NotSupportedException)
        {
            return $"Seed {seed}, kill {Kills}: {exception}";
        }
    }

    public void Dispose()
    {
        game.Dispose();
        display.Dispose();
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    private string PathOf(string name) => Path.Combine(game.DataPath, name);

    // Hearts grow back one for every full count of ticks, whether the game runs or is away.
    private int HeartsGrownBy(DateTime time) => HeartsAtStart
        + (int)((HeartTicksAtStart + 1 + (time - startTime).TotalSeconds) / (Timer.heartTimeToEarnOneHeart + 1));

    private void StoreStartingSave()
    {
        startTime = DateTime.UtcNow;
        var setup = Scene switch
        {
            KillScene.Seasoned => TestGame.WithCats(cans: 5000) with { HighestLevel = 40, Coins = 50_000 },
            KillScene.HeartsGrowBack => new GameSetup
            {
                HighestLevel = 12,
                Prefs = { [PrefsKeys.currentHearts] = HeartsAtStart, ["heartTimerPerSec"] = HeartTicksAtStart },
            },
            KillScene.Routes => Route.Setup,
            _ => null,
        };
        if (setup is null)
            return;

        using var data = DataFolder.Open(game.DataPath, new DiskFileSystem(), writesInBackground: false);
        StartingProgress.Store(setup with { Date = DateTime.Now }, data.Preferences);
    }

    // A new player wins the first level once, a heart grows back once and each route spends once: then a second
    // life sees the launch settle it, and the folder starts again.
    private bool IsCycleDone => Scene != KillScene.Seasoned && livesInCycle == 2;

    private KillRoute Route => KillRoute.All[(cycles + seed / 4) % KillRoute.All.Count];

    private void StartAgain()
    {
        foreach (var entry in new DirectoryInfo(game.DataPath).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }

        cycles++;
        livesInCycle = 0;
        saved = [];
        eventsRead = eventsSaved = 0;
        Account.StartAgain();
        StoreStartingSave();
    }

    private void LiveAndDie()
    {
        var before = saved;
        int launches = Launches;
        game.Launch(display);
        livesInCycle++;
        if (Scene == KillScene.Routes && livesInCycle == 1)
            FollowRoute(launches);
        else if (Scene == KillScene.NewPlayer && livesInCycle == 1)
            WinTheFirstLevel();
        else if (Scene == KillScene.HeartsGrowBack && livesInCycle == 1)
            AwaitLoading(launches).Live(TimeSpan.FromSeconds(3 + random.NextDouble() * 10));
        else if (Scene != KillScene.Seasoned)
            AwaitLoading(launches).Live(TimeSpan.FromSeconds(1 + random.NextDouble() * 5));
        else
            Live(TimeSpan.FromSeconds(random.NextDouble() * LongestLifeSeconds));

        // A save lasts a few milliseconds, so chance alone would hardly ever strike one.
        if (Scene is KillScene.Seasoned or KillScene.NewPlayer && random.Next(2) == 0)
            AwaitSave();
        game.Kill();
        Kills++;
        KillsInMidSave += IsSaving ? 1 : 0;
        LivesWithSaves += JsonNode.DeepEquals(before, saved) ? 0 : 1;
    }

    private void Live(TimeSpan life)
    {
        for (var age = Stopwatch.StartNew(); age.Elapsed < life;)
        {
            Require(!game.HasEnded, $"The game ended by itself. Its log:\n{game.Log}");
            Play();
            System.Threading.Thread.Sleep(40);
            ReadSave();
        }
    }

    // Killed inside the result board on purpose, the moment it opens or while it shows.
    private void WinTheFirstLevel()
    {
        for (var age = Stopwatch.StartNew(); LevelReached == 1 && age.Elapsed < TimeSpan.FromMinutes(1);)
        {
            Require(!game.HasEnded, $"The game ended by itself. Its log:\n{game.Log}");
            TapBoard();
            System.Threading.Thread.Sleep(60);
            ReadSave();
        }

        Require(LevelReached > 1, "Taps on the first level's board never won it.");
        Live(TimeSpan.FromSeconds(random.NextDouble() * 2.5));
    }

    /// <summary>Goes into the window by its buttons, and is killed inside it, or now and then after its payment.</summary>
    private void FollowRoute(int launches)
    {
        var steps = Route.Learn(out var flight);
        AwaitLoading(launches);
        var loaded = Stopwatch.StartNew();

        bool isPlayedThrough = random.Next(4) == 0;
        foreach (var ((point, delay), index) in steps.Select((step, index) => (step, index)))
        {
            if (Route.Taps[index] == KillRoute.Plane)
            {
                CatchThePlane(flight, loaded);
            }
            else
            {
                Live(TimeSpan.FromSeconds(delay + 0.8));
                display.Click(point);
            }

            if (index == Route.Spend && !isPlayedThrough)
            {
                var (from, to) = Route.Window;
                Live(TimeSpan.FromSeconds(from + (random.NextDouble() * (to - from))));
                return;
            }
        }

        Live(TimeSpan.FromSeconds(3));
    }

    // Pressed where the plane is due, a few times along its way, until its video starts.
    private void CatchThePlane(List<(float Seconds, Vector2 Point)> flight, Stopwatch loaded)
    {
        int shown = Shown("AdPlane");
        foreach (var (seconds, point) in flight.Where((_, index) => index % 12 == 6))
        {
            Live(TimeSpan.FromSeconds(Math.Max(0, seconds - loaded.Elapsed.TotalSeconds)));
            display.Click(point);
            Live(TimeSpan.FromSeconds(0.3));
            if (Shown("AdPlane") > shown)
                return;
        }
    }

    private int Shown(string name) => Lines(AnalyticsFile).Count(line => line.Contains($"\"event\":\"{name}\""));

    // The second life of a route sees the launch pay what the first one left owing.
    private KillSoak AwaitLoading(int launches)
    {
        for (var watch = Stopwatch.StartNew(); Launches == launches; System.Threading.Thread.Sleep(50))
            Require(watch.Elapsed < TimeSpan.FromMinutes(1) && !game.HasEnded, $"The game never loaded:\n{game.Log}");
        return this;
    }

    private int Launches => Shown("WalletAtLaunch");

    private int LevelReached => (int?)saved[PrefsKeys.highestLevel] ?? 1;

    // The hearts and the routes must see only what the game does by itself and what the route asks for.
    private void Play()
    {
        if (Scene is KillScene.Seasoned or KillScene.NewPlayer)
            Click();
    }

    // Any order of taps on the middle of the first level's board wins it.
    private void TapBoard() =>
        display.Click(new Vector2(random.Next(3) switch { 0 => 0.35f, 1 => 0.5f, _ => 0.65f }, random.Next(35, 65) / 100f));

    // Most buttons stand in the middle column.
    private void Click() =>
        display.Click(new Vector2(random.Next(2) == 0 ? 0.5f : random.NextSingle(), random.NextSingle()));

    private void AwaitSave()
    {
        for (int click = 0; click < 20 && !IsSaving; click++)
        {
            Play();
            for (var watch = Stopwatch.StartNew(); watch.ElapsedMilliseconds < 120 && !IsSaving;)
                System.Threading.Thread.Yield();
        }
    }

    private void ReadSave()
    {
        // Until the game has finished the save that a kill cut short, the file in place is still the one before.
        if (HasJournal)
            return;

        try
        {
            Follow(File.ReadAllText(PathOf(PrefsFile)));
        }
        catch (FileNotFoundException)
        {
            // There is none yet, or the game is between the two renames of a save.
        }
    }

    /// <summary>Takes a later save, which must hold all the progress of the one before.</summary>
    private void Follow(string json)
    {
        var later = JsonNode.Parse(json)!.AsObject();
        foreach (var (key, value) in saved)
        {
            bool isKept = later.ContainsKey(key)
                && (!OnlyGrow.Contains(key) || (int)later[key]! >= (int)value!)
                && (key != "UserId" || JsonNode.DeepEquals(value, later[key]));
            Require(isKept, $"\"{key}\" was saved as {value} and is now {later[key]?.ToString() ?? "gone"}.");
        }

        saved = later;
    }

    /// <summary>Loads a copy, as the next life may be too short to finish loading the folder itself.</summary>
    private void CheckWhatIsLeft()
    {
        Require(!game.Log.Contains("Unhandled exception"), $"The game faulted. Its log:\n{game.Log}");
        var disk = new MemoryFileSystem();
        foreach (string path in Directory.EnumerateFiles(game.DataPath, "*", SearchOption.AllDirectories))
            disk.Write($"{TestGame.DataPath}/{Path.GetRelativePath(game.DataPath, path)}", File.ReadAllBytes(path));

        DataFolder.Open(TestGame.DataPath, disk, writesInBackground: false).Dispose();
        string prefsPath = $"{TestGame.DataPath}/{PrefsFile}";
        if (disk.Exists(prefsPath))
        {
            Follow(disk.ReadText(prefsPath));
            Reckon(saved);
        }

        TestGame.Launch(new GameSetup { Disk = disk, Date = DateTime.Now }).Dispose();
        Require(!disk.Paths.Any(path => path.Contains(".damaged")), $"A file was damaged: {string.Join(' ', disk.Paths)}");
        CheckDatabase();
    }

    /// <summary>Gives the account the events whose frames the kill let reach the disk, and what is still owed.</summary>
    private void Reckon(JsonObject prefs)
    {
        var written = ReadNewEvents();
        int sent = (int?)prefs[Purlwick.Game.Services.Analytics.key_EventsSent] ?? 0;
        int reached = sent - eventsSaved;
        Require(reached >= 0 && reached <= written.Count,
            $"The preferences count {sent} events and the file holds {eventsSaved + written.Count}.");
        eventsSaved = sent;
        Account.Take(written.Take(reached));

        string debts = (string?)prefs["OwedRewards"] ?? "";
        int[] owed = debts.Length == 0
            ? []
            : [.. JsonNode.Parse(debts)!.AsArray().Select(debt => (int)debt!["Id"]!)];
        Account.EndRun(owed);
    }

    /// <summary>The events that the run just killed wrote, whether their frames reached the disk or not.</summary>
    private List<JsonObject> ReadNewEvents()
    {
        string[] lines = Lines(AnalyticsFile);

        // The file was full, and the run went on in a new one.
        string[] earlier = lines.Length < eventsRead ? Lines(AnalyticsFile + ".1") : [];
        var fresh = earlier.Skip(eventsRead).Concat(lines.Skip(earlier.Length > 0 ? 0 : eventsRead));
        eventsRead = lines.Length;
        return [.. fresh.Select(Parse)];
    }

    // A kill in the middle of a line leaves half of it, and the next run's first line goes on from there.
    private static JsonObject Parse(string line)
    {
        int start = line.LastIndexOf("{\"time\"", StringComparison.Ordinal);
        return JsonNode.Parse(line[Math.Max(0, start)..])!.AsObject();
    }

    private string[] Lines(string name) => File.Exists(PathOf(name))
        ? File.ReadAllLines(PathOf(name)).Where(line => line.Length > 0).ToArray()
        : [];

    private void CheckDatabase()
    {
        if (!File.Exists(PathOf("cloud.db")))
            return;

        using var connection = new SqliteConnection($"Data Source={PathOf("cloud.db")};Pooling=False");
        connection.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check", connection);
        Require(check.ExecuteScalar() is "ok", "The database was damaged.");
    }
}
