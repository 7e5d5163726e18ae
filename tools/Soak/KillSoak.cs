using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Purlwick.Tools.Soak;

/// <summary>Clicks about in the real program and kills it, again and again on one data folder.</summary>
internal sealed class KillSoak(int seed) : IDisposable
{
    private const string PrefsFile = "prefs.json";
    private const double LongestLifeSeconds = 12;

    private static readonly string[] OnlyGrow =
    [
        PrefsKeys.highestLevel,
        PrefsKeys.ProductPurchaseCount,
        PrefsKeys.MetaCatProgress(1),
        "coinPaid",
        .. Booster.All.Select(booster => booster.UsedCountKey),
    ];

    private readonly Random random = new(seed);
    private readonly VirtualDisplay display = new();
    private readonly RealGame game = new();
    private JsonObject saved = [];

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
            if (seed % 4 != 0)
                StoreAdvancedSave();
            while (Kills < kills)
            {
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

    private void StoreAdvancedSave()
    {
        using var data = DataFolder.Open(game.DataPath, new DiskFileSystem(), writesInBackground: false);
        StartingProgress.Store(TestGame.WithCats(cans: 5000) with { HighestLevel = 40, Coins = 50_000 }, data.Preferences);
    }

    private void LiveAndDie()
    {
        var life = TimeSpan.FromSeconds(random.NextDouble() * LongestLifeSeconds);
        var before = saved;
        game.Launch(display);
        var age = Stopwatch.StartNew();
        while (age.Elapsed < life)
        {
            Require(!game.HasEnded, $"The game ended by itself. Its log:\n{game.Log}");
            Click();
            System.Threading.Thread.Sleep(40);
            ReadSave();
        }

        // A save lasts a few milliseconds, so chance alone would hardly ever strike one.
        if (random.Next(2) == 0)
            AwaitSave();
        game.Kill();
        Kills++;
        KillsInMidSave += IsSaving ? 1 : 0;
        LivesWithSaves += JsonNode.DeepEquals(before, saved) ? 0 : 1;
    }

    // Most buttons stand in the middle column.
    private void Click() =>
        display.Click(new Vector2(random.Next(2) == 0 ? 0.5f : random.NextSingle(), random.NextSingle()));

    private void AwaitSave()
    {
        for (int click = 0; click < 20 && !IsSaving; click++)
        {
            Click();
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
        if (saved.Count > 0)
            Follow(disk.ReadText($"{TestGame.DataPath}/{PrefsFile}"));

        TestGame.Launch(new GameSetup { Disk = disk, Date = DateTime.Now }).Dispose();
        Require(!disk.Paths.Any(path => path.Contains(".damaged")), $"A file was damaged: {string.Join(' ', disk.Paths)}");
        CheckDatabase();
    }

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
