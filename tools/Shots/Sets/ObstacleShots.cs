/*
 * Photographs boards built from short strings, mostly as filmstrips. The pipe, pin, key, hammer
 * and balloon shots hand a board, a cat to tap and a frame interval to ActAndUndo, which films the
 * move and then its undoing. The bomb, booster and bus shots drive the game themselves. BoardArea
 * crops the strips of the obstacle shots to the board that is loaded at that moment.
 */
namespace Purlwick.Tools.Shots;

/// <summary>Each obstacle acting and being undone, the boosters and the buses.</summary>
public static class ObstacleShots
{
    /// <summary>
    /// Given to the shots that tap a booster, Undo among them.
    /// </summary>
    private const int Coins = 1000;

    [Shot]
    public static void ObstaclesAll(Studio studio)
    {
        string[] rows = ["5ABCLMN2", "2VWX2264", "72abcvwx", "2.lmn22O", "292.8.52", "2.222222", "22222222"];
        // Four repeats of ten characters give 40 colours for the seven rows.
        string colors = string.Concat(Enumerable.Repeat("123456789a", 4));
        var board = TestGame.Board(colors, rows) with { pipeBlockStorage = "23014", bombTimer = "12" };
        studio.Launch(highestLevel: 22).LoadBoard(board);
        studio.Take();
    }

    [Shot(IsSheet = true)]
    public static void ObstaclesPipe(Studio studio) =>
        ActAndUndo(studio, TestGame.Board("124123", "726", "2.2") with { pipeBlockStorage = "30" }, (2, 1), 0.04f);

    [Shot(IsSheet = true)]
    public static void ObstaclesPin(Studio studio) =>
        ActAndUndo(studio, TestGame.Board("1234", "1212", "2.8.", ".112"), (1, 1), 0.05f);

    [Shot(IsSheet = true)]
    public static void ObstaclesKey(Studio studio) =>
        ActAndUndo(studio, TestGame.Board("1234", "115", "b1B", "212") with { pipeBlockStorage = "2" }, (1, 0), 0.17f);

    [Shot(IsSheet = true)]
    public static void ObstaclesHammer(Studio studio) =>
        ActAndUndo(studio, TestGame.Board("123", "111", "v11", "2VV"), (1, 0), 0.13f);

    [Shot(IsSheet = true)]
    public static void ObstaclesBalloon(Studio studio) =>
        ActAndUndo(studio, TestGame.Board("123", "122", "n1N", "21N"), (1, 0), 0.12f);

    [Shot(IsSheet = true)]
    public static void ObstaclesBomb(Studio studio)
    {
        var game = studio.Launch(highestLevel: 22);
        game.LoadBoard(TestGame.Board("123456", "222", "2O2", "2..") with { bombTimer = "04" });
        // Filmstrip waits after its last frame too, so these frames fall at 0, 4.9, 9.8 and 14.7
        // seconds and the blast strip begins at 19.6. Changing the count or interval shifts that
        // start.
        studio.Filmstrip("countdown", frames: 4, interval: 4.9f, BoardArea());
        studio.Filmstrip("blast", frames: 12, interval: 0.1f, BoardArea(), columns: 6);
    }

    [Shot(IsSheet = true)]
    public static void Boosters(Studio studio)
    {
        var game = studio.Launch(highestLevel: 22, Coins);
        game.LoadBoard(TestGame.Board("123412341234", "3V32", "2222", "2222"));
        for (int x = 1; x <= 4; x++)
            game.TapCat(x, 0);

        foreach (var booster in (Booster[])[Booster.Spare, Booster.Shuffle, Booster.Magnet])
        {
            game.Tap(booster.Name);
            // Six frames at 0.27 reach 1.35 seconds for Magnet; at 0.08 they reach 0.4 for the
            // others.
            studio.Filmstrip(booster.Name.ToLowerInvariant(), frames: 6, booster == Booster.Magnet ? 0.27f : 0.08f);
            game.WaitForBoard();
        }
    }

    [Shot]
    public static void BusStop(Studio studio)
    {
        studio.Launch(highestLevel: 22, Coins).StartLevel(LevelTable.BusLevel, 1);
        foreach (int x in (int[])[1, 2, 3, 7, 8])
            studio.Game.TapCat(x, 1);
        studio.Game.Tap(Booster.Spare.Name);
        studio.Take();
    }

    [Shot(IsSheet = true)]
    public static void BusDeparture(Studio studio)
    {
        var game = studio.Launch(highestLevel: 22);
        game.LoadBusBoard(TestGame.Board("111222333", "222", "222", "222") with { busOrder = "123" });
        game.TapCat(1, 0);
        game.TapCat(1, 1);
        game.TapCat(2, 0);
        // Not waiting here lets the strip start while this last move is still under way.
        game.TapCat(3, 0, waits: false);
        var view = game.Engine.Camera.View;
        studio.Filmstrip(
            "", frames: 12, interval: 0.1f, new Rect(view.Left, view.Bottom + 2, view.Width, 8), columns: 4);
    }

    /// <summary>
    /// The interval decides how much of the move the 16 frames span: 0.04 puts the last frame at
    /// 0.6 seconds, 0.17 at 2.55. A slower obstacle needs a longer one.
    /// </summary>
    private static void ActAndUndo(Studio studio, Info_Level.Data board, (int X, int Y) cat, float interval)
    {
        var game = studio.Launch(highestLevel: 22, Coins);
        game.LoadBoard(board);
        game.Wait(0.3f);

        game.TapCat(cat.X, cat.Y, waits: false);
        studio.Filmstrip("acting", frames: 16, interval, BoardArea());
        // The board must come to rest before Undo is tapped, as the strip may end in the middle of
        // the move.
        game.WaitForBoard();
        game.Tap(Booster.Undo.Name);
        studio.Filmstrip("undone", frames: 8, interval: 0.09f, BoardArea());
    }

    /// <summary>
    /// Call it only after a board is loaded, since it reads the current field's size. The margins
    /// are in the field's own units, so a 4 by 3 field gives a rectangle 4.4 by 3.8, which the
    /// matrix then carries into world space for Filmstrip.
    /// </summary>
    private static Rect BoardArea()
    {
        var field = FieldSheet.instance;
        return new Rect(0.3f, -0.7f, field.fieldScaleX + 0.4f, field.fieldScaleY + 0.8f)
            .Transform(field.puzzleBox.WorldMatrix);
    }
}
