/*
 * Feeds the game saved values that normal play would not produce and checks that it stays
 * playable. The values are planted in prefs or on a memory disk before launch, except in the pause
 * test, which asks a running game for a level without a board.
 */
namespace Purlwick.Tests.Shell;

public sealed class AbsurdSaveTests
{
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void No_stored_number_makes_a_balance_negative(int stored)
    {
        string[] keys = ["Coin", "tunaCan", "infiniteTimer", PrefsKeys.currentHearts, Booster.Undo.CountKey];
        // The explicit object return type boxes the number, giving the dictionary the object
        // values that Prefs takes.
        var prefs = keys.ToDictionary(key => key, object (_) => stored);
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 12, Prefs = prefs });

        // Adding 1 tests both ends: the int maximum would wrap round to a negative number, and -1
        // would only reach 0, which the final check also refuses.
        CoinManager.instance.AddCoinNoSpawn(1);
        TunaCanManager.instance.AddTunaCanWithNoEffect(1);
        Timer.instance.AddInfinite(1);
        Timer.instance.AddHeartsByPurchase(1);
        SkillManager.instance.AddCountOnSkill01(1);
        game.Step();

        Assert.All(keys, key => Assert.True(Prefs.GetInt(key) > 0, key));
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(1_000_000, LevelTable.LastLevel)]
    public void A_level_outside_the_table_is_played_as_the_nearest_one(int stored, int played)
    {
        var setup = new GameSetup { HighestLevel = played, Prefs = { [PrefsKeys.highestLevel] = stored } };
        using var game = TestGame.Launch(setup);

        // Start may not be on offer, so it is tapped only when it can be; the wait for a board
        // covers both cases.
        if (game.CanTap("Start"))
            game.Tap("Start");
        game.WaitForBoard();

        Assert.Equal(played, GameManager.instance.stageLevel);
        Assert.NotEmpty(FieldSheet.instance.blockRoot);
    }

    [Fact]
    public void Pause_leads_out_of_a_level_that_has_no_board()
    {
        using var game = TestGame.Launch(highestLevel: 12);
        game.StartLevel(12);
        GameManager.instance.isCleared = true;

        FieldSheet.instance.LevelSelect(5000, 2);
        game.Tap("Pause");

        Assert.True(GameManager.instance.canvas_Panel.IsActive);
    }

    [Theory]
    [InlineData("""{ "Scores": [null] }""")]
    [InlineData("""{ "Scores": [{ "Score": 5 }] }""")]
    public void A_profile_with_half_a_score_is_set_aside(string json)
    {
        var disk = new MemoryFileSystem();
        disk.WriteText($"{TestGame.DataPath}/gamesPlatform.json", json);
        using var game = TestGame.Launch(new GameSetup { Disk = disk });

        game.Await(game.Engine.Get<IGamesPlatform>().SignIn());

        // The unreadable profile must survive under the new name with its text unchanged.
        Assert.Equal(json, disk.ReadText($"{TestGame.DataPath}/gamesPlatform.json.damaged"));
    }
}
