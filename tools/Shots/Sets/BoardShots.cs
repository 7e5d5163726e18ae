/*
 * Photographs boards of different sizes and themes, and the waiting line as cats join it. Each
 * method launches its own game, loads a board and then taps and shoots in a fixed order, so a shot
 * depends on the steps before it. In a board's rows the last string is y = 0, and x counts from 1.
 */
namespace Purlwick.Tools.Shots;

public static class BoardShots
{
    /// <summary>
    /// The digits add up to 18, one for each set of three among the board's 54 cats, boxed ones
    /// included.
    /// </summary>
    private static readonly Info_Level.Data Irregular = TestGame.Board(
        "2222222220",
        "13222331", "22322222", "32222223", "11222212", "22222222", "22112222", "222122.2", "222...2.", "122...21");

    /// <summary>
    /// Of 88 cells one is left out, because 87 cats make 29 whole sets, which is what the digits
    /// add up to.
    /// </summary>
    private static readonly Info_Level.Data Fullest = TestGame.Board(
        "3333333332", [.. Enumerable.Repeat("22222222", 10), "222.2222"]);

    [Shot]
    public static void BoardSizes(Studio studio)
    {
        var game = studio.Launch(highestLevel: 22);
        game.StartLevel(1);
        studio.Take("5x3");
        game.LoadBoard(TestGame.Board("111", "2", "2", "2"), level: 6);
        studio.Take("1x3");
        game.LoadBoard(Fullest, isColorFixed: false);
        studio.Take("8x11");
    }

    [Shot(IsSheet = true)]
    public static void BoardThemes(Studio studio)
    {
        var game = studio.Launch(highestLevel: 22);
        // The same board is loaded under each level, and the last one, 24, stays up for the red
        // shot.
        foreach (int level in (int[])[22, 26, 31, 36, 24])
        {
            game.LoadBoard(Irregular, level, isColorFixed: false);
            studio.Take(FieldSheet.instance.Theme.Theme);
        }

        // The difficulty changes under a board that is already loaded, so the background is
        // invalidated by hand before the shot.
        GameModeManager.instance.SetGameDifficulty((int)GameDifficulty.Hell);
        CanvasBackground.instance.Invalidate();
        studio.Take("red");
        game.StartLevel(LevelTable.BusLevel);
        studio.Take("white");

        var awake = FieldSheet.instance.blockRoot.FindAll(cat => cat.isReady);
        foreach (var cat in awake)
        {
            game.TapCat(cat.startTile.thisX, cat.startTile.thisY);
            if (WaitingLine.instance.blockWaitingList.Count > 1)
                WaitingLine.instance.MakeSpare(WaitingLine.instance.blockWaitingList[^1]);
        }

        studio.Take("white-spare");
    }

    [Shot(IsSheet = true)]
    public static void BoardLine(Studio studio)
    {
        var game = studio.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("2345678912", "22321", "1.2.1", "22222"), level: 4);
        foreach (int x in (int[])[1, 2, 3, 4])
            game.TapCat(x, 0);
        WaitingLine.instance.blockWaitingList[1..].ForEach(WaitingLine.instance.MakeSpare);
        // This cat stands right below the box at 3, 2, which opens once the cell is free. Not
        // waiting lets the filmstrip catch it.
        game.TapCat(3, 1, waits: false);
        studio.Filmstrip("unboxing", frames: 8, interval: 0.07f);
        game.TapCat(2, 2);
        studio.Take("spare");
    }

    [Shot(IsSheet = true)]
    public static void BoardSet(Studio studio)
    {
        var game = studio.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("3323", "1.1.2", "..1..", "222.."), level: 4);
        foreach (int x in (int[])[1, 2, 3])
            game.TapCat(x, 0);
        // Two of the first three cats have colour 3 and this one is the third, so the set is
        // completed only now, while the filmstrip runs.
        game.TapCat(5, 2, waits: false);
        var view = Camera.Main.View;
        studio.Filmstrip("", frames: 20, interval: 1 / 15f, new Rect(view.Left, -7, view.Width, 11), columns: 5);
    }
}
