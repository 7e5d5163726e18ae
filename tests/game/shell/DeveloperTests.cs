/*
 * Covers the way into developer mode and the tools behind it: the keypad, the panel's operations,
 * the automatic player, the log and the tower keys. Some tests go through taps and key presses,
 * while others call OpenDevTools or the managers directly to skip the keypad. The mode is read
 * back from GameManager or from the effect of a key.
 */
namespace Purlwick.Tests.Shell;

public sealed class DeveloperTests
{
    [Theory]
    [InlineData("5829173", true)]
    [InlineData("9081726354", true)]
    [InlineData("5829174", false)]
    [InlineData("", false)]
    public void The_21st_tap_opens_the_keypad_and_only_an_access_code_the_panel(string code, bool opens)
    {
        using var game = TestGame.Launch(highestLevel: 12);
        game.StartLevel(12);
        // The keypad must be absent before each of the 21 taps, so an earlier opening fails here,
        // and a later one fails at the digit keys.
        for (int tap = 0; tap < 21; tap++)
        {
            Assert.False(game.Shows("Keypad"));
            game.TapAt(GameManager.instance.Hud.Level.WorldPosition);
        }

        foreach (char digit in code)
            game.Tap($"Key{digit}");
        game.PressKey(Key.Enter);

        Assert.Equal((opens, opens), (GameManager.instance.DevMode, game.Shows<DeveloperPanel>()));
        Assert.Equal(!opens, game.Shows("Ready! Action!"));
    }

    [Fact]
    public void Every_button_of_the_panel_runs_without_a_fault()
    {
        using var game =
            TestGame.Launch(new GameSetup { HighestLevel = 40, Settings = [new AdSettings { NoFill = true }] });
        game.StartLevel(40);
        CheatPasswordManager.instance.OpenDevTools();

        foreach (var (_, run) in DeveloperOperations.Groups().SelectMany(group => group.Operations))
        {
            run();
            game.Wait(0.3f);
            // An operation may change the game's speed, which would otherwise carry over into the
            // wait of the next one.
            Time.Scale = 1;
        }

        Assert.Equal(2, JSONController.LoadFromJson().Count);
    }

    [Fact]
    public void The_bot_clears_a_board_by_continuing_for_free()
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 12, Coins = 7 });
        game.StartLevel(70, phase: 2);

        DevModeManager.i.DoAutoClear();
        game.WaitUntil(() => GameManager.instance.stageLevelPhase == 3, timeout: 300);

        // Seven coins at the start and at the end show that no continue was charged.
        Assert.Equal(7, game.Coins);
    }

    [Fact]
    public void The_log_keeps_only_its_latest_entries_and_none_while_it_is_off()
    {
        using var game = TestGame.Launch();
        var console = DevModeManager.i;
        for (int entry = 0; entry < 1000; entry++)
            console.CreateLog($"entry {entry}");
        console.ToggleIsLogChecking();
        console.CreateLog("unseen");

        // Of 1000 entries the newest 300 remain. The last is still entry 999, so the line written
        // after switching off was dropped.
        Assert.Equal(300, console.LogEntries.Count);
        Assert.EndsWith("entry 999", console.LogEntries.Last());
    }

    [Fact]
    public void The_keyboard_types_one_digit_a_frame_the_lowest_first()
    {
        using var game = TestGame.Launch();
        CheatPasswordManager.instance.NumRoot.Show();
        // Nine and five go down in the same frame, and only the five is typed. Had the nine been
        // typed as well, the digits that follow would not complete the code.
        game.Engine.Input.KeyDown(Key.Digit9);
        game.PressKey(Key.Digit5);
        foreach (char digit in "829173")
            game.PressKey(Key.Digit0 + (digit - '0'));
        game.PressKey(Key.Enter);

        Assert.True(GameManager.instance.DevMode);
    }

    [Fact]
    public void The_tower_view_keys_act_only_in_developer_mode()
    {
        using var game = TestGame.Launch();
        game.PressKey(Key.U);
        Assert.Equal(0, CTR_ScrollManager.i.nowPos);

        CheatPasswordManager.instance.OpenDevTools();
        game.PressKey(Key.U);
        Assert.Equal(1, CTR_ScrollManager.i.nowPos);
    }
}
