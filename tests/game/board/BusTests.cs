/*
 * Covers bus maps, where cats leave the line by boarding a bus of their colour instead of by
 * making a set. AtTheStop loads a board and a bus order, the tests tap cats in, and
 * GameModeManager tells which bus stands where. Buses come in the given order, three cats fill
 * one, and the map is won when the last has left.
 */
namespace Purlwick.Tests.Board;

public sealed class BusTests
{
    private static GameModeManager Mode => GameModeManager.instance;

    [Fact]
    public void Cats_wait_for_the_bus_of_their_colour_and_the_last_bus_out_wins_the_map()
    {
        using var game = AtTheStop("222111", busOrder: "12");
        for (int x = 1; x <= 5; x++)
            game.TapCat(x, 0);
        // Three 2s would be a set elsewhere, but here they wait because bus 1 is at the stop. The
        // two 1s are already aboard and so are missing from the line.
        Assert.Equal([2, 2, 2], game.Line);
        Assert.Equal([BusLocation.PickUp, BusLocation.Parking], Mode.List_Bus.Select(bus => bus.busLocation));
        Assert.Empty(FieldSheet.instance.blockHistory);

        game.TapCat(6, 0, waits: false);
        game.WaitUntil(() => Mode.List_Bus[0].busLocation == BusLocation.Out);
        Assert.Empty(game.Line);
        // An empty line is not yet a win: the second bus still has to drive out.
        Assert.False(GameManager.instance.isCleared);

        game.WaitUntil(() => GameManager.instance.isCleared, timeout: 2);
        Assert.Single(game.AnalyticsEvents, entry => entry.StartsWith("LvClear_Bus_ver_3_8_1 level="));
    }

    [Fact]
    public void A_fourth_cat_stays_in_the_line_for_the_next_bus_of_its_colour()
    {
        using var game = AtTheStop("22221112", busOrder: "1232");
        for (int x = 1; x <= 4; x++)
            game.TapCat(x, 0);
        // The three 1s send off the first bus. The second takes three of the four 2s, and the last
        // 2 stays because bus 3 is next.
        game.TapCat(5, 0);
        game.TapCat(6, 0);
        game.TapCat(7, 0);

        Assert.Equal([2], game.Line);
        Assert.Equal(3, Mode.focusedBus?.colorCode);
    }

    [Fact]
    public void A_bus_map_reports_its_start_and_fail_under_names_of_its_own()
    {
        using var game = AtTheStop("111", busOrder: "1");

        game.Overflow();

        Assert.Equal(
            ["LvStart_Bus_ver_3_8_1", "LvFail_Bus_ver_3_8_1"],
            game.AnalyticsEvents.Where(line => line.StartsWith("Lv")).Select(line => line.Split(' ')[0]));
        Assert.True(GameManager.instance.canvas_PanelRestart.IsActive);
    }

    [Fact]
    public void Triple_counts_become_buses_whose_colours_take_turns()
    {
        using var game = AtTheStop("111", busOrder: "1");

        Mode.InsertColorCode("2223223300");

        // Each digit is the number of buses for one colour, from colour 1 on. Colours 1 to 8 have
        // two or more, which gives two full rounds, and 4, 7 and 8 have a third: 19 in all.
        Assert.Equal("1234567812345678478", string.Concat(Mode.List_Bus.Select(bus => bus.colorCode)));
        // Counting the objects too shows that the bus from the loaded map is gone.
        Assert.Equal(19, game.All<BusState>().Count());
    }

    [Theory]
    [InlineData(44, true)]
    [InlineData(LevelTable.BusLevel, false)]
    public void A_hard_level_is_announced_but_not_over_a_bus_map_played_before_it(int level, bool isAnnounced)
    {
        using var game = TestGame.Launch(highestLevel: 44);

        game.StartLevel(level, phase: 1);

        Assert.Equal(isAnnounced, game.Shows<Effect_HardLevel>());
    }

    private static TestGame AtTheStop(string colors, string busOrder)
    {
        var game = TestGame.Launch(highestLevel: 22);
        game.LoadBusBoard(TestGame.Board(colors, new string('2', colors.Length)) with { busOrder = busOrder });
        return game;
    }
}
