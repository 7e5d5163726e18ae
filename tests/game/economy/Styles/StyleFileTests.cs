/*
 * Checks how the cat style file is first written, upgraded and recovered when damaged. Most tests
 * plant a file on an in-memory disk, launch on it and read the loaded items back through the style
 * manager. An item's state code has one digit per cat, by index: 1 is for sale, 2 bought, 3 worn,
 * and 0 a place with no cat to sell to.
 */
using System.Text.Json;

namespace Purlwick.Tests.Economy;

public sealed class StyleFileTests
{
    private const string FilePath = $"{TestGame.DataPath}/{MetaCatStyleDataManager.FileName}";
    /// <summary>
    /// Thirteen cats for sale, then seven empty places, twenty digits in all.
    /// </summary>
    private const string AllForSale = "11111111111110000000";

    private static MetaCatStyleDataManager Styles => MetaCatStyleDataManager.i;

    [Fact]
    public void A_first_start_writes_the_whole_catalogue_in_the_stored_shape()
    {
        using var game = TestGame.Launch(highestLevel: 12);
        // An ordered dictionary keeps the keys as written, so the order of the lists is checked
        // too.
        var lists = JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement[]>>(game.Disk.ReadText(FilePath))!;
        Assert.Equal(["metaCatHeadItemList", "metaCatFaceItemList", "metaCatBodyItemList"], lists.Keys);
        Assert.Equal([8, 10, 5], lists.Values.Select(list => list.Length));
        Assert.Equal(
            $$"""{"partCode":2,"itemIndex":4,"itemName":"WitchRobe","itemPrice":500,"stateCode":"{{AllForSale}}"}""",
            JsonSerializer.Serialize(lists["metaCatBodyItemList"][3]));
    }

    /// <summary>
    /// The first code knows ten cats, so its next three zeros become 1 while the 3 and 2 stay. The
    /// shorter codes load unpadded.
    /// </summary>
    [Theory]
    [InlineData("31211111110000000000", "31211111111110000000")]
    [InlineData("3121111111112", "3121111111112")]
    [InlineData("32", "32")]
    public void An_older_file_keeps_its_purchases_and_gains_new_items_and_cats(string stored, string loaded)
    {
        using var game = LaunchWith(FileOfHeads(stored));
        // The planted file holds one head item; the other seven come from the catalogue.
        Assert.Equal(
            [loaded, .. Enumerable.Repeat(AllForSale, 7)],
            Styles.ItemsOf(StylePart.head).Select(item => item.stateCode));
        Assert.Equal("head_F/head01_crown", MetaCatPanelManager.i.CurrentCat!.HeadFront.Skin);
    }

    [Fact]
    public void Of_two_worn_hats_the_first_stays_on()
    {
        using var game = LaunchWith(FileOfHeads("1111111111111", "3111111111111", "3111111111111"));
        Assert.Equal("head_F/head02_strawhat_F", MetaCatPanelManager.i.CurrentCat!.HeadFront.Skin);
        // The third hat loses its place on cat 0 but is still owned, so it offers to be put on.
        Assert.Equal(StyleCell.equip, Styles.ItemsOf(StylePart.head)[2].StateFor(0));
    }

    /// <summary>
    /// Cut-off JSON, missing lists and a null item must all lead to the defaults, with the bad text
    /// kept under another path.
    /// </summary>
    [Theory]
    [InlineData("""{ "metaCatHeadItemList": [""")]
    [InlineData("""{ "metaCatHeadItemList": [] }""")]
    [InlineData("""{ "metaCatHeadItemList": [null], "metaCatFaceItemList": [], "metaCatBodyItemList": [] }""")]
    public void A_damaged_file_is_set_aside_for_the_defaults(string damaged)
    {
        using var game = LaunchWith(damaged);
        Assert.Equal(AllForSale, Styles.ItemsOf(StylePart.body)[^1].stateCode);
        Assert.Contains(game.Disk.Paths, path => path != FilePath && game.Disk.ReadText(path) == damaged);
    }

    [Fact]
    public void A_damaged_file_gives_way_to_the_one_before_it()
    {
        using var game = LaunchWith(FileOfHeads("2111111111111"));
        // Saving over the planted file, before the damage, leaves an earlier one to fall back on.
        // Defaults would show the hat for sale instead of bought.
        Styles.SaveItemData();
        game.Step();
        game.Disk.WriteText(FilePath, "?");
        game.RelaunchAfterCrash();
        Assert.Equal(StyleCell.equip, Styles.ItemsOf(StylePart.head)[0].StateFor(0));
    }

    /// <summary>
    /// The items carry a state code and no name or price, so their place in the list decides which
    /// item they are.
    /// </summary>
    private static string FileOfHeads(params string[] stateCodes) => JsonSerializer.Serialize(
        new MetaCatStyleItemList([.. stateCodes.Select(code => new StyleItem { stateCode = code })], [], []), Json.Options);

    // No preference says that a file was ever written.
    private static TestGame LaunchWith(string file)
    {
        // The file must be on the disk before the launch that reads it. The caller disposes of the
        // game.
        var disk = new MemoryFileSystem();
        disk.WriteText(FilePath, file);
        return TestGame.Launch(new GameSetup { HighestLevel = 12, Disk = disk });
    }
}
