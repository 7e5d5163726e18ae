/*
 * Photographs the screens a player meets around a level: play and pause, booster tutorials, the
 * offers after a loss, the restart panel and the results. Each method drives a fresh game by
 * tapping named buttons or calling its managers directly. The delays passed to Take let a panel
 * get to the wanted point of its animation.
 */
namespace Purlwick.Tools.Shots;

public static class FlowShots
{
    [Shot]
    public static void GameScreen(Studio studio)
    {
        var game = studio.Launch(new GameSetup { HighestLevel = 17, Coins = 1950, Prefs = { ["Skill01"] = 3 } });
        game.StartLevel(17, 2);
        studio.Take();
        game.Tap("Pause");
        studio.Take("pause");
        game.Tap("Resume");
        // No cat has been tapped yet when Undo is pressed, and the warning gets a second to
        // appear.
        game.Tap("Undo");
        studio.Take("warning", after: 1);
    }

    [Shot]
    public static void BoosterTutorials(Studio studio)
    {
        var game = studio.Launch(highestLevel: 20);
        foreach (var booster in Booster.All)
        {
            game.StartLevel(booster.FreeLevel);
            studio.Take(booster.Name.ToLowerInvariant(), after: 0.3f);
        }

        // This answers the tutorial of the last booster in the loop, whose level is still running.
        game.Tap("Confirm");
        studio.Take("free");
    }

    [Shot]
    public static void ContinueOffer(Studio studio)
    {
        var game = studio.Launch(highestLevel: 22, coins: 320);
        game.StartLevel(22);
        game.Overflow();
        // The race and the balloon event are started before the pages are stepped through, as two
        // of the shots are named for them.
        Prefs.SetInt(PrefsKeys.isCTR_Running, 1);
        RacingManager_Cleaner.i.StartNewRacingBalloon();
        // The names only label the shots, while Close brings up the next page, so this list must
        // follow the game's own order.
        foreach (string page in new[] { "offer", "tower", "balloon", "heart" })
        {
            studio.Take(page);
            game.Tap("Close");
        }

        studio.Take("restart-or-quit");
        // The failure and its bomb flag are set before the panel is shown, so that it opens with
        // both in place.
        GameManager.instance.FailLevel();
        GameManager.instance.SetIsFailedByBomb(true);
        GameManager.instance.SetRestartAndContinuePanel(true);
        studio.Take("bomb");
    }

    [Shot]
    public static void RestartPanel(Studio studio)
    {
        var game = studio.Launch(highestLevel: 22);
        game.StartLevel(22);
        GameManager.instance.SetRestartPanel(true);
        studio.Take("no-hearts");
        game.StartLevel(LevelTable.BusLevel, 1);
        GameManager.instance.SetRestartPanel(true);
        studio.Take("bus");
    }

    [Shot]
    public static void ResultBoard(Studio studio)
    {
        var game = studio.Launch(highestLevel: LevelTable.LastLevel);
        game.ClearLastPhase();
        studio.Take("opening", after: 0.8f);
        studio.Take(after: 2.4f);
        game.Tap("Claim");
        studio.Take("end-of-content", after: 2);

        // The early result needs a launch of its own, because the first game has already reached
        // the end of the content.
        studio.Launch(highestLevel: 12).ClearLastPhase();
        studio.Take("early", after: 3.2f);
    }
}
