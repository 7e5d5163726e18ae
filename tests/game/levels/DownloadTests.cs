/*
 * Checks how level sheets are downloaded from two local servers into the twelve slots of
 * Info_Level.tempPhase and then played. The first sheet owns slots 0 to 5 and the second slots 6
 * to 11; each download method picks a sheet and the slot to start. Tests set a server's Body or
 * Status, pass the method to Run, and read slot widths, since a distinct width identifies a
 * record.
 */
using System.Text.Json;
using Purlwick.Tests.Services;
using Purlwick.Tools.Harness;

namespace Purlwick.Tests.Levels;

public sealed class DownloadTests : IDisposable
{
    private readonly LoopbackServer first = new();
    private readonly LoopbackServer second = new();
    private readonly TestGame game;

    /// <summary>
    /// The servers are created by field initializers, so their addresses exist before the settings
    /// that carry them are built.
    /// </summary>
    public DownloadTests()
    {
        var sheets = new LevelSheetSettings { jsonURL = first.Url, jsonURL02 = second.Url };
        game = TestGame.Launch(new GameSetup { HighestLevel = 22, Settings = [sheets] });
        game.StartLevel(22);
    }

    private static Info_Level Catalogue => Info_Level.instance;

    private static IEnumerable<int> SlotWidths => Catalogue.tempPhase.Select(slot => slot.sizeX);

    public void Dispose()
    {
        game.Dispose();
        first.Dispose();
        second.Dispose();
    }

    [Fact]
    public void A_sheet_fills_at_most_its_own_six_slots_and_starts_its_level()
    {
        // Eight records are sent and six kept: widths 7 and 8 must not spill into the second
        // sheet's slots. Width 4 on the field shows that the fourth slot was started.
        first.Body = Sheet("10000000", 3, 3, 3, 4, 5, 6, 7, 8);
        Run(Catalogue.LevelSelectDev03);
        Assert.Equal([3, 3, 3, 4, 5, 6, 0, 0, 0, 0, 0, 0], SlotWidths);
        Assert.Equal((100001, 4), (GameManager.instance.stageLevel, FieldSheet.instance.fieldScaleX));
        Assert.Contains("Load Complete", game.Texts);

        // A one-record sheet replaces slot 0 alone; the other five keep their earlier contents.
        first.Body = Sheet("10000000", 7);
        Run(Catalogue.DoGetData);
        Assert.Equal((99999, 7), (GameManager.instance.stageLevel, FieldSheet.instance.fieldScaleX));

        second.Body = Sheet("222", 8, 8, 8, 5);
        Run(Catalogue.LevelSelectDev04);
        Assert.Equal([7, 3, 3, 4, 5, 6, 8, 8, 8, 5, 0, 0], SlotWidths);
        Assert.Equal((100002, 5), (GameManager.instance.stageLevel, FieldSheet.instance.fieldScaleX));

        // An empty sheet overwrites nothing, so the slot of width 8 from the previous download is
        // what starts, now in bus mode.
        second.Body = "[]";
        Run(Catalogue.DoGetData02);
        Assert.Equal((GameMode.Bus, 8), (GameModeManager.instance.gameMode, FieldSheet.instance.fieldScaleX));
    }

    /// <summary>
    /// Several bodies open with a usable record or array, so a reader that stored records as it
    /// went would fail here: a reply counts whole or not at all.
    /// </summary>
    [Theory]
    [InlineData(500, """[{"sizeX":3}]""")]
    [InlineData(200, """[],"items":[{"sizeX":3}]""")]
    [InlineData(200, """[{"sizeX":3},null]""")]
    [InlineData(200, """[{"sizeX":3,"stageInfo":null}]""")]
    [InlineData(200, "<html>")]
    public void A_bad_reply_changes_nothing(int status, string body)
    {
        (first.Status, first.Body) = (status, body);

        Run(Catalogue.LevelSelectDev);

        Assert.All(SlotWidths, width => Assert.Equal(0, width));
        Assert.Equal(22, GameManager.instance.stageLevel);
        Assert.DoesNotContain("Load Complete", game.Texts);
    }

    private static string Sheet(string colors, params int[] widths) => JsonSerializer.Serialize(
        widths.Select(width => TestGame.Board(colors, "222".PadRight(width, '.'), "") with { busOrder = "2" }));

    private void Run(Action download)
    {
        download();
        game.Wait(0.1f);
    }
}
