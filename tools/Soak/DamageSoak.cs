/*
 * The constructor plays a long game once and keeps its files in memory; Damages lists the ways of
 * spoiling each of them. Try writes one damage into a snapshot of that save, checks whether the
 * data folder still opens, then launches the game on it and plays a little. It returns null for
 * success, and a sentence or an exception's text for failure. The save in played is not written to
 * after the constructor, so one try does not build on another.
 */
using System.Text.Json.Nodes;
using Purlwick.Game;

namespace Purlwick.Tools.Soak;

/// <summary>Spoils the files of a much-played save one at a time, and lets the monkey loose on each result.</summary>
internal sealed class DamageSoak
{
    private const string PrefsFile = $"{TestGame.DataPath}/prefs.json";
    private const string SettingsFile = $"{TestGame.DataPath}/settings.json";
    private const string Database = $"{TestGame.DataPath}/cloud.db";
    private const int Actions = 50;

    private readonly int seed;
    private readonly MemoryFileSystem played;
    private readonly DateTime playedUntil;

    public DamageSoak(int seed)
    {
        this.seed = seed;
        using var database = new ScratchDatabase([]);
        var random = new Random(seed);
        var setup = MonkeyRun.SetupFor(random, level: 38) with { Coins = 50_000, Settings = [database.Settings] };
        using (var game = TestGame.Launch(setup))
        {
            using var monkey = new Monkey(game, random, TextWriter.Null) { Draws = false };
            monkey.Play(10_000);
            game.Engine.Quit();
            (played, playedUntil) = (game.Disk.Snapshot(), game.Now);
        }

        // The database was a real file outside the game's disk, so its bytes are added here, after
        // the game has been disposed, to be spoiled like the rest.
        played.Write(Database, database.Read());
        played.WriteText(SettingsFile, Platform.Storage.SettingsFile.DescribeDefaults(PurlwickGame.Assemblies));
        played.WriteText($"{TestGame.DataPath}/.journal", "[\"prefs.json\"]");
    }

    public IEnumerable<Damage> Damages => played.Paths.SelectMany(path => Damage.AllTo(path, played.Read(path)));

    /// <summary>Null when the game came through.</summary>
    public string? Try(Damage damage, int number)
    {
        var disk = played.Snapshot();
        disk.Write(damage.Path, damage.Contents);
        try
        {
            // Refusing to start is accepted for the settings file alone, and only while the
            // spoiled bytes are on the disk.
            if (IsRefused(disk))
                return damage.Path == SettingsFile && IsKept(damage, disk) ? null : "The game refuses to start.";

            return Play(damage, disk, new Random(seed + number));
        }
        catch (Exception exception)
        {
            return $"{exception.InnerException ?? exception}";
        }
    }

    // The settings are the player's own writing, so a mistake in them is pointed out rather than passed over.
    private static bool IsRefused(MemoryFileSystem disk)
    {
        try
        {
            // Opens a further snapshot, so that this trial leaves the disk as it is for the real
            // launch.
            using var data = DataFolder.Open(TestGame.DataPath, disk.Snapshot(), writesInBackground: false);
            data.Settings.Validate(PurlwickGame.Assemblies);
            return false;
        }
        catch (DataFolderException)
        {
            return true;
        }
    }

    /// <summary>
    /// The prefix match also finds the bytes under a longer name, such as the path with a suffix.
    /// </summary>
    private static bool IsKept(Damage damage, MemoryFileSystem disk) =>
        disk.Paths.Any(path => path.StartsWith(damage.Path) && disk.Read(path).SequenceEqual(damage.Contents));

    private string? Play(Damage damage, MemoryFileSystem disk, Random random)
    {
        using var database = new ScratchDatabase(disk.Read(Database));
        // The next visit comes a minute later in half the draws, else 25 hours (1500 minutes) or
        // nearly 35 days (50,000) later. When the settings file is the spoiled one, no settings
        // are passed in.
        using var game = TestGame.Launch(new GameSetup
        {
            Disk = disk,
            Date = playedUntil + TimeSpan.FromMinutes(random.GetItems([1, 1, 1500, 50_000], 1)[0]),
            Seed = random.Next(),
            Settings = damage.Path == SettingsFile ? [] : [database.Settings],
            StepsPerSecond = Monkey.StepsPerSecond,
        });
        // Looks for a loss before the monkey plays, since play can write the files anew.
        if (damage.IsBlatant && damage.Path.EndsWith(".json") && FindLoss(damage, game) is { } loss)
            return loss;

        using var monkey = new Monkey(game, random, TextWriter.Null) { Draws = false };
        monkey.Tour();
        monkey.Play(Actions);
        monkey.WalkHome();
        return null;
    }

    private string? FindLoss(Damage damage, TestGame game)
    {
        string name = damage.Path[(TestGame.DataPath.Length + 1)..];
        string previous = damage.Path + ".previous";
        var lastGood = played.Exists(previous) ? JsonNode.Parse(played.Read(previous)) : null;
        // Prefs must show the UserId of the previous copy. Another file need only be readable as
        // an object, and passes if it had no previous copy.
        bool hasFallenBack = damage.Path == PrefsFile
            ? UserDataManager.instance.UserId == (string?)lastGood?["UserId"]
            : lastGood is null || Files.Read<JsonObject>(name) is not null;
        return !IsKept(damage, game.Disk) ? "The damaged file was not kept."
            : !hasFallenBack ? "The last good file was not used."
            : null;
    }

    /// <summary>SQLite needs a real file, where the rest of the save is in memory.</summary>
    private sealed class ScratchDatabase : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("purlwick-");

        public ScratchDatabase(byte[] contents)
        {
            Settings = new ServiceSettings { DatabaseFile = Path.Combine(folder.FullName, "cloud.db") };
            File.WriteAllBytes(Settings.DatabaseFile, contents);
        }

        public ServiceSettings Settings { get; }

        public byte[] Read() => File.ReadAllBytes(Settings.DatabaseFile);

        /// <summary>
        /// Takes the database with it, so Read must come first.
        /// </summary>
        public void Dispose() => folder.Delete(recursive: true);
    }
}
