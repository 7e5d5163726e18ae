namespace Purlwick.Tests.Board;

/// <summary>Steps that the tests of the obstacles and boosters share.</summary>
internal static class PieceSteps
{
    public const int Purse = 1000;

    /// <summary>A game on the given board, with coins for any booster.</summary>
    public static TestGame Playing(Info_Level.Data board, int level = 22)
    {
        var game = TestGame.Launch(highestLevel: level, Purse);
        game.LoadBoard(board, level);
        return game;
    }

    public static bool IsFree(int x, int y) => FieldSheet.instance.TileAt(x, y)!.isEmpty;

    extension(TestGame game)
    {
        public void Use(Booster booster)
        {
            game.Tap(booster.Name);
            game.WaitForBoard();
        }

        /// <summary>The seconds from now until a condition holds.</summary>
        public float TimeUntil(Func<bool> condition)
        {
            float start = Time.SinceStart;
            game.WaitUntil(condition, timeout: 60);
            return Time.SinceStart - start;
        }
    }
}
