using Purlwick.Tools.Levels;

namespace Purlwick.Tools.Soak;

/// <summary>
/// Small boards with every obstacle thrown on at random. They get in each other's way as no designed board lets them:
/// pipes aim at keys and pins, and one piece's route runs over another's tile.
/// </summary>
internal static class Jumble
{
    private const int Side = 6;
    private const int Colors = 4;
    private const string Pieces = "aAbBvVVwWlLLmM8945671000000002222222";

    /// <summary>The first throw that is a valid record, and that can be emptied.</summary>
    public static Info_Level.Data Throw(Random dice)
    {
        while (true)
        {
            char[] cells = [.. Pieces];
            dice.Shuffle(cells);
            int[] storage = dice.GetItems([0, 1, 2, 3], cells.Count("4567".Contains));
            int cats = cells.Count("2VW".Contains) + storage.Sum();
            string colors = string.Concat(Enumerable.Range(0, cats).Select(cat => cat / 3 % Colors + 1));
            var record = TestGame.Board(colors, [.. cells.Chunk(Side).Select(row => new string(row))]) with
            {
                pipeBlockStorage = string.Concat(storage),
            };
            if (cats % 3 == 0 && LevelRecord.FindFault(record, isColorFixed: true) is null && CanBeEmptied(record, cats))
                return record;
        }
    }

    private static bool CanBeEmptied(Info_Level.Data record, int cats)
    {
        try
        {
            return Solver.Taps(record, [.. Enumerable.Repeat(1, cats)]) is not null;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
