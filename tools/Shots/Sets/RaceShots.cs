/*
 * Photographs the balloon race and the tower race from invitation to result. The start shots enter
 * a race through its taps, while the others launch into one already running, with its standings
 * passed to TestGame. Scores are then pushed through the race managers, and the pictures are timed
 * to moments of the animations that follow, so their waits add up within a shot.
 */
namespace Purlwick.Tools.Shots;

public static class RaceShots
{
    [Shot]
    public static void BalloonRaceStart(Studio studio)
    {
        // A hard level, whose badge stands up into the caption's row.
        var game = studio.Launch(highestLevel: 44);
        game.Tap("BalloonRace");
        studio.Take("invitation");
        game.Tap("Join");
        game.Wait(0.55f);

        // The swoop down: every picture sharp at every scale, with no blurred frame on the way.
        studio.Filmstrip("swoop", frames: 8, interval: 0.07f, columns: 4);
        // The wait of 0.55, eight strip intervals of 0.07 and this 1.19 put the picture 2.3
        // seconds after the Join tap. The field follows at 4.9, so a change to the strip moves
        // both.
        studio.Take("fly-over", after: 1.19f);
        studio.Take("field", after: 2.6f);
        // Another racer's score is raised while the field is open; closing and reopening the race
        // then plays the loss.
        RacingManager_Cleaner.i.cleanerList[0].SetScoreTrue(3);
        game.Tap("Close");
        game.Tap("BalloonRace");
        studio.Take("loss", after: 3.2f);
    }

    [Shot]
    public static void BalloonRaceFinish(Studio studio)
    {
        var game = studio.Launch(TestGame.InBalloonRace(1.2f, 2.6f, 2, 0, 1));
        studio.Take("home");
        game.Tap("BalloonRace");
        studio.Take("running", after: 1.6f);
        game.Tap("Start");
        studio.Take("level", after: 1);
        RacingManager_Cleaner.i.Player.SetScoreTrue(3);
        GameManager.instance.SetIsLevelFirstForRacing(1);
        UIManager.instance.SceneChangeIntoHome();
        game.Tap("BalloonRace");
        studio.Take("fanfare", after: 1.5f);
        // Continues from the fanfare, five seconds after the race is opened.
        studio.Take("win", after: 3.5f);
    }

    [Shot]
    public static void TowerRaceStart(Studio studio)
    {
        var game = studio.Launch(highestLevel: 34);
        game.Tap("TowerRace");
        studio.Take("invitation");
        game.Tap("Gift 2");
        studio.Take("gift");
        game.Tap("Climb");
        studio.Take("crowd", after: 6.5f);
    }

    [Shot]
    public static void TowerRaceWon(Studio studio)
    {
        var game = studio.Launch(TestGame.InTowerRace(14, 14, 13, 12, 12, 11, 14, 10, 10, 12, 13, 11, 9, 6, 5, 5));
        game.Tap("TowerRace");
        studio.Take("running", after: 1.2f);
        CTR_ScrollManager.i.InstantMoveToThePoint(9);
        studio.Take("middle", after: 0.1f);
        CTR_PlayerManager.i.Player.ProgressCatData();
        studio.Take("podium", after: 3.1f);
        studio.Take("result", after: 3);
    }

    [Shot]
    public static void TowerRaceLost(Studio studio)
    {
        var game = studio.Launch(TestGame.InTowerRace(3, 14, 13, 12, 12, 11, 14, 10, 10, 12, 13, 11));
        // Moves another entry on before the race is opened, so the screen opens on the changed
        // standings.
        CTR_PlayerManager.i.list_BlockStateController[1].ProgressCatData();
        game.Tap("TowerRace");
        studio.Take(after: 5);
    }
}
