/*
 * Checks how a data folder stores preferences, record files, settings and log lines, and what it
 * does with damaged ones. Tests place or corrupt files on an in-memory disk, call Open to act as a
 * launch, and then look at the values and at the files left behind. Disposing a DataFolder saves
 * what is pending, so a using block stands for one run of the game. Damaged preferences and
 * records give way to the previous version, whereas malformed settings stop the start.
 */
using System.Text;
using Purlwick.Platform.Storage;

namespace Purlwick.Tests.Storage;

public sealed class DataFolderTests
{
    private readonly MemoryFileSystem disk = new();

    private sealed record ShopSettings : ISettings
    {
        public string Address { get; init; } = "https://example.com";

        public int Delay { get; init; } = 3;

        /// <summary>
        /// Records compare arrays by reference; this default is the shared empty array, so two
        /// instances can still be equal.
        /// </summary>
        public string[] Gifts { get; init; } = [];
    }

    private sealed class Wardrobe
    {
        /// <summary>
        /// A public field, so the store has to read and write fields as well as properties.
        /// </summary>
        public List<string> items = [];
    }

    [Fact]
    public void Values_keep_their_kind_across_launches_and_another_kind_reads_as_the_default()
    {
        disk.WriteText("data/prefs.json", """{ "Odd": [true], "Null": null }""");
        using (DataFolder first = Open())
        {
            first.Preferences.SetInt("Coins", int.MinValue);
            first.Preferences.SetFloat("Whole", 3);
            first.Preferences.SetFloat("Score", 1e-7f / 3);
            first.Preferences.SetFloat("Broken", float.NaN);
            first.Preferences.SetString("Name", "냥\"🐱\n");
            // Half of a surrogate pair, which has no UTF-8 form; it must not spoil the saving of
            // the other values.
            first.Preferences.SetString("Cut", "🐱"[..1]);
        }

        using DataFolder data = Open();
        PreferenceStore prefs = data.Preferences;
        Assert.Equal((int.MinValue, "냥\"🐱\n"), (prefs.GetInt("Coins"), prefs.GetString("Name")));
        Assert.Equal((3f, 1e-7f / 3), (prefs.GetFloat("Whole"), prefs.GetFloat("Score")));
        // A float of 3 stays a float on disk, so asking for an int gives the fallback, as it does
        // for text and for an array.
        Assert.Equal((7, 7, 7), (prefs.GetInt("Whole", 7), prefs.GetInt("Name", 7), prefs.GetInt("Odd", 7)));
        Assert.Equal(("none", 7f), (prefs.GetString("Coins", "none"), prefs.GetFloat("Broken", 7)));
        Assert.Equal((true, false, false), (prefs.HasKey("Coins"), prefs.HasKey("Null"), prefs.HasKey("Missing")));
        // A value of an unsupported kind is kept when the file is rewritten.
        Assert.Contains("[true]", disk.ReadText("data/prefs.json"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{ \"Name\": \"\u00FF\u00FE\" }")]
    [InlineData("{ \"\u00FF\": 1 }")]
    public void Damaged_preferences_are_set_aside_every_time_and_the_previous_good_ones_are_used(string damage)
    {
        byte[] bytes = Encoding.Latin1.GetBytes(damage);
        SaveCoins(1);
        foreach (string aside in new[] { "data/prefs.json.damaged", "data/prefs.json.damaged-2" })
        {
            // This makes 1 the previous version and 2 the current one, which is then overwritten
            // with the damage. Falling back restores 1, so the second pass starts from the same
            // coins and differs in the name used for setting aside.
            SaveCoins(2);
            disk.Write("data/prefs.json", bytes);

            using DataFolder data = Open();
            Assert.Equal(1, data.Preferences.GetInt("Coins"));
            Assert.Equal(bytes, disk.Read(aside));
        }
    }

    [Theory]
    [InlineData("""{ "items": 5 }""")]
    [InlineData("""{ "items": null }""")]
    [InlineData("""{ "items": [] }""")]
    public void A_record_of_the_wrong_shape_gives_way_to_the_one_before(string damage)
    {
        foreach (string item in new[] { "hat", "bow" })
        {
            using DataFolder earlier = Open();
            earlier.Files.Write("Data/Items.json", new Wardrobe { items = [item] });
        }

        disk.WriteText("data/Data/Items.json", damage);

        using DataFolder data = Open();
        // An empty list fits the type, so only the check passed to Read turns it down. The value
        // hat comes from the launch before bow.
        Assert.Equal(["hat"], data.Files.Read<Wardrobe>("Data/Items.json", read => read.items.Count > 0)!.items);
        Assert.True(data.Files.Exists("Data/Items.json"));
        Assert.Equal(damage, disk.ReadText("data/Data/Items.json.damaged"));
    }

    /// <summary>
    /// Backslash and drive forms are refused too, whatever system the tests run on.
    /// </summary>
    [Theory]
    [InlineData("../x.json")]
    [InlineData("Data/../../x.json")]
    [InlineData("/etc/x.json")]
    [InlineData("..\\x.json")]
    [InlineData("C:x.json")]
    public void A_name_cannot_leave_the_folder(string name)
    {
        using DataFolder data = Open();
        Assert.Throws<ArgumentException>(() => data.Files.Write(name, new Wardrobe()));
        Assert.Throws<ArgumentException>(() => data.Files.Read<Wardrobe>(name));
    }

    [Fact]
    public void Settings_lie_over_the_defaults()
    {
        // A byte order mark, a comment and a trailing comma are accepted, and the absent Address
        // keeps its default.
        disk.WriteText("data/settings.json", "\uFEFF{ \"shop\": { \"delay\": 9, }, /* unknown */ \"later\": 1 }");

        using DataFolder data = Open();
        Assert.Equal(new ShopSettings { Delay = 9 }, data.Settings.Get<ShopSettings>());
    }

    [Theory]
    [InlineData("{\n  \"shop\": {", "line 2")]
    [InlineData("[]", "not a valid JSON object")]
    [InlineData("""{ "shop": { "delay": "soon" } }""", "\"shop.delay\"")]
    [InlineData("""{ "shop": { "address": null } }""", "\"shop.address\"")]
    [InlineData("""{ "shop": null }""", "\"shop\"")]
    [InlineData("""{ "shop": { "gifts": [null] } }""", "shop")]
    public void Malformed_settings_stop_the_start_with_one_line_and_are_left_as_they_are(string json, string hint)
    {
        disk.WriteText("data/settings.json", json);

        var error = Assert.Throws<DataFolderException>(() => Open().Settings.Validate(GetType().Assembly));

        Assert.Contains(hint, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        // A refused start must leave no file of its own, not even a set-aside copy.
        Assert.Equal(["data/settings.json"], disk.Paths);
        Assert.Equal(json, disk.ReadText("data/settings.json"));
    }

    [Fact]
    public void A_line_file_stays_bounded_and_keeps_the_latest_lines()
    {
        var file = new LineFile(disk, "events.log", maxBytes: 100);

        file.Append(new string('x', 500));
        Assert.Equal(100, disk.LengthOf("events.log"));
        for (int line = 1; line <= 1000; line++)
            file.Append($"line {line}");

        // Sums the files on the whole disk, so lines moved out of events.log would count as well.
        Assert.InRange(disk.Paths.Sum(disk.LengthOf), 90, 200);
        Assert.Equal("line 1000", file.ReadLines()[^1]);
    }

    /// <summary>
    /// Writes happen on the calling thread, so a test can inspect the disk straight after.
    /// </summary>
    private DataFolder Open() => DataFolder.Open("data", disk, writesInBackground: false);

    private void SaveCoins(int coins)
    {
        using DataFolder data = Open();
        data.Preferences.SetInt("Coins", coins);
    }
}
