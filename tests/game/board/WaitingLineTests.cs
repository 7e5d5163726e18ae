/*
 * Checks the line in which tapped cats gather: where a newcomer is inserted, how three of a colour
 * leave, and what happens when more come than the seven it holds. Most tests start from Seating,
 * which sends the first cats of a single row to the line and lets them settle. Later taps use
 * waits: false to catch the line while cats are walking or a set is leaving. A leaving set stays
 * in blockWaitingList for a while, so the list and the count of dying sets have to be read
 * together with the time passed.
 */
namespace Purlwick.Tests.Board;

public sealed class WaitingLineTests
{
    private static WaitingLine Line => WaitingLine.instance;

    [Fact]
    public void A_cat_joins_its_colour_and_the_third_takes_the_set_away()
    {
        using var game = Seating("1121", taps: 3);
        // After three taps the line is 1, 1, 2, so this is the cat of colour 2. The next 1 is
        // inserted before it, and it must end up in the first seat once the set has gone.
        var blue = Line.blockWaitingList[2];
        game.TapCat(4, 0, waits: false);
        Assert.Equal([1, 1, 1, 2], game.Line);
        // Completing a set empties the history, so none of its cats can be called back.
        Assert.Empty(FieldSheet.instance.blockHistory);

        game.Wait(0.6f);
        Assert.Equal([1, 1, 1, 2], game.Line);
        Assert.Single(game.Host.Vibrations, 25);

        game.WaitForBoard();
        Assert.Equal([2], game.Line);
        Assert.Equal(Vector2.Zero, blue.Position);
        Assert.False(GameManager.instance.isCleared);
    }

    [Fact]
    public void A_cat_joins_the_first_run_of_its_colour()
    {
        using var game = Seating("1231", taps: 3);
        // Recolouring turns 1, 2, 3 into 1, 2, 1, two separate runs of one colour. The newcomer
        // goes behind the first run, and the three cats of colour 1 do not leave because they are
        // not side by side.
        Line.blockWaitingList[2].SetColor(1);

        game.TapCat(4, 0);

        Assert.Equal([1, 1, 2, 1], game.Line);
        Assert.Equal([0f, 1, 2, 3], Line.blockWaitingList.Select(cat => cat.X));
    }

    [Fact]
    public void Six_of_a_colour_tapped_in_a_rush_clear_as_two_sets_and_end_the_phase()
    {
        using var game = Seating("111111", taps: 0);
        for (int x = 1; x <= 6; x++)
        {
            game.TapCat(x, 0, waits: false);
            // The short gap keeps a tap from being dropped for following another too closely, yet
            // is brief enough for both sets to be leaving at the same time.
            game.Wait(0.05f);
        }

        Assert.Equal(2, Line.blockDyingCount);
        game.WaitUntil(() => GameManager.instance.stageLevelPhase == 3, timeout: 2);
    }

    [Fact]
    public void An_eighth_cat_waits_on_the_board_until_a_set_has_made_room()
    {
        using var game = Seating("11234516", taps: 6);
        Assert.False(Line.isOverflowed);

        // Six seats hold 1, 1, 2, 3, 4, 5. This cat takes the seventh and completes the set of 1,
        // which still fills its seats when the cat of colour 6 is tapped.
        game.TapCat(7, 0, waits: false);
        game.Wait(0.1f);
        game.TapCat(8, 0, waits: false);
        game.Wait(0.2f);
        Assert.True(Line.isOverflowed);
        Assert.NotNull(game.CatAt(8, 0));

        game.Wait(2);
        Assert.Equal([2, 3, 4, 5, 6], game.Line);
        Assert.True(GameManager.instance.isGamerunning);
    }

    [Fact]
    public void A_line_that_neither_clears_nor_fails_gives_the_level_away_after_three_seconds()
    {
        using var game = Seating("12345678", taps: 6);
        game.TapCat(7, 0, waits: false);
        game.Wait(0.1f);
        game.TapCat(8, 0, waits: false);
        // Stopping the routines leaves the overfull line with nothing to end the level, so only
        // the three-second fallback remains. The waits check it on both sides, at 2.95 and at 3.1
        // seconds.
        GameManager.instance.StopAllRoutines();

        game.Wait(2.95f);
        Assert.False(GameManager.instance.isCleared);
        game.Wait(0.15f);
        Assert.True(GameManager.instance.isCleared);
        Assert.Equal(2, Prefs.GetInt("isFatalErrorOccur"));
        Assert.Equal(2, game.AnalyticsEvents.Count(entry => entry == "StageFatalError_WaitError level=22 phase=2"));
    }

    [Fact]
    public void A_full_line_left_behind_uses_up_no_forced_clear()
    {
        using var game = Seating("12345678", taps: 6);
        game.TapCat(7, 0, waits: false);
        game.Wait(0.1f);
        game.TapCat(8, 0, waits: false);

        UIManager.instance.SceneChangeIntoHomeFromGame();
        // Four seconds outlast the three after which an overfull line is given away, so a
        // countdown that survived the change of scene would show in Prefs.
        game.Wait(4);

        Assert.Equal(0, Prefs.GetInt("isFatalErrorOccur"));
    }

    [Fact]
    public void Spare_cats_stay_within_reach_however_many_they_are_and_come_back_by_a_tap()
    {
        using var game = TestGame.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("123456789a", "22222", "22222"));
        foreach (var cat in FieldSheet.instance.blockRoot)
        {
            game.TapCat(cat.startTile.thisX, cat.startTile.thisY);
            // Setting each cat aside before the next tap keeps the line from filling up.
            Line.MakeSpare(cat);
        }

        game.WaitForBoard();
        // Places refer to the list as it stands at that moment. Place 9 is colour 10 and place 0
        // is colour 1; with both gone, place 3 of 2 to 9 is colour 5.
        foreach (int place in (int[])[9, 0, 3])
        {
            Assert.True(Camera.Main.View.Contains(Line.blockSpareList[place].WorldPosition));
            game.TapAt(Line.blockSpareList[place].WorldPosition);
            game.WaitForBoard();
        }

        Assert.Equal([10, 1, 5], game.Line);
        Assert.Equal([0f, 1, 2, 3, 4, 5, 6], Line.blockSpareList.Select(cat => cat.X));
    }

    [Fact]
    public void A_set_that_is_leaving_when_the_level_restarts_does_not_touch_the_new_board()
    {
        using var game = Seating("111", taps: 2);
        game.TapCat(3, 0, waits: false);
        // The set is complete but has not left yet, so its removal is still pending when the new
        // level starts.
        game.Wait(0.4f);

        game.StartLevel(2);
        game.Wait(1);

        Assert.Equal((1, 0), (GameManager.instance.stageLevelPhase, Line.blockDyingCount));
        // The cats found in the world must be just those of the new board, with none left over
        // from the old set.
        Assert.Equal(FieldSheet.instance.blockRoot, game.All<BlockState>().Where(cat => cat.IsWithin(Layers.World)));
    }

    [Fact]
    public void Seated_cats_stay_on_their_cushions_when_the_window_is_resized()
    {
        using var game = Seating("123", taps: 2);
        game.Engine.Camera.ScreenSize = new Vector2(720, 960);

        game.TapCat(3, 0);

        Assert.Equal([new(0, 0), new(1, 0), new(2, 0)], Line.blockWaitingList.Select(cat => cat.Position));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(60, true)]
    public void The_same_taps_give_the_same_line_at_any_frame_rate(int stepsPerSecond, bool stalls)
    {
        using var game = TestGame.Launch(new GameSetup { HighestLevel = 22, StepsPerSecond = stepsPerSecond });
        game.LoadBoard(TestGame.Board("21354", "2.......", "1111111.", "........", ".1111111", ".2222..."), level: 4);

        // The cat from the top has a second's walk, and is overtaken by the next three that are tapped.
        (int X, int Y)[] taps = [(1, 4), (2, 0), (3, 0), (4, 0), (5, 0)];
        float start = Time.SinceStart;
        foreach (var (index, (x, y)) in taps.Index())
        {
            // One step of a whole second, taken while the first cat is walking, lets it arrive
            // inside a single long frame. The order in the line must still come out the same.
            if (stalls && index == 4)
                game.Step(1);
            // Times are measured from the common start, so the rounding to whole frames does not
            // add up from tap to tap.
            game.WaitUntil(() => Time.SinceStart - start >= (index < 4 ? 0.2f * index : 1.7f));
            game.TapCat(x, y, waits: false);
        }

        game.WaitForBoard();
        // Colours are dealt from the bottom row up, so the cat at the top has the last one, 4. It
        // was tapped first but stands fourth, because the line follows arrival.
        Assert.Equal([2, 1, 3, 4, 5], game.Line);
    }

    /// <summary>A single row of cats of these colours, of which the first few have been sent to the line.</summary>
    private static TestGame Seating(string colors, int taps)
    {
        var game = TestGame.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board(colors, new string('2', colors.Length)));
        // These taps wait for the board, so the cats are seated in order of x before the test goes
        // on.
        for (int x = 1; x <= taps; x++)
            game.TapCat(x, 0);
        return game;
    }
}
